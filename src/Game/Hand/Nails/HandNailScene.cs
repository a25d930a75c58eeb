using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// The hand's side of the nail tools: its registry's flags and skip button, its interface's panels, its
/// tools. It holds nothing and reads the scene's instances at each call, so every tool may have its own.
/// </summary>
public sealed class HandNailScene : INailScene
{
    public static HandNailScene Instance => new();

    private static GameManager_HandASMR? Registry => GameManager_HandASMR.Instance;
    private static UIManager_HandASMR? Ui => UIManager_HandASMR.instance;

    public bool NailsCut
    {
        get => Registry is { isNailcut: true };
        set { if (Registry is { } r) r.isNailcut = value; }
    }

    public bool NailsPainted
    {
        get => Registry is { isNailPainted: true };
        set { if (Registry is { } r) r.isNailPainted = value; }
    }

    public GameObject? SkipButton => Registry?.skipNailButton;
    public GameObject? RewardPanel => Ui?.rewardPanel;

    public (GameObject? Colours, GameObject? Done) PolishPanels(bool bad) =>
        bad ? (Ui?.badNailPaintSelectionPanel, Ui?.badNailPaintDoneButton) : (Ui?.nailPaintSelectionPanel, Ui?.nailPaintDoneButton);

    public string NailLayer => SortingLayerNames.HandNails;
    public Vector3 TapAway => NailsTemplate.TapAway;
    public NailCutter? Cutter => NailCutterController_HandASMR.Instance;
    public NailPolish? Polish => NailPolishController_HandASMR.Instance;
    public NailScraper? Scraper => NailscrapperController_HandASMR.instance;
}
