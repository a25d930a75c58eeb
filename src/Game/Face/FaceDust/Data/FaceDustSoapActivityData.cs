using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.FaceDust.Data;

/// <summary>Scene data of the soap step.</summary>
public sealed class FaceDustSoapActivityData
{
    /// <summary>Parent of the collider points the soap counts.</summary>
    public Transform faceToolColliderParent = null!;
    /// <summary>Parent of the lather sprites.</summary>
    public Transform soapMaskingLayers = null!;
    public Transform soapTool = null!;
    public SoapActivityCompleteCheck soapToolSoapActivityCompleteCheckObject = null!;
    /// <summary>The soap's look while it is rubbed.</summary>
    public Sprite soapSprite = null!;
}
