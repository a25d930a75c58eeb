using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// Put on every collider point of the shower step. The completing point ends it: the shower leaves,
/// its strokes, the lather and the dirty layers go, the water covers the whole face, and the tissue
/// step starts. Start takes the GameManager.
/// </summary>
public class ShowerActivityCompletion : Behaviour, IShowerActivityCompletion<GameObject>
{
    public GameManager? gameManager;

    protected override void Start() => gameManager = GameManager.instance;

    protected GameManager Manager => gameManager ??= GameManager.instance!;

    public virtual void OnShowerActivityCompleted(GameObject counter, GameObject point)
    {
        Log.Info("Face Dust Activity is Completed");
        FaceAudioManager.instance?.PlaySmallTaskCompleteAchievement();
        var showerTool = Manager.faceActivities.faceDustActivity.faceDustShowerActivityData.showerTool.gameObject;
        var masking = showerTool.GetComponent<ShowerMasking>();
        if (masking is not null) Destroy(masking);
        Motion.Restart(showerTool, FaceDustIds.ShowerComeOut);
        DestroyLineParentData(masking);
        Manager.FaceClassManager.LoadTissueActivity();
        SoapActivityCompletion.DestroySiblingCompletions<ShowerActivityCompletion>(point);
    }

    /// <summary>Destroys the shower's strokes and hides the layers of the step: the face is wet all over.</summary>
    public virtual void DestroyLineParentData(SoapMasking? masking)
    {
        if (masking is not null)
            foreach (var stroke in masking.lineParent.transform.Children) Destroy(stroke.gameObject);
        var data = Manager.faceActivities.faceDustActivity.faceDustShowerActivityData;
        data.soapMaskingLayers.gameObject.SetActive(false);
        if (data.waterFaceMaskingLayer.gameObject.GetComponent<SpriteRenderer>() is { } water)
            water.maskInteraction = SpriteMaskInteraction.None;
        Manager.FaceDustShowerActivity.CloseFaceDustData();
    }
}
