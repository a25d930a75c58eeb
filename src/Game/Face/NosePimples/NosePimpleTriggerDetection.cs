using TouchCare.Game.Face.Pimples;

namespace TouchCare.Game.Face.NosePimples;

/// <summary>Contact reaction of the current nose pimple, then of the tray.</summary>
public class NosePimpleTriggerDetection : FacePimpleTriggerDetection
{
    public override PimpleSettings Settings => NosePimples.Settings;
}
