using TouchCare.Game.Face.Painting;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Eyebrow;

/// <summary>The trimmer's point counter, on its blade: every point must be touched, none is spared.</summary>
public class EyeBrownActivityCompleteCheck : PointCompleteCheck<EyeBrownActivityCompletion>
{
    public override int Margin => 0;

    protected override bool HasCompletion(GameObject point) =>
        point.GetComponent<IHairTrimmerActivityCompletion<GameObject>>() is not null;

    protected override void Complete(GameObject point)
    {
        FaceAudioManager.instance?.Stop(EyeBrownIds.TrimmerSound);
        point.GetComponent<IHairTrimmerActivityCompletion<GameObject>>()!.OnHairTrimmerActivityCompleted(gameObject, point);
    }
}
