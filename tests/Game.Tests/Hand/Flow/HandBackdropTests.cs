using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Fingers;
using TouchCare.Game.Hand.Nails;
using TouchCare.Game.Hand.Worms;
using TouchCare.Game.Hand.Wounds;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Tests.Hand.Flow;

/// <summary>
/// The backdrop fills the screen wherever the hand scene's camera goes: no strip of bare clear colour at
/// an edge when a tool zooms in, the nail close-up zooms out, or a nail tool pans the camera sideways.
/// </summary>
[Collection("World")]
public class HandBackdropTests
{
    // Every place the hand code sends the camera to, with the size it has there.
    private static readonly (string Name, Vector3 Place, float Size)[] Views =
    [
        ("home", CameraSettings.Hand.Home, CameraSettings.Hand.HomeSize),
        ("nail close-up", new(0, NailActivityCameraController.PlainY, -10), NailActivityCameraController.NailSize),
        ("nail close-up, panned", new(SidePan.DefaultPanX, NailActivityCameraController.PlainY, -10), NailActivityCameraController.NailSize),
        ("decorated nails", new(0, NailActivityCameraController.DecorationY, -10), NailActivityCameraController.NailSize),
        ("decorated nails, panned", new(SidePan.DefaultPanX, NailActivityCameraController.DecorationY, -10), NailActivityCameraController.NailSize),
        ("back worms", WormRemover_HandASMR.CameraPlace, WormRemover_HandASMR.CameraSize),
        ("first wound", BackWoundTweezerColliderController_HandASMR.CameraPlace, BackWoundTweezerColliderController_HandASMR.CameraSize),
        ("swollen finger", FingerIds.SwollenCamera, FingerIds.SwollenCameraSize),
        ("broken finger", FingerIds.BrokenCamera, CameraSettings.Hand.HomeSize),
    ];

    private static (Vector2 Min, Vector2 Max) ViewAt(Vector3 place, float size)
    {
        var half = new Vector2(size * Camera.ScreenWidth / Camera.ScreenHeight, size);
        return (new Vector2(place.X, place.Y) - half, new Vector2(place.X, place.Y) + half);
    }

    [Fact]
    public void The_backdrop_covers_the_view_at_every_camera_place_and_on_the_way_there()
    {
        var host = HandFixture.Host(0);
        host.Frames(2);
        var backdrop = GameObject.Find("Background")!.GetComponent<SpriteRenderer>()!;
        var sprite = backdrop.sprite!;
        var toWorld = SpriteMath.DrawnToWorld(sprite) * backdrop.transform.localToWorldMatrix;
        var a = Vector2.Transform(Vector2.Zero, toWorld);
        var b = Vector2.Transform(Vector2.One, toWorld);
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));

        foreach (var (name, place, size) in Views)
        {
            // A move runs the place on its ease and the size linearly, each in 1 s, so on the way the
            // camera can be at either end's place with either end's size; every move starts or ends at home.
            var corners = new[] { (place, size), (place, CameraSettings.Hand.HomeSize), (CameraSettings.Hand.Home, size) };
            foreach (var (p, s) in corners)
            {
                var (lo, hi) = ViewAt(p, s);
                Assert.True(lo.X >= min.X && lo.Y >= min.Y && hi.X <= max.X && hi.Y <= max.Y,
                    $"{name}: the view {lo}..{hi} at {p} size {s} is not inside the backdrop {min}..{max}");
            }
        }

        // and the picture is solid everywhere it is drawn
        var t = sprite.texture;
        var r = sprite.textureRect;
        for (var y = r.Y; y < r.Y + r.Height; y += 4)
            for (var x = r.X; x < r.X + r.Width; x += 4)
                Assert.True(t.GetPixel(x, y).a == 255, $"the backdrop is see-through at pixel ({x},{y})");
        host.AssertCleanLog();
    }

    [Fact]
    public void The_level_label_reads_over_a_soft_backing_drawn_just_under_it()
    {
        var host = HandFixture.Host(0);
        host.Frames(2);
        var label = UIManager_HandASMR.instance!.LevelText!;
        var backing = GameObject.Find("Level Backing")!;
        Assert.Same(label.transform.parent, backing.transform.parent);
        Assert.Equal(label.transform.GetSiblingIndex() - 1, backing.transform.GetSiblingIndex());
        var (l, b) = (label.rectTransform, RectTransform.Of(backing));
        Assert.Equal((l.anchorMin, l.anchoredPosition), (b.anchorMin, b.anchoredPosition));
        Assert.True(b.sizeDelta.X < l.sizeDelta.X + 1 && b.sizeDelta.Y >= l.sizeDelta.Y, "the backing hugs the label's row");
        Assert.False(backing.GetComponent<Image>()!.raycastTarget);   // a tap there still reaches the game
        host.AssertCleanLog();
    }
}
