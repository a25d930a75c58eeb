using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

public sealed partial class IndicationManager
{
    /// <summary>The dirty hair's hand, shown by the tools' first press and hidden by their contacts.</summary>
    public GameObject? dirtyHairHandIndication;
}
