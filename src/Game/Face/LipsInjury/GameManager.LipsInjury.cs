using TouchCare.Game.Face.LipsInjury;

namespace TouchCare.Game.Face;

// The lips injury's starter and state.
public sealed partial class GameManager
{
    public LipsInjuryManager _lipsInjuryManager => field ??= new LipsInjuryManager(this);
    public int counterForLipsInjury;
    /// <summary>Which target the lips injury's contact reaction now waits for ("Lips", "Tray", "Lips Mask").</summary>
    public string triggerDetectionId = "";
}
