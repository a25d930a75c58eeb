using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.ChickenPops;
using TouchCare.Game.Face.DirtyHair;
using TouchCare.Game.Face.EyeDust;
using TouchCare.Game.Face.Eyebrow;
using TouchCare.Game.Face.Injury;
using TouchCare.Game.Face.LipsInjury;
using TouchCare.Game.Face.NoseBlackHeads;
using TouchCare.Game.Face.NoseInjury;
using TouchCare.Game.Face.NoseMask;
using TouchCare.Game.Face.EyeLens;
using TouchCare.Game.Face.SwellEye;
using TouchCare.Game.Face.EyeLashes;
using TouchCare.Game.Face.Teeth;
using TouchCare.Game.Face.NosePimples;
using TouchCare.Game.Face.Pimples;
using TouchCare.Game.Face.Pus;
using TouchCare.Game.Face.RedHairs;

namespace TouchCare.Game.Face;

/// <summary>
/// Every activity kind of the face scene, one line each: kind, the family's scene builder, the
/// starter's operation, then the check of its scene data and the builder of its own buttons on the
/// level's canvas (its skip) when it has them. The scene builds, <see cref="ActivitiesData"/> finds the roots and
/// <see cref="GameManager.LoadNextActivity"/> starts the kinds from this table only. A new kind is
/// its own folder (builder, starter as a part of <see cref="GameManager"/>, data as a part of
/// <see cref="FaceActivities"/>, its skip's handler as a part of <see cref="UiManager"/>, its prepared
/// hint hand as a part of <see cref="IndicationManager"/>) plus one line here.
/// </summary>
public static class FaceKinds
{
    public static ActivityKinds<Face_Activities, FaceSceneContext, GameManager> Table() => new()
    {
        { Face_Activities.FaceDustActivity, FaceDustScene.Build, gm => gm.FaceClassManager.StartFaceDustSoapActivity() },
        { Face_Activities.FaceHairRedDotActivity, RedHairsScene.Build, gm => gm._faceHairManager.StartFaceHairActivity() },
        { Face_Activities.FaceBlackHeadActivity, FaceBlackHeadsScene.Build, gm => gm.FaceBlackHeadManager.StartFaceBlackHeadActivity(), FaceBlackHeads.Settings.Validate },
        { Face_Activities.FacePimpleActivity, FacePimplesScene.Build, gm => gm._facePimpleManager.StartFacePimpleActivity(), FacePimples.Settings.Validate },
        { Face_Activities.FacePusActivity, FacePusScene.Build, gm => gm.FacePusManager.StartFacePusActivity(), FacePusManager.Validate },
        { Face_Activities.FaceInjuryRepairGlueActivity, FaceInjuryScene.Build, gm => gm.FaceInjuryManager.StartFaceInjuryActivity(), FaceInjuryGlue.Member.Validate },
        { Face_Activities.FaceChickenPopActivity, ChickenPopsScene.Build, gm => gm._faceChickenPopsManager.StartFaceChickenPopsActivity(), FaceChickenPopsManager.Validate, ChickenPopsScene.BuildUi },
        { Face_Activities.HairDirtyActivity, DirtyHairScene.Build, gm => gm._dirtyHairManager.StartDirtyHairActivity(), DirtyHairManager.Validate },
        { Face_Activities.EyeLenRewardedActivity, EyeLensScene.Build, gm => gm._eyeLensBoxManager.StartEyeLensActivity() },
        { Face_Activities.EyeDustActivity, EyeDustScene.Build, gm => gm.EyeDustManager.StartFaceDustSoapActivity() },
        { Face_Activities.EyeBrownActivity, EyebrowScene.Build, gm => gm._eyeBrownCleaningActivity.StartEyeBrownCleaningActivity() },
        { Face_Activities.EyeLashesActivity, EyeLashesScene.Build, gm => gm._eyeLashesManager.StartEyeLashActivity(), EyeLashesManager.Validate },
        { Face_Activities.EyeChangeRewardedActivity, SwellEyeScene.Build, gm => gm._eyeSwellRewardManager.StartEyeSwellRewardActivity(), SwellEyeScene.BuildUi },
        { Face_Activities.LipsInjuryActivity, LipsInjuryScene.Build, gm => gm._lipsInjuryManager.StartLipsInjuryActivity(), LipsInjuryManager.Validate },
        { Face_Activities.LipsWithTeethActivity, TeethScene.Build, gm => gm._lipsToothBrushManager.StartToothBrushActivity(), TeethScene.BuildUi },
        { Face_Activities.NoseMaskActivity, NoseMaskScene.Build, gm => gm._noseMaskManager.StartNoseMaskActivity() },
        { Face_Activities.NoseRepairGlueActivity, NoseInjuryScene.Build, gm => gm._noseInjuryManager.StartFaceInjuryActivity(), NoseInjuryGlue.Member.Validate },
        { Face_Activities.NoseBlackHeadActivity, NoseBlackHeadsScene.Build, gm => gm._noseBlackHeadManager.StartFaceBlackHeadActivity(), NoseBlackHeads.NoseBlackHeads.Settings.Validate },
        { Face_Activities.NosePimpleActivity, NosePimplesScene.Build, gm => gm._nosePimpleManager.StartFacePimpleActivity(), NosePimples.NosePimples.Settings.Validate },
    };
}
