using TouchCare.Game.Face.NoseMask;
using TouchCare.Platform.Animation;

namespace TouchCare.Game.Face;

public sealed partial class AnimationEventsController
{
    /// <summary>End of the peel: the nose is clean. The strip's place is cleared before the level moves on.</summary>
    public void OnCompleteNoseMaskAnimation()
    {
        var gm = _gameManager ?? GameManager.instance;
        if (gm is null) return;
        IndicationManager.Instance?.noseMaskIndication?.SetActive(false);
        FaceAudioManager.instance?.Stop(NoseMaskIds.PeelSound);
        var detector = gm.noseActivities.noseMaskActivityData.noseMaskDetector;
        if (detector.GetComponent<Animator>() is { } peel) peel.enabled = false;
        detector.SetActive(false);
        FaceNoseMaskScriptData.DestroyFaceNoseMaskMouseDownOrUp(detector);
        gm._noseMaskManager.End.Advance();
        FaceAudioManager.instance?.PlayLevelCompleteAchievement();
        gm.levelCompleteParticleSystem?.Play();
    }
}
