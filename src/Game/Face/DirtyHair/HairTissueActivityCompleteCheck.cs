using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>The hair tissue's point counter: three points spared, and no line written per point (the scissor's neither).</summary>
public class HairTissueActivityCompleteCheck : HairShowerActivityCompleteCheck
{
    public override int Margin => 3;

    protected override string? CountLine => null;

    protected override Behaviour? CompletionOf(GameObject point) => point.GetComponent<HairTissueActivityCompletion>();
}
