using TouchCare.Game.Face.Painting;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.EyeDust;

/// <summary>
/// The eye soap and, in the chicken pops, the mask brush (told apart by the running activity). The soap
/// opens the painting for good (<see cref="GameManager.isFaceMaskPour"/>); the brush paints only once
/// dipped, and before that asks for the bowl. A collider entering the tool's trigger gets its contact
/// reaction (the bowl's). Drag as <see cref="SoapMasking"/>, adding points only while the paint flows.
/// </summary>
public class EyeDustSoapMasking : SoapMasking
{
    private static GameManager? Gm => GameManager.instance;

    protected override bool AddsPoints => Gm?.isFaceMaskPour ?? false;

    protected override void OnMouseDown()
    {
        var gm = Gm;
        var hints = IndicationManager.Instance;
        var audio = FaceAudioManager.instance;
        if (gm?.activityName == EyeDustIds.ActivityName)
        {
            gm.isFaceMaskPour = true;
            hints?.StopIndication();
            hints?.PlayIndication(EyeDustIds.EyeDustSoapHint);
            audio?.Play(EyeDustIds.SoapSound);
        }
        else if (gm?.isFaceMaskPour == true)
        {
            hints?.PlayIndication(EyeDustIds.FaceMaskBrushDragHint);
            audio?.Play(EyeDustIds.CottonBudCleaning);
        }
        else
        {
            hints?.StopIndication();
            hints?.PlayIndication(EyeDustIds.FaceMaskBowlHint);
        }
        if (!createLine) TakeOffset();
        if (transform.parent?.gameObject.name != EyeDustIds.FaceMaskBrushParent && toolSprite is not null
            && gm?.faceActivities.faceDustActivity.faceDustSoapActivityData.soapSprite is { } pressed)
            toolSprite.sprite = pressed;
    }

    // The press's hint stays up after a release: it starts where the tool rests, so it shows where to take it up again.
    protected override void OnMouseUp()
    {
        var gm = Gm;
        if (gm?.activityName == EyeDustIds.ActivityName) FaceAudioManager.instance?.Stop(EyeDustIds.SoapSound);
        else if (gm?.isFaceMaskPour == true) FaceAudioManager.instance?.Stop(EyeDustIds.CottonBudCleaning);
        EndPress();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var target = other.gameObject;
        target.GetComponent<IOnTriggerEnter<GameObject>>()?.TriggerEnter(target, gameObject);
    }
}
