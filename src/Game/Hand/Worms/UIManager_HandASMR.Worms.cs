using TouchCare.Game.Hand.Worms;

namespace TouchCare.Game.Hand;

public sealed partial class UIManager_HandASMR
{
    /// <summary>
    /// The worm Done button: behind the countdown the worms left on the back of the hand disappear and
    /// the tweezer leaves; the activity ends without the gel.
    /// </summary>
    public void FingerWormsDonePressed() => DonePressed(fingerWormDoneButton, () =>
    {
        if (GameManager_HandASMR.Instance is { } registry)
            foreach (var layer in registry.fingerWormsLayers) layer.SetActive(false);
        WormRemover_HandASMR.Instance?.ExitActivity();
    });
}
