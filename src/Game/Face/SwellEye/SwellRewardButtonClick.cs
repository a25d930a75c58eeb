using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.SwellEye;

/// <summary>
/// The eye drops: a tap opens the rewarded-advert panel for this item; the reward heals the eye and
/// the level goes on. Start takes the GameManager and shows the skip button.
/// </summary>
public sealed class SwellRewardButtonClick : Behaviour
{
    public GameManager? _gameManager;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
        UiManager.instance?.rewardADPanelSkipButton?.SetActive(true);
    }

    protected override void OnMouseDown()
    {
        if (UiManager.instance is not { } ui) return;
        IndicationManager.Instance?.StopIndication();
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        ui.OpenRewardPanel(gameObject, OnRewardADCompleted, SwellEyeIds.PanelTitle);
    }

    public void OnRewardADCompleted()
    {
        var gm = _gameManager ?? GameManager.instance;
        if (gm is null || gm._eyeSwellRewardManager.End.Finished) return;
        FaceAudioManager.instance?.PlayButtonClick();
        Destroy(GetComponent<BoxCollider2D>());
        GetComponent<SpriteRenderer>()?.DoFade(0.8f, 0f);
        gm.eyeActivities.eyeSwellActivityData.eyeSwellParent.SetActive(false);
        Motion.Restart(gameObject, SwellEyeIds.ComeOut);
        gm._eyeSwellRewardManager.End.Advance();
        FaceAudioManager.instance?.PlayLevelCompleteAchievement();
        gm.levelCompleteParticleSystem?.Play();
        Destroy(this);
    }

    /// <summary>The skip took the item: it no longer takes taps or rewards.</summary>
    public static void Disarm(GameObject item)
    {
        Destroy(item.GetComponent<BoxCollider2D>());
        Destroy(item.GetComponent<SwellRewardButtonClick>());
    }
}
