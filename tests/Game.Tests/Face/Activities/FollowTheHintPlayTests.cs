using TouchCare.Game.Face;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>Every face level played to its finish panel by following the hint hand and nothing else.</summary>
[Collection("World")]
public class FollowTheHintPlayTests
{
    /// <summary>
    /// Follows the hint hand, or the hand a step shows itself to say "hold here", and the pus's two-finger
    /// hint; with the rewarded-advert panel open and no hand shown, the player presses WATCH AD.
    /// </summary>
    public static HintFollower Follower(GameHost host) => new(host, Hand) { Offered = WatchAd, PinchHint = PusHint };

    /// <summary>The same hints, followed as a person sees them (<see cref="PersonFollower"/>).</summary>
    public static PersonFollower Person(GameHost host) => new(host, Hand)
    {
        Offered = WatchAd, PinchHint = PusHint,
        Level = () => "face level " + (LevelManager.instance?.CurrentLevelIndex.ToString() ?? "?"),
    };

    private static GameObject? WatchAd() =>
        UiManager.instance?.rewardADPanel is { activeInHierarchy: true } panel ? panel.transform.Find("Frame/Watch")?.gameObject : null;

    private static GameObject? PusHint() =>
        GameManager.instance?.faceActivities.facePusActivityData.facePusData.Select(p => p.handIndication).FirstOrDefault(h => h.IsLive() && h.activeInHierarchy);

    private static GameObject? Hand()
    {
        var hints = IndicationManager.Instance;
        if (hints?.lastIndicationHand is { } hand && hand.IsLive()) return hand;
        foreach (var held in new[] { hints?.noseMaskIndication, hints?.eyeLAshIndication })
            if (held is { activeInHierarchy: true }) return held;
        return null;
    }

    /// <summary>
    /// Game seconds a level may take. The follower watches each hint go round before it follows it at
    /// half its pace, so the longest level (ten black heads, then twelve glue spots glued and wiped)
    /// takes it about five minutes.
    /// </summary>
    public const float LevelSeconds = 900;

    public static TheoryData<int> Levels => new(Enumerable.Range(0, FaceLevels.All().Count));

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_newcomer_who_follows_the_hand_finishes_the_level(int level)
    {
        var host = FaceFixture.Host(prefs: p => p.SetInt(PrefKeys.CurrentLevel, level));
        // An interstitial is ready, so levels of two activities show the countdown and the advert midway.
        host.AdNetwork.ForceLoaded(AdUnitKind.Interstitial);
        // A rewarded advert too, so the swollen eye is healed by watching one.
        host.AdNetwork.ForceLoaded(AdUnitKind.RewardedVideo);
        Follower(host).Until(host.FinishShown, LevelSeconds, "the finish panel");
        Assert.Equal(FaceLevels.All()[level].toolsList.Count, FaceFixture.Gm._activityCounter);
        host.AssertCleanLog();
    }
}
