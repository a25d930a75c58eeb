using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.Pus;

/// <summary>Contact reaction of the face pus's marked glue spot.</summary>
public class FacePusRepairGlueTrigger : RepairGlueTrigger
{
    public override GlueMember member => FacePusGlue.Member;
}
