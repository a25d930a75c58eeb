/*
 * Starts the shower step of the face washing. LoadShowerActivity leads into StartFaceDustActivity,
 * which sets the layers' masking, slides the shower in and gives the counter its points. Two
 * coroutines finish the start later: the hint after half a second, the armed points after a full
 * one. All objects come from the data that FaceDustScene.Build fills, so the scene must be built
 * first. CloseFaceDustData is not part of this start.
 */
using TouchCare.Game.Face.Common;
using System.Collections;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.FaceDust;

/// <summary>
/// The shower step: the points are armed again a second after it starts, the lather and the dirty
/// face vanish where the shower paints and the face turns wet there. Its routines run on the GameManager.
/// </summary>
public class FaceDustShowerActivity
{
    protected readonly GameManager gameManager;

    public FaceDustShowerActivity(GameManager gameManager) => this.gameManager = gameManager;

    /// <summary>
    /// Read afresh at each use, so even a coroutine that is already waiting sees the current scene
    /// data.
    /// </summary>
    protected Data.FaceDustShowerActivityData ShowerData => gameManager.faceActivities.faceDustActivity.faceDustShowerActivityData;

    public virtual void LoadShowerActivity()
    {
        Log.Info("Load Shower Activity");
        StartFaceDustActivity();
    }

    public virtual void StartFaceDustActivity()
    {
        EnableColliderOfFaceDustCollider();
        EnableSoapSpritesForMasking();
        PlayShowerActivityAnimation();
        SettingFaceLayerMask();
        FaceDustActivity();
    }

    /// <summary>The water shows inside the shower's strokes; the counter counts the shower's own points.</summary>
    public virtual void FaceDustActivity()
    {
        if (ShowerData.waterFaceMaskingLayer.gameObject.GetComponent<SpriteRenderer>() is { } water)
        {
            // The scene builds this renderer switched off; the masking set with it keeps the water
            // unseen until a stroke uncovers it.
            water.enabled = true;
            water.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        }
        // Only the parent of the points is handed over here; AddComponent arms them later.
        ShowerData.showerToolSoapActivityCompleteCheckObject.completeCheckColliders = ShowerData.faceToolColliderParent;
    }

    public virtual void SettingFaceLayerMask()
    {
        // These layers share the water's mask group but take the opposite interaction, so one
        // stroke removes the old skin and shows the wet skin in the same place.
        foreach (var layer in new[] { ShowerData.faceDull, ShowerData.faceDust, ShowerData.faceInjury })
            if (layer.gameObject.GetComponent<SpriteRenderer>() is { } r) r.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
    }

    public virtual void CloseFaceDustData()
    {
        // Switches off whole objects, so patches that no stroke reached disappear too.
        ShowerData.faceDull.gameObject.SetActive(false);
        ShowerData.faceDust.gameObject.SetActive(false);
        ShowerData.faceInjury.gameObject.SetActive(false);
    }

    public virtual void PlayShowerActivityAnimation()
    {
        var shower = ShowerData.showerTool.gameObject;
        // The shower is built inactive, so it is activated before its slide is restarted.
        shower.SetActive(true);
        gameManager.StartCoroutine(WaitForHandIndication());
        Motion.Restart(shower, FaceDustIds.ShowerComeIn);
    }

    public virtual void EnableColliderOfFaceDustCollider() => gameManager.StartCoroutine(AddComponent());

    /// <summary>The lather shows everywhere and vanishes where the shower paints.</summary>
    public virtual void EnableSoapSpritesForMasking()
    {
        foreach (var child in ShowerData.soapMaskingLayers.Children)
            if (child.gameObject.GetComponent<SpriteRenderer>() is { } r) r.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(0.5f);
        IndicationManager.Instance?.PlayPickUpIndication(FaceDustIds.ShowerHint, ShowerData.showerTool.gameObject);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }

    public IEnumerator AddComponent()
    {
        yield return new WaitForSeconds(1f);
        FaceDust.FaceDustActivity.ArmPoints<ShowerActivityCompletion>(ShowerData.faceToolColliderParent);
    }
}
