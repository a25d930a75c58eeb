using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

public sealed partial class IndicationManager
{
    /// <summary>The eye lashes' hold hand, on the comb while it waits for a press.</summary>
    public GameObject? eyeLAshIndication;
}
