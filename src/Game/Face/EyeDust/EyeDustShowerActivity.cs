using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.EyeDust;

/// <summary>
/// The eye shower step: the points are armed again a second after it starts, the foam and the dust of
/// both eyes vanish where the shower paints. Base of the chicken pops' mask shower.
/// </summary>
public class EyeDustShowerActivity
{
    protected readonly GameManager gameManager;
    private PaintStep? _step;

    public EyeDustShowerActivity(GameManager gameManager) => this.gameManager = gameManager;

    protected EyeDustActivitiesData Data => gameManager.eyeActivities.eyeDustActivitiesData;

    public PaintStep Step => _step ??= MakeStep();

    protected virtual PaintStep MakeStep() => new()
    {
        tool = Data.showerTool.gameObject, comeIn = EyeDustIds.EyeShowerComeIn, comeOut = EyeDustIds.EyeShowerComeOut,
        points = Data.faceToolColliderParent, armDelay = 1f, hint = EyeDustIds.ShowerHint, resetsFirstPress = false,
        masking =
        [
            .. Data.soapMaskingLayers.Children.Select(c => (c.gameObject.GetComponent<SpriteRenderer>(), SpriteMaskInteraction.VisibleOutsideMask)),
            (Data.leftEyeDust, SpriteMaskInteraction.VisibleOutsideMask), (Data.rightEyeDust, SpriteMaskInteraction.VisibleOutsideMask),
        ],
        hideAtEnd = [Data.soapMaskingLayers.gameObject, Data.leftEyeDust.gameObject, Data.rightEyeDust.gameObject],
    };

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
    }

    public virtual void PlayShowerActivityAnimation() => Step.ComeIn(gameManager);

    public virtual void EnableColliderOfFaceDustCollider() => Step.ArmPoints<EyeShowerActivityCompletion>(gameManager);

    /// <summary>The foam and both eyes' dust are drawn outside the shower's strokes.</summary>
    public virtual void EnableSoapSpritesForMasking() => Step.ApplyMasking();
}
