/*
 * Loads a promotion document and its pictures, then serves adverts from the result. Loading starts
 * from the cached document when that file exists and falls back to the network when it can't be
 * read; the link and account name must be set before that. Interstitials and banners share one set
 * of loaders, told apart by a kind value, with a counter per kind remembering which document entry
 * comes next. Each accepted picture joins a sprite list while its store identifier joins a
 * matching list, so one index serves both. Showing picks a random index, and a press uses that
 * same index to open the store page.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json;
using System.Text.RegularExpressions;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Timing;
using TouchCare.Platform.UI;
using Image = TouchCare.Platform.UI.Image;

namespace TouchCare.Game.Ads;

/// <summary>
/// House adverts for the maker's other apps: fetches the promotion document from <see cref="_plistLink"/>,
/// keeps it and the pictures it names in the data folder (CrossPromotionData/&lt;account&gt;/), and shows a
/// full-screen house interstitial and a rotating house banner whose presses open the app's store page.
/// Nothing in the game starts it; <see cref="LoadCrossPromotionData"/> does.
///
/// What the document says is never trusted:
///  - cache files are named by the game (CommonLink.save, Interstitial&lt;n&gt;.png, Banner&lt;n&gt;.png) in a
///    folder named by the account, and every path is checked to stay inside that folder;
///  - a store identifier must look like one (letters, digits and underscores in dot-separated parts)
///    before it is asked about or opened; an entry with any other is skipped;
///  - only http and https addresses are fetched or opened, and a store page opens as its web page;
///  - what is downloaded is parsed as JSON or decoded as a picture and re-encoded as PNG, never run;
///  - a failed fetch is tried again after 2, 4, 8 ... at most 60 s of game time, and given up after
///    <see cref="MaxFetchAttempts"/> tries (a picture given up is skipped).
/// A list is ready only when it has at least one picture to show.
/// </summary>
public class CrossPromotionManager : Behaviour
{
    public const string CacheFolderName = "CrossPromotionData";
    public const string CommonLinkFile = "CommonLink.save";
    /// <summary>
    /// The placeholders are the data folder, the account and the entry's position in the document.
    /// With data folder /data, account studio and position 2 this gives
    /// /data/CrossPromotionData/studio/Interstitial2.png. Changing the pattern makes pictures
    /// already cached under the old one unreachable.
    /// </summary>
    public const string InterstitialFileFormat = "{0}/CrossPromotionData/{1}/Interstitial{2}.png";
    public const string BannerFileFormat = "{0}/CrossPromotionData/{1}/Banner{2}.png";
    public const string ClosedText = "Cross-promotion Interstitial";
    /// <summary>Store pages open as their web page: the opener takes http and https only.</summary>
    public const string StorePage = "https://play.google.com/store/apps/details?id=";
    /// <summary>
    /// Counts requests, not waits: the eighth failure in a row gives up at once, so there are at
    /// most seven waits between tries. The document has its own count, and each picture starts
    /// again from zero.
    /// </summary>
    public const int MaxFetchAttempts = 8;
    /// <summary>
    /// Lower bound for the banner interval, because the document's number is taken as it comes and
    /// may be zero or negative.
    /// </summary>
    public const int MinBannerRefreshSeconds = 1;

    /// <summary>A store identifier: two or more dot-separated parts of letters, digits and underscores, each starting with a letter.</summary>
    public const string StoreIdPattern = @"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+\z";
    /// <summary>An account folder: one plain name, never a path.</summary>
    public const string AccountPattern = @"^[A-Za-z0-9][A-Za-z0-9_-]*\z";
    /// <summary>
    /// Inclusive upper limit shared by store identifiers and account names; it is tested before the
    /// pattern is run.
    /// </summary>
    private const int MaxNameLength = 100;

    public Action<string>? _onCompleteBannerAdCallBack, _onFailedBannerAdCallBack, _onSkippedBannerAdCallBack;
    public Action<string>? _onCompleteInterstitialAdCallBack, _onFailedInterstitialAdCallBack, _onSkippedInterstitialAdCallBack;
    public Action<string>? _onCompleteRewardedAdCallBack, _onFailedRewardedAdCallBack, _onSkippedRewardedAdCallBack;
    public GameObject? interstitialADGameObject;
    public Image? interstitialADImage;
    public Image? topBannerADGameObject, bottomBannerADGameObject;
    public Image? _bannerADGameObject;
    public string _plistLink = "";
    public string _accountName = "";
    public static CrossPromotionManager? Instance;
    public string _crossPromotionCommonLinkPath = "";
    public CrossPromotionData crossPromotionData = new();
    /// <summary>
    /// Sprites and store identifiers of one kind are parallel lists: position n in one belongs to
    /// position n in the other. Change them only together, or a press opens another app's page.
    /// </summary>
    public List<Sprite> interstitialSprites = new();
    public List<Sprite> bannerSprites = new();
    public List<string> bannerStoreID = new();
    public List<string> interstitialStoreID = new();
    /// <summary>
    /// Position in the document's list of the next entry to handle, not the number of pictures
    /// loaded, since skipped entries advance it too. The local and the server loader share it,
    /// which lets one carry on where the other stopped.
    /// </summary>
    public int _interstitialADCounter;
    /// <summary>
    /// Index into the sprite and store identifier lists, not into the document. If entry 0 is
    /// skipped, entry 1 of the document sits at index 0 here.
    /// </summary>
    public int _currentInterstitialADIndex;
    public int _bannerADCounter;
    public int _currentBannerADIndex;
    public bool _isCrossPromotionInterstitialReady;
    public bool _isCrossPromotionBannerReady;

    /// <summary>Each sound's volume as it was when the house interstitial opened, given back when it closes.</summary>
    private readonly Dictionary<AudioSource, float> _volumesBeforeInterstitial = new();

    private enum Kind { Interstitial, Banner }

    /// <summary>
    /// The cache file pattern and log lines that differ between the two kinds, so that one loader
    /// can serve both. Loaded and LoadedLocal are format strings whose {0} takes the entry's
    /// position.
    /// </summary>
    private sealed record ListTexts(
        string FileFormat, string FromServer, string Reading, string Loaded, string Unable,
        string FromLocal, string ReadingLocal, string LoadedLocal);

    private static ListTexts InterstitialTexts => new(InterstitialFileFormat,
        "CrossPromotion: All Interstitial AD Images Loaded From Server!",
        "CrossPromotion: Reading Interstitial AD Image from Server...",
        "Image {0} Loaded Successfully.",
        "CrossPromotion: Unable to load Interstitial image from server!",
        "CrossPromotion: All Interstitial AD Images Loaded From Local!",
        "CrossPromotion: Reading Interstitial AD Image from local...",
        "CrossPromotion: Interstitial Image {0} Loaded Successfully.");

    private static ListTexts BannerTexts => new(BannerFileFormat,
        "CrossPromotion: All Banner AD Images Loaded From Server!",
        "CrossPromotion: Reading Banner AD Image from Server...",
        "CrossPromotion: Banner Image {0} Loaded Successfully.",
        "CrossPromotion: Unable to load banner image from server!",
        "CrossPromotion: All Banner AD Images Loaded From Local!",
        "CrossPromotion: Reading banner AD Image from local...",
        "CrossPromotion: Banner Image {0} Loaded Successfully.");

    /// <summary>
    /// Read from the current world on each use rather than kept, so a changed world is followed.
    /// </summary>
    private static SdkServices Os => World.Current.Sdk;

    protected override void Awake() => Instance = this;

    /// <summary>Nothing to set up: the callback is never called (no caller waits for it).</summary>
    public void Initialize(Action? onInitialized) { }

    // ---- the document -----------------------------------------------------------------------

    public void LoadCrossPromotionData()
    {
        try
        {
            // Without a usable cache folder nothing is loaded, not even from the server.
            if (CacheFolder() is not { } folder) return;
            // Must be set before either branch: the local loader reads from this path and the
            // server loader writes the fetched document to it.
            _crossPromotionCommonLinkPath = Path.Combine(folder, CommonLinkFile);
            if (File.Exists(_crossPromotionCommonLinkPath))
            {
                Log.Info("CrossPromotion: File Found! Loading from file");
                LoadDataFileFromLocal();
            }
            else
            {
                Log.Info("CrossPromotion: No file found! Loading  from server");
                LoadDataFileFromServer();
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Info("CrossPromotion: Exception : " + ex.Message);
        }
    }

    public void LoadDataFileFromServer() => StartCoroutine(DataFileFromServer());

    public void LoadDataFileFromLocal()
    {
        try
        {
            // A parse failure throws before the assignment in JsonConverter, so the data held
            // until then stays in place.
            JsonConverter(StringObjectStream.Read(File.ReadAllBytes(_crossPromotionCommonLinkPath)));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            Log.Warning("CrossPromotion: <color=Red>Error while opening CommonLink.plist file locally!</color>");
            LoadDataFileFromServer();
            // Leaves before the local picture loaders run; the server routine starts the picture
            // loading itself once it has a document.
            return;
        }
        LoadCrossPromotionInterstitialADFromLocal();
        LoadCrossPromotionBannerADFromLocal();
    }

    public void JsonConverter(string text) => crossPromotionData = CrossPromotionData.Parse(text);

    private IEnumerator DataFileFromServer()
    {
        if (!WebAddress.IsWeb(_plistLink))
        {
            Log.Warning($"CrossPromotion: not loading the promotion document from '{_plistLink}': only http and https addresses are fetched");
            yield break;
        }
        // The loop ends in one of two ways: break once a document has been taken, or yield break
        // after the last allowed failure. The header has no condition because failures are counted
        // further down.
        for (var failures = 0; ;)
        {
            Log.Info("CrossPromotion: Loading Data from server...");
            var request = Os.Web.Get(_plistLink);
            yield return new WaitUntil(() => request.isDone);
            // TryTake runs only when the request had no error, and it also stores the document. A
            // reply that arrives but doesn't parse therefore counts as a failure and is retried
            // like a network error.
            if (request.error is null && TryTake(request.text)) break;
            if (request.error is not null) Log.Info("CrossPromotion: Unable to Load Cross promotion! Check your URL!");
            if (++failures >= MaxFetchAttempts)
            {
                Log.Warning($"CrossPromotion: gave up loading the promotion document after {failures} tries");
                yield break;
            }
            yield return new WaitForSeconds(AdRetry.Delay(failures));
        }

        // An empty list starts no loader, so its ready flag isn't touched here and stays false on
        // a first load.
        if (crossPromotionData.interstitialGamesList.interstitialDataList.Count > 0)
        {
            Log.Info("CrossPromotion: Interstitial Data found! Loading started..");
            LoadCrossPromotionInterstitialADFromServer();
        }
        if (crossPromotionData.bannerGamesList.bannerDataList.Count > 0)
        {
            Log.Info("CrossPromotion: Banner Data found! Loading started..");
            LoadCrossPromotionBannerADFromServer();
        }
    }

    /// <summary>Parses a fetched document and keeps it in the cache; false (and logged) when it is not a document.</summary>
    private bool TryTake(string text)
    {
        try
        {
            // Parsing comes before writing, so text that is not a document can't replace a cached
            // one.
            JsonConverter(text);
        }
        catch (JsonException ex)
        {
            Log.Info("CrossPromotion: Exception : " + ex.Message);
            return false;
        }
        Log.Info("CrossPromotion: Data loaded in object....");
        try
        {
            // The text is stored as received, not rebuilt from the parsed object, and the local
            // loader parses it again.
            WriteCacheFile(_crossPromotionCommonLinkPath, StringObjectStream.Write(text));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Info("CrossPromotion: Exception : " + ex.Message);
        }
        // Still true after a failed write: the document is already in memory and usable for this
        // run, and only the cached copy is missing.
        return true;
    }

    // ---- the pictures -----------------------------------------------------------------------

    public void LoadCrossPromotionInterstitialADFromServer() => StartCoroutine(LoadCrossPromotionInterstitialADImageFromServer());
    public void LoadCrossPromotionBannerADFromServer() => StartCoroutine(LoadCrossPromotionBannerADImageFromServer());

    /// <summary>
    /// Calling this only creates the routine; nothing is fetched until it is handed to
    /// StartCoroutine.
    /// </summary>
    public IEnumerator LoadCrossPromotionInterstitialADImageFromServer() => ImagesFromServer(Kind.Interstitial);
    public IEnumerator LoadCrossPromotionBannerADImageFromServer() => ImagesFromServer(Kind.Banner);

    public void LoadCrossPromotionInterstitialADFromLocal() => ImagesFromLocal(Kind.Interstitial);
    public void LoadCrossPromotionBannerADFromLocal() => ImagesFromLocal(Kind.Banner);

    private IEnumerator ImagesFromServer(Kind kind)
    {
        var texts = TextsOf(kind);
        var failures = 0;
        while (true)
        {
            // Entries and position are looked up again on each pass because the routine pauses in
            // between, and other code may replace the document or move the counter meanwhile.
            var entries = Entries(kind);
            var i = Counter(kind);
            if (i >= entries.Count)
            {
                Log.Info(texts.FromServer);
                MarkReady(kind);
                yield break;
            }
            var entry = entries[i];
            // The tests run left to right and stop at the first that fails, so path and address
            // are both set once this is passed. A rejected entry uses up its position but no
            // request, and cache files keep document numbering: with entry 1 skipped, entry 2 is
            // still saved as file 2.
            if (Skipped(entry, i) || CacheFile(texts.FileFormat, i) is not { } path || ImageAddress(entry) is not { } address)
            {
                Counter(kind)++;
                failures = 0;
                continue;
            }

            Log.Info(texts.Reading);
            var request = Os.Web.Get(address);
            yield return new WaitUntil(() => request.isDone);
            // A reply that is not a picture gives null here and is handled below exactly like a
            // failed request.
            if (request.error is null && Decoded(request.data, path) is { } texture)
            {
                // A failed write is only logged: the decoded picture is added and shown in this
                // run regardless.
                try
                {
                    WriteCacheFile(path, PngCodec.Encode(texture));
                }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
                {
                    Log.Info("Exception : " + ex.Message);
                }
                Add(kind, entry.storeID, texture);
                Log.Info(string.Format(texts.Loaded, i));
                Counter(kind)++;
                failures = 0;
                continue;
            }

            Log.Info(texts.Unable);
            if (++failures >= MaxFetchAttempts)
            {
                Log.Warning($"CrossPromotion: gave up the {kind} picture {i} after {failures} tries");
                // Moves past the picture and leaves no cache file for it from this run. A later
                // local load that finds none there returns to the server loader at that position.
                Counter(kind)++;
                failures = 0;
                continue;
            }
            yield return new WaitForSeconds(AdRetry.Delay(failures));
        }
    }

    private void ImagesFromLocal(Kind kind)
    {
        var texts = TextsOf(kind);
        var entries = Entries(kind);
        // The loop variable is a reference to the kind's counter field, so each step is stored at
        // once. If pictures 0 and 1 load and 2 can't be read, the field holds 2, and the server
        // routine begins there without adding 0 and 1 again.
        for (ref var counter = ref Counter(kind); counter < entries.Count; counter++)
        {
            var i = counter;
            var entry = entries[i];
            // Uses the same skip test as the server loader, so entries passed over there don't
            // look like missing files here. The check runs anew on each load, so an app installed
            // since the fetch drops out.
            if (Skipped(entry, i) || CacheFile(texts.FileFormat, i) is not { } path) continue;
            Log.Info(texts.ReadingLocal);
            CpuTexture texture;
            try
            {
                texture = PngCodec.Decode(File.ReadAllBytes(path), Path.GetFileName(path));
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                // A picture missing from the cache (given up when the document was fetched) is fetched again.
                Log.Info($"CrossPromotion: {kind} picture {i} is not in the cache, reading it from server");
                StartCoroutine(ImagesFromServer(kind));
                // Returns without setting the ready flag. The server routine handles the remaining
                // entries, even those with a cached file, and sets the flag at the end.
                return;
            }
            Add(kind, entry.storeID, texture);
            Log.Info(string.Format(texts.LoadedLocal, i));
        }
        Log.Info(texts.FromLocal);
        MarkReady(kind);
    }

    /// <summary>A downloaded body as a picture (any format the decoder reads), or null when it is not one.</summary>
    private static CpuTexture? Decoded(byte[] body, string path)
    {
        try
        {
            // The path only supplies a file name for the decoder; nothing is read from disk here.
            return PngCodec.Decode(body, Path.GetFileName(path));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private void Add(Kind kind, string storeId, CpuTexture texture)
    {
        var sprite = new Sprite(texture, pivot: new Vector2(0.5f, 0.5f));
        // Both additions belong together, as they keep the two lists at equal length and in the
        // same order.
        StoreIds(kind).Add(storeId);
        Sprites(kind).Add(sprite);
    }

    private void MarkReady(Kind kind)
    {
        // Judged by the pictures held, not by the entries in the document, so a list whose entries
        // were all skipped or given up is not ready.
        var any = Sprites(kind).Count > 0;
        if (!any) Log.Info($"CrossPromotion: no {kind} AD to show: every entry was skipped");
        if (kind == Kind.Interstitial) _isCrossPromotionInterstitialReady = any;
        else _isCrossPromotionBannerReady = any;
    }

    /// <summary>An entry not to show: not a store identifier, an app already installed, or this game itself.</summary>
    private bool Skipped(PromotedApp entry, int i)
    {
        // Comes first so that the platform is asked about an app only with a well-formed
        // identifier.
        if (!IsStoreId(entry.storeID))
        {
            Log.Warning($"CrossPromotion: skipping entry {i}: '{entry.storeID}' is not a store identifier");
            return true;
        }
        return IsAppInstalled(entry.storeID) || entry.storeID == Os.Apps.OwnIdentifier;
    }

    private static string? ImageAddress(PromotedApp entry)
    {
        // Chosen by the screen's shape at the moment of the fetch; a square screen, such as 800 by
        // 800, takes the landscape picture.
        var address = Screen.height > Screen.width ? entry.portraitImagePath : entry.landscapeImagePath;
        if (WebAddress.IsWeb(address)) return address;
        Log.Warning($"CrossPromotion: not fetching the picture of '{entry.storeID}' from '{address}': only http and https addresses are fetched");
        return null;
    }

    /// <summary>
    /// Null, empty and anything over 100 characters fail before the pattern is tried. For example,
    /// com.example.game passes, game fails for want of a dot, and com.1game fails because its
    /// second part starts with a digit.
    /// </summary>
    public static bool IsStoreId(string? id) => id is { Length: > 0 and <= MaxNameLength } && Regex.IsMatch(id, StoreIdPattern, RegexOptions.CultureInvariant);

    /// <summary>
    /// An app the platform can't be asked about counts as not installed, so its advert is still
    /// shown.
    /// </summary>
    public bool IsAppInstalled(string bundleID)
    {
        try
        {
            return Os.Apps.HasLaunchEntry(bundleID);
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException)
        {
            Log.Info("CrossPromotion: Exception" + ex.Message);
            return false;
        }
    }

    // ---- the cache folder -------------------------------------------------------------------

    /// <summary>P/CrossPromotionData/A, or null (and logged) when there is no data folder or the account is not a plain folder name.</summary>
    internal string? CacheFolder()
    {
        if (DataFolder() is not { } data)
        {
            Log.Warning("CrossPromotion: there is no data folder to keep the promotion in");
            return null;
        }
        // The pattern allows neither dots nor separators, so names such as .. or a/b are refused
        // before any path is built from them.
        if (!(_accountName is { Length: > 0 and <= MaxNameLength } && Regex.IsMatch(_accountName, AccountPattern, RegexOptions.CultureInvariant)))
        {
            Log.Warning($"CrossPromotion: '{_accountName}' is not an account folder name (letters, digits, '_' and '-')");
            return null;
        }
        var root = Path.GetFullPath(Path.Combine(data, CacheFolderName));
        var folder = Path.GetFullPath(Path.Combine(root, _accountName));
        // Compares full paths, in which relative parts are already resolved. The folder need not
        // exist yet; WriteCacheFile creates it when something is first written.
        return Inside(root, folder) ? folder : null;
    }

    /// <summary>
    /// The platform's own data directory comes first, and the preference storage's default is used
    /// only when that is null.
    /// </summary>
    private static string? DataFolder() => Os.DataDirectory ?? FilePrefStorage.DefaultDataDirectory();

    /// <summary>A picture's cache file, checked to be inside the cache folder.</summary>
    private string? CacheFile(string format, int index)
    {
        if (CacheFolder() is not { } folder || DataFolder() is not { } data) return null;
        var path = Path.GetFullPath(string.Format(format, data, _accountName, index));
        // The file must lie directly in the cache folder: being somewhere below it is not enough,
        // so a pattern that led into a subfolder would be refused.
        if (Inside(folder, path) && Path.GetDirectoryName(path) == folder) return path;
        Log.Warning($"CrossPromotion: not keeping a picture at '{path}': outside the cache folder");
        return null;
    }

    /// <summary>
    /// The separator is added before comparing so that a sibling with the same beginning doesn't
    /// match: /data/ab/x is not inside /data/a. A folder is not inside itself either. Pass full
    /// paths, since nothing is resolved here.
    /// </summary>
    private static bool Inside(string folder, string path) =>
        path.StartsWith(folder.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>Writes a cache file, making the cache folder first.</summary>
    private void WriteCacheFile(string path, byte[] bytes)
    {
        // A path outside the folder is dropped without a log line or an exception. Disk errors
        // from the calls below do reach the caller, and both callers catch them.
        if (CacheFolder() is not { } folder || !Inside(folder, Path.GetFullPath(path))) return;
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, bytes);
    }

    // ---- the house interstitial -------------------------------------------------------------

    public bool IsCrossPromotionInterstitialIsLoaded() => _isCrossPromotionInterstitialReady && interstitialSprites.Count > 0;

    /// <summary>
    /// When no advert is ready this returns before storing the callbacks, so none of the three is
    /// called and the caller gets no signal; ask IsCrossPromotionInterstitialIsLoaded first.
    /// </summary>
    public void ShowCrossPromotionInterstitialAD(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack)
    {
        if (!IsCrossPromotionInterstitialIsLoaded())
        {
            Log.Info("CrossPromotion: CrossPromotion Interstitial is not ready yet!");
            return;
        }
        _onCompleteInterstitialAdCallBack = onCompleteCallBack;
        _onSkippedInterstitialAdCallBack = onSkippedCallBack;
        _onFailedInterstitialAdCallBack = onFailedCallBack;
        foreach (var source in GameObject.FindObjectsByType<AudioSource>())
        {
            // TryAdd keeps the first volume recorded. If the advert is shown again before closing,
            // a source once at 0.8 is by then at 0, and overwriting the entry would lose the 0.8
            // for good.
            _volumesBeforeInterstitial.TryAdd(source, source.volume);
            source.volume = 0f;
        }
        // Gives an index from 0 to the count minus one; the readiness check above ensures the list
        // isn't empty.
        _currentInterstitialADIndex = World.Current.Random.Next(interstitialSprites.Count);
        interstitialADGameObject?.SetActive(true);
        if (interstitialADImage is { } image)
        {
            image.overrideSprite = interstitialSprites[_currentInterstitialADIndex];
            image.preserveAspect = true;
        }
        // Also stops the rotation timer, which would otherwise switch the banner back on over
        // time. The press and close handlers ask AdsManager for a banner again afterwards.
        HideCrossPromotionBanner();
    }

    public void OnCrossPromotionInterstitialADClicked()
    {
        RestoreVolumes();
        // Opened before the completion callback runs, since that callback is the caller's code and
        // could start another advert, which would change the index.
        if (_currentInterstitialADIndex < interstitialStoreID.Count) OpenStorePage(interstitialStoreID[_currentInterstitialADIndex]);
        EndInterstitial();
        AdsManager.Instance?.ShowBanner();
    }

    public void OnCrossPromotionInterstitialADClosed()
    {
        EndInterstitial();
        RestoreVolumes();
        Log.Info("CrossPromotion: Closing interstitial AD CP");
        if (Camera.main?.GetComponent<AudioListener>() is { } listener) listener.enabled = true;
        AdsManager.Instance?.ShowBanner();
    }

    private void EndInterstitial()
    {
        // The callback is copied and all three fields are cleared before it is called, so a second
        // press can't report completion twice and callbacks stored by the called code aren't
        // wiped. A press and a close both count as completion.
        var complete = _onCompleteInterstitialAdCallBack;
        _onCompleteInterstitialAdCallBack = _onSkippedInterstitialAdCallBack = _onFailedInterstitialAdCallBack = null;
        complete?.Invoke(ClosedText);
        interstitialADGameObject?.SetActive(false);
    }

    private void RestoreVolumes()
    {
        // A source may have been destroyed while the advert was open, hence the check before
        // writing to it. Clearing the record afterwards lets the next showing note fresh volumes.
        foreach (var (source, volume) in _volumesBeforeInterstitial)
            if (source.IsLive()) source.volume = volume;
        _volumesBeforeInterstitial.Clear();
    }

    // ---- the house banner -------------------------------------------------------------------

    public bool IsCrossPromotionBannerIsLoaded() => _isCrossPromotionBannerReady && bannerSprites.Count > 0;

    public void ShowCrossPromotionBannerAD()
    {
        if (!IsCrossPromotionBannerIsLoaded()) return;
        // A document value of 0 or -5 becomes 1 second, while the default of 10 stays 10.
        var every = Math.Max(MinBannerRefreshSeconds, crossPromotionData.bannerGamesList.bannerRefreshTime);
        // The timer finds its method by name, and HideCrossPromotionBanner cancels it by the same
        // name. The first picture appears after 0.1 seconds; until then this call shows nothing.
        InvokeRepeating(nameof(RefreshCrossPromotionBannerAD), 0.1f, every);
    }

    public void RefreshCrossPromotionBannerAD()
    {
        // Checked on every tick, not only when the timer starts.
        if (!IsCrossPromotionBannerIsLoaded() || _bannerADGameObject is not { } banner) return;
        banner.gameObject.SetActive(false);
        // Drawn afresh each time, so the same app may come up twice in a row. The index is kept
        // for the press handler.
        _currentBannerADIndex = World.Current.Random.Next(bannerSprites.Count);
        banner.sprite = bannerSprites[_currentBannerADIndex];
        banner.preserveAspect = true;
        banner.gameObject.SetActive(true);
    }

    public void OnCrossPromotionBannerClicked()
    {
        // Covers a press with no identifiers loaded: the index is then 0 and the count is 0, so
        // nothing opens.
        if (_currentBannerADIndex >= bannerStoreID.Count) return;
        var id = bannerStoreID[_currentBannerADIndex];
        Log.Info(id);
        OpenStorePage(id);
    }

    public void HideCrossPromotionBanner()
    {
        CancelInvoke(nameof(RefreshCrossPromotionBannerAD));
        _bannerADGameObject?.gameObject.SetActive(false);
    }

    private static void OpenStorePage(string storeId)
    {
        // The identifier is checked once more right before it becomes part of an address,
        // whichever handler passed it; one that fails is ignored without a log line.
        if (IsStoreId(storeId)) Os.Urls.Open(StorePage + storeId);
    }

    // ---- per list ---------------------------------------------------------------------------

    private ref int Counter(Kind kind) => ref kind == Kind.Interstitial ? ref _interstitialADCounter : ref _bannerADCounter;

    /// <summary>
    /// The two lists hold different entry types, and the read-only interface lets both be seen as
    /// lists of PromotedApp without copying. The current document is read on each call.
    /// </summary>
    private IReadOnlyList<PromotedApp> Entries(Kind kind) => kind == Kind.Interstitial
        ? crossPromotionData.interstitialGamesList.interstitialDataList
        : crossPromotionData.bannerGamesList.bannerDataList;

    private List<Sprite> Sprites(Kind kind) => kind == Kind.Interstitial ? interstitialSprites : bannerSprites;
    private List<string> StoreIds(Kind kind) => kind == Kind.Interstitial ? interstitialStoreID : bannerStoreID;
    private static ListTexts TextsOf(Kind kind) => kind == Kind.Interstitial ? InterstitialTexts : BannerTexts;
}
