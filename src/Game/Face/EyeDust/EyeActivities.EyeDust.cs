/*
 * Gives the eye activities an empty record, which EyeDustScene.Build replaces.
 */
namespace TouchCare.Game.Face;

public sealed partial class EyeActivities
{
    public EyeDust.EyeDustActivitiesData eyeDustActivitiesData = new();
}
