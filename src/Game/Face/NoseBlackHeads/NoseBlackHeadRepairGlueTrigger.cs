using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NoseBlackHeads;

/// <summary>Contact reaction of the nose black heads' marked glue spot.</summary>
public class NoseBlackHeadRepairGlueTrigger : FaceBlackHeadRepairGlueTrigger
{
    public override GlueMember member => NoseBlackHeads.Glue;
}
