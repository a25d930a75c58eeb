/*
 * Guards the kept answers of find by type and of Camera.main against going stale. Each test builds
 * a fixed scene, asks once so that an answer is kept, makes the change named by its row and asks
 * again without running a frame, except in the row about a later frame. The row's text is the
 * switch label, so a new row needs a matching case, or it silently tests no change at all.
 */
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tests.Core;

/// <summary>Marks the objects a find looks for.</summary>
public class Marker : Behaviour { }

/// <summary>
/// Finds by type and the main camera are kept between changes of the hierarchy: each case asks once, changes
/// the scene one way, and asks again.
/// </summary>
[Collection("World")]
public class FindTests
{
    /// <summary>
    /// Answers follow the hierarchy, each parent before its children and siblings in their order,
    /// so the strings fix the order as well as the members. Hidden objects drop out with their
    /// children, while a disabled component on a shown object still counts.
    /// </summary>
    public static TheoryData<string, string> Changes => new()
    {
        // How the scene changes after a first find (a, its children a1 and a2, b; a hidden root; a plain root),
        // and what the next find by type answers.
        { "nothing", "a a1 a2 b" },
        { "a later frame", "a a1 a2 b" },
        { "new object", "a a1 a2 b c" },
        { "new child", "a a1 a2 a3 b" },
        { "component added", "a a1 a2 b plain" },
        { "object hidden", "b" },
        { "hidden root shown", "a a1 a2 b hidden" },
        { "object destroyed", "b" },
        { "component destroyed", "a a1 a2" },
        { "moved to another parent", "a a2 b a1" },
        { "root order", "b a a1 a2" },
        { "child order", "a a2 a1 b" },
        { "component disabled", "a a1 a2 b" },
        { "answer written over", "a a1 a2 b" },
    };

    /// <summary>
    /// Makes an object that the find should see; a null parent makes it a root.
    /// </summary>
    private static GameObject Marked(string name, GameObject? parent = null)
    {
        var go = new GameObject(name, parent?.transform);
        go.AddComponent<Marker>();
        return go;
    }

    private static string Found() => string.Join(" ", GameObject.FindObjectsByType<Marker>().Select(m => m.name));

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_find_by_type_sees_every_change_since_the_last_find(string change, string expected)
    {
        var host = TestWorld.Empty();
        var a = Marked("a");
        var a1 = Marked("a1", a);
        var a2 = Marked("a2", a);
        var b = Marked("b");
        var hidden = Marked("hidden");
        hidden.SetActive(false);
        var plain = new GameObject("plain");
        // This first find is essential: without it the second would have no earlier answer to go
        // stale.
        Assert.Equal("a a1 a2 b", Found());

        // "nothing" has no case on purpose: it asks twice about an unchanged scene.
        switch (change)
        {
            case "a later frame": host.Frame(); break;
            case "new object": Marked("c"); break;
            case "new child": Marked("a3", a); break;
            case "component added": plain.AddComponent<Marker>(); break;
            case "object hidden": a.SetActive(false); break;
            case "hidden root shown": hidden.SetActive(true); break;
            // No frame follows, so the marked object and its children must leave the answer at
            // once, before they are really removed.
            case "object destroyed": EngineObject.Destroy(a); break;
            case "component destroyed": EngineObject.Destroy(b.GetComponent<Marker>()); break;
            case "moved to another parent": a1.transform.SetParent(b.transform); break;
            case "root order": b.transform.SetAsFirstSibling(); break;
            case "child order": a2.transform.SetAsFirstSibling(); break;
            case "component disabled": a.GetComponent<Marker>()!.enabled = false; break;
            // Writes b into the first slot of the array a caller received. The next find must
            // still begin with a, so a caller's write must not reach later answers.
            case "answer written over": GameObject.FindObjectsByType<Marker>()[0] = b.GetComponent<Marker>()!; break;
        }
        Assert.Equal(expected, Found());
        // The single find has to agree with the first entry of the full one.
        Assert.Equal(expected.Split(' ')[0], GameObject.FindFirstObjectByType<Marker>()?.name);
    }

    /// <summary>
    /// The main camera is the first in hierarchy order that is tagged, enabled and on a shown
    /// object. With the tag taken from "main", for example, "untagged" and "off" still fail, so
    /// "later" answers.
    /// </summary>
    public static TheoryData<string, string?> CameraChanges => new()
    {
        // Roots in order: "untagged" (a camera, no tag), "off" (tagged, camera disabled), "main", "later" (both tagged).
        { "nothing", "main" },
        { "tag given", "untagged" },
        { "camera switched on", "off" },
        { "tag taken away", "later" },
        { "camera switched off", "later" },
        { "object hidden", "later" },
        { "object destroyed", "later" },
        { "camera destroyed", "later" },
        { "later moved first", "later" },
        { "every camera gone", null },
    };

    [Theory]
    [MemberData(nameof(CameraChanges))]
    public void The_main_camera_follows_tags_cameras_switched_on_or_off_and_the_hierarchy(string change, string? expected)
    {
        TestWorld.Empty();
        GameObject Cam(string name, string tag, bool on = true)
        {
            var go = new GameObject(name) { tag = tag };
            // The callback sets enabled before the camera wakes, so "off" is never switched on,
            // not even briefly.
            go.AddComponent<Camera>(c => c.enabled = on);
            return go;
        }
        var untagged = Cam("untagged", "Untagged");
        var off = Cam("off", "MainCamera", on: false);
        var main = Cam("main", "MainCamera");
        var later = Cam("later", "MainCamera");
        // Asks once so that there is an answer for the change to make stale.
        Assert.Equal("main", Camera.main?.name);

        switch (change)
        {
            case "tag given": untagged.tag = "MainCamera"; break;
            case "camera switched on": off.GetComponent<Camera>()!.enabled = true; break;
            case "tag taken away": main.tag = "Untagged"; break;
            case "camera switched off": main.GetComponent<Camera>()!.enabled = false; break;
            case "object hidden": main.SetActive(false); break;
            case "object destroyed": EngineObject.Destroy(main); break;
            case "camera destroyed": EngineObject.Destroy(main.GetComponent<Camera>()); break;
            // Both tagged cameras stay usable here; only their order changes the answer.
            case "later moved first": later.transform.SetAsFirstSibling(); break;
            // All four are only marked, as no frame runs, yet the answer must already be null.
            case "every camera gone": foreach (var go in new[] { untagged, off, main, later }) EngineObject.Destroy(go); break;
        }
        Assert.Equal(expected, Camera.main?.name);
    }
}
