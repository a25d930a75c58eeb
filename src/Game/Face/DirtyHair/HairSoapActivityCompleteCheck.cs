using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>The hair soap's point counter (two points spared); completion takes the activity's hand down.</summary>
public class HairSoapActivityCompleteCheck : SoapActivityCompleteCheck
{
    protected override Behaviour? CompletionOf(GameObject point) => point.GetComponent<HairSoapActivityCompletion>();

    protected override void Complete(GameObject point)
    {
        DirtyHairHandIndication.Hide();
        base.Complete(point);
    }
}
