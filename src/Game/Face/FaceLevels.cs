using static TouchCare.Game.Face.Face_Activities;

namespace TouchCare.Game.Face;

/// <summary>
/// The face levels, in menu order ("_currentLevel" indexes them): six rounds from short to long (as the
/// hint-following player takes them: about 25 s, 60, 80, 180, 320 and 470 s), each
/// played once in every character look, so that every kind is played in every look. Each kind appears
/// at most once in a level: its counters and objects are used up by one play. The third card (the first
/// round in the third look) ends with the rewarded lips offer, so the teeth, which end with that item
/// too, come in the second round. The swollen eye comes after the eyebrow (its picture redraws the brow),
/// and the chicken pops never open a level.
/// </summary>
public static class FaceLevels
{
    /// <summary>Number of character looks the scene carries.</summary>
    public const int LookCount = 3;

    public static List<LevelData> All() =>
    [
        new(0, EyeLenRewardedActivity, NoseMaskActivity, FaceHairRedDotActivity),
        new(1, FaceHairRedDotActivity, EyeLenRewardedActivity, NoseMaskActivity),
        new(2, NoseMaskActivity, FaceHairRedDotActivity, EyeLenRewardedActivity),
        new(0, NoseRepairGlueActivity, EyeBrownActivity, EyeChangeRewardedActivity, LipsWithTeethActivity),
        new(1, EyeBrownActivity, EyeChangeRewardedActivity, LipsWithTeethActivity, NoseRepairGlueActivity),
        new(2, LipsWithTeethActivity, NoseRepairGlueActivity, EyeBrownActivity, EyeChangeRewardedActivity),
        new(0, EyeLashesActivity, FaceDustActivity, LipsInjuryActivity),
        new(1, LipsInjuryActivity, EyeLashesActivity, FaceDustActivity),
        new(2, FaceDustActivity, LipsInjuryActivity, EyeLashesActivity),
        new(0, EyeDustActivity, FaceInjuryRepairGlueActivity, NosePimpleActivity),
        new(1, NosePimpleActivity, EyeDustActivity, FaceInjuryRepairGlueActivity),
        new(2, FaceInjuryRepairGlueActivity, NosePimpleActivity, EyeDustActivity),
        new(0, FaceBlackHeadActivity, NoseBlackHeadActivity, FaceChickenPopActivity),
        new(1, FaceBlackHeadActivity, FaceChickenPopActivity, NoseBlackHeadActivity),
        new(2, NoseBlackHeadActivity, FaceChickenPopActivity, FaceBlackHeadActivity),
        new(0, FacePimpleActivity, FacePusActivity, HairDirtyActivity),
        new(1, HairDirtyActivity, FacePimpleActivity, FacePusActivity),
        new(2, FacePusActivity, HairDirtyActivity, FacePimpleActivity),
    ];
}
