using System.Numerics;

namespace TouchCare.Game.Hand.Cream;

/// <summary>The cream family's names, tags, art and the places its tools take.</summary>
public static class CreamIds
{
    /// <summary>Tag of the coverage points the nozzle passes over and the tissue wipes.</summary>
    public const string TriggerCheck = "triggerCheck";
    public const string BL = "BL", TR = "TR";

    public const string Art = "hand/cream/";
    public const string BackTubeArt = Art + "tube_back.svg";
    public const string FrontTubeArt = Art + "tube_front.svg";
    public const string CreamArt = Art + "cream.svg";
    public const string ScrapeArt = Art + "scrape.svg";
    public const string ScratchArt = Art + "scratch.svg";
    public const string ShineArt = Art + "shine.svg";
    public const string TissueArt = Art + "tissue.svg";
    public const string TissueIconArt = Art + "tissue_icon.svg";

    /// <summary>Size the tubes take when they are picked up, and how long each part of the pick-up takes.</summary>
    public const float TakenScale = 0.875f;
    public const float PoseSeconds = 1f;
    /// <summary>The back tube's drawing pose: local y and rotation (its nozzle points down onto the skin).</summary>
    public const float BackTakenY = 1.375f, BackTakenRotation = 90f;
    /// <summary>The front tube's drawing pose, which is also where a tube goes when the finger lets go.</summary>
    public const float FrontTakenY = 0.535f, FrontTakenRotation = -90f;
    public static Vector3 ReleasePosition => new(0.466f, FrontTakenY, 0);

    /// <summary>Where a tube goes when its cream is done (local x), and the wait before the tray comes back.</summary>
    public const float TubeAwayX = -10f;
    public const int TrayBackMilliseconds = 1000;

    /// <summary>The tissue's rest place.</summary>
    public static Vector3 TissueRest => new(-0.68f, 0.5f, 0);
    public const float TissueFadeInSeconds = 1f, WipeSeconds = 0.2f;
    /// <summary>The cream's alpha below which the wiping is done.</summary>
    public const float WipedAlpha = 0.2f;
}
