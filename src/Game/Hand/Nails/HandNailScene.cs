using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// The hand's side of the nail tools: its registry's flags and skip button, its interface's panels, its
/// tools. It holds nothing and reads the scene's instances at each call, so every tool may have its own.
/// </summary>
public sealed class HandNailScene : RegistryNailScene<GameManager_HandASMR>
{
    public static HandNailScene Instance => new();

    protected override GameManager_HandASMR? Registry => GameManager_HandASMR.Instance;
    private static UIManager_HandASMR? Ui => UIManager_HandASMR.instance;

    protected override ref bool CutFlag(GameManager_HandASMR registry) => ref registry.isNailcut;
    protected override ref bool PaintedFlag(GameManager_HandASMR registry) => ref registry.isNailPainted;

    public override GameObject? SkipButton => Registry?.skipNailButton;
    public override GameObject? RewardPanel => Ui?.rewardPanel;

    public override (GameObject? Colours, GameObject? Done) PolishPanels(bool bad) =>
        bad ? (Ui?.badNailPaintSelectionPanel, Ui?.badNailPaintDoneButton) : (Ui?.nailPaintSelectionPanel, Ui?.nailPaintDoneButton);

    public override string NailLayer => SortingLayerNames.HandNails;
    public override Vector3 TapAway => NailsTemplate.TapAway;
    public override NailCutter? Cutter => NailCutterController_HandASMR.Instance;
    public override NailPolish? Polish => NailPolishController_HandASMR.Instance;
    public override NailScraper? Scraper => NailscrapperController_HandASMR.instance;
}
