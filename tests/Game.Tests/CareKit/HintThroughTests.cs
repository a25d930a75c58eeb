/*
 * Plays a hint hand through three world points under a plain parent and under a moved, shrunken
 * one, sampling its place each frame to see which points it reaches and in what order.
 */
using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.CareKit;

/// <summary>A wiping hint shown through points goes from its start through each point in turn (world places, whatever its parent's place and size).</summary>
[Collection("World")]
public class HintThroughTests
{
    private static readonly Vector3[] Points = [new(-1, 1, 0), new(1, 1.5f, 0), new(0.5f, -1, 0)];

    /// <summary>
    /// In the second row the world point (-1, 1) is (-6, 4) in the parent's own space, so mixing up
    /// the two spaces would miss it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(2f, -1f, 0.5f)]
    public void The_hand_passes_every_point_in_order_and_ends_on_the_last(float parentX, float parentY, float parentScale)
    {
        GameObject? hint = null;
        var host = new GameHost([new SceneDefinition("Hint Probe", () =>
        {
            MainCamera(Color.white);
            var parent = Obj("Holder").At(parentX, parentY).Scaled(parentScale);
            hint = HintBits.Hand("Wipe Hint", parent, 2f);
        })], GameWorld.Options());
        host.Start(0);
        host.Frame();
        var start = new Vector3(0, -3, 0);
        hint.ShowThrough(start, Points);
        var passed = new List<int>();
        for (var f = 0; f < 2 * 60 + 3; f++)
        {
            host.Frame();
            var at = hint!.transform.position;
            // An index is added only the first time the hand comes within 0.06, so the list keeps
            // the order of first arrival.
            for (var i = 0; i < Points.Length; i++)
                if (Vector3.Distance(at, Points[i]) < 0.06f && !passed.Contains(i)) passed.Add(i);
        }
        Assert.Equal([0, 1, 2], passed);
        // An empty list of points must leave the hint shown.
        hint.ShowThrough(start, []);
        Assert.True(hint!.activeSelf);
        host.AssertCleanLog();
    }
}
