using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.EyeLens;

/// <summary>Scene data of the lens box: the box (its first child the left lens, its second the right) and the lenses as drawn on the eyes.</summary>
public sealed class EyeLensBoxActivityData
{
    public GameObject lensBoxTool = null!;
    public GameObject leftEyeLens = null!;
    public GameObject rightEyeLens = null!;
}

