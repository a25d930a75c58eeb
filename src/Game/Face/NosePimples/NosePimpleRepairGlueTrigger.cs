using TouchCare.Game.Face.Pimples;
using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NosePimples;

/// <summary>Contact reaction of the nose pimples' marked glue spot.</summary>
public class NosePimpleRepairGlueTrigger : FacePimpleRepairGlueTrigger
{
    public override GlueMember member => NosePimples.Glue;
}
