using TouchCare.Game.Face.Teeth;

namespace TouchCare.Game.Face;

// The teeth cleaning's starter. The activity ends with the lips item (its advance is the item's).
public sealed partial class GameManager
{
    public LipsToothBrushManager _lipsToothBrushManager => field ??= new LipsToothBrushManager(this);
}
