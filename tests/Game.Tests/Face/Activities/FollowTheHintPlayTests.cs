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
    public static HintFollower Follower(GameHost host) => new(host, () => IndicationManager.Instance?.lastIndicationHand)
    {
        PinchHint = () => GameManager.instance?.faceActivities.facePusActivityData.facePusData.Select(p => p.handIndication)
            .FirstOrDefault(h => h.IsLive() && h.activeInHierarchy),
    };

    /// <summary>
    /// Game seconds a level may take. The follower watches each hint go round before it follows it at
    /// half its pace, so the longest level (ten black heads, then twelve glue spots glued and wiped)
    /// takes it about five minutes.
    /// </summary>
    public const float LevelSeconds = 420;

    public static TheoryData<int> Levels => new(Enumerable.Range(0, FaceLevels.All().Count));

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_newcomer_who_follows_the_hand_finishes_the_level(int level)
    {
        var host = FaceFixture.Host(prefs: p => p.SetInt(PrefKeys.CurrentLevel, level));
        // An interstitial is ready, so levels of two activities show the countdown and the advert midway.
        host.AdNetwork.ForceLoaded(AdUnitKind.Interstitial);
        Follower(host).Until(host.FinishShown, LevelSeconds, "the finish panel");
        Assert.Equal(FaceLevels.All()[level].toolsList.Count, FaceFixture.Gm._activityCounter);
        host.AssertCleanLog();
    }
}
