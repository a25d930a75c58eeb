/*
 * Holds the face black heads' scene data, which FaceBlackHeadsScene.Build replaces.
 */
using TouchCare.Game.Face.BlackHeads;

namespace TouchCare.Game.Face;

public sealed partial class FaceActivities
{
    public FaceBlackHeadPimpleRemovalActivityData faceBlackHeadPimpleRemovalActivityData = new();
}
