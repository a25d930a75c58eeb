using System.Collections;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Ads;

/// <summary>
/// The analytics client, on a persistent object of the first scene (a later copy destroys its object,
/// so the login event is sent once per run). 0.1 s after Start it asks the SDK for its dependencies;
/// when they are available it turns collection on and sends the login event. Events raised before
/// that are dropped.
/// </summary>
public class AnalyticsManager : Behaviour
{
    private DependencyStatus _dependencyStatus = DependencyStatus.UnavailableOther;
    private static bool _firebaseInitialized;
    private static AnalyticsManager? _instance;

    private static SimAnalyticsSdk Sdk => World.Current.Sdk.Analytics;

    internal DependencyStatus dependencyStatus => _dependencyStatus;
    internal static bool IsReady => _firebaseInitialized;

    protected override void Awake()
    {
        if (_instance.IsLive())
        {
            Destroy(gameObject);
            return;
        }
        _instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start() => StartCoroutine(AssignDelay());

    public IEnumerator AssignDelay()
    {
        yield return new WaitForSeconds(0.1f);
        Sdk.CheckAndFixDependencies(status =>
        {
            _dependencyStatus = status;
            if (status == DependencyStatus.Available) InitializeFirebase();
            else Log.Error("Could not resolve all Firebase dependencies: " + status);
        });
    }

    public static void InitializeFirebase()
    {
        Sdk.SetAnalyticsCollectionEnabled(true);
        _firebaseInitialized = true;
        AnalyticsLogin();
    }

    public static void AnalyticsLogin() => TriggerFirebaseEvent(SimAnalyticsSdk.EventLogin);

    /// <summary>The longest event name the analytics back-ends accept.</summary>
    public const int MaxEventNameLength = 40;

    public static void TriggerFirebaseEvent(string eventName)
    {
        if (!_firebaseInitialized) return;
        eventName = eventName.Replace(' ', '_');
        // The back-ends drop longer names outright ("Face FaceInjuryRepairGlueActivity Started" is 42):
        // cut to their limit, so the event still counts.
        if (eventName.Length > MaxEventNameLength) eventName = eventName[..MaxEventNameLength];
        Log.Info("Firebase Event Triggered : " + eventName);
        Sdk.LogEvent(eventName);
    }

    internal static void ResetStatics()
    {
        _firebaseInitialized = false;
        _instance = null;
    }
}
