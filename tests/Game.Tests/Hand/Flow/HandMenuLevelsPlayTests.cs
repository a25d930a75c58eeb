using TouchCare.Game.Hand;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Tests.Hand.Flow;

/// <summary>
/// Every hand level of the menu, opened from its card, played by following the hint hand alone to the
/// finish panel, then Next back to the menu with the next card open: once as the hint's object goes, once
/// as a person who follows the hand they see.
/// </summary>
[Collection("World")]
public class HandMenuLevelsPlayTests
{
    /// <summary>Game seconds a whole level may take at a newcomer's pace.</summary>
    public const float LevelSeconds = 2400;

    private static List<MenuLevel> Menu => MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name));

    /// <summary>The menu positions of the hand levels, in menu order.</summary>
    public static TheoryData<int> Positions() =>
        new(Enumerable.Range(0, Menu.Count).Where(p => Menu[p].category == sceneName.Hand_ASMR));

    [Theory]
    [MemberData(nameof(Positions))]
    public void A_hand_level_from_its_card_to_next_by_the_hand_alone(int position) => Play(position, HandFixture.Follower);

    [Theory]
    [MemberData(nameof(Positions))]
    public void A_hand_level_from_its_card_to_next_as_a_person_follows_the_hand(int position) => Play(position, HandFixture.Person);

    private static void Play(int position, Func<TouchCare.Platform.Testing.GameHost, TouchCare.Game.Tests.Play.HintDriver> follower)
    {
        var levelNo = Menu[position].levelNo;
        var host = HandFixture.FromMenu(position);
        host.AdNetwork.ForceLoaded(AdUnitKind.RewardedVideo);
        Assert.Equal(HandScene.Name, host.ActiveScene);
        Assert.Equal(levelNo, HandFixture.Director.levelCounter);
        var templates = HandLevels.All()[levelNo].Templates;

        var started = new List<string>();
        follower(host).Until(() =>
        {
            if (HandFixture.Director.CurrentActivity is { } a && a.IsLive() && (started.Count == 0 || started[^1] != a.name)) started.Add(a.name);
            return HandFixture.FinishShown();
        }, LevelSeconds, "the finish panel");
        Assert.Equal(templates, started);
        Assert.Equal(templates.Length, HandFixture.Director.ActivityCounter);

        MenuCards.NextOpensTheNextCard(host, position, Menu.Count);
        host.AssertCleanLog();
    }
}
