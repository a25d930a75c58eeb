using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NoseInjury;

/// <summary>Contact reaction of the nose injury's glue spot.</summary>
public class NoseInjuryRepairGlueTriggerDetection : RepairGlueTrigger
{
    public override GlueMember member => NoseInjuryGlue.Member;
}
