namespace TouchCare.Game.Hand.Needles;

/// <summary>Tags, state names and template names the needle tools and their builders share.</summary>
public static class NeedleIds
{
    public const string BackPimpleTag = "Pimples";
    public const string FingerPimpleTag = "DamageFingerPimple";
    public const string RingTag = "Ring";
    public const string BackPrick = "Pimple_removal_pin_Click_HandASMR";
    public const string FrontPrick = "Pimple_removal_pin_Click_FrontHandASMR";
    public const string BackTemplate = "BackPimples";
    public const string FingerTemplate = "DamagedFinger";
    /// <summary>The Done button shows after this many pimples, when an advert is ready.</summary>
    public const int DoneAfter = 3;
}
