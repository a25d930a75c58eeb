using TouchCare.Game.Face.RedHairs;
using FaceDustData = TouchCare.Game.Face.FaceDust.Data.FaceDustActivity;

namespace TouchCare.Game.Face;

/// <summary>Scene data of the face-skin activities; each family fills its own record.</summary>
public sealed class FaceActivities
{
    public FaceDustData faceDustActivity = new();
    public FaceHairActivityData faceHairActivityData = new();
}
