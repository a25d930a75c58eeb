using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.Injury;

/// <summary>Contact reaction of the face injury's marked glue spot.</summary>
public class FaceInjuryRepairGlueTriggerDetection : RepairGlueTrigger
{
    public override GlueMember member => FaceInjuryGlue.Member;
}
