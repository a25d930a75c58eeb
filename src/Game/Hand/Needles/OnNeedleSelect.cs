using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Needles;

/// <summary>The damaged finger's needle icon on the hand's tray (the hand's glass-wound masks).</summary>
public sealed class OnNeedleSelect : NeedleIcon
{
    public AudioSource? SelectSfx;

    protected override AudioSource? PickSound => SelectSfx;
    protected override IEnumerable<GameObject> Masks => GameManager_HandASMR.Instance?.glassWoundsSpriteMasks ?? [];
}
