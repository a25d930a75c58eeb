using System.Numerics;
using TouchCare.Game.Face.Tools;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Pimples;

/// <summary>
/// The tweezer while the player holds it, for the face and nose pimples, the lips injury and the dirty
/// hair. Press: the first-press hint of the running activity (by its name), the held look, the tip shown,
/// a fresh trigger fitted to the held sprite. Release: the tweezer rests at its place. A collider entering
/// its trigger gets its contact reaction. Start takes the GameManager.
/// </summary>
public class FacePimpleTweezerDrag : Drag
{
    public const string LipsInjury = "Lips Injury", NosePimple = "Nose Pimple", DirtyHair = "Dirty Hair";
    public const string NoseOtherItemsHint = "Nose Other Items";

    public GameManager? _gameManager;
    public Vector3 _tweezerPositionOnMouseUp = new(1.49f, -2.41f, 0);

    private GameManager? Manager => _gameManager ??= GameManager.instance;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
    }

    protected override void OnMouseDown()
    {
        if (Manager is not { } gm) return;
        var hints = IndicationManager.Instance;
        var audio = FaceAudioManager.instance;
        if (gm.counterForIndication == 0)
        {
            switch (gm.activityName)
            {
                case LipsInjury:
                    // The counter stays: the hint comes back on every press of the lips injury.
                    audio?.PlayButtonClick();
                    hints?.StopIndication();
                    hints?.PlayIndication(PimpleIds.LipInjuryHint);
                    break;
                case NosePimple:
                    gm.counterForIndication = 1;
                    hints?.StopIndication();
                    hints?.PlayIndication(NoseOtherItemsHint);
                    break;
                case DirtyHair:
                    gm.counterForIndication = 1;
                    hints?.StopIndication();
                    hints?.dirtyHairHandIndication?.SetActive(true);
                    break;
                default:
                    gm.counterForIndication = 1;
                    audio?.PlayButtonClick();
                    hints?.StopIndication();
                    hints?.PlayIndication(PimpleIds.FirstPressHint);
                    break;
            }
        }
        base.OnMouseDown();
        if (GetComponent<SpriteRenderer>() is { } sr) sr.sprite = gm.faceActivities.faceHairActivityData.tweezerSelectedSprite;
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(true);
        if (GetComponent<BoxCollider2D>() is { } box) Destroy(box);
        gameObject.AddComponent<BoxCollider2D>(c => c.isTrigger = true);
    }

    protected override void OnMouseUp()
    {
        var wasDragging = isDragging;
        base.OnMouseUp();
        // A press made before the tweezer was armed again (held through the pull) leaves it where it is.
        if (wasDragging) transform.localPosition = _tweezerPositionOnMouseUp;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var target = other.gameObject;
        target.GetComponent<IOnTriggerEnter<GameObject>>()?.TriggerEnter(target, gameObject);
    }
}
