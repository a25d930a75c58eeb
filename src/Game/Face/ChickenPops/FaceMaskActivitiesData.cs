using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>The face mask objects: the mask's root, the points, the mask layer, the brush, the mask shower and the redness.</summary>
public sealed class FaceMaskActivitiesData
{
    public GameObject eyeDustTreatmentParent = null!;
    public Transform faceToolColliderParent = null!;
    public Transform soapMaskingLayers = null!;
    public Transform soapTool = null!;
    public Transform showerTool = null!;
    public SpriteRenderer redFace = null!, redFace1 = null!, redFace2 = null!;
}
