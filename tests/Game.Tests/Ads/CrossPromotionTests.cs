using TouchCare.Game.Ads;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Testing;
using TouchCare.Platform.UI;
using Image = TouchCare.Platform.UI.Image;

namespace TouchCare.Game.Tests.Ads;

/// <summary>The house adverts, started directly (nothing in the game starts them), over the web stand-in.</summary>
[Collection("World")]
public class CrossPromotionTests
{
    private const string DocAddress = "https://promo.example/touchcare.json";
    private const string Account = "main";
    private const string Alpha = "com.example.alpha", Beta = "com.example.beta", Gamma = "com.example.gamma";

    private static string Picture(string id) => $"https://promo.example/{id}.png";

    /// <summary>
    /// Portrait and landscape get the same address, so the results do not depend on the screen's
    /// orientation.
    /// </summary>
    private static string Entry(string id, string? picture = null) =>
        $$"""{"storeID":"{{id}}","portraitImagePath":"{{picture ?? Picture(id)}}","landscapeImagePath":"{{picture ?? Picture(id)}}"}""";

    /// <summary>
    /// A null banner list leaves the whole bannerGamesList object out, which is a different case
    /// from an empty list. The last brace closes the outer object in both cases.
    /// </summary>
    private static string Doc(IEnumerable<string> interstitial, IEnumerable<string>? banner = null, int refresh = 5) =>
        $$"""{"interstitialGamesList":{"interstitialDataList":[{{string.Join(",", interstitial)}}]}""" +
        (banner is null ? "" : $$""","bannerGamesList":{"bannerRefreshTime":{{refresh}},"bannerDataList":[{{string.Join(",", banner)}}]}""") + "}";

    /// <summary>
    /// One colour fills the picture, so any single pixel of the cached file is enough to recognise
    /// it.
    /// </summary>
    private static byte[] Png(Color32 colour, int w = 4, int h = 6)
    {
        var t = new CpuTexture(w, h, "promo");
        t.Fill(colour);
        return PngCodec.Encode(t);
    }

    /// <summary>
    /// Manager goes through the static Instance and not through Host, so it should be read before
    /// another Make starts a new game; the folder properties stay valid after that.
    /// </summary>
    private sealed class Promo
    {
        public required GameHost Host;
        public required string Root;
        public required string Data;
        public LocalWebFetch Web => (LocalWebFetch)Host.World.Sdk.Web;
        public CrossPromotionManager Manager => CrossPromotionManager.Instance!;
        public string CacheFolder => Path.Combine(Data, CrossPromotionManager.CacheFolderName, Account);
        public AudioSource Sound(string name) => GameObject.Find(name)!.GetComponent<AudioSource>()!;

