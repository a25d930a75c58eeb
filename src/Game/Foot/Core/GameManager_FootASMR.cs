using TouchCare.Game.Ads;
using TouchCare.Game.Foot.BlackHeads;
using TouchCare.Game.Foot.Pimples;
using TouchCare.Game.Foot.Worms;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Tweening;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Foot.Core;

/// <summary>
/// The foot's scene objects, looked up by the tools of every foot activity (a template holds no reference
/// to the foot), and the scene's own buttons: the level label, settings, home, the three Done buttons that
/// end an activity early behind an advert, and the not-available notice. Built once with the scene, mostly
/// hidden; a level shows what it needs through its <see cref="Activities.Items"/>. Awake: the first live
/// registry wins. Start: the label reads "LEVEL " and the menu's "LevelIndex". Disabled: every tween stops.
/// A Done press runs the scene's <see cref="DoneFlow"/> in the foot's order: the button hides, the tool
/// ends its work, then the countdown and the advert.
/// </summary>
public sealed class GameManager_FootASMR : Behaviour
{
    public static GameManager_FootASMR? Instance;

    public GameObject? MainCamera;
    public GameObject? Pimples;
    public GameObject? WoundedPimples;
    public GameObject? Wound2Pimples;
    public SpriteRenderer? Dirt;
    public SpriteRenderer? Hair;
    public SpriteRenderer? PimpleMarks;
    public SpriteRenderer? PimpleMarksForBackSide;
    public GameObject? ThumbWorms;
    public SpriteRenderer? ThumbWound;
    public GameObject? WoundedFootWorms;
    public GameObject? SecondLayerNails;
    public SpriteRenderer? Finger;
    public SpriteRenderer? Stiches;
    /// <summary>The blade's skin-removal behaviour, disabled until <see cref="BladeActivation"/> enables it (the surgery family's class).</summary>
    public Behaviour? skineRemovalController;
    public SpriteRenderer? PimpleMarksWound1;
    public SpriteRenderer? PimpleMarksWound2;
    public GameObject? NailControllerforSimple;
    public GameObject? NailControllerforWounded;
    public GameObject? DirtPatches;
    public GameObject? SungWorms;
    public GameObject? SungRemovalModule;
    public GameObject? CracksRemovalModule;
    public GameObject? Wound2ClearingModuleActivation;
    public GameObject? Wound1ClearingModuleActivation;
    public GameObject? SwollenFinger;
    public GameObject? PimpleMarksRemovingModuleBackFoot;
    public GameObject? BlackHeads;
    public SpriteRenderer? Wound2Marks;
    public int BandageForWound2Counter;
    public int BandageForWound2TotalCount;
    public GameObject? glassWounds;
    public Animator? GlassWoundAnimator;
    public List<GameObject> glassWoundsSpriteMasks = new();
    public GameObject? BandageTimer;
    public GameObject? adsNotAvailablePanel;
    public GameObject? blackHeadDoneButton;
    public GameObject? wormsDoneButton;
    public GameObject? pimpleDoneButton;
    public Text? LevelText;
    public int bandCounter;
    public int bandCounterPlast;
    public bool isNailPainted;
    public bool isNailcut;
    public List<GameObject> wormsObjects = new();

    /// <summary>The nail activity's interface on the foot canvas: the cutter's skip, the shared reward panel, the polish's colours and Done, the fade panel of the set-up.</summary>
    public GameObject? nailSkipButton;
    public GameObject? nailRewardPanel;
    public GameObject? nailColoursPanel;
    public GameObject? nailPaintDoneButton;
    public GameObject? nailFadePanel;

    /// <summary>The scene's Done flow (on its canvas), which also times the notice.</summary>
    public DoneFlow? doneFlow;

    protected override void Awake()
    {
        if (Instance.IsLive() && Instance != this) return;
        Instance = this;
    }

    protected override void Start()
    {
        if (LevelText is not null) LevelText.text = "LEVEL " + Prefs.GetInt(PrefKeys.LevelIndex);
    }

    protected override void OnDisable() => Tweens.KillAll();

    /// <summary>The counters the bandage and nail chains keep for a level: each template starts them afresh.</summary>
    public void ResetCounters()
    {
        BandageForWound2Counter = 0;
        bandCounter = 0;
        bandCounterPlast = 0;
        isNailPainted = false;
        isNailcut = false;
    }

    /// <summary>The pimples' Done: the squeeze step hides the pimples and ends the activity.</summary>
    public void PimpleDonePressed() => Done(pimpleDoneButton, () =>
    {
        if (Pinch_FootASMR.Instance.IsLive()) Pinch_FootASMR.Instance.PimpleDonePressed();
    });

    /// <summary>The black heads' Done: the plucker's detector hides the heads, sends the tray out and ends the activity 1 s later.</summary>
    public void BlackHeadDonePressed() => Done(blackHeadDoneButton, () =>
    {
        if (TweezerCollisionDetector_FootASMR.instance.IsLive()) TweezerCollisionDetector_FootASMR.instance.BlackHeadDonePressed();
    });

    /// <summary>The worms' Done: every worm hides, then the worm tweezer leaves with its tray and ends the activity.</summary>
    public void WormsDonePressed() => Done(wormsDoneButton, () =>
    {
        foreach (var worm in wormsObjects)
            if (worm.IsLive()) worm.SetActive(false);
        if (TweezerMovement_FootASMR.Instance.IsLive()) TweezerMovement_FootASMR.Instance.MoveAway();
    });

    private void Done(GameObject? button, Action finish)
    {
        if (doneFlow.IsLive()) doneFlow.Pressed(button, finish);
    }

    /// <summary>The notice that no advert is ready, for 2 s.</summary>
    public void OpenAdsNotAvailablePanel()
    {
        if (doneFlow.IsLive()) doneFlow.OpenNotice();
    }

    public void OnPressingSettingPanel()
    {
        if (SettingPanel.instance.IsLive()) SettingPanel.instance.OpenSettingPanel();
    }

    /// <summary>Home from the scene: an interstitial when one is loaded (not asked first), then the menu.</summary>
    public void LoadMainMenu()
    {
        Tweens.KillAll();
        GlobalScript.IsReadyToShowAD = true;
        AdsManager.Instance?.ShowInterstitial();
        SceneLoader.Load(MainMenuScene.Name);
    }
}
