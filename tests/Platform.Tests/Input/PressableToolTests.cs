/*
 * Checks that DragTool refuses a tool that a player could not see or press, and says why. The
 * theory builds a tool from a sprite renderer and a unit box collider, applies one named change,
 * runs a frame and then drags from the chosen point. A null failure means the drag must go through
 * without throwing; otherwise the exception's message must contain the given words.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Input;

/// <summary>The play drivers' check before dragging a tool: a player must be able to see it and press it there.</summary>
[Collection("World")]
public class PressableToolTests
{
    [Theory]
    [InlineData("as built", null)]
    [InlineData("hidden", "is not shown")]
    [InlineData("transparent", "is not drawn")]
    [InlineData("still off the screen", "off the screen")]
    [InlineData("pressed beside it", "is not under the pointer")]
    [InlineData("collider off", "is not under the pointer")]
    public void A_tool_is_dragged_only_where_a_player_could_press_it(string change, string? failure)
    {
        var host = TestWorld.Empty();
        var tool = new GameObject("Tool");
        var sprite = new Sprite(BuiltinTextures.White, new RectInt(0, 0, BuiltinTextures.White.Width, BuiltinTextures.White.Height),
            new Vector2(0.5f, 0.5f), BuiltinTextures.White.Width);
        var look = tool.AddComponent<SpriteRenderer>(r => r.sprite = sprite);
        tool.AddComponent<BoxCollider2D>(b => b.size = Vector2.One);
        var at = Vector2.Zero;
        switch (change)
        {
            case "hidden": tool.SetActive(false); break;
            case "transparent": look.color = new Color(1, 1, 1, 0); break;
            // The press point moves with the tool, so it still lies on the collider and only the
            // screen check is left to fail.
            case "still off the screen": tool.transform.position = new Vector3(5f, 0, 0); at = new Vector2(5f, 0); break;
            // The unit box reaches x = 0.5, so a press at 1.5 misses it although the tool itself
            // has not changed.
            case "pressed beside it": at = new Vector2(1.5f, 0); break;
            case "collider off": tool.GetComponent<BoxCollider2D>()!.enabled = false; break;
        }
        host.Frame();
        var path = new[] { at, at + new Vector2(0, 1f) };
        if (failure is null) host.DragTool(tool, path);
        else Assert.Contains(failure, Assert.Throws<InvalidOperationException>(() => host.DragTool(tool, path)).Message);
    }
}
