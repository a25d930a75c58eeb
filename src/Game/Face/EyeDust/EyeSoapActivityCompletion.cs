using TouchCare.Game.Face.Painting;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.EyeDust;

/// <summary>
/// Put on every point of the eye soap step; the completing point ends it: the soap leaves, its strokes
/// (and the foam they showed) go, and the shower step starts. Start takes the GameManager.
/// </summary>
public class EyeSoapActivityCompletion : Behaviour, IEyeSoapActivityCompletion<GameObject>
{
    public GameManager? gameManager;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) gameManager = GameManager.instance;
    }

    protected GameManager Manager => gameManager ??= GameManager.instance!;

    public virtual void OnEyeSoapActivityCompleted(GameObject counter, GameObject point)
    {
        Log.Info("Soap Activity Completed Load");
        Manager.eyeDustActivity.Step.End<EyeSoapActivityCompletion>(point, Manager.EyeDustShowerActivity.LoadShowerActivity);
    }

    public virtual void DestroyLineParentData(SoapMasking? masking) => Manager.eyeDustActivity.Step.DestroyLineParentData(masking);
}
