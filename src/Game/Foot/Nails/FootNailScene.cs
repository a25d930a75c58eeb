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
public sealed class FootNailScene : RegistryNailScene<GameManager_FootASMR>
{
    public static FootNailScene Instance => new();

    protected override GameManager_FootASMR? Registry => GameManager_FootASMR.Instance.IsLive() ? GameManager_FootASMR.Instance : null;

    protected override ref bool CutFlag(GameManager_FootASMR registry) => ref registry.isNailcut;
    protected override ref bool PaintedFlag(GameManager_FootASMR registry) => ref registry.isNailPainted;

    public override GameObject? SkipButton => Registry?.nailSkipButton;
    public override GameObject? RewardPanel => Registry?.nailRewardPanel;

    /// <summary>The foot has one polish: its own colour panel and Done.</summary>
    public override (GameObject? Colours, GameObject? Done) PolishPanels(bool bad) => (Registry?.nailColoursPanel, Registry?.nailPaintDoneButton);

    public override string NailLayer => SortingLayerNames.FootNails;
    public override string ToolLayer => SortingLayerNames.Tools;
    public override Vector3 TapAway => new(0.45f, -0.45f, 0);
    public override NailCutter? Cutter => NailCutterController_FootASMR.Instance;
    public override NailPolish? Polish => NailPolishController.Instance;
    public override NailScraper? Scraper => NailscrapperController_FootASMR.Instance;
}
