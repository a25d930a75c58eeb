/*
 * Passes the events that end the press and pluck clips to the tool in the matching side's static
 * instance; while that is null, an event does nothing.
 */
using TouchCare.Game.Hand.BlackHeads;

namespace TouchCare.Game.Hand;

public sealed partial class AnimationEvents_HandASMR
{
    public void BlackHeadPressed() => BlackHeadRemoval_HandASMR.instance?.BlackHeadPressed();
    public void BlackHeadPlucked() => BlackHeadRemoval_HandASMR.instance?.BlackHeadPlucked();
    public void BlackHeadPressed_FrontHand() => BlackHeadRemoval_FrontHandASMR.instance?.BlackHeadPressed();
    public void BlackHeadPlucked_FrontHand() => BlackHeadRemoval_FrontHandASMR.instance?.BlackHeadPlucked();
}
