using TouchCare.Game.Face.Painting;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Eyebrow;

/// <summary>
/// Put on every point along the brows; the last point touched ends the trimming: the trimmer leaves,
/// its strokes and the overgrown hair go, then the next activity starts. Start takes the GameManager.
/// </summary>
public class EyeBrownActivityCompletion : Behaviour, IHairTrimmerActivityCompletion<GameObject>
{
    public GameManager? _gameManager;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
    }

    private GameManager Manager => _gameManager ??= GameManager.instance!;

    public void OnHairTrimmerActivityCompleted(GameObject counter, GameObject point)
    {
        Log.Info("Eye Brown Activity is Completed");
        var gm = Manager;
        FaceAudioManager.instance?.Stop(EyeBrownIds.TrimmerSound);
        gm._eyeBrownCleaningActivity.Step.End<EyeBrownActivityCompletion>(point, () =>
        {
            gm.CheckOrlOadNextActivity();
            FaceAudioManager.instance?.PlayLevelCompleteAchievement();
            gm.levelCompleteParticleSystem?.Play();
        });
    }

    public void DestroyLineParentData(SoapMasking? masking) => Manager._eyeBrownCleaningActivity.Step.DestroyLineParentData(masking);
}
