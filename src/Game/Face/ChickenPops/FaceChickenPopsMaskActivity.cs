using TouchCare.Game.Face.EyeDust;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>The mask step: a second after it starts the points are armed; the mask shows only where the loaded brush paints.</summary>
public class FaceChickenPopsMaskActivity : EyeDustActivity
{
    public FaceChickenPopsMaskActivity(GameManager gameManager) : base(gameManager) { }

    private FaceMaskActivitiesData Mask => gameManager.faceActivities.faceChickenPopsActivityData.faceChickenPopsActivitiesData;

    protected override PaintStep MakeStep() => new()
    {
        tool = Mask.soapTool.gameObject, comeIn = ChickenPopsIds.BrushComeIn, comeOut = ChickenPopsIds.BrushComeOut,
        points = Mask.faceToolColliderParent, armDelay = 1f, hint = null, hintSound = null, resetsFirstPress = false,
        masking = [(Mask.soapMaskingLayers.gameObject.GetComponent<SpriteRenderer>(), SpriteMaskInteraction.VisibleInsideMask)],
    };

    public override void EnableColliderOfFaceDustCollider() => Step.ArmPoints<FaceChickenPopsMaskActivityCompletion>(gameManager);
}
