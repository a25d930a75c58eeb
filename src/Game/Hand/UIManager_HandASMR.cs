using TouchCare.Game.Ads;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Timing;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Hand;

/// <summary>
/// The hand scene's interface: level label, nail and accessory panels, the Done buttons that skip an
/// activity behind an advert, the not-available notice and the finish buttons. Awake: the latest wins.
/// Start: the label reads "LEVEL " and the menu's "LevelIndex". Each family's button handlers are in its
/// own part of this class; a Done button calls its handler by name (<see cref="Core.HandUiIds"/>).
/// </summary>
public sealed partial class UIManager_HandASMR : Behaviour
{
    public static UIManager_HandASMR? instance;

    public GameObject? nailPaintSelectionPanel;
    public GameObject? nailPaintDoneButton;
    public GameObject? badNailPaintSelectionPanel;
    public GameObject? badNailPaintDoneButton;
    public GameObject? braceletSelectionPanel;
    public GameObject? ringSelectionPanel;
    public GameObject? tattooSelectionPanel;
    public GameObject? RingDoneButton;
    public GameObject? TattooDoneButton;
    public GameObject? BraceletDoneButton;
    public GameObject? blackHeadDoneButton_front;
    public GameObject? blackHeadDoneButton_Back;
    public GameObject? pimpleDone;
    public GameObject? transitionPanel;
    public Text? LevelText;
    public GameObject? rewardPanel;
    public GameObject? adsNotAvailablePanel;
    public GameObject? bigWormDoneButton;
    public GameObject? fingerWormDoneButton;

    public const float NoticeSeconds = DoneFlow.NoticeSeconds;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (LevelText is not null) LevelText.text = "LEVEL " + Prefs.GetInt(PrefKeys.LevelIndex);
    }

    /// <summary>The five buttons that skip an activity (the nail and accessory panels' buttons are not among them).</summary>
    public IEnumerable<GameObject> DoneButtons =>
        new[] { blackHeadDoneButton_front, blackHeadDoneButton_Back, pimpleDone, bigWormDoneButton, fingerWormDoneButton }.OfType<GameObject>();

    /// <summary>
    /// A Done press: without an interstitial the notice shows for 2 s and the activity goes on;
    /// otherwise the countdown starts, the button hides and <paramref name="finish"/> ends the activity
    /// (the scene's <see cref="DoneFlow"/>).
    /// </summary>
    public void DonePressed(GameObject? button, Action finish) => GetComponent<DoneFlow>()?.Pressed(button, finish);

    public void OpenAdsNotAvailablePanel() => GetComponent<DoneFlow>()?.OpenNotice();

    public void HomeButton()
    {
        AnalyticsManager.TriggerFirebaseEvent("Home Button Clicked :" + SceneLoader.ActiveName);
        ActivityController_HandASMR.Instance?.HomeButton();
    }

    public void NextButton()
    {
        AnalyticsManager.TriggerFirebaseEvent("Next Button Clicked :" + SceneLoader.ActiveName);
        ActivityController_HandASMR.Instance?.NextButtonPressed();
    }

    public void ReplayButton()
    {
        AnalyticsManager.TriggerFirebaseEvent("Replay Button Clicked :" + SceneLoader.ActiveName);
        ActivityController_HandASMR.Instance?.ReplayButtonPressed();
    }

    public void OnSettingButtonClicked()
    {
        if (SettingPanel.instance.IsLive()) SettingPanel.instance.OpenSettingPanel();
    }
}
