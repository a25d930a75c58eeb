using TouchCare.Game.Tools;
using TouchCare.Game.Ads;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Storage;

namespace TouchCare.Game.Face;

/// <summary>
/// The rewarded lips item's tap. At level index 3 it asks for a rewarded advert through the panel of
/// <see cref="UiManager"/>; elsewhere the change is free. Either way the level then goes on.
/// </summary>
public sealed class LipsRewardedActivity : Behaviour
{
    protected override void OnMouseDown()
    {
        if (Prefs.GetInt(PrefKeys.LevelIndex) != 3)
        {
            UiManager.instance?.toothPasteSkipButton?.gameObject.SetActive(false);
            ApplyChange();
            return;
        }
        if (GlobalScript.isRewardSeen || AdsManager.Instance is not { } ads || !ads.CheckRewardIsAvailable()) return;
        UiManager.instance?.rewardADPanel?.SetActive(true);
        UiManager.OnRewardADCompleted = OnReward;
    }

    private static void OnReward()
    {
        if (GameManager.instance?.lipsActivities.lipsTeethActivityData.lipsRewardedActivity?.GetComponent<LipsRewardedActivity>() is not { } item) return;
        UiManager.instance?.toothPasteSkipButton?.gameObject.SetActive(false);
        GlobalScript.isRewardSeen = true;
        item.ApplyChange();
    }

    private void ApplyChange()
    {
        Destroy(GetComponent<BoxCollider2D>());
        Motion.Restart(gameObject, LipsIds.ComeOut);
        GameManager.instance?.CheckOrlOadNextActivity();
        Destroy(this);
    }
}
