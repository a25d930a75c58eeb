using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// A scene's nail side whose two nail flags are fields of its registry: it reads the registry at each
/// call (none, no flag) and reaches the two fields through <see cref="CutFlag"/> and <see cref="PaintedFlag"/>.
/// </summary>
public abstract class RegistryNailScene<TRegistry> : INailScene where TRegistry : class
{
    /// <summary>The scene's registry now, if there is one.</summary>
    protected abstract TRegistry? Registry { get; }
    protected abstract ref bool CutFlag(TRegistry registry);
    protected abstract ref bool PaintedFlag(TRegistry registry);

    public bool NailsCut
    {
        get => Registry is { } r && CutFlag(r);
        set { if (Registry is { } r) CutFlag(r) = value; }
    }

    public bool NailsPainted
    {
        get => Registry is { } r && PaintedFlag(r);
        set { if (Registry is { } r) PaintedFlag(r) = value; }
    }

    public abstract GameObject? SkipButton { get; }
    public abstract GameObject? RewardPanel { get; }
    public abstract (GameObject? Colours, GameObject? Done) PolishPanels(bool bad);
    public abstract string NailLayer { get; }
    public virtual string ToolLayer => SortingLayerNames.Tool;
    public abstract Vector3 TapAway { get; }
    public abstract NailCutter? Cutter { get; }
    public abstract NailPolish? Polish { get; }
    public abstract NailScraper? Scraper { get; }
}
