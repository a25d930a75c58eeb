using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.EyeDust;

/// <summary>The eye dust objects: the root, the points around the eyes, the foam, the two tools and the dust of each eye.</summary>
public sealed class EyeDustActivitiesData
{
    public GameObject eyeDustTreatmentParent = null!;
    public Transform faceToolColliderParent = null!;
    public Transform soapMaskingLayers = null!;
    public Transform soapTool = null!;
    public Transform showerTool = null!;
    public SpriteRenderer leftEyeDust = null!;
    public SpriteRenderer rightEyeDust = null!;
}
