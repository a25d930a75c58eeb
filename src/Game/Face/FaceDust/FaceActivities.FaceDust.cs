/*
 * Keeps the face dust scene record, created together with its owner.
 */
namespace TouchCare.Game.Face;

public sealed partial class FaceActivities
{
    public FaceDust.Data.FaceDustActivity faceDustActivity = new();
}
