/*
 * Checks which renderers reach the draw list and in what order, without rasterizing a pixel. Each
 * test starts an empty world with a main camera, places sprites, and inspects the list that
 * Collect returns, where item 0 is the furthest back. World state is reached through statics, so
 * TestWorld.Empty has to run before objects are made, and the shared xUnit collection keeps these
 * classes from running in parallel.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;
using static TouchCare.Platform.Tests.Rendering.RenderFixture;

namespace TouchCare.Platform.Tests.Rendering;

[Collection("World")]
public class DrawOrderTests
{
    // Two renderers, a then b; which is drawn first (further back)?
    [Theory]
    [InlineData("Default", 0, 0f, "Default", 0, 0f, "a")]          // tie: the one enabled first
    [InlineData("Character", 0, 0f, "Background", 50, 0f, "b")]    // layer beats order
    [InlineData("Default", 5, 0f, "Default", -5, 0f, "b")]         // lower order first
    [InlineData("Default", 0, -1f, "Default", 0, 2f, "b")]         // higher z further back
    [InlineData("Tools", 0, 9f, "Tools", 1, -9f, "a")]             // order beats z
    [InlineData("NoSuchLayer", 0, 0f, "Background", 0, 0f, "b")]   // an unknown name sorts as Default, with an error line
    public void Renderers_are_drawn_back_to_front(string layerA, int orderA, float zA, string layerB, int orderB, float zB, string first)
    {
        var host = TestWorld.Empty();
        MainCamera();
        var s = new Sprite(Solid(10, 10, new Color32(255, 255, 255, 255)));
        // Both sprites share one texture, so the tint is what tells them apart in the list.
        // Creating a before b is what makes a the winner of the tie case.
        var a = SpriteAt("a", new Vector3(0, 0, zA), s, r => { r.sortingLayerName = layerA; r.sortingOrder = orderA; r.color = Color.red; });
        SpriteAt("b", new Vector3(0, 0, zB), s, r => { r.sortingLayerName = layerB; r.sortingOrder = orderB; r.color = Color.blue; });

        var list = Collect(host.World);

        Assert.Equal(2, list.Items.Count);
        Assert.Equal(first == "a" ? Color.red : Color.blue, list.Items[0].Tint);
        // Works both ways: the unknown layer must log an error, and the known names must log none.
        Assert.Equal(layerA == "NoSuchLayer", host.Log.Errors.Any());
    }

    /// <summary>
    /// Each row pairs a failure message with one way to hide a sprite. The inactive parent is
    /// switched off before the sprite is moved under it, so the sprite itself is never deactivated
    /// directly.
    /// </summary>
    public static TheoryData<string, Action<SpriteRenderer>> Hidden => new()
    {
        { "disabled renderer", r => r.enabled = false },
        { "inactive object", r => r.gameObject.SetActive(false) },
        { "inactive parent", r => r.transform.SetParent(new GameObject("hidden parent") { }.transform.Also(p => p.gameObject.SetActive(false))) },
        { "destroyed this frame", r => EngineObject.Destroy(r.gameObject) },
        { "alpha zero", r => r.color = Color.white.WithAlpha(0) },
        { "no sprite", r => r.sprite = null },
    };

    [Theory]
    [MemberData(nameof(Hidden))]
    public void Hidden_renderers_draw_nothing(string why, Action<SpriteRenderer> hide)
    {
        var host = TestWorld.Empty();
        MainCamera();
        var r = SpriteAt("s", Vector3.Zero, new Sprite(Solid(4, 4, new Color32(1, 2, 3, 255))));
        // Proves the sprite was drawn before hiding, so that the zero below is due to the change
        // alone.
        Assert.Single(Collect(host.World).Items);

        hide(r);

        // No frame runs after the change, so hiding has to take effect at the very next collect,
        // even for an object whose destruction was only just requested.
        Assert.True(Collect(host.World).Items.Count == 0, why);
    }

    [Fact]
    public void Background_comes_from_the_main_camera_and_a_renderer_shown_again_draws_again()
    {
        var host = TestWorld.Empty();
        MainCamera(Color.green);
        var r = SpriteAt("s", Vector3.Zero, new Sprite(Solid(4, 4, new Color32(1, 2, 3, 255))));
        r.gameObject.SetActive(false);
        r.gameObject.SetActive(true);

        var list = Collect(host.World);

        Assert.Equal(Color.green, list.Background);
        // Exactly one item: switching off and on must neither lose the renderer nor list it twice.
        Assert.Single(list.Items);
    }
}

internal static class TestExtensions
{
    /// <summary>
    /// Runs the action on the value and hands the same value back, so a setup step fits inside an
    /// expression. A struct is passed by copy, so changes the action makes to its fields would be
    /// lost.
    /// </summary>
    public static T Also<T>(this T value, Action<T> act) { act(value); return value; }
}
