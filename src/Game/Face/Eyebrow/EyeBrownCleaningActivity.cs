using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Eyebrow;

/// <summary>
/// Starter of the eyebrow trimming: the points along both brows are armed at once, the overgrown hair
/// vanishes wherever the trimmer paints, and the trimmer slides in with its hint.
/// </summary>
public class EyeBrownCleaningActivity
{
    private readonly GameManager _gameManager;
    private PaintStep? _step;

    public EyeBrownCleaningActivity(GameManager gameManager) => _gameManager = gameManager;

    private EyeBrownActivityData Data => _gameManager.eyeActivities.eyeBrownActivityData;

    public PaintStep Step => _step ??= new PaintStep
    {
        tool = Data.hairTrimmerTool.gameObject, comeIn = EyeBrownIds.ComeIn, comeOut = EyeBrownIds.ComeOut,
        points = Data.triggerColliderParent, armDelay = 0, hint = EyeBrownIds.TrimmerHint, resetsFirstPress = false,
        masking = [(Data.eyeBrownHairLayer.GetComponent<SpriteRenderer>(), SpriteMaskInteraction.VisibleOutsideMask)],
        hideAtEnd = [Data.eyeBrownHairLayer],
    };

    public void StartEyeBrownCleaningActivity()
    {
        EnableColliderOfEyeBrownHairCollider();
        EnableSoapSpritesForMasking();
        PlaySoapActivityAnimation();
        Data.eyeBrownTreatmentParent.SetActive(true);
    }

    public void EnableColliderOfEyeBrownHairCollider() => Step.ArmPoints<EyeBrownActivityCompletion>(_gameManager);

    public void EnableSoapSpritesForMasking() => Step.ApplyMasking();

    public void PlaySoapActivityAnimation() => Step.ComeIn(_gameManager);
}
