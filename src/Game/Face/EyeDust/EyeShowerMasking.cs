using TouchCare.Game.Face.Painting;

namespace TouchCare.Game.Face.EyeDust;

/// <summary>
/// The eye shower and, in the chicken pops, the mask shower: while pressed its sound (the hand shower,
/// or the cream rubbing of the mask) and its water; release stops both. Drag as <see cref="SoapMasking"/>.
/// </summary>
public class EyeShowerMasking : SoapMasking
{
    protected override void OnMouseDown()
    {
        var eye = GameManager.instance?.activityName == EyeDustIds.ActivityName;
        var hints = IndicationManager.Instance;
        var audio = FaceAudioManager.instance;
        hints?.StopIndication();
        // The mask's sweep is the brush's, begun where the finger took the shower at rest: its water then
        // goes over the face whatever part of the head was pressed.
        if (eye) hints?.PlayIndication(EyeDustIds.EyeDustSoapHint);
        else hints?.PlayIndicationFrom(EyeDustIds.FaceMaskBrushDragHint, PointerWorld());
        audio?.PlayButtonClick();
        audio?.Play(eye ? EyeDustIds.HandShowerSound : EyeDustIds.CreamRubbing);
        ShowerMasking.ToolParticles(transform)?.Play();
        if (!createLine) TakeOffset();
    }

    protected override void OnMouseUp()
    {
        // The sweep stays up: it starts where the shower rests, so it shows where to take it up again.
        var audio = FaceAudioManager.instance;
        audio?.Stop(EyeDustIds.CreamRubbing);
        audio?.Stop(EyeDustIds.HandShowerSound);
        ShowerMasking.ToolParticles(transform)?.Stop();
        EndPress();
    }
}
