using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>
/// The hair shower's point counter, where its water lands (two points spared); completion takes the
/// activity's hand down and stops the tool's sound and water. Base of the tissue's and the scissor's,
/// which spare three and stop their own tool's sound (the tool is told by its parent's name).
/// </summary>
public class HairShowerActivityCompleteCheck : ShowerActivityCompleteCheck
{
    protected override string? CountLine => "Logging...";

    protected override Behaviour? CompletionOf(GameObject point) => point.GetComponent<HairShowerActivityCompletion>();

    protected override void Complete(GameObject point)
    {
        DirtyHairHandIndication.Hide();
        base.Complete(point);
    }
}
