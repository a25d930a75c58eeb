using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.Pimples;

/// <summary>Contact reaction of the face pimples' marked glue spot. Base of the nose's.</summary>
public class FacePimpleRepairGlueTrigger : RepairGlueTrigger
{
    public override GlueMember member => FacePimples.Glue;
}
