/*
 * Gives the eyebrow step its scene record and a starter built on first use.
 */
namespace TouchCare.Game.Face;

public sealed partial class EyeActivities
{
    public Eyebrow.EyeBrownActivityData eyeBrownActivityData = new();
}

public sealed partial class GameManager
{
    public Eyebrow.EyeBrownCleaningActivity _eyeBrownCleaningActivity => field ??= new Eyebrow.EyeBrownCleaningActivity(this);
}
