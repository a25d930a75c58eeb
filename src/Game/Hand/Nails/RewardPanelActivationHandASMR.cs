using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// The reward button on the nail cutter's tray: a press opens the shared reward panel for this button
/// (tag "NailRewardHand"); the reward unlocks the cutter. The reward acts only while the cutter still
/// waits locked on its tray, so a reward that arrives after the player skipped to painting leaves the
/// painting alone. Awake: the latest wins.
/// </summary>
public sealed class RewardPanelActivationHandASMR : Behaviour, IRewardPanelActivation
{
    public static RewardPanelActivationHandASMR? Instance;

    public GameObject? rewardedVideoPanel;
    public RewardPanelController? _rewardPanelController;
    public Collider2D? colliderActivate;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        rewardedVideoPanel = UIManager_HandASMR.instance?.rewardPanel;
        _rewardPanelController = rewardedVideoPanel?.GetComponent<RewardPanelController>();
    }

    protected override void OnMouseDown()
    {
        if (_rewardPanelController is null || !rewardedVideoPanel.IsLive()) return;
        if (NailCutterController_HandASMR.Instance is not { IsLocked: true }) return;
        _rewardPanelController.OnRewardButtonPressed(gameObject);
        rewardedVideoPanel!.SetActive(true);
    }

    public void OnReward()
    {
        if (!colliderActivate.IsLive() || colliderActivate!.GetComponent<NailCutterController_HandASMR>() is not { IsLocked: true } cutter) return;
        cutter.Unlock();
        colliderActivate.enabled = true;
        cutter.canMouseDown = true;
        gameObject.SetActive(false);
        rewardedVideoPanel?.SetActive(false);
        GameManager_HandASMR.Instance?.skipNailButton?.SetActive(false);
    }
}
