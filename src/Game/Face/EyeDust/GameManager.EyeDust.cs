using TouchCare.Game.Face.EyeDust;

namespace TouchCare.Game.Face;

// The eye dust starters (plain objects whose routines run on the GameManager), made on first use.
public sealed partial class GameManager
{
    /// <summary>Whether the painting of the eye soap and the mask brush adds points: the brush must be dipped first.</summary>
    public bool isFaceMaskPour;

    public EyeDustActivity eyeDustActivity => field ??= new EyeDustActivity(this);
    public EyeDustShowerActivity EyeDustShowerActivity => field ??= new EyeDustShowerActivity(this);
    public EyeDustManager EyeDustManager => field ??= new EyeDustManager(this);
}
