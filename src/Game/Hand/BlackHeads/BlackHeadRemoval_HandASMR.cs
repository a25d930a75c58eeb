namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>The black heads on the back of the hand. Awake: the latest tool wins.</summary>
public sealed class BlackHeadRemoval_HandASMR : BlackHeadRemovalTool
{
    public static BlackHeadRemoval_HandASMR? instance;

    protected override BlackHeadSide Side => BlackHeadSide.Back;

    protected override void Awake() => instance = this;
}
