/*
 * Measures the garbage made by gathering one frame's draw list. A single scene mixes sprites, a
 * sprite mask, a visible line, a masking line and particles; the thread's allocation counter is
 * then read on both sides of one Collect call. The warm-up calls and the measured call must share
 * one DrawList, because the room it has gained is what the last call reuses.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;
using static TouchCare.Platform.Tests.Rendering.RenderFixture;

namespace TouchCare.Platform.Tests.Rendering;

/// <summary>Collecting a busy frame's draw list allocates nothing once the lists have grown to size.</summary>
[Collection("World")]
public class CollectAllocationTests
{
    [Fact]
    public void Collecting_a_busy_scene_again_allocates_nothing()
    {
        var host = TestWorld.Empty();
        MainCamera();
        var sprite = new Sprite(Solid(40, 40, new Color32(200, 100, 50, 255)));
        for (var i = 0; i < 50; i++)
            SpriteAt($"sprite {i}", new Vector3(i % 7 - 3, i / 7 - 3, 0), sprite, r =>
            {
                r.sortingOrder = i % 5;
                r.maskGroup = i % 3;
                r.maskInteraction = (SpriteMaskInteraction)(i % 3);
            });
        new GameObject("mask").AddComponent<SpriteMask>(m => { m.sprite = sprite; m.maskGroup = 1; });
        foreach (var asMask in new[] { false, true })
        {
            var line = new GameObject("line").AddComponent<LineRenderer>(l => { l.actsAsMask = asMask; l.maskGroup = 2; });
            line.positionCount = 100;
            for (var p = 0; p < 100; p++) line.SetPosition(p, new Vector3(p * 0.05f - 2.5f, MathF.Sin(p * 0.2f), 0));
        }
        new GameObject("particles").AddComponent<ParticleSystem>(p => p.emissionRate = 30);
        host.Frames(30);

        var list = new DrawList();
        for (var i = 0; i < 3; i++) host.World.Rendering.Collect(list); // the lists grow to the frame's size
        // The counter covers this thread alone, and the failure message further down is built only
        // after the difference is taken.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.World.Rendering.Collect(list);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // An empty scene would also allocate nothing, so the size is checked too: the masking line
        // alone gives 100 discs and 99 bars.
        Assert.True(list.Items.Count > 150 && list.Masks.Count > 150, $"the scene drew {list.Items.Count} items and {list.Masks.Count} mask shapes");
        Assert.Equal(0, allocated);
    }
}
