using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>The hair tissue step: a second after it starts the points are armed again; the water and the dirty hair are wiped away where it paints, showing the clean long hair.</summary>
public class HairDustTissueActivity : HairDustShowerActivity
{
    public HairDustTissueActivity(GameManager gameManager) : base(gameManager) { }

    protected GameObject TissueTool => Hair.noseDustActivity.faceDustTissueActivityData.waterFaceMaskingLayer;

    protected override PaintStep MakeStep() => new()
    {
        tool = TissueTool, comeIn = DirtyHairIds.TissueComeIn, comeOut = DirtyHairIds.TissueComeOut,
        points = Shower.faceToolColliderParent, armDelay = 1f, hint = DirtyHairIds.TissueHint,
        hideAtEnd = [Shower.waterFaceMaskingLayer.gameObject, Look.dirtyHairLayer.gameObject],
        plainAtEnd = [Look.cleanHairLayer], logsPoints = true,
    };

    public override void LoadShowerActivity()
    {
        Log.Info("Load Tissue Activity");
        StartFaceDustActivity();
    }

    public override void StartFaceDustActivity()
    {
        DirtyHairHandIndication.Lead(() => DirtyHairScene.PaintRoute(Step.tool.transform));
        EnableColliderOfFaceDustCollider();
        PlayShowerActivityAnimation();
        SettingFaceLayerMask();
        FaceDustActivity();
    }

    public override void EnableColliderOfFaceDustCollider() => Step.ArmPoints<HairTissueActivityCompletion>(gameManager);

    /// <summary>The dirty hair is wiped away where the tissue paints, over the clean hair drawn whole.</summary>
    public override void SettingFaceLayerMask()
    {
        PaintStep.Mask(Look.dirtyHairLayer, SpriteMaskInteraction.VisibleOutsideMask);
        PaintStep.Mask(Look.cleanHairLayer, SpriteMaskInteraction.None);
    }

    public override void FaceDustActivity() => PaintStep.Mask(Water, SpriteMaskInteraction.VisibleOutsideMask);
}
