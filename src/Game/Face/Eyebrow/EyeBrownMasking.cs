using TouchCare.Game.Face.Painting;

namespace TouchCare.Game.Face.Eyebrow;

/// <summary>
/// The hair trimmer: every press shows the trimming sweep and runs its buzz; release stops the buzz.
/// The sweep stays up after a release: it starts where the trimmer rests, so it shows where to take it
/// up again. Drag as <see cref="SoapMasking"/>.
/// </summary>
public class EyeBrownMasking : SoapMasking
{
    protected override void OnMouseDown()
    {
        var hints = IndicationManager.Instance;
        hints?.StopIndication();
        hints?.PlayIndication(EyeBrownIds.TrimmingHint);
        FaceAudioManager.instance?.Play(EyeBrownIds.TrimmerSound);
        if (!createLine) TakeOffset();
    }

    protected override void OnMouseUp()
    {
        FaceAudioManager.instance?.Stop(EyeBrownIds.TrimmerSound);
        EndPress();
    }
}
