using System.Text.Json;
using System.Text.Json.Serialization;

namespace TouchCare.Game.Ads;

/// <summary>
/// The promotion document: the apps shown in the house interstitial and the house banner. A field the
/// document leaves out (or sets to null) keeps its default: lists empty, texts empty, banner change
/// every 10 seconds.
/// </summary>
public class CrossPromotionData
{
    public InterstitialGamesList interstitialGamesList = new();
    public BannerGamesList bannerGamesList = new();

    private static JsonSerializerOptions Json => new()
    {
        IncludeFields = true,
        MaxDepth = 16,
        AllowTrailingCommas = false,
    };

    /// <summary>The document parsed; JsonException when the text is not one (the field names are matched exactly).</summary>
    public static CrossPromotionData Parse(string text)
    {
        var data = JsonSerializer.Deserialize<CrossPromotionData>(text, Json) ?? throw new JsonException("the document is null");
        data.interstitialGamesList ??= new();
        data.bannerGamesList ??= new();
        data.interstitialGamesList.interstitialDataList = Cleaned(data.interstitialGamesList.interstitialDataList);
        data.bannerGamesList.bannerDataList = Cleaned(data.bannerGamesList.bannerDataList);
        return data;
    }

    private static List<T> Cleaned<T>(List<T>? entries) where T : PromotedApp, new()
    {
        var list = (entries ?? new()).Select(e => e ?? new T()).ToList();
        foreach (var e in list)
        {
            e.storeID ??= "";
            e.portraitImagePath ??= "";
            e.landscapeImagePath ??= "";
        }
        return list;
    }
}

/// <summary>One promoted app: its store identifier and the picture shown in portrait and in landscape.</summary>
public abstract class PromotedApp
{
    public string storeID = "";
    public string portraitImagePath = "";
    public string landscapeImagePath = "";
}

public class InterstitialGamesList
{
    public List<InterstitialData> interstitialDataList = new();

    public class InterstitialData : PromotedApp { }
}

public class BannerGamesList
{
    public int bannerRefreshTime = 10;
    public List<BannerData> bannerDataList = new();

    public class BannerData : PromotedApp { }
}
