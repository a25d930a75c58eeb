namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>The black heads on the palm. Awake: the latest tool wins.</summary>
public sealed class BlackHeadRemoval_FrontHandASMR : BlackHeadRemovalTool
{
    public static BlackHeadRemoval_FrontHandASMR? instance;

    protected override BlackHeadSide Side => BlackHeadSide.Front;

    protected override void Awake() => instance = this;
}
