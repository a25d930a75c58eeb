using TouchCare.Game.Face.SwellEye;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

// The eye drops' skip.
public sealed partial class UiManager
{
    /// <summary>The swollen eye's skip: the eye stays swollen, the drops leave and take no more taps or rewards.</summary>
    public void OnSkipButtonPressed(GameObject nextActivity)
    {
        if (RewardPanelOpen) return;
        DropReward();
        rewardADPanelSkipButton?.SetActive(false);
        SwellRewardButtonClick.Disarm(nextActivity);
        IndicationManager.Instance?.StopIndication();
        Motion.Restart(nextActivity, SwellEyeIds.ComeOut);
        GameManager.instance?._eyeSwellRewardManager.End.Advance();
    }
}
