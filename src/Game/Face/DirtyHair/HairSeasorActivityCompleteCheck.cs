using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>The scissor's point counter: three points spared.</summary>
public class HairSeasorActivityCompleteCheck : HairTissueActivityCompleteCheck
{
    protected override Behaviour? CompletionOf(GameObject point) => point.GetComponent<HairSeasorActivityCompletion>();
}
