namespace TouchCare.Game.Face.EyeDust;

/// <summary>Ids the eye dust builder and its behaviours share; the chicken pops' mask steps use the same tools' classes.</summary>
public static class EyeDustIds
{
    public const string ActivityName = "Eye Dust";
    public const string EyeSoapComeIn = "Eye Soap Come In", EyeSoapComeOut = "Eye Soap Come Out";
    public const string EyeShowerComeIn = "Eye Shower Come In", EyeShowerComeOut = "Eye Shower Come Out";
    public const string SoapHint = "Soap", ShowerHint = "Shower", EyeDustSoapHint = "Eye-Dust-Soap";
    public const string FaceMaskBowlHint = "Face-Mask-Bowl", FaceMaskBrushDragHint = "Face-Mask-Brush-Drag";
    public const string SoapSound = "Soap", HandShowerSound = "Hand Shower", CreamRubbing = "Cream Rubbing", CottonBudCleaning = "Cotton Bud Cleaning";
    /// <summary>The name of the chicken pops brush's parent: that brush keeps its own look when pressed.</summary>
    public const string FaceMaskBrushParent = "Face Mask Brush";
}
