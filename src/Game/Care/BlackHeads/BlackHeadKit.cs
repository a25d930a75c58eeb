using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Care.BlackHeads;

/// <summary>
/// What one scene's black-head template is made of besides its <see cref="BlackHeadSide"/>: the art
/// folder (loop tool and plug), the animation events of the press and the pluck (its relay's method
/// names), how the scene puts its relay, its plucker's tray detector, its tool and its sounds on an
/// object, its tray's places in and out, and the sound recipes.
/// </summary>
public sealed record BlackHeadLook(
    string ArtFolder,
    string PressEvent,
    string PluckEvent,
    Action<GameObject> AddRelay,
    Func<GameObject, AudioSource, BlackHeadTrayDetector> AddDetector,
    Func<GameObject, Action<BlackHeadRemovalTool>, BlackHeadRemovalTool> AddTool,
    Func<GameObject, string, Func<float[]>, AudioSource> Sound,
    Func<float[]> PressSound, Func<float[]> PluckSound, Func<float[]> TraySound,
    string HolderName = "Black Head Remover");

/// <summary>
/// The black-head activity on a template, written once for every scene: its tray (slots and the in/out
/// states), the loop tool, the plucker on its mount, the hints and the sounds. The tray is shown when
/// the tool starts. Tray children, in order: the slots tagged "Tray" (one head each).
/// </summary>
public static class BlackHeadKit
{
    /// <summary>How far left of its pivot the loop tool's loop is (the art's loop end).</summary>
    public const float LoopReach = 1.0f;
    /// <summary>The plucker's tips in its own space (its picture hangs from them).</summary>
    public static Vector3 PluckerTips => new(0.93f, -0.36f, 0);
    public const float PressSeconds = 1.2f;
    public const float PluckSeconds = 1.4f;
    public const string TrayInState = "TrayIn";

    public static BlackHeadRemovalTool Add(TemplateKit kit, BlackHeadSide side, BlackHeadLook look, int slots)
    {
        var root = kit.Root;
        var tray = kit.Tray;
        var trays = kit.Scene.Tray.Settings;
        var y = kit.TrayY;
        tray.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State(TrayInState, new AnimationClip("Tray In", 1f).Move("", (0f, trays.OutX, y), (0.7f, trays.InX - 0.1f, y), (1f, trays.InX, y)), isDefault: true)
            .State(side.TrayOutState, new AnimationClip("Tray Out", 1f).Move("", (0f, trays.InX, y), (1f, trays.OutX, y))));
        for (var i = 0; i < slots; i++)
            kit.AddToTray(Obj($"Slot {i}").Scaled(0.6f).Sprite("hand/common/tray_slot.svg", SortingLayerNames.Tools, 1)
                .Tagged(DragTool.TrayTag).Trigger(0.5f, 0.9f), new Vector3(-1.1f + 0.55f * i, 0.05f, 0));
        tray.SetActive(false);

        var rest = side.Rest ?? BlackHeadRemovalTool.RestPlace;
        var holder = Obj(look.HolderName, root);
        var loop = Obj("Loop Tool", root).At(rest.X, rest.Y).Trigger(0.4f, 0.4f, -LoopReach, 0, enabled: false).Carrier();
        Obj("Picture", loop).Sprite(look.ArtFolder + "loop_tool.svg", SortingLayerNames.Tool, 4);
        var loopAnimator = loop.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State("Idle", new AnimationClip("Loop Idle", 0.1f), isDefault: true)
            .State(side.PressState, new AnimationClip(side.PressState, PressSeconds)
                .Move("Picture", (0f, 0f, 0f), (0.3f, 0f, -0.06f), (0.6f, 0f, 0f), (0.9f, 0f, -0.06f), (PressSeconds, 0f, 0f))
                .Scale("Picture", (0f, 1f), (0.3f, 0.95f), (0.6f, 1f), (0.9f, 0.95f), (PressSeconds, 1f))
                .Event(PressSeconds, look.PressEvent)));
        look.AddRelay(loop);

        var mount = Obj("Plucker Mount", root);
        var plucker = Obj("Plucker", mount).Trigger(0.45f, 0.45f, PluckerTips.X, PluckerTips.Y, enabled: false).Carrier().Inactive();
        Obj("Tweezer", plucker).At(PluckerTips.X, PluckerTips.Y).Scaled(0.55f).Sprite("hand/common/tweezer_open.svg", SortingLayerNames.Tool, 5, new Vector2(0.5f, 0.02f));
        Obj("Tips", plucker).At(PluckerTips.X, PluckerTips.Y);
        plucker.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State("Idle", new AnimationClip("Plucker Idle", 0.1f), isDefault: true)
            .State(side.PluckState, new AnimationClip(side.PluckState, PluckSeconds)
                .Sprites("Tweezer", (0f, Art("hand/common/tweezer_open.svg", new Vector2(0.5f, 0.02f))), (1.2f, Art("hand/common/tweezer.svg", new Vector2(0.5f, 0.02f))))
                .Event(PluckSeconds, look.PluckEvent)));
        look.AddRelay(plucker);
        var placeSound = look.Sound(plucker, "Black Head On Tray", look.TraySound);
        look.AddDetector(plucker, placeSound);

        var drag = Hint(root, "Black Head Drag Hint");
        var press = Hint(root, "Black Head Press Hint");
        // The press hint stays down as long as the press takes when held.
        press.GetComponent<HandHint>()!.holdSeconds = PressSeconds / BlackHeadRemovalTool.PressSpeed;
        var toTray = Hint(root, "Black Head Tray Hint");
        var pressSound = look.Sound(holder, "Black Head Press", look.PressSound);
        var pluckSound = look.Sound(holder, "Black Head Pluck", look.PluckSound);
        var plug = Plug(look.ArtFolder);
        var tool = look.AddTool(holder, t =>
        {
            t.removalTool = loop;
            t.removalToolAnimator = loopAnimator;
            t.pluckerTool = plucker;
            t.blackHeadPrefab = plug;
            t.Tray = tray;
            t.dragIndication = drag;
            t.swipeDownIndication = press;
            t.trayIndication = toTray;
            t.blackHeadPressSound = pressSound;
            t.blackHeadPluckSound = pluckSound;
            t.trayPlaceSound = placeSound;
        });
        loop.AddComponent<ContactRelay>(r => r.tool = tool);
        return tool;
    }

    /// <summary>The head pressed out of the skin, which the plucker takes to the tray.</summary>
    public static Prefab Plug(string artFolder) => new("Black Head Plug", () =>
        Obj("Black Head Plug").Sprite(artFolder + "plug.svg", SortingLayerNames.Tool, 6));

    private static GameObject Hint(GameObject root, string name) =>
        Obj(name, root).Sprite(HandHint.Art, SortingLayerNames.Hints, 10, HandHint.Fingertip).With<HandHint>().Inactive();
}
