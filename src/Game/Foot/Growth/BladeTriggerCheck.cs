using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Foot.Growth;

/// <summary>
/// On a skin-growth tool: the first layer ("Sung") that enters its trigger is reported to the growth, that
/// layer's box goes off, and the check switches itself off until its tool is in play again.
/// </summary>
public abstract class SungToolCheck : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!enabled || !other.gameObject.CompareTag(FootGrowthIds.SungTag)) return;
        if (SungRemovalController_FootASMR.Instance is not { } growth || !growth.IsLive() || growth.DragObject != gameObject) return;
        other.enabled = false;
        enabled = false;
        growth.Touched(gameObject, other.gameObject);
    }
}

/// <summary>The blade's check.</summary>
public sealed class BladeTriggerCheck : SungToolCheck;

/// <summary>The tweezer's check.</summary>
public sealed class TweezerTriggerCheck_FootASMR : SungToolCheck;
