using System.Numerics;

namespace TouchCare.Game.Foot.Washing;

/// <summary>Tags, template names and numbers the foot's washing tools and their builders share.</summary>
public static class FootWashIds
{
    public const string WashTemplate = "FootWashing", RazorTemplate = "FootRazor", TissueTemplate = "FootTissue";
    public const string ArtFolder = "foot/washing/";
    public const string MudTemplate = "FootMudWashing";
    public const string MudTag = "DirtPatches";
    public const string BubbleTag = "SoapBubbles", HairPointTag = "Finish", WipeTag = "triggerCheck";

    public const float SlideSeconds = 0.5f, LeaveSeconds = 1f;
    public const float RevealSeconds = 0.2f, WashSeconds = 0.3f, DirtFadeSeconds = 0.2f;
    public static Vector3 SoapRest => Vector3.Zero;
    public static Vector3 ShowerRest => new(3.73f, 0, 0);
    public static Vector3 Away => new(10f, 0, 0);

    /// <summary>The razor slides in to this local x; its blade opens to this turn.</summary>
    public const float RazorInX = 2f, RazorOpenTurn = 112f, RazorOpenSeconds = 1f;
    public const int HairPointsByDefault = 41;

    public static Vector3 TissueRest => new(0, 3.88f, 0);
    public const float TissueFadeInSeconds = 1f, WipeSeconds = 0.2f, WipedAlpha = 0.2f;
    public const float TissueFadeValue = 0.25f;
}
