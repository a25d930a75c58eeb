/*
 * Shows the toothpaste skip button and, on a press wired up in Start, puts the lips item away
 * before advancing LipsItemEnd.
 */
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face;

// The lips item's skip, offered when the brushing ends (and at the third level's end).
public sealed partial class UiManager
{
    public void ShowToothPasteSkipButton() => toothPasteSkipButton?.gameObject.SetActive(true);

    public void OnPressingToothPasteSkipButton()
    {
        if (RewardPanelOpen) return;
        // Without a panel object the check above passes even while a reward waits, so it is
        // cleared here.
        DropReward();
        toothPasteSkipButton?.gameObject.SetActive(false);
        var gm = GameManager.instance;
        if (gm?.lipsActivities.lipsTeethActivityData.lipsRewardedActivity is { } lips)
        {
            // Hiding alone would leave the box enabled for the next time the item is active.
            if (lips.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
            lips.SetActive(false);
            Motion.Restart(lips, LipsIds.ComeOut);
        }
        IndicationManager.Instance?.StopIndication();
        gm?.LipsItemEnd.Advance();
    }
}
