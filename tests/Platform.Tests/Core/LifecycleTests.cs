/*
 * Follows components and scenes through waking, starting, updating, hiding and destruction. Most
 * tests put a Probe on an object, change its state, run frames and compare the Probe's journal of
 * calls. Two moments matter throughout: what happens at once inside a call, and what waits for a
 * frame, such as Start, destruction and scene loads. Assertions placed before host.Frame therefore
 * check something different from those after it.
 */
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Tests.Core;

[Collection("World")]
public class LifecycleTests
{
    [Fact]
    public void Run_time_component_wakes_and_enables_at_once_and_starts_before_first_update()
    {
        var host = TestWorld.Empty();
        var go = new GameObject("a");
        var p = go.AddComponent<Probe>();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, p.Journal);
        host.Frame();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate" }, p.Journal);
    }

    [Fact]
    public void Object_that_starts_hidden_wakes_only_when_shown_and_parent_hiding_disables_children_once()
    {
        var host = TestWorld.Empty();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        // Hidden before the component is added, so the Probe must not wake on being added, nor
        // start or update in the frame that follows.
        parent.SetActive(false);
        var p = child.AddComponent<Probe>();
        host.Frame();
        Assert.Empty(p.Journal);

        parent.SetActive(true);
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, p.Journal);
        child.SetActive(false);
        parent.SetActive(false); // already hidden: no second OnDisable
        Assert.Equal(1, p.Journal.Count(j => j == "p.OnDisable"));
        Assert.False(child.activeInHierarchy);
    }

    [Fact]
    public void Disabled_behaviour_wakes_but_starts_only_once_enabled()
    {
        var host = TestWorld.Empty();
        // Disabled in the callback, before waking: Awake still runs, but OnEnable, Start and the
        // updates do not.
        var p = new GameObject("a").AddComponent<Probe>(b => b.enabled = false);
        host.Frames(2);
        Assert.Equal(new[] { "p.Awake" }, p.Journal);
        p.enabled = true;
        host.Frame();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate" }, p.Journal);
    }

    [Fact]
    public void Destroy_is_carried_out_at_end_of_frame_and_marked_parts_count_as_absent()
    {
        var host = TestWorld.Empty();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        var p = child.AddComponent<Probe>();
        host.Frame();
        // Drops the waking and first-frame entries, so what remains comes from the destruction
        // alone.
        p.Journal.Clear();

        // Between the mark and the end of the frame the object is absent to IsLive and
        // GetComponent but still counted as a child. Code that loops by childCount can therefore
        // meet marked objects.
        EngineObject.Destroy(child);
        Assert.False(child.IsLive());
        Assert.Null(child.GetComponent<Probe>());
        Assert.Equal(1, parent.transform.childCount); // lists keep their count until the frame ends
        Assert.Empty(p.Journal);

        host.Frame();
        Assert.Equal(new[] { "p.OnDisable", "p.OnDestroy" }, p.Journal); // no Update after the mark
        Assert.Equal(0, parent.transform.childCount);
        Assert.Equal("p", p.Id); // fields stay readable
    }

    [Fact]
    public void Destroying_a_component_then_adding_one_in_the_same_frame_leaves_the_new_one()
    {
        var host = TestWorld.Empty();
        var go = new GameObject("tool");
        var first = go.AddComponent<Probe>();
        EngineObject.Destroy(first);
        // The lookup already gives null for the marked component, so a second one is added while
        // the first is still attached. The end of the frame must remove only the first.
        if (go.GetComponent<Probe>() is null) go.AddComponent<Probe>(p => p.Id = "second");
        host.Frame();
        Assert.Equal("second", go.GetComponent<Probe>()!.Id);
        Assert.Single(go.GetComponents<Probe>());
    }

    [Fact]
    public void Scene_objects_wake_together_after_the_builder_so_fields_set_by_the_builder_are_seen()
    {
        string? seen = null;
        var host = TestWorld.Empty(new SceneDefinition("Two", () =>
        {
            var go = new GameObject("a");
            // In a running scene AddComponent would wake the component here, while onAwake is
            // still null, and seen would stay null. During a build, waking waits until the builder
            // returns.
            var p = go.AddComponent<FieldReader>();
            p.value = "set by scene";
            p.onAwake = v => seen = v;
        }));
        // Loads at once, with no frame needed, unlike SceneLoader.Load below.
        host.World.LoadNow("Two");
        Assert.Equal("set by scene", seen);
    }

    private sealed class FieldReader : Behaviour
    {
        public string value = "";
        public Action<string>? onAwake;
        protected override void Awake() => onAwake?.Invoke(value);
    }

    [Fact]
    public void Scene_load_waits_for_end_of_frame_keeps_persistent_objects_and_reports_unknown_names()
    {
        var host = TestWorld.Empty(new SceneDefinition("Next", () => new GameObject("in next")));
        var keep = new GameObject("keep");
        EngineObject.DontDestroyOnLoad(keep);
        var gone = new GameObject("gone").AddComponent<Probe>();

        // An unknown name logs an error and leaves the current scene standing; nothing is thrown.
        SceneLoader.Load("Nowhere");
        host.Frame();
        Assert.Equal("Empty", host.ActiveScene);
        Assert.Contains(host.Log.Errors, l => l.Text.Contains("Nowhere"));

        SceneLoader.Load("Next");
        Assert.Equal("Empty", host.ActiveScene); // code after the call still runs in the old scene
        host.Frame();
        Assert.Equal("Next", host.ActiveScene);
        Assert.True(keep.IsLive());
        Assert.False(gone.IsLive());
        // The journal can be read after destruction because the fields of a destroyed component
        // stay.
        Assert.Contains("p.OnDestroy", gone.Journal);
        Assert.NotNull(GameObject.Find("in next"));
        Assert.Null(GameObject.Find("gone"));
    }

    [Fact]
    public void SendMessage_calls_by_name_and_logs_when_nobody_answers()
    {
        var host = TestWorld.Empty();
        var go = new GameObject("a");
        var p = go.AddComponent<Probe>();
        go.SendMessage(nameof(Probe.Ping));
        Assert.Contains("p.Ping", p.Journal);
        // A message without a receiver is reported in the error log and does not throw.
        go.SendMessage("NoSuchMethod");
        Assert.Contains(host.Log.Errors, l => l.Text.Contains("NoSuchMethod"));
    }
}
