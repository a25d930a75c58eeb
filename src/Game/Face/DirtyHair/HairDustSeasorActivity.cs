using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>The scissor step: a second after it starts the points are armed again; the long hair is cut away where it paints, showing the look's own hair.</summary>
public class HairDustSeasorActivity : HairDustTissueActivity
{
    public HairDustSeasorActivity(GameManager gameManager) : base(gameManager) { }

    private GameObject? HairLayer => ActivityManager.instance?.activitiesData.hairLayer;

    protected override PaintStep MakeStep() => new()
    {
        tool = Hair.seasorTool, comeIn = DirtyHairIds.SeasorComeIn, comeOut = DirtyHairIds.SeasorComeOut,
        points = Shower.faceToolColliderParent, armDelay = 1f, hint = DirtyHairIds.TissueHint,
        hideAtEnd = [Look.hairBackLayer, Look.cleanHairLayer.gameObject],
        plainAtEnd = [HairLayer?.GetComponent<SpriteRenderer>()],
    };

    public override void StartFaceDustActivity()
    {
        DirtyHairHandIndication.Lead(() => DirtyHairScene.PaintRoute(Step.tool.transform));
        EnableColliderOfFaceDustCollider();
        PlayShowerActivityAnimation();
        FaceDustActivity();
    }

    public override void EnableColliderOfFaceDustCollider() => Step.ArmPoints<HairSeasorActivityCompletion>(gameManager);

    /// <summary>The clean long hair goes where the scissor cuts, and the look's own hair shows there.</summary>
    public override void FaceDustActivity()
    {
        PaintStep.Mask(Look.cleanHairLayer, SpriteMaskInteraction.VisibleOutsideMask);
        HairLayer?.SetActive(true);
        PaintStep.Mask(HairLayer?.GetComponent<SpriteRenderer>(), SpriteMaskInteraction.VisibleInsideMask);
    }
}
