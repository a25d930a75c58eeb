using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.EyeDust;

/// <summary>
/// The eye soap step: the points are armed a second after it starts, the foam shows only where the
/// soap paints, the soap slides in and its hint follows. Base of the chicken pops' mask step.
/// </summary>
public class EyeDustActivity
{
    protected readonly GameManager gameManager;
    private PaintStep? _step;

    public EyeDustActivity(GameManager gameManager) => this.gameManager = gameManager;

    protected EyeDustActivitiesData Data => gameManager.eyeActivities.eyeDustActivitiesData;

    /// <summary>The step as the scene sets it up, made on first use.</summary>
    public PaintStep Step => _step ??= MakeStep();

    protected virtual PaintStep MakeStep() => new()
    {
        tool = Data.soapTool.gameObject, comeIn = EyeDustIds.EyeSoapComeIn, comeOut = EyeDustIds.EyeSoapComeOut,
        points = Data.faceToolColliderParent, armDelay = 1f, hint = EyeDustIds.SoapHint, resetsFirstPress = false,
        masking = [.. Data.soapMaskingLayers.Children.Select(c => (c.gameObject.GetComponent<SpriteRenderer>(), SpriteMaskInteraction.VisibleInsideMask))],
    };

    public virtual void StartFaceDustActivity()
    {
        EnableColliderOfFaceDustCollider();
        EnableSoapSpritesForMasking();
        PlaySoapActivityAnimation();
    }

    public virtual void PlaySoapActivityAnimation() => Step.ComeIn(gameManager);

    public virtual void EnableSoapSpritesForMasking() => Step.ApplyMasking();

    public virtual void EnableColliderOfFaceDustCollider() => Step.ArmPoints<EyeSoapActivityCompletion>(gameManager);
}
