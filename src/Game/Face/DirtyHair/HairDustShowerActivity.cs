using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>
/// The hair shower step: the points are armed at once, the foam and the dullness vanish and the water
/// shows where the shower paints. Base of the tissue and scissor steps, which paint over the same points.
/// </summary>
public class HairDustShowerActivity : FaceDustShowerActivity
{
    private PaintStep? _step;

    public HairDustShowerActivity(GameManager gameManager) : base(gameManager) { }

    protected DirtyHairActivityData Hair => gameManager.hairActivities.dirtyHairActivityData;
    protected FaceDust.Data.FaceDustShowerActivityData Shower => Hair.noseDustActivity.faceDustShowerActivityData;
    protected DirtyHairLayers Look => DirtyHairScene.Look(gameManager);
    protected SpriteRenderer? Water => Shower.waterFaceMaskingLayer.gameObject.GetComponent<SpriteRenderer>();

    public PaintStep Step => _step ??= MakeStep();

    protected virtual PaintStep MakeStep() => new()
    {
        tool = Shower.showerTool.gameObject, comeIn = DirtyHairIds.ShowerComeIn, comeOut = DirtyHairIds.ShowerComeOut,
        points = Shower.faceToolColliderParent, armDelay = 0, hint = DirtyHairIds.ShowerHint,
        masking = [(Shower.soapMaskingLayers.gameObject.GetComponent<SpriteRenderer>(), SpriteMaskInteraction.VisibleOutsideMask)],
        hideAtEnd = [Shower.soapMaskingLayers.gameObject],
        plainAtEnd = [Water],
    };

    public override void LoadShowerActivity()
    {
        Log.Info("Load Shower Activity");
        StartFaceDustActivity();
    }

    public override void StartFaceDustActivity()
    {
        DirtyHairHandIndication.Lead(() => DirtyHairScene.PaintRoute(Step.tool.transform));
        EnableColliderOfFaceDustCollider();
        EnableSoapSpritesForMasking();
        PlayShowerActivityAnimation();
        SettingFaceLayerMask();
        FaceDustActivity();
    }

    public override void EnableColliderOfFaceDustCollider() => Step.ArmPoints<HairShowerActivityCompletion>(gameManager);

    public override void EnableSoapSpritesForMasking() => Step.ApplyMasking();

    public override void PlayShowerActivityAnimation() => Step.ComeIn(gameManager);

    /// <summary>The dullness washes away where the shower paints.</summary>
    public override void SettingFaceLayerMask() =>
        PaintStep.Mask(Shower.faceDull.gameObject.GetComponent<SpriteRenderer>(), SpriteMaskInteraction.VisibleOutsideMask);

    /// <summary>The water shows where the shower paints.</summary>
    public override void FaceDustActivity() => PaintStep.Mask(Water, SpriteMaskInteraction.VisibleInsideMask);

    public override void CloseFaceDustData()
    {
        Shower.faceDull.gameObject.SetActive(false);
        Shower.faceDust.gameObject.SetActive(false);
        Shower.faceInjury.gameObject.SetActive(false);
    }
}
