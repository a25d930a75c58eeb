using TouchCare.Game.Face.FaceDust;

namespace TouchCare.Game.Face;

// The face dust starters: plain objects whose routines run on the GameManager, made on first use.
public sealed partial class GameManager
{
    public FaceDustActivity faceDustActivity => field ??= new FaceDustActivity(this);
    public FaceDustShowerActivity FaceDustShowerActivity => field ??= new FaceDustShowerActivity(this);
    public FaceClassManager FaceClassManager => field ??= new FaceClassManager(this);
}
