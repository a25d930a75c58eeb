using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>Contact reaction of the face black heads' marked glue spot. Base of the nose's.</summary>
public class FaceBlackHeadRepairGlueTrigger : RepairGlueTrigger
{
    public override GlueMember member => FaceBlackHeads.Glue;
}
