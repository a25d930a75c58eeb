/*
 * Runs the soap step of the hair washing. DirtyHairCleaningManager calls StartFaceDustActivity,
 * which masks the rough hair and sets the hand's route, then goes through the overrides; these
 * only forward to one shared PaintStep.
 */
using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>The hair soap step: the points are armed at once, the rough hair vanishes and the foam shows where the soap paints.</summary>
public class HairDustActivity : FaceDustActivity
{
    private PaintStep? _step;

    public HairDustActivity(GameManager gameManager) : base(gameManager) { }

    private DirtyHairActivityData Hair => gameManager.hairActivities.dirtyHairActivityData;
    private FaceDust.Data.FaceDustSoapActivityData Soap => Hair.noseDustActivity.faceDustSoapActivityData;

    /// <summary>
    /// Built on first use and kept, so hideAtEnd holds the rough layer of the look current then. No
    /// hint or sound is set because DirtyHairCleaningManager.SoapHint plays both and resets the
    /// press counter.
    /// </summary>
    public PaintStep Step => _step ??= new PaintStep
    {
        tool = Soap.soapTool.gameObject, comeIn = DirtyHairIds.SoapComeIn, comeOut = DirtyHairIds.SoapComeOut,
        points = Soap.faceToolColliderParent, armDelay = 0, hint = null, hintSound = null, resetsFirstPress = false,
        masking = [(Soap.soapMaskingLayers.gameObject.GetComponent<SpriteRenderer>(), SpriteMaskInteraction.VisibleInsideMask)],
        hideAtEnd = [DirtyHairScene.Look(gameManager).roughLayer.gameObject],
    };

    public override void StartFaceDustActivity()
    {
        // The opposite of the foam's mask mode, so one stroke swaps the two.
        PaintStep.Mask(DirtyHairScene.Look(gameManager).roughLayer, SpriteMaskInteraction.VisibleOutsideMask);
        // Worked out anew whenever the hand is shown.
        DirtyHairHandIndication.Lead(() => DirtyHairScene.PaintRoute(Soap.soapTool));
        EnableColliderOfFaceDustCollider();
        EnableSoapSpritesForMasking();
        PlaySoapActivityAnimation();
    }

    public override void PlaySoapActivityAnimation() => Step.ComeIn(gameManager);

    public override void EnableSoapSpritesForMasking() => Step.ApplyMasking();

    public override void EnableColliderOfFaceDustCollider() => Step.ArmPoints<HairSoapActivityCompletion>(gameManager);
}
