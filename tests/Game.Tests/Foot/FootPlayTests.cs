/*
 * Plays the visible foot levels from their menu card through to Next, once with each of two hint
 * drivers. Theory data and Play index the same visible menu list, so a position means the same
 * card in both. Play opens the card, lets the driver work until the finish panel shows while
 * noting which activities went live, then compares those with the level's templates and checks the
 * treated parts, both pictures and the next card.
 */
using TouchCare.Game.Foot;
using TouchCare.Game.Foot.BlackHeads;
using TouchCare.Game.Foot.Pimples;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Game.Tests.Play;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot levels played as a newcomer: by the hint hand alone, from the menu's card to Next.</summary>
[Collection("World")]
public class FootPlayTests
{
    public const float LevelSeconds = 1200;

    private static List<MenuLevel> Menu => MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name));

    /// <summary>
    /// Yields indexes into the whole visible menu, not level numbers; Play looks up levelNo from
    /// the position.
    /// </summary>
    public static TheoryData<int> Positions() =>
        new(Enumerable.Range(0, Menu.Count).Where(p => Menu[p].category == sceneName.Foot_Asmr));

    [Theory]
    [MemberData(nameof(Positions))]
    public void A_foot_level_from_its_card_to_next_by_the_hint_hand(int position) => Play(position, FootFixture.Follower);

    [Theory]
    [MemberData(nameof(Positions))]
    public void A_foot_level_from_its_card_to_next_as_a_person_follows_the_hand(int position) => Play(position, FootFixture.Person);

    private static void Play(int position, Func<Platform.Testing.GameHost, HintDriver> driver)
    {
        var levelNo = Menu[position].levelNo;
        var host = FootFixture.FromMenu(position);
        Assert.Equal(FootScene.Name, host.ActiveScene);
        Assert.Equal(levelNo, FootFixture.Director.levelCounter);
        var templates = FootLevels.All()[levelNo].Templates;

        var started = new List<string>();
        FootFixture.Play(host, () =>
        {
            // Runs at each check of the end condition, so a name is added only when it differs
            // from the last one: A, A, B is recorded as A, B. Order matters in the comparison with
            // the templates below.
            if (FootFixture.Director.CurrentActivity is { } a && a.IsLive() && (started.Count == 0 || started[^1] != a.name)) started.Add(a.name);
            return FootFixture.FinishShown();
        }, LevelSeconds, "the finish panel", driver);
        Assert.Equal(templates, started);
        // A level with black heads leaves every head on the tray; one with pimples leaves every pimple squeezed flat.
        var r = FootFixture.Registry;
        if (templates.Contains(FootBlackHeadIds.Template))
            Assert.All(r.BlackHeads!.transform.Children, h => Assert.False(h.GetComponent<TouchCare.Platform.Physics.BoxCollider2D>()!.enabled));
        if (templates.Contains(FootPimpleIds.Template))
            Assert.All(r.Pimples!.transform.Children, p => Assert.Equal(0f, p.localScale.X, 3));
        Assert.NotNull(ScreenShotManagerNew.instance!.finishPanelImageAfter!.sprite);
        Assert.NotNull(ScreenShotManagerNew.instance.finishPanelImageBefore!.sprite);

        MenuCards.NextOpensTheNextCard(host, position, Menu.Count);
        host.AssertCleanLog();
    }
}
