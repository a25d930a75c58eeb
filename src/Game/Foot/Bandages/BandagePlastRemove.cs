using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// One plaster strip: a tap (once) counts it in the registry, switches its box off and plays its peel at
/// twice the speed; a second later it is taken away below the screen. The strip controller arms it.
/// </summary>
public sealed class BandagePlastRemove : Behaviour
{
    public const float PeelSpeed = 2f;
    public const float AwayY = -50f;

    public bool onetime = true;

    protected override void OnMouseDown()
    {
        if (!onetime || GetComponent<BoxCollider2D>() is not { enabled: true } box) return;
        onetime = false;
        var registry = GameManager_FootASMR.Instance;
        var count = registry is null ? 1 : ++registry.bandCounterPlast;
        box.enabled = false;
        if (GetComponent<Animator>() is { } animator) animator.speed = PeelSpeed;
        GetComponent<AudioSource>()?.Play();
        transform.DoLocalMoveY(AwayY, 0.01f).SetDelay(BandageRemovalController_FootASMR.PeelSeconds);
        if (BandageRemovalController_FootASMR.Instance.IsLive()) BandageRemovalController_FootASMR.Instance.Peeled(count);
    }
}
