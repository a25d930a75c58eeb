using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Pus;

/// <summary>
/// The needle while the player holds it. Press: the first-press hint, the held look. Release: back where
/// it was pressed, resting look. A collider entering its trigger gets its contact reaction. Start takes the GameManager.
/// The chicken pops' needle is this one with its own hint.
/// </summary>
public class FacePusPimpleRemovalDrag : FaceToolDrag
{
    protected override void OnMouseDown()
    {
        base.OnMouseDown();
        if (Manager is not { } gm) return;
        if (gm.counterForIndication == 0)
        {
            gm.counterForIndication = 1;
            IndicationManager.Instance?.StopIndication();
            ShowPressHint(gm);
            FaceAudioManager.instance?.PlayButtonClick();
        }
        if (GetComponent<SpriteRenderer>() is { } sr) sr.sprite = gm.faceActivities.facePusActivityData.selectedPimpleRemovalSprite;
    }

    /// <summary>The first press's hint: to the pimple now due.</summary>
    protected virtual void ShowPressHint(GameManager gm) => FacePusManager.ShowNeedleHint(gm, FacePusIds.NeedleHint);

    protected override void OnMouseUp()
    {
        base.OnMouseUp();
        if (Manager is { } gm && GetComponent<SpriteRenderer>() is { } sr) sr.sprite = gm.faceActivities.facePusActivityData.unSelectedPimpleRemovalSprite;
    }
}
