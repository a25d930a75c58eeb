/*
 * Runs the rinse that follows the painted face mask, by describing it as a PaintStep and leaving
 * the painting to the inherited code. LoadShowerActivity leads into StartFaceDustActivity; the
 * points' completion component later calls End on this object's Step, which closes the activity.
 */
using TouchCare.Game.Face.EyeDust;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>The mask shower: a second after it starts the points are armed again; the mask and the redness vanish where it paints.</summary>
public class FaceChickenPopsShowerActivity : EyeDustShowerActivity
{
    public FaceChickenPopsShowerActivity(GameManager gameManager) : base(gameManager) { }

    private FaceChickenPopsActivityData Pops => gameManager.faceActivities.faceChickenPopsActivityData;
    private FaceMaskActivitiesData Mask => Pops.faceChickenPopsActivitiesData;

    /// <summary>
    /// The three redness sprites are drawn only outside the sprite masks, so each masked patch
    /// uncovers clean skin. The mask layer is missing from this list because StartFaceDustActivity
    /// sets it separately, yet it must be in hideAtEnd with them.
    /// </summary>
    protected override PaintStep MakeStep() => new()
    {
        tool = Mask.showerTool.gameObject, comeIn = EyeDustIds.EyeShowerComeIn, comeOut = EyeDustIds.EyeShowerComeOut,
        points = Mask.faceToolColliderParent, armDelay = 1f, hint = ChickenPopsIds.CleanerHint,
        masking =
        [
            (Mask.redFace, SpriteMaskInteraction.VisibleOutsideMask), (Mask.redFace1, SpriteMaskInteraction.VisibleOutsideMask),
            (Mask.redFace2, SpriteMaskInteraction.VisibleOutsideMask),
        ],
        hideAtEnd = [Mask.soapMaskingLayers.gameObject, Mask.redFace.gameObject, Mask.redFace1.gameObject, Mask.redFace2.gameObject],
    };

    public override void LoadShowerActivity()
    {
        Log.Info("Load Shower Activity");
        StartFaceDustActivity();
    }

    public override void StartFaceDustActivity()
    {
        base.StartFaceDustActivity();
        Pops.chickenPopsParent.SetActive(false);
        PaintStep.Mask(Mask.soapMaskingLayers.gameObject.GetComponent<SpriteRenderer>(), SpriteMaskInteraction.VisibleOutsideMask);
    }

    /// <summary>
    /// The type argument must match the one the completion passes to Step.End.
    /// </summary>
    public override void EnableColliderOfFaceDustCollider() => Step.ArmPoints<FaceChickenPopsMaskShowerActivityCompletion>(gameManager);
}
