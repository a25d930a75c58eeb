/*
 * Pins down which UI element takes a pointer and what follows from it: the topmost hit, who owns a
 * press from down to up, which handler gets the click and who hears hovering. A test builds its
 * scene with UiKit on a 720×1280 screen, then drives it through the host's screen calls or asks
 * World.Ui.RaycastAt directly. Results are read from click counters, logging probes or the
 * tookPointer flag. The TheoryData tables pass delegates that alter a freshly built scene, so a
 * case depends on the geometry its theory sets up.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Tests.UI;

/// <summary>
/// GameObjects are created here without naming a host, so the tests rely on an ambient world. xUnit
/// does not run the tests of one collection in parallel with each other, which keeps them from
/// disturbing that world.
/// </summary>
[Collection("World")]
public class RaycastTests
{
    /// <summary>
    /// Centre of the 720×1280 screen, so a full-screen image covers it, while the image shrunk to
    /// 10×10 in the last case does not.
    /// </summary>
    private static readonly Vector2 Middle = new(360, 640);

    /// <summary>Two full-screen images, "below" built first; each case changes something and names the one hit.</summary>
    public static TheoryData<string, Action<Image, Image>, string?> Cases() => new()
    {
        { "later sibling on top", (below, above) => { }, "above" },
        { "raycast target off lets through", (below, above) => above.raycastTarget = false, "below" },
        { "disabled image lets through", (below, above) => above.enabled = false, "below" },
        { "hidden object lets through", (below, above) => above.gameObject.SetActive(false), "below" },
        { "group not blocking lets through", (below, above) => above.gameObject.AddComponent<CanvasGroup>(g => g.blocksRaycasts = false), "below" },
        { "a faded-out group lets through", (below, above) => above.gameObject.AddComponent<CanvasGroup>(g => g.alpha = 0f), "below" },
        { "a transparent image lets through", (below, above) => above.color = Color.white.WithAlpha(0), "below" },
        { "a nearly transparent image still blocks", (below, above) => above.color = Color.white.WithAlpha(0.01f), "above" },
        { "an invisible button is a hit area on purpose", (below, above) => { above.color = Color.clear; above.gameObject.AddComponent<Button>(); }, "above" },
        { "nothing hit when both pass", (below, above) => { below.raycastTarget = false; above.raycastTarget = false; }, null },
        { "higher sort order wins", (below, above) => Canvas(below).sortingOrder = 5, "below" },
        { "persistent canvas above scene canvas at equal order", (below, above) => EngineObject.DontDestroyOnLoad(Canvas(below)), "below" },
        { "scene canvas of higher order above persistent", (below, above) => { EngineObject.DontDestroyOnLoad(Canvas(below)); Canvas(above).sortingOrder = 1; }, "above" },
        { "advert window above any order", (below, above) => { Canvas(below).isOverlay = true; Canvas(above).sortingOrder = 999; }, "below" },
        { "overlay canvas above camera canvas of higher order", (below, above) => { Canvas(above).renderMode = RenderMode.ScreenSpaceCamera; Canvas(above).sortingOrder = 9; }, "below" },
        { "hidden canvas takes nothing", (below, above) => Canvas(above).gameObject.SetActive(false), "below" },
        { "image outside the point misses", (below, above) => above.rectTransform.sizeDelta = new Vector2(10, 10), "below" },
    };

    /// <summary>
    /// Looks just one level up, so the image must be a direct child of its canvas, as both images
    /// of the theory below are. For a deeper one the lookup would find no Canvas and the case would
    /// fail on null.
    /// </summary>
    private static Canvas Canvas(Image i) => i.transform.parent!.gameObject.GetComponent<Canvas>()!;

    [Theory]
    [MemberData(nameof(Cases))]
    public void Topmost_raycast_target_wins_and_blocks(string what, Action<Image, Image> change, string? expected)
    {
        var host = UiKit.Host();
        // Same canvas for the sibling cases; separate canvases for the ordering cases.
        var ordering = what.Contains("order") || what.Contains("canvas") || what.Contains("advert");
        var c1 = UiKit.Canvas("c1");
        // The case's own text picks the setup, so rewording one can change it. "higher sort order
        // wins" contains "order" and gets two canvases; on a shared one its change would touch
        // both images alike and the later sibling would win. "hidden canvas takes nothing" needs
        // two as well, or hiding one would hide both images.
        var c2 = ordering ? UiKit.Canvas("c2") : c1;
        var below = UiKit.Image("below", c1, 0, 0, 720, 1280);
        var above = UiKit.Image("above", c2, 0, 0, 720, 1280);
        change(below, above);
        Assert.Equal(expected, host.World.Ui.RaycastAt(Middle)?.name);
    }

    /// <summary>
    /// Ownership is settled at the down and holds through the up, wherever the pointer goes
    /// meanwhile. Both directions are checked: a press begun on the panel (x 0 to 360) and dragged
    /// to x 600, then one begun at x 600 and dragged over the panel.
    /// </summary>
    [Fact]
    public void A_press_on_the_ui_belongs_to_it_from_down_to_up()
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        UiKit.Image("panel", canvas, 0, 0, 360, 1280);   // a blocking panel with no handler on the left half
        var ui = host.World.Ui;

        host.ScreenMove(new Vector2(100, 100));
        Assert.False(ui.tookPointer);
        host.ScreenDown(new Vector2(100, 100));
        Assert.True(ui.tookPointer);
        host.ScreenMove(new Vector2(600, 100));       // dragged off the panel: still the UI's press
        Assert.True(ui.tookPointer);
        host.ScreenUp();
        // Still set right after the up, so code reacting to the release can tell whose press it
        // was; the next move clears it.
        Assert.True(ui.tookPointer);
        host.ScreenMove(new Vector2(600, 100));
        Assert.False(ui.tookPointer);

        host.ScreenDown(new Vector2(600, 100));       // a world press stays the world's over the panel
        Assert.False(ui.tookPointer);
        host.ScreenMove(new Vector2(100, 100));
        Assert.False(ui.tookPointer);
        host.ScreenUp();
        Assert.False(ui.tookPointer);
    }

    /// <summary>What lies over a world tool at the screen's middle; does a press reach the tool?</summary>
    public static TheoryData<string, Action<GameObject>, bool> Overlays() => new()
    {
        { "an opaque panel", go => go.AddComponent<Image>(), false },
        { "a fade panel faded out", go => go.AddComponent<Image>(i => i.color = new Color(0, 0, 0, 0)), true },
        { "a fade panel half way", go => go.AddComponent<Image>(i => i.color = new Color(0, 0, 0, 0.5f)), false },
        { "a panel in a faded-out group", go => { go.AddComponent<CanvasGroup>(g => g.alpha = 0); go.AddComponent<Image>(); }, true },
        { "a hint hand that only shows", go => go.AddComponent<Image>(i => i.raycastTarget = false), true },
        { "an invisible button", go => { go.AddComponent<Image>(i => i.color = Color.clear); go.AddComponent<Button>(); }, false },
    };

    /// <summary>
    /// Follows one press down two routes: PointerProbe records the call delivered to the tool,
    /// while PressPoll reads the button state itself and asks pressTakenByUi. Both must agree on
    /// whether the overlay took the press.
    /// </summary>
    [Theory]
    [MemberData(nameof(Overlays))]
    public void Presses_pass_through_overlays_that_only_show_and_polled_input_asks_one_helper(string what, Action<GameObject> overlay, bool reachesTool)
    {
        var host = UiKit.Host();
        var journal = new List<string>();
        var tool = new GameObject("tool");
        tool.AddComponent<BoxCollider2D>(b => b.isTrigger = true);
        tool.AddComponent<Input.PointerProbe>(p => p.Journal = journal);
        var poll = tool.AddComponent<PressPoll>();
        overlay(UiKit.Rect("overlay", UiKit.Canvas(), 0, 0, 720, 1280));

        // Each of these four calls gives PressPoll one entry, in the order down, held, up, idle; a
        // further frame would lengthen the string compared below.
        host.PressScreen(Middle);
        host.Frame();
        host.Release();
        host.Frame();

        Assert.True(reachesTool == journal.Contains("p.Down"), what);
        // Down, held and up frames say the same; the frame after the press says no.
        Assert.Equal(reachesTool ? "down:F held:F up:F idle:F" : "down:T held:T up:T idle:F", string.Join(" ", poll.Seen));
    }

    /// <summary>Polls the button each frame and notes whether the UI took the press.</summary>
    private sealed class PressPoll : Behaviour
    {
        public readonly List<string> Seen = new();

        protected override void Update()
        {
            var state = Platform.Input.Input.GetMouseButtonDown(0) ? "down" : Platform.Input.Input.GetMouseButtonUp(0) ? "up"
                : Platform.Input.Input.GetMouseButton(0) ? "held" : "idle";
            // Idle frames before the press are dropped, so the log starts at the down. Idle ones
            // after it are kept, because the last entry must show the flag cleared.
            if (state != "idle" || Seen.Count > 0) Seen.Add($"{state}:{(Platform.Input.Input.pressTakenByUi ? "T" : "F")}");
        }
    }

    [Theory]
    [InlineData("a", "a", 1, 0)]
    [InlineData("a", "b", 0, 0)]
    [InlineData("a", null, 0, 0)]
    [InlineData(null, "a", 0, 0)]
    [InlineData("b", "b", 0, 1)]
    public void A_click_needs_press_and_release_on_the_same_button(string? pressOn, string? releaseOn, int aClicks, int bClicks)
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var a = UiKit.Button("a", canvas, 0, 0, 200, 200);
        var b = UiKit.Button("b", canvas, 400, 0, 200, 200);
        int na = 0, nb = 0;
        a.onClick.AddListener(() => na++);
        b.onClick.AddListener(() => nb++);
        // The buttons span x 0 to 200 and x 400 to 600, both up to y 200, so the first two points
        // lie inside them. Null falls through to (360, 900), clear of both.
        Vector2 At(string? n) => n switch { "a" => new(100, 100), "b" => new(500, 100), _ => new(360, 900) };

        host.ScreenMove(At(pressOn));
        host.ScreenDown(At(pressOn));
        host.ScreenMove(At(releaseOn));
        host.ScreenUp();

        Assert.Equal((aClicks, bClicks), (na, nb));
    }

    /// <summary>
    /// The label covers the whole button and is what the ray hits, so the click has to travel up
    /// from it to its parent.
    /// </summary>
    [Fact]
    public void A_label_on_a_button_passes_the_click_to_the_button()
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var button = UiKit.Button("Play", canvas, 0, 0, 200, 100);
        var label = UiKit.Rect("label", button, 0, 0, 200, 100).AddComponent<Text>(t => t.text = "PLAY");
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        Assert.Equal("label", host.World.Ui.RaycastAt(new Vector2(100, 50))?.name);
        host.ClickButton("PLAY");
        host.ClickButton("Play");
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// Tests two switches separately. With the button's own flag off, the press is taken but not
    /// clicked; with that flag back on, a CanvasGroup on the canvas still withholds the click. Only
    /// with both on does the count go from 0 to 1.
    /// </summary>
    [Fact]
    public void A_non_interactable_button_ignores_clicks_but_still_blocks()
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var button = UiKit.Button("b", canvas, 0, 0, 200, 200);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        button.interactable = false;

        host.ScreenDown(new Vector2(100, 100));
        Assert.True(host.World.Ui.tookPointer);
        host.ScreenUp();
        Assert.Equal(0, clicks);
        Assert.Equal(button.disabledColor, button.targetGraphic!.stateTint);

        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        button.interactable = true;
        group.interactable = false;
        host.ClickScreen(new Vector2(100, 100));
        Assert.Equal(0, clicks);

        group.interactable = true;
        host.ClickScreen(new Vector2(100, 100));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Listeners_added_at_run_time_duplicates_and_removal()
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var button = UiKit.Button("b", canvas, 0, 0, 200, 200);
        var calls = new List<string>();
        // A named function, because RemoveListener needs a delegate equal to the one added. The
        // lambdas below are not kept in a variable, so RemoveAllListeners is what takes them away.
        void Twice() => calls.Add("twice");
        button.onClick.AddListener(Twice);
        button.onClick.AddListener(Twice);
        button.onClick.AddListener(() =>
        {
            calls.Add("adder");
            button.onClick.AddListener(() => calls.Add("late"));  // joins from the next click
        });

        host.ClickScreen(new Vector2(100, 100));
        Assert.Equal(new[] { "twice", "twice", "adder" }, calls);

        calls.Clear();
        // One call drops both entries of Twice. The click that follows adds a second "late", but
        // that one waits for the next click, so just one is logged.
        button.onClick.RemoveListener(Twice);
        host.ClickScreen(new Vector2(100, 100));
        Assert.Equal(new[] { "adder", "late" }, calls);

        calls.Clear();
        button.onClick.RemoveAllListeners();
        host.ClickScreen(new Vector2(100, 100));
        Assert.Empty(calls);
    }

    [Fact]
    public void A_pressed_button_is_tinted_until_release()
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var button = UiKit.Button("b", canvas, 0, 0, 200, 200);
        var image = (Image)button.targetGraphic!;
        // Green at 0.5 makes the product differ from pressedColor alone; on a white image, a tint
        // that replaced the colour instead of multiplying it would pass too. The colour set here
        // must survive the press unchanged.
        image.color = new Color(1, 0.5f, 1, 1);

        host.ScreenDown(new Vector2(100, 100));
        Assert.Equal(image.color * button.pressedColor, UiKit.Draw(host).Single().Tint);
        Assert.Equal(new Color(1, 0.5f, 1, 1), image.color);
        host.ScreenUp();
        Assert.Equal(image.color, UiKit.Draw(host).Single().Tint);
    }

    /// <summary>
    /// The icon covers (30, 30) but has no handler of its own, so the calls go up to the panel's
    /// probe. Once disabled, the probe must hear nothing: the count stays at the 3 from the first
    /// click.
    /// </summary>
    [Fact]
    public void Pointer_calls_reach_the_nearest_handler_in_order()
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var panel = UiKit.Image("panel", canvas, 0, 0, 400, 400);
        var probe = panel.gameObject.AddComponent<PressProbe>();
        UiKit.Image("icon", panel, 10, 10, 50, 50);

        host.ClickScreen(new Vector2(30, 30));
        Assert.Equal(new[] { "down", "up", "click" }, probe.Calls);

        probe.enabled = false;
        host.ClickScreen(new Vector2(30, 30));
        Assert.Equal(3, probe.Calls.Count);
    }

    /// <summary>
    /// An advert whose end the test decides: it blocks from the start until IsBlocking is set to
    /// false. Nothing in it depends on time, so UpdateOverlay is empty.
    /// </summary>
    private sealed class Advert : IBlockingOverlay
    {
        public bool IsBlocking { get; set; } = true;
        public void UpdateOverlay(float realDeltaSeconds) { }
    }

    /// <summary>
    /// While the advert blocks, the game button is out of reach even where nothing covers it, and a
    /// press there is not counted as the UI's. The click at (650, 1150) lies over both buttons and
    /// goes to the one on the overlay canvas. Once blocking ends, the click at (100, 100) reaches
    /// the game.
    /// </summary>
    [Fact]
    public void While_an_advert_is_up_only_overlay_canvases_take_input()
    {
        var host = UiKit.Host();
        var game = UiKit.Button("game", UiKit.Canvas("game", order: 50), 0, 0, 720, 1280);
        var close = UiKit.Button("close", UiKit.Canvas("advert", isOverlay: true), 600, 1100, 100, 100);
        int gameClicks = 0, closeClicks = 0;
        game.onClick.AddListener(() => gameClicks++);
        close.onClick.AddListener(() => closeClicks++);
        var advert = new Advert();
        host.World.Overlays.Add(advert);

        host.ClickScreen(new Vector2(100, 100));
        Assert.False(host.World.Ui.tookPointer);
        host.ClickScreen(new Vector2(650, 1150));
        Assert.Equal((0, 1), (gameClicks, closeClicks));

        advert.IsBlocking = false;
        host.ClickScreen(new Vector2(100, 100));
        Assert.Equal((1, 1), (gameClicks, closeClicks));
    }

    /// <summary>
    /// A pointer resting or moving without a press, over a panel whose handler hears it enter and leave;
    /// each case does something between frames and names what the handler heard by then.
    /// </summary>
    public static TheoryData<string, Action<GameHost, GameObject, HoverProbe>, string> Hovers() => new()
    {
        { "moved onto the panel", (host, panel, probe) => host.ScreenMove(new Vector2(100, 100)), "enter" },
        { "moved on and off", (host, panel, probe) => { host.ScreenMove(new Vector2(100, 100)); host.ScreenMove(new Vector2(600, 100)); }, "enter exit" },
        { "moved about on it", (host, panel, probe) => { host.ScreenMove(new Vector2(100, 100)); host.ScreenMove(new Vector2(120, 150)); }, "enter" },
        { "the panel comes under a resting pointer", (host, panel, probe) =>
            {
                // The pointer rests at (600, 100) and the 300-wide panel then moves to x 500 to
                // 800 beneath it. No pointer move follows, so the enter has to come from the frame
                // itself.
                host.ScreenMove(new Vector2(600, 100));
                RectTransform.Of(panel).anchoredPosition = new Vector2(500, 0);
                host.Frame();
            }, "enter" },
        { "a handler switched on under a resting pointer", (host, panel, probe) =>
            {
                probe.enabled = false;
                host.ScreenMove(new Vector2(100, 100));
                probe.enabled = true;
                host.Frame();
            }, "enter" },
        { "the panel hidden under the pointer", (host, panel, probe) =>
            {
                // No "exit" is expected: a handler on a hidden object is not told that the pointer
                // has left.
                host.ScreenMove(new Vector2(100, 100));
                panel.SetActive(false);
                host.Frame();
            }, "enter" },
        { "pressed and released on it", (host, panel, probe) => host.ClickScreen(new Vector2(100, 100)), "enter" },
    };

    [Theory]
    [MemberData(nameof(Hovers))]
    public void A_ui_hover_handler_hears_the_pointer_come_and_go(string what, Action<GameHost, GameObject, HoverProbe> act, string heard)
    {
        var host = UiKit.Host();
        var panel = UiKit.Image("panel", UiKit.Canvas(), 0, 0, 300, 300).gameObject;
        var probe = panel.AddComponent<HoverProbe>();
        // Without a known start off the panel, an enter could be logged or missed before the case
        // acts.
        host.ScreenMove(new Vector2(600, 900)); // away from the panel
        act(host, panel, probe);
        Assert.True(heard == string.Join(" ", probe.Heard), $"{what}: heard '{string.Join(" ", probe.Heard)}'");
    }

    /// <summary>
    /// Public, unlike the private probes above, because the signatures of the public Hovers and its
    /// theory name this type.
    /// </summary>
    public sealed class HoverProbe : Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> Heard = new();
        public void OnPointerEnter(PointerEventData eventData) => Heard.Add("enter");
        public void OnPointerExit(PointerEventData eventData) => Heard.Add("exit");
    }
}
