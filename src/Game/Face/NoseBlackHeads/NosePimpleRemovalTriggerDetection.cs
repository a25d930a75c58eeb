using TouchCare.Game.Face.BlackHeads;

namespace TouchCare.Game.Face.NoseBlackHeads;

/// <summary>Contact reaction of the current nose black head: the squeeze, with the nose's settings.</summary>
public class NosePimpleRemovalTriggerDetection : FacePimpleRemovalTriggerDetection
{
    protected override BlackHeadSettings Settings => NoseBlackHeads.Settings;
}
