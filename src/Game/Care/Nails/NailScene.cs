using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// What a body scene gives its nail tools beyond its <see cref="CareScene"/>: where it keeps the two
/// flags of the nail steps, its skip button and its reward and polish panels, the sorting layer its nails
/// draw on, how far a tap hint lifts off its target, and which of its nail tools are live now (each scene
/// keeps its tools' instance fields). The tools take their particles from their care scene and end the
/// activity through <see cref="ActivityDirector.Current"/>, so neither is here.
/// </summary>
public interface INailScene
{
    /// <summary>The nails were cut this level (painting then goes on past the cutter).</summary>
    bool NailsCut { get; set; }
    /// <summary>The nails were painted this level (the cutter's skip then goes on past painting).</summary>
    bool NailsPainted { get; set; }
    GameObject? SkipButton { get; }
    GameObject? RewardPanel { get; }
    /// <summary>The colour panel and its Done button, of the dark polish when <paramref name="bad"/>.</summary>
    (GameObject? Colours, GameObject? Done) PolishPanels(bool bad);
    string NailLayer { get; }
    /// <summary>The sorting layer a tool's picture goes back to when it is done with a nail ("Tool" unless the scene says).</summary>
    string ToolLayer => SortingLayerNames.Tool;
    /// <summary>A tap hint presses on its target and then moves off it by this much, so its hand is seen to lift.</summary>
    Vector3 TapAway { get; }
    NailCutter? Cutter { get; }
    NailPolish? Polish { get; }
    NailScraper? Scraper { get; }
}

/// <summary>Tags and animation states every scene's nail pictures and tools share.</summary>
public static class NailToolIds
{
    public const string NailTag = "Nail";
    public const string OldNailTag = "SecondLayerNails";
    public const string CutterState = "CutterAnimation";
    public const string GripState = "TweezerAnimationForNails_FootASMR";
    public const string ReleaseState = "TweezerAnimationForNailsOpen_FootASMR";
}
