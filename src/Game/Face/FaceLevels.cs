using static TouchCare.Game.Face.Face_Activities;

namespace TouchCare.Game.Face;

/// <summary>
/// The face levels, in menu order ("_currentLevel" indexes them). Each kind appears at most once in
/// a level: its counters and objects are used up by one play.
/// </summary>
public static class FaceLevels
{
    /// <summary>Number of character looks the scene carries.</summary>
    public const int LookCount = 3;

    public static List<LevelData> All() =>
    [
        new(0, FaceDustActivity, FaceHairRedDotActivity),
        new(1, FaceHairRedDotActivity, FaceDustActivity),
        new(2, FaceDustActivity, FaceHairRedDotActivity),
        new(0, FaceHairRedDotActivity),
        new(1, FaceDustActivity),
        new(2, FaceHairRedDotActivity, FaceDustActivity),
        new(0, FaceInjuryRepairGlueActivity, FaceDustActivity, NoseRepairGlueActivity),
        new(1, FaceBlackHeadActivity, FaceHairRedDotActivity, NoseBlackHeadActivity),
        new(2, NoseRepairGlueActivity, FaceBlackHeadActivity, FaceInjuryRepairGlueActivity),
        new(0, FacePimpleActivity, NosePimpleActivity),
        new(1, FacePusActivity, NosePimpleActivity),
        new(2, LipsInjuryActivity, FacePimpleActivity),
        new(0, EyeDustActivity, EyeBrownActivity, FaceDustActivity),
        new(1, HairDirtyActivity, FaceHairRedDotActivity),
        new(2, FaceChickenPopActivity, EyeBrownActivity),
    ];
}
