using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.FaceDust.Data;

/// <summary>Scene data of the shower step.</summary>
public sealed class FaceDustShowerActivityData
{
    /// <summary>Parent of the collider points the shower counts (the same points as the soap's).</summary>
    public Transform faceToolColliderParent = null!;
    public Transform soapMaskingLayers = null!;
    public Transform waterFaceMaskingLayer = null!;
    public Transform showerTool = null!;
    public ShowerActivityCompleteCheck showerToolSoapActivityCompleteCheckObject = null!;
    public Sprite? showerSprite;
    public Transform faceDull = null!;
    public Transform faceDust = null!;
    public Transform faceInjury = null!;
}
