using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NoseBlackHeads;

/// <summary>After a wiped nose spot: the next spot, or the end of the activity.</summary>
public class NoseBlackHeadFadingComplete(NoseBlackHeadFadingDetection fader) : FaceBlackHeadFadingComplete(fader)
{
    protected readonly NoseBlackHeadFadingDetection _noseBlackHeadFadingDetection = fader;
}
