/*
 * Checks when the objects of a template wake in relation to being built and placed. Template makes
 * a root with one child, each carrying a PlaceProbe that notes its place, parent and child count
 * as it wakes, so a wrong order shows up in the text of the journal. Outside a scene build,
 * Instantiate runs the builder, places the tree and then wakes it before returning. Under a hidden
 * parent waking waits until the parent is shown, and during a scene build until the builder is
 * done.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tests.Core;

/// <summary>A template is built whole, placed, and only then woken, as a scene load wakes its objects.</summary>
[Collection("World")]
public class PrefabTests
{
    /// <summary>Writes what it sees on waking: its world place, its parent and its children.</summary>
    private sealed class PlaceProbe : Behaviour
    {
        public List<string> Journal = new();
        public string Id = "";
        /// <summary>
        /// Positions are written with at most one decimal, so (2, 3) reads "2,3"; "-" stands for no
        /// parent.
        /// </summary>
        private void Add(string what) =>
            Journal.Add($"{Id}.{what} at {transform.position.X:0.#},{transform.position.Y:0.#} under {transform.parent?.name ?? "-"} children {transform.childCount}");
        protected override void Awake() => Add("Awake");
        protected override void OnEnable() => Add("OnEnable");
        protected override void OnDisable() => Journal.Add($"{Id}.OnDisable");
    }

    private static Prefab Template(List<string> journal) => new("Sparkles", () =>
    {
        var root = new GameObject("Sparkles");
        // The callback fills in the journal and the id before the probe can wake, so no entry is
        // lost.
        root.AddComponent<PlaceProbe>(p => { p.Journal = journal; p.Id = "root"; });
        var child = new GameObject("Spark", root.transform);
        // One unit to the right of the root: wherever the root lands, the child must report X one
        // higher.
        child.transform.localPosition = new Vector3(1, 0, 0);
        child.AddComponent<PlaceProbe>(p => { p.Journal = journal; p.Id = "child"; });
        return root;
    });

    /// <summary>
    /// A builder that shows or hides a part of the scene that already stands (not of its own tree) leaves
    /// that part woken or put to sleep once the template is made, its collider in the physics world or out.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_builder_that_shows_or_hides_a_scene_object_leaves_it_awake_or_asleep(bool show)
    {
        TestWorld.Empty();
        var journal = new List<string>();
        var part = new GameObject("Pimple");
        part.AddComponent<PlaceProbe>(p => { p.Journal = journal; p.Id = "part"; });
        part.AddComponent<TouchCare.Platform.Physics.BoxCollider2D>(b => b.size = Vector2.One);
        // Starts in the opposite state, so that the builder makes a real change.
        part.SetActive(!show);
        journal.Clear();
        var prefab = new Prefab("Care", () =>
        {
            // Touches an object outside the tree being built. Waking is held back during the
            // build, so this change must be caught up afterwards.
            part.SetActive(show);
            return new GameObject("Care");
        });

        prefab.Instantiate();

        // The part woke when it was first made, so showing it again gives OnEnable without a
        // second Awake.
        Assert.Equal(show ? ["part.OnEnable at 0,0 under - children 0"] : ["part.OnDisable"], journal);
        // The physics query runs without a frame in between, so the collider must have joined or
        // left by the time Instantiate returns.
        Assert.Equal(show, TouchCare.Platform.Physics.Physics2D.OverlapPoint(Vector2.Zero) is not null);
    }

    public enum Placing { UnderParentLocal, UnderParentWorld, AtPosition }

    [Theory]
    [InlineData(Placing.UnderParentLocal, "2,3", "3,3")]  // local (0,0) under the nail at (2,3)
    [InlineData(Placing.UnderParentWorld, "0,0", "1,0")]  // the builder's world place is kept
    [InlineData(Placing.AtPosition, "-1,4", "0,4")]
    public void Instantiating_builds_the_tree_and_places_it_before_anything_wakes(Placing placing, string rootAt, string childAt)
    {
        TestWorld.Empty();
        var journal = new List<string>();
        var nail = new GameObject("nail");
        nail.transform.localPosition = new Vector3(2, 3, 0);
        var prefab = Template(journal);

        // With false the builder's position is read as local to the nail, with true as a world
        // place to keep. The third form takes a world position even with a parent: the root lands
        // at (-1,4), not at the nail's (2,3) plus that.
        var go = placing switch
        {
            Placing.UnderParentLocal => prefab.Instantiate(nail.transform, false),
            Placing.UnderParentWorld => prefab.Instantiate(nail.transform, true),
            _ => prefab.Instantiate(new Vector3(-1, 4, 0), 0f, nail.transform),
        };

        // The root's "children 1" shows that the tree was whole before anything woke, and the
        // parent's two calls come before the child's.
        Assert.Equal(
        [
            $"root.Awake at {rootAt} under nail children 1", $"root.OnEnable at {rootAt} under nail children 1",
            $"child.Awake at {childAt} under Sparkles children 0", $"child.OnEnable at {childAt} under Sparkles children 0",
        ], journal);
        Assert.True(go.activeInHierarchy);
    }

    [Fact]
    public void Nothing_wakes_under_a_hidden_parent_until_it_is_shown()
    {
        var host = TestWorld.Empty();
        var journal = new List<string>();
        var nail = new GameObject("nail");
        nail.SetActive(false);

        Template(journal).Instantiate(nail.transform, false);
        // A frame passes while hidden to show that waking waits for the parent, not for time.
        host.Frame();
        Assert.Empty(journal);

        nail.SetActive(true);
        Assert.Equal(["root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable"], journal.Select(j => j.Split(' ')[0]));
    }

    [Fact]
    public void A_particle_template_placed_under_a_nail_bursts_at_the_nail()
    {
        var host = TestWorld.Empty();
        var nail = new GameObject("nail");
        nail.transform.localPosition = new Vector3(2, 3, 0);
        var prefab = new Prefab("Hearts", () =>
        {
            var go = new GameObject("Hearts");
            // With no speed the particles stay where they were emitted, so their place tells where
            // the burst happened. A burst before placing would sit at the origin.
            go.AddComponent<ParticleSystem>(p => { p.burstCount = 3; p.startSpeed = 0; });
            return go;
        });

        prefab.Instantiate(nail.transform, false);
        Rendering.RenderFixture.MainCamera();
        host.Frame();

        var items = Rendering.RenderFixture.Collect(host.World).Items;
        Assert.Equal(3, items.Count);
        // The halves pick the middle of the first particle's quad, which is turned back from
        // screen to world for comparison with the nail.
        var centre = host.ToWorld(Rendering.RenderFixture.Corner(items[0], 0.5f, 0.5f));
        Assert.Equal(2f, centre.X, 2);
        Assert.Equal(3f, centre.Y, 2);
    }

    [Fact]
    public void A_template_made_while_a_scene_is_built_wakes_with_the_scene()
    {
        var journal = new List<string>();
        var host = TestWorld.Empty(new SceneDefinition("Nails", () =>
        {
            var nail = new GameObject("nail");
            // Instantiate returns here with nothing woken, because the scene is still being built;
            // "built" must therefore come first in the journal.
            Template(journal).Instantiate(nail.transform, false);
            journal.Add("built");
        }));
        host.World.LoadNow("Nails");
        Assert.Equal(["built", "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable"], journal.Select(j => j.Split(' ')[0]));
    }
}
