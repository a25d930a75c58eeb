/*
 * Plays the nail activity in a test host with a hint follower as the player, until the director
 * has counted one finished activity. Host builds the world and readies a rewarded video before any
 * play. The tests then wait for milestones in order, reading static state such as the cutter, the
 * game manager and the director. The plain assertions between two waits check what must already
 * hold at that moment, so they depend on their place in the sequence.
 */
using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Nails;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Nails;

/// <summary>
/// The nail activity played by following the hint hand: the cutter unlocked by the reward, and the
/// skip to painting that brings the cutter back; in a plain level and in a decorating one.
/// </summary>
[Collection("World")]
public class NailPlayTests
{
    /// <summary>
    /// Handed to each follower wait separately, so it limits one milestone and not the whole test.
    /// </summary>
    public const float Seconds = 600;

    public static GameHost Host(string template)
    {
        var host = HandFixture.Playing(template);
        host.AdNetwork.ForceLoaded(AdUnitKind.RewardedVideo);
        return host;
    }

    /// <summary>
    /// Compares with exactly 1, so a wait on it must be running before a second activity could be
    /// counted.
    /// </summary>
    private static bool Ended() => HandFixture.Director.ActivityCounter == 1;

    /// <summary>
    /// Looked up anew at every use, because the cutter may be missing at first; the waits' property
    /// patterns take null as "not yet".
    /// </summary>
    private static NailCutterController_HandASMR? Cutter => NailCutterController_HandASMR.Instance;

    [Theory]
    [InlineData(NailsIds.Template)]
    [InlineData(NailsTemplate.Decorated)]
    public void The_reward_unlocks_the_cutter_and_the_hints_lead_to_the_end(string template)
    {
        var host = Host(template);
        var follower = HandFixture.Follower(host);
        follower.Until(() => Cutter is { NailsCounter: 5 }, Seconds, "five nails cut");
        Assert.True(GameManager_HandASMR.Instance!.isNailcut);
        Assert.False(GameManager_HandASMR.Instance.skipNailButton!.activeSelf);
        follower.Until(Ended, Seconds, "the end of the nails");
        Assert.True(GameManager_HandASMR.Instance.isNailPainted);
        if (template == NailsTemplate.Decorated)
        {
            var a = AccessorieController_HandASMR.instance!;
            // The pattern fails on null as well as on an inactive object, so an accessory that was
            // never put on is caught too.
            Assert.All(new[] { a.activeBracelet, a.activeRing, a.activeTattoo }, x => Assert.True(x is { activeSelf: true }));
        }
        host.AssertCleanLog();
    }

    [Fact]
    public void Skip_paints_first_and_the_cutter_comes_back_for_the_rest()
    {
        var host = Host(NailsIds.Template);
        var registry = GameManager_HandASMR.Instance!;
        host.RunUntil(() => registry.skipNailButton is { activeInHierarchy: true }, 10, "the skip button");
        host.ClickButton("Nail Skip");
        var follower = HandFixture.Follower(host);
        // Painted while the cutter is still locked proves the skipped order; the next check
        // confirms that no cutting has been recorded yet.
        follower.Until(() => registry.isNailPainted && Cutter is { IsLocked: true }, Seconds, "the cutter back after painting");
        Assert.False(registry.isNailcut);
        follower.Until(() => Cutter is { NailsCounter: 5 }, Seconds, "five nails cut");
        follower.Until(() => NailPolishController_HandASMR.Instance is { isActiveAndEnabled: true }, Seconds, "the brush again");
        follower.Until(Ended, Seconds, "the end of the nails");
        host.AssertCleanLog();
    }
}
