/*
 * Skips the second wound's remaining items by hiding their layers.
 */
using TouchCare.Game.Hand.Wounds;

namespace TouchCare.Game.Hand;

public sealed partial class UIManager_HandASMR
{
    public void BigWormsDonePressed() => DonePressed(bigWormDoneButton, () =>
    {
        if (GameManager_HandASMR.Instance is { } r)
            foreach (var layer in r.bigWormsLayers) layer.SetActive(false);
        // This is only the tweezer's own leaving; the activity itself ends through the director.
        Wound2TweezerController_HandASMR.instance?.EndActivity();
        ActivityDirector.Current?.EndActivity();
    });
}
