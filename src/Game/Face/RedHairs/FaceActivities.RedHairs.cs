/*
 * Gives the red hair steps one shared set of scene data.
 */
using TouchCare.Game.Face.RedHairs;

namespace TouchCare.Game.Face;

public sealed partial class FaceActivities
{
    public FaceHairActivityData faceHairActivityData = new();
}
