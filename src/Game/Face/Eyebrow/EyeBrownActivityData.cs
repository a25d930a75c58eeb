using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Eyebrow;

/// <summary>The eyebrow objects: the root, the points along both brows, the trimmer and the overgrown hair.</summary>
public sealed class EyeBrownActivityData
{
    public GameObject eyeBrownTreatmentParent = null!;
    public Transform triggerColliderParent = null!;
    public Transform hairTrimmerTool = null!;
    public GameObject eyeBrownHairLayer = null!;
}
