namespace TouchCare.Game.Hand.Core;

/// <summary>
/// The names of the five Done buttons and of the handlers they call on <see cref="UIManager_HandASMR"/>.
/// A button calls its handler by name, as scene data binds a button, so a family writes the handler in
/// its own part of the interface class and nothing else: until it does, a press writes an error line.
/// </summary>
public static class HandUiIds
{
    public const string BlackHeadDoneFront = "BlackHeadDonePressed_FrontHand";
    public const string BlackHeadDoneBack = "BlackHeadDonePressed_BackHand";
    public const string PimpleDone = "PimpleDonePressed";
    public const string BigWormsDone = "BigWormsDonePressed";
    public const string FingerWormsDone = "FingerWormsDonePressed";

    /// <summary>The label every Done button carries.</summary>
    public const string DoneLabel = Scenes.LevelUiKit.DoneLabel;
}
