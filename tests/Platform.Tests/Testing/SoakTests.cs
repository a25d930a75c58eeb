using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tests.UI;

namespace TouchCare.Platform.Tests.Testing;

/// <summary>A collider that runs an action when pressed.</summary>
public class PressTrap : Behaviour
{
    public Action? OnPress;
    protected internal override void OnMouseDown() => OnPress?.Invoke();
}

/// <summary>The random player finds small traps on screen and reports them with its seed and its last events.</summary>
[Collection("World")]
public class SoakTests
{
    /// <summary>A small button and a small collider far apart on an empty screen; the trap is behind one of them.</summary>
    private static (GameHost Host, bool[] PanelUp) Screen(Action<GameObject, bool[]> trap, bool onCollider)
    {
        var host = UiKit.Host();
        var panelUp = new bool[1];
        var canvas = UiKit.Canvas();
        var button = UiKit.Button("TrapButton", canvas, 560, 1120, 80, 80);
        var box = new GameObject("TrapBox");
        box.transform.localPosition = new Vector3(-2.8f, -5.4f, 0);
        box.AddComponent<SpriteRenderer>();
        box.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.6f));
        var press = box.AddComponent<PressTrap>();
        if (onCollider) press.OnPress = () => trap(box, panelUp);
        else button.onClick.AddListener(() => trap(button.gameObject, panelUp));
        return (host, panelUp);
    }

    public static TheoryData<string, bool, string> Traps => new()
    {
        { "throws", false, "InvalidOperationException: the trap went off" },
        { "throws", true, "InvalidOperationException: the trap went off" },
        { "logs an error", false, "error line in frame" },
        { "logs an error", true, "error line in frame" },
        { "opens a panel for good", false, "the stuck panel has been up for 15 s" },
    };

    [Theory]
    [MemberData(nameof(Traps))]
    public void A_trap_anywhere_fails_the_run_naming_the_seed_and_the_last_events(string trap, bool onCollider, string reason)
    {
        var (host, panelUp) = Screen((go, up) =>
        {
            switch (trap)
            {
                case "throws": throw new InvalidOperationException("the trap went off");
                case "logs an error": Log.Error("the trap went off"); break;
                default: up[0] = true; break;
            }
        }, onCollider);
        var soak = new Soak(host, 7, ("stuck panel", () => panelUp[0]));

        var failure = Assert.Throws<SoakFailure>(() => soak.Run(5_000));

        Assert.StartsWith("Soak seed 7 failed at event ", failure.Message);
        Assert.Contains(reason, failure.Message);
        var events = failure.Message.Split('\n').Where(l => l.StartsWith("  #")).ToList();
        Assert.InRange(events.Count, 1, Soak.RecentCount);
        Assert.StartsWith($"  #{soak.Events} ", events[^1]);
        if (trap != "opens a panel for good") Assert.Contains(onCollider ? "TrapBox" : "TrapButton", events[^1]);
    }

    [Fact]
    public void A_panel_that_its_close_button_hides_passes_and_the_same_seed_plays_the_same_run()
    {
        string Play(int seed)
        {
            var host = UiKit.Host();
            var canvas = UiKit.Canvas();
            var open = UiKit.Button("Open", canvas, 100, 100, 120, 120);
            var panel = UiKit.Image("Panel", canvas, 0, 0, 720, 1280).gameObject;
            var close = UiKit.Button("Close", panel, 600, 1160, 80, 80);
            panel.SetActive(false);
            open.onClick.AddListener(() => panel.SetActive(true));
            close.onClick.AddListener(() => panel.SetActive(false));
            var soak = new Soak(host, seed, ("panel", () => panel.activeSelf));
            soak.Run(3_000);
            soak.Settle();
            Assert.True(soak.Shown.GetValueOrDefault("panel") > 3, soak.Summary());
            return soak.Summary() + string.Join(",", soak.Pressed.OrderBy(kv => kv.Key).Select(kv => $"{kv.Key}{kv.Value}"));
        }

        Assert.Equal(Play(3), Play(3));
        Assert.NotEqual(Play(3), Play(4));
    }

    /// <summary>
    /// A panel over a menu of many cards (the main menu's settings): the player looking for the way out
    /// presses what the panel shows; aimed at the cards it covers, the taps went anywhere and the panel stayed up.
    /// Its close button's name is pressed often elsewhere (an advert's close button has it too), which makes it
    /// the rarest pick of all.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(9)]
    public void A_panel_over_many_covered_buttons_is_left_by_its_close_button(int seed)
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        for (var card = 0; card < 120; card++) UiKit.Button($"Card {card}", canvas, 60 + card % 6 * 120, 100 + card / 6 * 55, 100, 50);
        var panel = UiKit.Image("Panel", canvas, 0, 0, 720, 1280).gameObject;
        var close = UiKit.Button("Close", panel, 600, 1160, 80, 80);
        close.onClick.AddListener(() => panel.SetActive(false));
        var soak = new Soak(host, seed, ("panel", () => panel.activeSelf));
        soak.Pressed["Close"] = 1_000;

        soak.Run(400, () => !panel.activeSelf);

        Assert.False(panel.activeSelf, soak.Summary());
        // Looked for from three seconds on (the limit is fifteen), the way out is found within two more.
        Assert.True(soak.Frames <= (Soak.EscapeAfterSeconds + 2) * 60, $"the panel was left after {soak.Frames / 60f:0.0} s");
    }
}
