using TouchCare.Game.Face.Painting;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.EyeDust;

/// <summary>
/// Put on every point of the eye shower step; the completing point ends the activity: the shower
/// leaves, the strokes, the foam and both eyes' dust go, and then the next activity starts (after the
/// tidying, so a next activity that uses the same shower finds it armed by itself). Start takes the GameManager.
/// </summary>
public class EyeShowerActivityCompletion : Behaviour, IEyeShowerActivityCompletion<GameObject>
{
    public GameManager? gameManager;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) gameManager = GameManager.instance;
    }

    protected GameManager Manager => gameManager ??= GameManager.instance!;

    public virtual void OnEyeShowerActivityCompleted(GameObject counter, GameObject point)
    {
        Log.Info("Face Dust Activity is Completed");
        var gm = Manager;
        gm.EyeDustShowerActivity.Step.End<EyeShowerActivityCompletion>(point, () =>
        {
            gm.CheckOrlOadNextActivity();
            FaceAudioManager.instance?.PlayLevelCompleteAchievement();
            gm.levelCompleteParticleSystem?.Play();
        });
    }

    public virtual void DestroyLineParentData(SoapMasking? masking) => Manager.EyeDustShowerActivity.Step.DestroyLineParentData(masking);
}
