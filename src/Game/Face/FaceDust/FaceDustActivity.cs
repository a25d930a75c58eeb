using System.Collections;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.FaceDust;

/// <summary>
/// The soap step: the points are armed a second after it starts, the lather shows only where the
/// soap paints, and the soap slides in with a hint. Its routines run on the GameManager.
/// </summary>
public class FaceDustActivity
{
    protected readonly GameManager gameManager;

    public FaceDustActivity(GameManager gameManager) => this.gameManager = gameManager;

    protected Data.FaceDustSoapActivityData SoapData => gameManager.faceActivities.faceDustActivity.faceDustSoapActivityData;

    public virtual void StartFaceDustActivity()
    {
        EnableColliderOfFaceDustCollider();
        EnableSoapSpritesForMasking();
        PlaySoapActivityAnimation();
        SoapData.soapToolSoapActivityCompleteCheckObject.completeCheckColliders = SoapData.faceToolColliderParent;
    }

    public virtual void PlaySoapActivityAnimation()
    {
        var soap = SoapData.soapTool.gameObject;
        soap.SetActive(true);
        Motion.Restart(soap, FaceDustIds.SoapComeIn);
        gameManager.StartCoroutine(Indication());
    }

    /// <summary>The lather shows only inside the soap's strokes.</summary>
    public virtual void EnableSoapSpritesForMasking()
    {
        foreach (var child in SoapData.soapMaskingLayers.Children)
            if (child.gameObject.GetComponent<SpriteRenderer>() is { } r) r.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
    }

    public virtual void EnableColliderOfFaceDustCollider() => gameManager.StartCoroutine(AddComponent());

    public IEnumerator Indication()
    {
        yield return new WaitForSeconds(0.5f);
        IndicationManager.Instance?.PlayPickUpIndication(FaceDustIds.SoapHint, SoapData.soapTool.gameObject);
    }

    public IEnumerator AddComponent()
    {
        yield return new WaitForSeconds(1f);
        ArmPoints<SoapActivityCompletion>(SoapData.faceToolColliderParent);
    }

    /// <summary>
    /// Each point's collider on, and the step's completion added where it is missing; with
    /// <paramref name="log"/> each point writes its index and then its completion.
    /// </summary>
    public static void ArmPoints<T>(Transform parent, bool log = false) where T : Behaviour, new()
    {
        var i = 0;
        foreach (var child in parent.Children)
        {
            var go = child.gameObject;
            if (go.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
            if (log) Log.Info(string.Format("Adding Component : {0}", i));
            var completion = go.GetComponent<T>() ?? go.AddComponent<T>();
            if (log) Log.Info(string.Format("Get component : {0}", completion));
            i++;
        }
    }
}
