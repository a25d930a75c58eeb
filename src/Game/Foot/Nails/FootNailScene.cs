using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using System.Numerics;
using TouchCare.Game.Foot.Core;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The foot's side of the nail tools: the registry's two nail flags, the nail interface the registry
/// holds (skip, reward panel, colours and Done: the foot keeps its interface there), the "Nails" layer and
/// the foot's live nail tools. It holds nothing and reads the scene at each call.
/// </summary>
public sealed class FootNailScene : INailScene
{
    public static FootNailScene Instance => new();

    private static GameManager_FootASMR? Registry => GameManager_FootASMR.Instance.IsLive() ? GameManager_FootASMR.Instance : null;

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

    public GameObject? SkipButton => Registry?.nailSkipButton;
    public GameObject? RewardPanel => Registry?.nailRewardPanel;

    /// <summary>The foot has one polish: its own colour panel and Done.</summary>
    public (GameObject? Colours, GameObject? Done) PolishPanels(bool bad) => (Registry?.nailColoursPanel, Registry?.nailPaintDoneButton);

    public string NailLayer => SortingLayerNames.FootNails;
    public Vector3 TapAway => new(0.45f, -0.45f, 0);
    public NailCutter? Cutter => NailCutterController_FootASMR.Instance;
    public NailPolish? Polish => NailPolishController.Instance;
    public NailScraper? Scraper => NailscrapperController_FootASMR.Instance;
}
