using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Pimples;

/// <summary>
/// The tweezer while the player holds it, for the face and nose pimples, the lips injury and the dirty
/// hair. Press: the first-press hint of the running activity (by its name), the held look, the tip shown,
/// a fresh trigger fitted to the held sprite. Release: the tweezer rests at its place. A collider its tips
/// reach gets its contact reaction. Start takes the GameManager.
/// </summary>
public class FacePimpleTweezerDrag : FaceToolDrag
{
    public const string LipsInjury = "Lips Injury", NosePimple = "Nose Pimple", DirtyHair = "Dirty Hair";
    public const string NoseOtherItemsHint = "Nose Other Items";

    public Vector3 _tweezerPositionOnMouseUp = new(1.49f, -2.41f, 0);

    /// <summary>
    /// Points over the tips (in the tweezer's own units, up from its tip): the tweezer takes hold only when
    /// one of them is on the target. Its box covers the whole tweezer, for the player's press, and from the
    /// tweezer's rest it reaches a pimple on the right cheek.
    /// </summary>
    public static (float x, float y)[] TipPoints => [(0, 0.04f), (0, 0.2f), (0, 0.38f), (-0.12f, 0.15f), (0.12f, 0.15f)];

    private bool TipOn(Collider2D other)
    {
        foreach (var (x, y) in TipPoints)
        {
            var p = transform.TransformPoint(new Vector3(x, y, 0));
            if (other.OverlapPoint(new Vector2(p.X, p.Y))) return true;
        }
        return false;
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
                    Face.LipsInjury.LipsInjuryManager.ShowPieceHint(gm, PimpleIds.LipInjuryHint);
                    break;
                case NosePimple:
                    gm.counterForIndication = 1;
                    hints?.StopIndication();
                    ShowPimpleHint(gm, NoseOtherItemsHint);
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
                    ShowPimpleHint(gm, PimpleIds.FirstPressHint);
                    break;
            }
        }
        base.OnMouseDown();
        if (GetComponent<SpriteRenderer>() is { } sr) sr.sprite = gm.faceActivities.faceHairActivityData.tweezerSelectedSprite;
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(true);
        RefitTrigger();
    }

    /// <summary>The press hint aimed at the pimple now due, or the hint's own end when no pimple activity runs.</summary>
    private static void ShowPimpleHint(GameManager gm, string id)
    {
        if (gm.PimpleMachine.current is { } s) gm.PimpleMachine.ShowPimpleHint(s, id);
        else IndicationManager.Instance?.PlayIndication(id);
    }

    protected override void OnMouseUp()
    {
        var wasDragging = isDragging;
        base.OnMouseUp();
        // A press made before the tweezer was armed again (held through the pull) leaves it where it is.
        if (!wasDragging) return;
        transform.localPosition = _tweezerPositionOnMouseUp;
        // Something still on the tweezer: the tray hint starts again where the tweezer now rests.
        if (IndicationManager.Instance?.ShownHint == Common.FaceToolIds.TrayHint) PimpleMachine.ShowTrayHint(gameObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Relay(other);

    /// <summary>A target the tweezer's body entered is taken once the tips reach it.</summary>
    protected override void OnTriggerStay2D(Collider2D other) => Relay(other);

    private void Relay(Collider2D other)
    {
        if (isActiveAndEnabled && TipOn(other)) Touch(other);
    }
}
