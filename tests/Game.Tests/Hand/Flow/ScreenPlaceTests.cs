using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tweening;
using TouchCare.Platform.UI;
using Xunit.Abstractions;

namespace TouchCare.Game.Tests.Hand.Flow;

/// <summary>
/// What the player has to see and press lies on the screen, above the advert strip and clear of the
/// settings gear. Every template is played by the hint hand; whenever the camera has arrived at a place,
/// the drawn picture of every tool resting at its home (a tool that comes in from off screen is judged once
/// it is in), every point the hint hand goes through (the tools and their targets) and every dish of a tray
/// standing at the conveyor's place lie wholly inside the screen, wholly above the strip and off the gear.
/// </summary>
[Collection("World")]
public class ScreenPlaceTests(ITestOutputHelper output)
{
    private static readonly Vector3[] Corners = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(1, 1, 0)];

    public static TheoryData<string> Templates => new(HandTemplates.Names());

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_tool_at_rest_every_target_and_every_dish_is_on_the_screen_clear_of_the_strip_and_the_gear(string template)
    {
        var host = HandFixture.Playing(template);
        host.AdNetwork.ForceLoaded(AdUnitKind.RewardedVideo);
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 5, "the first activity");
        var cam = Camera.main!;
        var gear = Gear();
        var faults = new SortedDictionary<string, string>();
        var seen = new HashSet<string>();
        var started = false;

        void Judge(string what, ScreenRect r)
        {
            seen.Add(what);
            var why = r.X < 0 || r.Y < 0 || r.X + r.Width > Camera.ScreenWidth || r.Y + r.Height > Camera.ScreenHeight ? "runs off the screen"
                : r.Y < BannerView.HeightPixels ? $"reaches under the advert strip (to {r.Y:0} px, the strip's top is {BannerView.HeightPixels})"
                : Overlap(r, gear) ? $"lies under the settings gear {Show(gear)}"
                : null;
            if (why is not null && !faults.ContainsKey(what)) faults[what] = $"{what} {why}: {Show(r)} (camera at {cam.transform.position.X:0.##}, {cam.transform.position.Y:0.##}, size {cam.orthographicSize:0.##})";
        }

        bool Done()
        {
            var current = HandFixture.Director.CurrentActivity;
            if (!started) started = current?.name == template;
            if (!started) return false;
            if (current?.name != template || HandFixture.FinishShown()) return true;
            if (Tweens.IsTweening(cam.transform) || Tweens.IsTweening(cam)) return false;

            foreach (var tool in current.GetComponentsInChildren<DragTool>(true))
            {
                if (!tool.IsLive() || !tool.isActiveAndEnabled || !tool.canDrag || tool.selectedObject is not null) continue;
                if (tool.DragObject is not { activeInHierarchy: true } drag || !drag.IsLive()) continue;
                if (Moving(drag.transform, current.transform)) continue;
                if (Drawn(drag.transform) is { } r) Judge($"{tool.GetType().Name}'s {drag.name} at rest", r);
            }

            if (HandFixture.ActiveHint() is { } hint && hint.transform.IsChildOf(current.transform))
            {
                var p = host.ToScreen(new Vector2(hint.transform.position.X, hint.transform.position.Y));
                Judge($"the hint {hint.name}'s point", new ScreenRect(p.X, p.Y, 0, 0));
            }

            foreach (var tray in current.GetComponentsInChildren<Transform>(true).Where(t => t.name.EndsWith("Tray")))
            {
                if (!tray.gameObject.activeInHierarchy || Tweens.IsTweening(tray) || !AtTrayPlace(tray)) continue;
                foreach (var dish in tray.Children.Where(c => c.gameObject.activeInHierarchy && c.tag == DragTool.TrayTag))
                    if ((Boxed(dish) ?? Drawn(dish)) is { } r) Judge($"{tray.name}'s dish {dish.name}", r);
            }
            return false;
        }

        HandFixture.Follower(host).Until(Done, 900, "the end of " + template);
        output.WriteLine($"{template}: judged {string.Join(", ", seen)}");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Values));
        host.AssertCleanLog();
    }

    /// <summary>
    /// Whether <paramref name="t"/> or one of its parents up to <paramref name="root"/> is being moved by a
    /// tween, or lies on a tray that is not standing at the conveyor's place (a tray may come in by its animation).
    /// </summary>
    private static bool Moving(Transform t, Transform root)
    {
        for (var p = t; p is not null && p != root; p = p.parent)
            if (Tweens.IsTweening(p) || (p != t && !AtTrayPlace(p))) return true;
        return false;
    }

    /// <summary>Whether <paramref name="t"/>, when it is a tray, stands where it stops.</summary>
    private static bool AtTrayPlace(Transform t) => !t.name.EndsWith("Tray") || HandFixture.AtTrayStop(t);

    /// <summary>The gear's rect on the screen (virtual pixels, bottom-left origin).</summary>
    private static ScreenRect Gear() =>
        RectTransform.Of(GameObject.FindObjectsByType<Button>().Single(b => b.name == "Settings" && b.isActiveAndEnabled).gameObject).GetScreenRect();

    /// <summary>The screen rect around every sprite drawn at or under <paramref name="root"/>, hint hands left out; none when nothing is drawn.</summary>
    private static ScreenRect? Drawn(Transform root)
    {
        var points = root.gameObject.GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r.isActiveAndEnabled && r.sprite is not null && r.color.a > 0 && r.GetComponentInParent<HandHint>() is null)
            .SelectMany(r => Corners.Select(c => Vector2.Transform(new Vector2(c.X, c.Y), SpriteMath.DrawnToWorld(r.sprite!, r.flipX, r.flipY) * r.transform.localToWorldMatrix)))
            .ToList();
        return points.Count == 0 ? null : Around(points);
    }

    /// <summary>The screen rect of the object's box, if it has one.</summary>
    private static ScreenRect? Boxed(Transform t)
    {
        if (t.GetComponent<BoxCollider2D>() is not { } box) return null;
        var b = box.bounds;
        return Around([new Vector2(b.min.X, b.min.Y), new Vector2(b.max.X, b.max.Y)]);
    }

    private static ScreenRect Around(IReadOnlyList<Vector2> world)
    {
        var screen = world.Select(w => SpriteMath.WorldToScreen(Camera.main!) is var m ? Vector2.Transform(w, m) : w).ToList();
        float minX = screen.Min(p => p.X), minY = screen.Min(p => p.Y), maxX = screen.Max(p => p.X), maxY = screen.Max(p => p.Y);
        return new ScreenRect(minX, minY, maxX - minX, maxY - minY);
    }

    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static string Show(ScreenRect r) => $"x {r.X:0}–{r.X + r.Width:0}, y {r.Y:0}–{r.Y + r.Height:0} px";
}
