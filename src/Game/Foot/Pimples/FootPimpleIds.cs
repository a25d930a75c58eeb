namespace TouchCare.Game.Foot.Pimples;

/// <summary>Tags, state names and template names the foot's needle, pinch and their builders share.</summary>
public static class FootPimpleIds
{
    public const string PimpleTag = "Pimples";
    public const string SwellFingerTag = "SwellFinger";
    public const string PrickState = "Pimple_removal_pin_Click";
    public const string Template = "FootPimples";
    public const string ArtFolder = "foot/pimples/";
    /// <summary>The Done button shows after this many pimples, when an advert is ready.</summary>
    public const int DoneAfter = 3;
}
