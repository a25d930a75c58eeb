using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

public sealed partial class IndicationManager
{
    /// <summary>The nose strip's hold hand, on the nose while the strip waits for a press.</summary>
    public GameObject? noseMaskIndication;
}
