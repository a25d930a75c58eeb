using TouchCare.Game.Ads;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Storage;

namespace TouchCare.Game.Face;

/// <summary>
/// The rewarded lips item's tap. At level index 3 it asks for a rewarded advert through the panel of
/// <see cref="UiManager"/>; elsewhere the change is free. Either way the new teeth show and the level
/// goes on, once per offer (<see cref="GameManager.LipsItemEnd"/>): a late reward after the skip is dropped.
/// </summary>
public sealed class LipsRewardedActivity : Behaviour
{
    public const string PanelTitle = "NEW LIPS!";

    protected override void OnMouseDown()
    {
        if (GameManager.instance is not { } gm || gm.LipsItemEnd.Finished) return;
        if (Prefs.GetInt(PrefKeys.LevelIndex) != 3)
        {
            UiManager.instance?.toothPasteSkipButton?.gameObject.SetActive(false);
            ApplyChange();
            return;
        }
        if (GlobalScript.isRewardSeen || AdsManager.Instance is not { } ads || !ads.CheckRewardIsAvailable()) return;
        UiManager.instance?.OpenRewardPanel(gameObject, OnReward, PanelTitle);
    }

    private static void OnReward()
    {
        if (GameManager.instance is not { } gm || gm.LipsItemEnd.Finished) return;
        if (gm.lipsActivities.lipsTeethActivityData.lipsRewardedActivity?.GetComponent<LipsRewardedActivity>() is not { } item) return;
        UiManager.instance?.toothPasteSkipButton?.gameObject.SetActive(false);
        GlobalScript.isRewardSeen = true;
        item.ApplyChange();
    }

    private void ApplyChange()
    {
        var data = GameManager.instance?.lipsActivities.lipsTeethActivityData;
        data?.cleanTeethLayer?.SetActive(false);
        data?.dirtyTeethLayer?.SetActive(false);
        data?.originalTeeth?.SetActive(true);
        IndicationManager.Instance?.StopIndication();
        Destroy(GetComponent<BoxCollider2D>());
        Motion.Restart(gameObject, LipsIds.ComeOut);
        GameManager.instance?.LipsItemEnd.Advance();
        Destroy(this);
    }
}
