/*
 * Holds the face injury's scene data, which FaceInjuryScene.Build replaces with a filled object.
 */
using TouchCare.Game.Face.Injury;

namespace TouchCare.Game.Face;

public sealed partial class FaceActivities
{
    public FaceInjuryActivityData faceInjuryActivityData = new();
}