        /// <summary>Every file written anywhere under the test's folder, relative to the cache folder.</summary>
        public IEnumerable<string> Files() => Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(CacheFolder, f)).Order();
    }

    /// <summary>A scene with two sounds at their own volumes and the house advert canvas, in a fresh data folder.</summary>
    private static Promo Make(string? doc, string account = Account, Action<LocalWebFetch>? web = null,
        Action<InstalledApps>? apps = null, string? root = null, bool load = true)
    {
        // Without a root each test gets an empty folder of its own; a given root brings back the
        // cache of an earlier run.
        root ??= Directory.CreateTempSubdirectory("touchcare-promo").FullName;
        // The data folder lies one level below the root, so a file that climbs out of it can still
        // land where Files will list it.
        var data = Path.Combine(root, "data");
        var scene = new SceneDefinition("Promo", () =>
        {
            // The volumes differ from each other and from 1, so swapping them or resetting to full
            // volume would both be noticed.
            new GameObject("Music").AddComponent<AudioSource>(a => a.volume = 0.3f);
            new GameObject("Voice").AddComponent<AudioSource>(a => a.volume = 0.8f);
            CrossPromotionTemplate.Build(DocAddress, account);
        });
        var host = new GameHost([scene], GameWorld.Options(dataDirectory: data));
        var promo = new Promo { Host = host, Root = root, Data = data };
        // With no document the address is left unserved, which suits a run that must live from its
        // cache.
        if (doc is not null) promo.Web.Serve(DocAddress, doc);
        // These are the defaults. The web callback runs after them and can replace a picture or
        // make it fail, and all of it happens before the scene starts.
        foreach (var id in new[] { Alpha, Beta, Gamma }) promo.Web.Serve(Picture(id), Png(new Color32(200, 40, 90, 255)));
        web?.Invoke(promo.Web);
        apps?.Invoke(host.World.Sdk.Apps);
        host.Start("Promo");
        // Nothing loads by itself; a test that passes load as false decides when, or whether,
        // loading begins.
        if (load) promo.Manager.LoadCrossPromotionData();
        return promo;
    }

    [Fact]
    public void A_fetched_document_is_cached_with_its_pictures_and_shown_in_the_house_interstitial_and_banner()
    {
        var doc = Doc([Entry(InstalledApps.DefaultIdentifier), Entry(Alpha), Entry(Beta)], [Entry(Gamma)]);
        var p = Make(doc);
        p.Host.RunUntil(() => p.Manager._isCrossPromotionInterstitialReady && p.Manager._isCrossPromotionBannerReady, 5f);

        // This game's own entry gets no picture: the second entry's file is numbered 1.
        Assert.Equal(["Banner0.png", "CommonLink.save", "Interstitial1.png", "Interstitial2.png"], p.Files());
        // The cache holds the document in the string stream format, byte for byte, and not as
        // plain JSON.
        Assert.Equal(StringObjectStream.Write(doc), File.ReadAllBytes(Path.Combine(p.CacheFolder, "CommonLink.save")));
        Assert.Equal(new Color32(200, 40, 90, 255), PngCodec.Decode(File.ReadAllBytes(Path.Combine(p.CacheFolder, "Interstitial2.png"))).GetPixel(1, 1));
        // The store ids leave out the game's own entry while the file numbers keep its place:
        // Alpha is at index 0 here but its picture is Interstitial1.png.
        Assert.Equal([Alpha, Beta], p.Manager.interstitialStoreID);
        Assert.Equal([Gamma], p.Manager.bannerStoreID);

        var provider = new GameObject("provider").AddComponent<CrossPromotionAdsProvider>();
        Assert.True(provider.ShowBannerAd(null, null, null));
        p.Host.Step(0.2f);
        var banner = p.Host.FindButton(CrossPromotionTemplate.BannerName);
        Assert.Same(p.Manager.bannerSprites[0], banner.GetComponent<Image>()!.sprite);
        p.Host.ClickButton(CrossPromotionTemplate.BannerName);
        Assert.Equal(CrossPromotionManager.StorePage + Gamma, p.Host.World.Sdk.Urls.Opened[^1]);

        var said = new List<string>();
        Assert.True(provider.CheckInterstitialIsAvailable());
        Assert.True(provider.ShowInterstitial(said.Add, null, null));
        var picture = GameObject.Find(CrossPromotionTemplate.PictureName)!.GetComponent<Image>()!;
        Assert.True(picture.isActiveAndEnabled);
        // The current index is read from the manager and not assumed, so the test holds whichever
        // of the two entries is being shown.
        Assert.Same(p.Manager.interstitialSprites[p.Manager._currentInterstitialADIndex], picture.overrideSprite);
        // The banner gives way and both sounds fall silent for as long as the interstitial is
        // open.
        Assert.False(banner.gameObject.activeSelf);
        Assert.Equal([0f, 0f], [p.Sound("Music").volume, p.Sound("Voice").volume]);

        // Pressing the picture does two things: it opens the store page of the entry shown and
        // closes the advert, which reports through the first callback.
        p.Host.ClickButton(CrossPromotionTemplate.PictureName);
        Assert.Equal(CrossPromotionManager.StorePage + p.Manager.interstitialStoreID[p.Manager._currentInterstitialADIndex],
            p.Host.World.Sdk.Urls.Opened[^1]);
        Assert.Equal([CrossPromotionManager.ClosedText], said);
        Assert.False(picture.isActiveAndEnabled);
        Assert.Equal(0, p.Host.World.Sdk.Urls.Failures);
        p.Host.AssertCleanLog();
    }

    /// <summary>Closing or pressing the house interstitial gives every sound back the volume it had, not full volume.</summary>
    [Theory]
    [InlineData(CrossPromotionTemplate.CloseName)]
    [InlineData(CrossPromotionTemplate.PictureName)]
    public void Leaving_the_house_interstitial_puts_every_volume_back_where_it_was(string pressed)
    {
        var p = Make(Doc([Entry(Alpha)]));
        p.Host.RunUntil(() => p.Manager.IsCrossPromotionInterstitialIsLoaded(), 5f);
        var said = new List<string>();
        p.Manager.ShowCrossPromotionInterstitialAD(said.Add, null, null);
        // If the second call saved the volumes again it would save the zeros set by the first, and
        // closing would leave the game silent.
        p.Manager.ShowCrossPromotionInterstitialAD(said.Add, null, null); // shown twice: the first volumes are kept
        Assert.Equal([0f, 0f], [p.Sound("Music").volume, p.Sound("Voice").volume]);

        p.Host.ClickButton(pressed);
        Assert.Equal([0.3f, 0.8f], [p.Sound("Music").volume, p.Sound("Voice").volume]);
        // Two shows still end in a single closing message, because there is only one advert to
        // close.
        Assert.Equal([CrossPromotionManager.ClosedText], said);
        Assert.False(p.Manager.interstitialADGameObject!.activeSelf);
        p.Host.AssertCleanLog();
    }

    [Fact]
    public void A_later_run_reads_the_cache_without_the_web_and_an_unreadable_cache_is_fetched_again()
    {
        var doc = Doc([Entry(Alpha), Entry(Beta)], [Entry(Gamma)]);
        var first = Make(doc);
        first.Host.RunUntil(() => first.Manager._isCrossPromotionInterstitialReady && first.Manager._isCrossPromotionBannerReady, 5f);

        // No document is served, so everything has to come from the files. The flags are checked
        // without advancing time: reading the cache finishes inside the load call.
        var again = Make(null, root: first.Root);
        Assert.Empty(again.Web.Requests);
        Assert.True(again.Manager._isCrossPromotionInterstitialReady && again.Manager._isCrossPromotionBannerReady);
        Assert.Equal([Alpha, Beta], again.Manager.interstitialStoreID);
        Assert.Equal(1, again.Host.Lines("CrossPromotion: File Found! Loading from file"));
        again.Host.AssertCleanLog();

        // Three bytes that do not form a valid string stream stand for a damaged file. The next
        // run must treat it as missing, fetch the document once and write a readable file over it.
        File.WriteAllBytes(Path.Combine(first.CacheFolder, CrossPromotionManager.CommonLinkFile), [1, 2, 3]);
        var broken = Make(doc, root: first.Root);
        broken.Host.RunUntil(() => broken.Manager._isCrossPromotionInterstitialReady, 5f);
        Assert.Equal(1, broken.Web.RequestsFor(DocAddress));
        Assert.Equal(StringObjectStream.Write(doc), File.ReadAllBytes(Path.Combine(first.CacheFolder, CrossPromotionManager.CommonLinkFile)));
    }

    /// <summary>
    /// Tells how far loading may get: Nothing means the account name is refused before any request,
    /// DocumentOnly means the document is fetched and cached but no picture is asked for.
    /// </summary>
    public enum Fetched { Nothing, DocumentOnly }

    /// <summary>
    /// What a document or the scene names is never trusted: each row loads, and then nothing is written outside
    /// the cache folder, no address but http or https is requested, and the list is ready only with a picture.
    /// </summary>
    public static TheoryData<string, string, string, Fetched> Unsafe => new()
    {
        { "account climbing out", "../escape", Doc([Entry(Alpha)]), Fetched.Nothing },
        { "account as an absolute path", "/tmp/touchcare-promo-abs", Doc([Entry(Alpha)]), Fetched.Nothing },
        { "account with a separator", "main/../../x", Doc([Entry(Alpha)]), Fetched.Nothing },
        { "account with a backslash", "main\\..\\x", Doc([Entry(Alpha)]), Fetched.Nothing },
        { "account of dots", "..", Doc([Entry(Alpha)]), Fetched.Nothing },
        { "picture named with ../", Account, Doc([Entry(Alpha, "../../escape.png")]), Fetched.DocumentOnly },
        { "picture at an absolute path", Account, Doc([Entry(Alpha, "/etc/passwd")]), Fetched.DocumentOnly },
        { "picture from a file address", Account, Doc([Entry(Alpha, "file:///etc/passwd")]), Fetched.DocumentOnly },
        { "picture from a store link", Account, Doc([Entry(Alpha, "market://details?id=com.example.alpha")]), Fetched.DocumentOnly },
        { "store id climbing out", Account, Doc([Entry("../../com.example.alpha")]), Fetched.DocumentOnly },
        { "store id with a separator", Account, Doc([Entry("com.example/alpha")]), Fetched.DocumentOnly },
        { "store id with a command", Account, Doc([Entry("com.example.alpha;rm -rf ~")]), Fetched.DocumentOnly },
        { "store id of one part", Account, Doc([Entry("alpha")]), Fetched.DocumentOnly },
        { "empty store id", Account, Doc([Entry("")]), Fetched.DocumentOnly },
        { "empty list", Account, Doc([]), Fetched.DocumentOnly },
        { "every entry installed or this game", Account, Doc([Entry(Beta), Entry(InstalledApps.DefaultIdentifier)]), Fetched.DocumentOnly },
    };

    [Theory, MemberData(nameof(Unsafe))]
    public void Unsafe_names_and_lists_leave_nothing_outside_the_cache_and_nothing_ready(string what, string account, string doc, Fetched fetched)
    {
        // Beta is installed for all rows, but it matters to the last one, whose two entries are
        // then both skipped: one is installed, the other is this game itself.
        var p = Make(doc, account, apps: a => a.Install(Beta));
        p.Host.Step(3f);

        // Paths are relative to the cache folder, so one that starts with two dots or is rooted
        // lies outside it.
        Assert.True(p.Files().All(f => !f.StartsWith("..") && !Path.IsPathRooted(f)), what + ": " + string.Join(", ", p.Files()));
        // An absolute account name would put its file outside the test's root, where Files cannot
        // see it, so that place is checked on its own.
        Assert.False(File.Exists("/tmp/touchcare-promo-abs/CommonLink.save"));
        // The exact list matters: a refused picture address must not be requested at all, and the
        // document is requested once.
        Assert.Equal(fetched == Fetched.Nothing ? [] : [DocAddress], p.Web.Requests.Select(r => r.Address));
        Assert.Equal(fetched == Fetched.Nothing ? [] : ["CommonLink.save"], p.Files());
        Assert.False(p.Manager.IsCrossPromotionInterstitialIsLoaded(), what);
        Assert.False(p.Manager._isCrossPromotionInterstitialReady, what);
        var said = new List<string>();
        // The provider reports false, and calling the manager directly must also do nothing: no
        // callback runs and the canvas stays hidden.
        Assert.False(new GameObject("provider").AddComponent<CrossPromotionAdsProvider>().ShowInterstitial(said.Add, null, null));
        p.Manager.ShowCrossPromotionInterstitialAD(said.Add, null, null);
        Assert.Empty(said);
        Assert.False(p.Manager.interstitialADGameObject!.activeSelf);
    }

    /// <summary>
    /// A fetch that fails waits 2, 4, 8 ... seconds of game time before the next try and gives up after eight,
    /// instead of asking again at once for ever; a picture that keeps failing is given up and skipped.
    /// </summary>
    [Theory]
    [InlineData("document fails five times", DocAddress, 5, new[] { 0.0, 2, 4, 8, 16, 32 }, true)]
    [InlineData("picture fails five times", "https://promo.example/com.example.alpha.png", 5, new[] { 0.0, 2, 4, 8, 16, 32 }, true)]
    [InlineData("offline", DocAddress, int.MaxValue, new[] { 0.0, 2, 4, 8, 16, 32, 60, 60 }, false)]
    [InlineData("picture never comes", "https://promo.example/com.example.alpha.png", int.MaxValue, new[] { 0.0, 2, 4, 8, 16, 32, 60, 60 }, false)]
    public void A_failed_fetch_is_tried_again_later_and_not_for_ever(string what, string failing, int failures, double[] gaps, bool ready)
    {
        var p = Make(Doc([Entry(Alpha)]), web: w => w.FailFirst(failing, failures), load: false);
        p.Manager.LoadCrossPromotionData();
        // The longest row takes 2 + 4 + 8 + 16 + 32 + 60 + 60 = 182 s, so 600 s leaves ample time
        // for a ninth request to show up if the limit did not hold.
        p.Host.Step(600f);

        var times = p.Web.Requests.Where(r => r.Address == failing).Select(r => r.Seconds).ToList();
        Assert.Equal(gaps.Length, times.Count);
        // Differences between neighbouring requests, with a zero in front so that index i lines up
        // with gaps[i]. The waits double until 32 s; the next would be 64 and is held at 60.
        var measured = times.Zip(times.Skip(1), (a, b) => b - a).Prepend(0.0).ToList();
        // A request may come a little late because time advances in frames, hence the 0.1 s; it
        // may not come early. Index 0 is the first try and has no wait.
        for (var i = 1; i < gaps.Length; i++) Assert.InRange(measured[i], gaps[i], gaps[i] + 0.1);
        Assert.Equal(ready, p.Manager.IsCrossPromotionInterstitialIsLoaded());
        // Giving up is reported by one warning. Five failures stay below the limit of eight tries,
        // so the sixth succeeds and no warning is written.
        Assert.Equal(ready ? 0 : 1, p.Host.Log.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.Contains("gave up")));
        // The row's name is there to label the case in the test output; this line only uses the
        // parameter.
        Assert.NotNull(what);
    }

    /// <summary>A download that is not a picture is never kept or run: it counts as a failed fetch; what is kept is data, not a program.</summary>
    [Fact]
    public void A_download_that_is_not_a_picture_is_neither_kept_nor_run()
    {
        // The bytes are served successfully at the picture's address, so what fails is the
        // decoding and not the download.
        var script = "#!/bin/sh\ntouch \"$HOME/ran\"\n"u8.ToArray();
        var p = Make(Doc([Entry(Alpha)]), web: w => w.Serve(Picture(Alpha), script));
        // Long enough for all retries to be used up, so the empty result is final and not just a
        // wait between two tries.
        p.Host.Step(600f);
        Assert.Equal(["CommonLink.save"], p.Files());
        Assert.False(p.Manager.IsCrossPromotionInterstitialIsLoaded());
        // Unix file modes cannot be read on Windows, so the check that no execute bit is set runs
        // elsewhere only.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(0, (int)(File.GetUnixFileMode(Path.Combine(p.CacheFolder, "CommonLink.save")) &
                (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)));
    }

    [Fact]
    public void A_document_without_a_banner_list_keeps_the_defaults_and_starts_no_banner_loading()
    {
        // The entry has a store id but no picture paths, and the banner section is missing.
        // Reading must fill in the defaults: empty strings, an empty list and a refresh time of
        // 10, so later code meets no null.
        var p = Make("""{"interstitialGamesList":{"interstitialDataList":[{"storeID":"com.example.alpha"}]}}""");
        p.Host.Step(1f);
        Assert.Empty(p.Manager.crossPromotionData.bannerGamesList.bannerDataList);
        Assert.Equal(10, p.Manager.crossPromotionData.bannerGamesList.bannerRefreshTime);
        Assert.Equal("", p.Manager.crossPromotionData.interstitialGamesList.interstitialDataList[0].portraitImagePath);
        // An empty banner list must not start the banner loader, which would otherwise have
        // nothing to make ready.
        Assert.Equal(0, p.Host.Lines("CrossPromotion: Banner Data found! Loading started.."));
        Assert.False(p.Manager._isCrossPromotionBannerReady);
    }

    [Fact]
    public void Set_up_never_calls_back_and_the_house_provider_has_no_rewarded_adverts()
    {
        var p = Make(Doc([Entry(Alpha)]), load: false);
        var provider = new GameObject("provider").AddComponent<CrossPromotionAdsProvider>();
        // Initialize is called without any loading. Two seconds later the provider still counts as
        // not initialised and its log line is absent, so callers must not wait for either.
        provider.Initialize();
        p.Host.Step(2f);
        Assert.False(provider.IsAdProviderInitialized());
        Assert.Equal(0, p.Host.Lines(CrossPromotionAdsProvider.InitializedLine));
        Assert.False(provider.ShowRewardedAd(_ => { }, null, null));
        Assert.False(provider.CheckRewardIsAvailable());
        Assert.False(provider.CheckBannerIsAvailable());
        // This is false because nothing was loaded; the rewarded checks above are false regardless
        // of loading.
        Assert.False(provider.CheckInterstitialIsAvailable());
    }

    /// <summary>
    /// The first two rows ignore the provider they are given and create the house one themselves.
    /// ShowInterstitialAd is a different method from ShowInterstitial, which does work. Once an
    /// operation is written, its row has to be removed.
    /// </summary>
    public static TheoryData<string, Action<IAdsProvider>> Unwritten => new()
    {
        { "house ShowInterstitialAd", _ => new CrossPromotionAdsProvider().ShowInterstitialAd(null, null, null) },
        { "house ShowHideBanner", _ => new CrossPromotionAdsProvider().ShowHideBanner() },
        { "Initialize", p => p.Initialize() },
        { "ShowBannerAd", p => p.ShowBannerAd(null, null, null) },
        { "ShowInterstitialAd", p => p.ShowInterstitialAd(null, null, null) },
        { "ShowRewardedAd", p => p.ShowRewardedAd(null, null, null) },
        { "LoadBannerAD", p => p.LoadBannerAD() },
        { "LoadInterstitialAD", p => p.LoadInterstitialAD() },
        { "LoadRewardedAD", p => p.LoadRewardedAD() },
        { "LoadAppOpenAD", p => p.LoadAppOpenAD() },
        { "CheckRewardIsAvailable", p => p.CheckRewardIsAvailable() },
        { "CheckInterstitialIsAvailable", p => p.CheckInterstitialIsAvailable() },
        { "CheckBannerIsAvailable", p => p.CheckBannerIsAvailable() },
        { "HideBanner", p => p.HideBanner() },
        { "ShowHideBanner", p => p.ShowHideBanner() },
        { "DestroyBanner", p => p.DestroyBanner() },
    };

    /// <summary>The second network is not written yet: each of its operations says so, as do the house provider's two.</summary>
    [Theory, MemberData(nameof(Unwritten))]
    public void Operations_not_written_yet_say_so(string operation, Action<IAdsProvider> call)
    {
        Assert.NotNull(operation);
        // Each row gets a fresh provider that is attached to no game object. Throws accepts
        // exactly this exception type, so a null reference on the way would fail the row.
        Assert.Throws<NotImplementedException>(() => call(new AdmobMediationAdsProvider()));
    }
}
