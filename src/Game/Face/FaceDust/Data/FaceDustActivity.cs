using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.FaceDust.Data;

/// <summary>Scene data of the face dust activity: its root and the records of its three steps.</summary>
public sealed class FaceDustActivity
{
    public GameObject faceDustActivityParent = null!;
    public FaceDustSoapActivityData faceDustSoapActivityData = new();
    public FaceDustShowerActivityData faceDustShowerActivityData = new();
    public FaceDustTissueActivityData faceDustTissueActivityData = new();
}
