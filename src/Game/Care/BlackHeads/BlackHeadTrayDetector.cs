using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Care.BlackHeads;

/// <summary>On the plucker: a tray slot entering its trigger takes the head, while its side's tool plays.</summary>
public abstract class BlackHeadTrayDetector : Behaviour
{
    public AudioSource? trayPlaceSound;

    protected abstract BlackHeadRemovalTool? Tool { get; }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(DragTool.TrayTag)) return;
        if (Tool is not { blackHeadRemovalScene: true } tool || !tool.IsLive()) return;
        tool.PlacedOnTray(other, trayPlaceSound);
    }
}
