namespace TouchCare.Game.Foot.Stitches;

/// <summary>Tags, states and names the foot's stitches scissors and their builders share.</summary>
public static class FootStitchesIds
{
    public const string Template = "FootStitches";
    public const string StitchesTag = "Finish";
    public const string CutState = "Scissor_FootASMR_Animation";
    public const string LoopState = "Scissor_CutLoop_FootASMR";
    public const string ArtFolder = "foot/stitches/";
}
