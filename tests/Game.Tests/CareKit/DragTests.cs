using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.CareKit;

/// <summary>
/// A tool dragged by its pivot under a parent that is moved, turned or scaled (or turned itself): a
/// one-unit box tool at local (1, −1) is pressed where it shows and dragged across the screen.
/// </summary>
[Collection("World")]
public class DragTests
{
    public sealed class TestTool : Drag { }

    public static TheoryData<string, Vector3, float, float, float> Parents => new()
    {
        // why, parent's place, parent's turn, parent's scale, tool's own turn
        { "a turned parent", new Vector3(0.5f, 0.5f, 0), 90f, 1f, 0f },
        { "a scaled parent", new Vector3(-1f, 0.5f, 0), 0f, 2f, 0f },
        { "a turned and scaled parent", new Vector3(1f, -0.5f, 0), -30f, 0.5f, 0f },
        { "a turned tool", Vector3.Zero, 0f, 1f, 45f },
    };

    /// <summary>
    /// A tool taken while it slides onto the screen (pressed then, or held through a step that sends it out
    /// and in again and arms it anew): the release puts it where the slide was taking it, not back off the
    /// screen where the press found it, from where nobody could take it again.
    /// </summary>
    [Theory]
    [InlineData("pressed on its way in", false)]
    [InlineData("held as it comes in again, armed anew", true)]
    public void A_tool_taken_as_it_slides_in_is_let_go_to_its_rest(string why, bool heldThroughRearm)
    {
        GameObject? tool = null;
        var rest = new Vector3(1, -1, 0);
        var host = new GameHost([new SceneDefinition("Drag Slide", () =>
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            cam.transform.localPosition = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>();
            tool = new GameObject("Tool").Slides(rest, new Vector3(3, -1, 0), "Tool In", "Tool Out", 1f);
            tool.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1, 1));
            Arming.AddDragTool<TestTool>(tool);
        })], GameWorld.Options());
        host.Start(0);
        host.Frame();
        var t = tool!.transform;
        if (heldThroughRearm)
        {
            // Taken at rest; the step takes its drag away, sends it in again from off the screen and arms it.
            t.localPosition = rest;
            host.Press(new Vector2(t.position.X, t.position.Y));
            Arming.DestroyDragTool<TestTool>(tool);
            host.Frame();
            Motion.Restart(tool, "Tool In");
            Arming.AddDragTool<TestTool>(tool);
            host.Frame();
        }
        else
        {
            Motion.Restart(tool, "Tool In");
            host.Step(0.2f);
            host.Press(new Vector2(t.position.X, t.position.Y));
        }
        Assert.True(t.localPosition.X > rest.X + 0.5f, $"{why}: the tool has already slid in");
        host.MoveTo(new Vector2(-1.5f, 2f), 10);
        host.Step(1f);
        host.Release();
        host.Frame();
        Assert.True(Vector3.Distance(rest, t.localPosition) < 1e-4f, $"{why}: let go at {t.localPosition}");
        host.AssertCleanLog();
    }

    [Theory]
    [MemberData(nameof(Parents))]
    public void The_tool_stays_under_the_finger_and_goes_back_where_it_was(string why, Vector3 place, float turn, float scale, float toolTurn)
    {
        GameObject? tool = null;
        var host = new GameHost([new SceneDefinition("Drag Parents", () =>
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            cam.transform.localPosition = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>();
            var parent = new GameObject("Parent");
            parent.transform.localPosition = place;
            parent.transform.localRotation = turn;
            parent.transform.localScale = new Vector3(scale, scale, 1);
            tool = new GameObject("Tool");
            tool.transform.SetParent(parent.transform, false);
            tool.transform.localPosition = new Vector3(1, -1, 0);
            tool.transform.localRotation = toolTurn;
            tool.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1, 1));
            Arming.AddDragTool<TestTool>(tool);
        })], GameWorld.Options());
        host.Start(0);
        host.Frame();
        var t = tool!.transform;
        var start = t.position;
        host.Press(new Vector2(start.X, start.Y));
        foreach (var finger in new[] { new Vector2(-1.5f, 2f), new Vector2(2f, -2.5f) })
        {
            host.MoveTo(finger, 4);
            host.Frame();
            Assert.True(Vector2.Distance(finger, new Vector2(t.position.X, t.position.Y)) < 0.01f,
                $"{why}: the tool is at {t.position}, the finger at {finger}");
        }
        host.Release();
        host.Frame();
        Assert.True(Vector3.Distance(new Vector3(1, -1, 0), t.localPosition) < 1e-4f, $"{why}: back at {t.localPosition}");
    }
}
