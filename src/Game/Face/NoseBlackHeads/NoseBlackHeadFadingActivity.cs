using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NoseBlackHeads;

/// <summary>The nose's mark fader, between the face's and the nose black heads' own (kept for the nose pimples to come).</summary>
public class NosePimpleFadingActivity(NoseBlackHeadFadingDetection fader) : PimpleFadingActivity(fader)
{
    protected readonly NoseBlackHeadFadingDetection _noseBlackHeadFadingDetection = fader;
}

/// <summary>Clears the marks of the nose heads under the spot being wiped (the table of <see cref="NoseBlackHeadsIds.MarksOfSpot"/>).</summary>
public class NoseBlackHeadFadingActivity(NoseBlackHeadFadingDetection fader) : NosePimpleFadingActivity(fader);
