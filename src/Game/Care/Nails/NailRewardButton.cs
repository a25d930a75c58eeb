using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// The reward button on the nail cutter's tray: a press opens the scene's reward panel for this button;
/// the reward unlocks the cutter. The reward acts only while the cutter still waits locked on its tray,
/// so a reward that arrives after the player skipped to painting leaves the painting alone.
/// </summary>
public abstract class NailRewardButton(INailScene nails) : Behaviour, IRewardPanelActivation
{
    public GameObject? rewardedVideoPanel;
    public RewardPanelController? _rewardPanelController;
    public Collider2D? colliderActivate;

    protected override void Start()
    {
        rewardedVideoPanel = nails.RewardPanel;
        _rewardPanelController = rewardedVideoPanel?.GetComponent<RewardPanelController>();
    }

    protected override void OnMouseDown()
    {
        if (_rewardPanelController is null || !rewardedVideoPanel.IsLive()) return;
        if (nails.Cutter is not { IsLocked: true }) return;
        _rewardPanelController.OnRewardButtonPressed(gameObject);
        rewardedVideoPanel.SetActive(true);
    }

    public void OnReward()
    {
        if (!colliderActivate.IsLive() || colliderActivate.GetComponent<NailCutter>() is not { IsLocked: true } cutter) return;
        cutter.Unlock();
        colliderActivate.enabled = true;
        cutter.canMouseDown = true;
        gameObject.SetActive(false);
        rewardedVideoPanel?.SetActive(false);
        nails.SkipButton?.SetActive(false);
    }
}
