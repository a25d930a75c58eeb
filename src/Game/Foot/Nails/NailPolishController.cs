using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using System.Numerics;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The foot's polish brush (<see cref="NailPolish"/>): it comes to (0, −1), its own colour panel and
/// Done show at once, and it leaves to x 10. Awake and each enabling: the latest wins.
/// </summary>
public sealed class NailPolishController() : NailPolish(FootNailScene.Instance, NailPainter.BrushRest, AwayX)
{
    public const float AwayX = 10f;

    public static NailPolishController? Instance;

    protected override bool DoneAtOnce => true;

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        Instance = this;
        base.OnEnable();
    }

    /// <summary>The Done button.</summary>
    public void BrushMoveAway() => ActivityDone();
}
