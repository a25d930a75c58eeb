namespace TouchCare.Game.Face.SwellEye;

/// <summary>Ids the swollen eye's builder and behaviours share.</summary>
public static class SwellEyeIds
{
    public const string ComeIn = "Swell Eye Come In", ComeOut = "Swell Eye Come Out";
    /// <summary>Our own hint: the hand taps the eye drops (the activity offers nothing else to touch).</summary>
    public const string Hint = "Swell Eye Drops";
    public const string PanelTitle = "HEAL THE EYE!";
}
