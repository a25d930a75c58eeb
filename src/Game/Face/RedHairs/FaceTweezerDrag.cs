using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.RedHairs;

/// <summary>
/// The tweezer while the player holds it. Press: first-touch hint, held look, a fresh trigger fitted
/// to the held sprite. Release: the tweezer rests at its fixed place. A collider entering the
/// tweezer's trigger gets its contact reaction. Start takes the GameManager.
/// </summary>
public class FaceTweezerDrag : FaceToolDrag
{
    /// <summary>Where a released tweezer rests.</summary>
    public static Vector3 RestOnMouseUp => new(1.49f, -2.41f, 0);
    public Vector3 _tweezerPositionOnMouseUp = RestOnMouseUp;

    protected override void OnMouseDown()
    {
        base.OnMouseDown();
        if (Manager is not { } gm) return;
        if (gm.counterForIndication == 0)
        {
            gm.counterForIndication = 1;
            IndicationManager.Instance?.StopIndication();
            IndicationManager.Instance?.PlayIndication(RedHairsIds.TweezerFaceHairHint);
        }
        FaceAudioManager.instance?.PlayButtonClick();
        if (GetComponent<SpriteRenderer>() is { } sr) sr.sprite = gm.faceActivities.faceHairActivityData.tweezerSelectedSprite;
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(true);
        RefitTrigger();
    }

    protected override void OnMouseUp()
    {
        var wasDragging = isDragging;
        base.OnMouseUp();
        if (wasDragging) transform.localPosition = _tweezerPositionOnMouseUp;
    }
}
