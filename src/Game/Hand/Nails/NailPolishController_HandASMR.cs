using System.Numerics;

namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// The hand's polish brush (<see cref="NailPolish"/>): it rests where the painters put it back and
/// leaves to x 10. Awake and each enabling: the latest wins.
/// </summary>
public sealed class NailPolishController_HandASMR() : NailPolish(HandNailScene.Instance, NailPainter_HandASMR.BrushRest, AwayX)
{
    public const float AwayX = 10f;

    public static NailPolishController_HandASMR? Instance;

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        Instance = this;
        base.OnEnable();
    }
}
