using TouchCare.Game.Face.RedHairs;

namespace TouchCare.Game.Face;

// The red hair starter and its stage counter.
public sealed partial class GameManager
{
    public FaceHairManager _faceHairManager => field ??= new FaceHairManager(this);
    public int counterForHairRemovalActivity;
}
