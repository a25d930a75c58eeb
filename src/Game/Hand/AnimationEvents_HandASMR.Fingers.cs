using TouchCare.Game.Hand.Fingers;

namespace TouchCare.Game.Hand;

public sealed partial class AnimationEvents_HandASMR
{
    /// <summary>The broken finger is straight (end of "brokenfinger").</summary>
    public void FingerRepaired() => BrokenFinger_FrontHandASMR.instance?.FingerRepaired();
}
