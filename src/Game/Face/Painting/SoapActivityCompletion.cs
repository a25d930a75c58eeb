using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// Put on every collider point of the soap step. The point that completes the count ends the step:
/// the soap loses its painting and leaves, the strokes (and with them the lather) go, the shower
/// step starts, and the other points lose their completion. Start takes the GameManager.
/// </summary>
public class SoapActivityCompletion : Behaviour, ISoapActivityCompletion<GameObject>
{
    public GameManager? gameManager;

    protected override void Start() => gameManager = GameManager.instance;

    protected GameManager Manager => gameManager ??= GameManager.instance!;

    public virtual void OnSoapActivityCompleted(GameObject counter, GameObject point)
    {
        Log.Info("Soap Activity Completed Load");
        FaceAudioManager.instance?.PlaySmallTaskCompleteAchievement();
        var soapTool = Manager.faceActivities.faceDustActivity.faceDustSoapActivityData.soapTool.gameObject;
        var masking = soapTool.GetComponent<SoapMasking>();
        if (masking is not null) Destroy(masking);
        Motion.Restart(soapTool, FaceDustIds.SoapComeOut);
        if (masking is not null) DestroyLineParentData(masking);
        Manager.FaceDustShowerActivity.LoadShowerActivity();
        DestroySiblingCompletions<SoapActivityCompletion>(point);
    }

    /// <summary>Destroys every stroke of the tool.</summary>
    public virtual void DestroyLineParentData(SoapMasking masking)
    {
        foreach (var stroke in masking.lineParent.transform.Children) Destroy(stroke.gameObject);
    }

    /// <summary>
    /// Takes the completion of this kind off every point beside this one, so the step ends once; with
    /// <paramref name="log"/> a line is written for each one taken off.
    /// </summary>
    internal static void DestroySiblingCompletions<T>(GameObject point, bool log = false) where T : Behaviour
    {
        if (point.transform.parent is not { } parent) return;
        foreach (var child in parent.Children)
        {
            if (child.gameObject.GetComponent<T>() is not { } c) continue;
            if (log) Log.Info("Destroying component");
            Destroy(c);
        }
    }
}
