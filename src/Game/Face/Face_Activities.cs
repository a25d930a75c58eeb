namespace TouchCare.Game.Face;

/// <summary>
/// The activity kinds of a face level. Values are stable (levels are stored as data); the member
/// name is part of the "Face … Started" analytics event. Kinds whose families are not in the game
/// yet keep their value so that later families slot in without renumbering.
/// </summary>
public enum Face_Activities
{
    FaceDustActivity = 0,
    FaceHairRedDotActivity = 1,
    FaceBlackHeadActivity = 2,
    FacePimpleActivity = 3,
    FacePusActivity = 4,
    FaceInjuryRepairGlueActivity = 5,
    FaceChickenPopActivity = 6,
    HairDirtyActivity = 7,
    EyeLenRewardedActivity = 8,
    EyeDustActivity = 9,
    EyeBrownActivity = 10,
    EyeLashesActivity = 11,
    EyeChangeRewardedActivity = 12,
    LipsInjuryActivity = 13,
    LipsWithTeethActivity = 14,
    NoseMaskActivity = 15,
    NoseRepairGlueActivity = 16,
    NoseBlackHeadActivity = 17,
    NosePimpleActivity = 18,
}
