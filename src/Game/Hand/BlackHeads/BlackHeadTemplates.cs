using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>
/// The two black-head templates. Each ends on its own (the last head, or the Done button).
/// Tray children, in order: the five slots tagged "Tray" (one head each). No hand-over counts from its end.
/// </summary>
public static class BlackHeadTemplates
{
    /// <summary>How far left of its pivot the loop tool's loop is (the art's loop end).</summary>
    public const float LoopReach = 1.0f;
    /// <summary>The plucker's tips in its own space (its picture hangs from them).</summary>
    public static Vector3 PluckerTips => new(0.93f, -0.36f, 0);
    public const float TrayY = HandTray.WoundY;
    public const int Slots = 5;
    public const float PressSeconds = 1.2f;
    public const float PluckSeconds = 1.4f;
    private const string Tool = SortingLayerNames.Tool;

    public static GameObject Back(CareScene scene) => Build(scene, BlackHeadIds.BackTemplate, BlackHeadRemoval_HandASMR.Back);
    public static GameObject Front(CareScene scene) => Build(scene, BlackHeadIds.FrontTemplate, BlackHeadRemoval_FrontHandASMR.Front);

    private static GameObject Build(CareScene scene, string name, BlackHeadSide side)
    {
        var kit = new TemplateKit(scene, name, TrayY);
        Add(kit, side);
        return kit.Root;
    }

    /// <summary>
    /// The black-head activity of one side, on a template: its tray (slots and the in/out states), the
    /// loop tool, the plucker on its mount, the hints and the sounds. The tray is shown when the tool starts.
    /// </summary>
    public static BlackHeadRemovalTool Add(TemplateKit kit, BlackHeadSide side)
    {
        var front = side.PressState == BlackHeadIds.PressStateFront;
        var root = kit.Root;
        var tray = kit.Tray;
        tray.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State(BlackHeadIds.TrayInState, new AnimationClip("Tray In", 1f).Move("", (0f, TraySettings.Hand.OutX, TrayY), (0.7f, TraySettings.Hand.InX - 0.1f, TrayY), (1f, TraySettings.Hand.InX, TrayY)), isDefault: true)
            .State(BlackHeadIds.TrayOutState, new AnimationClip("Tray Out", 1f).Move("", (0f, TraySettings.Hand.InX, TrayY), (1f, TraySettings.Hand.OutX, TrayY))));
        for (var i = 0; i < Slots; i++)
            kit.AddToTray(Obj($"Slot {i}").Scaled(0.6f).Sprite("hand/common/tray_slot.svg", SortingLayerNames.Tools, 1)
                .Tagged(DragTool.TrayTag).Trigger(0.5f, 0.9f), new Vector3(-1.1f + 0.55f * i, 0.05f, 0));
        tray.SetActive(false);

        var holder = Obj(front ? "Black Head Remover Front" : "Black Head Remover", root);
        var loop = Obj("Loop Tool", root).At(BlackHeadRemovalTool.RestPlace.X, BlackHeadRemovalTool.RestPlace.Y)
            .Trigger(0.4f, 0.4f, -LoopReach, 0, enabled: false).Carrier();
        Obj("Picture", loop).Sprite(BlackHeadIds.ArtFolder + "loop_tool.svg", Tool, 4);
        var pressEvent = front ? nameof(AnimationEvents_HandASMR.BlackHeadPressed_FrontHand) : nameof(AnimationEvents_HandASMR.BlackHeadPressed);
        var loopAnimator = loop.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State("Idle", new AnimationClip("Loop Idle", 0.1f), isDefault: true)
            .State(side.PressState, new AnimationClip(side.PressState, PressSeconds)
                .Move("Picture", (0f, 0f, 0f), (0.3f, 0f, -0.06f), (0.6f, 0f, 0f), (0.9f, 0f, -0.06f), (PressSeconds, 0f, 0f))
                .Scale("Picture", (0f, 1f), (0.3f, 0.95f), (0.6f, 1f), (0.9f, 0.95f), (PressSeconds, 1f))
                .Event(PressSeconds, pressEvent)));
        loop.AddComponent<AnimationEvents_HandASMR>();

        var mount = Obj("Plucker Mount", root);
        var plucker = Obj("Plucker", mount).Trigger(0.45f, 0.45f, PluckerTips.X, PluckerTips.Y, enabled: false).Carrier().Inactive();
        Obj("Tweezer", plucker).At(PluckerTips.X, PluckerTips.Y).Scaled(0.55f).Sprite("hand/common/tweezer_open.svg", Tool, 5, new Vector2(0.5f, 0.02f));
        Obj("Tips", plucker).At(PluckerTips.X, PluckerTips.Y);
        var pluckEvent = front ? nameof(AnimationEvents_HandASMR.BlackHeadPlucked_FrontHand) : nameof(AnimationEvents_HandASMR.BlackHeadPlucked);
        plucker.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State("Idle", new AnimationClip("Plucker Idle", 0.1f), isDefault: true)
            .State(side.PluckState, new AnimationClip(side.PluckState, PluckSeconds)
                .Sprites("Tweezer", (0f, Art("hand/common/tweezer_open.svg", new Vector2(0.5f, 0.02f))), (1.2f, Art("hand/common/tweezer.svg", new Vector2(0.5f, 0.02f))))
                .Event(PluckSeconds, pluckEvent)));
        plucker.AddComponent<AnimationEvents_HandASMR>();
        var placeSound = HandAudio.Source(plucker, "Black Head On Tray", BlackHeadSounds.TrayPlace);
        if (front) plucker.AddComponent<TweezerCollisionDetector_FrontHandASMR>(d => d.trayPlaceSound = placeSound);
        else plucker.AddComponent<TweezerCollisionDetector_HandASMR>(d => d.trayPlaceSound = placeSound);

        var drag = Hint(root, "Black Head Drag Hint");
        var press = Hint(root, "Black Head Press Hint");
        // The press hint stays down as long as the press takes when held.
        press.GetComponent<HandHint>()!.holdSeconds = PressSeconds / BlackHeadRemovalTool.PressSpeed;
        var toTray = Hint(root, "Black Head Tray Hint");
        var pressSound = HandAudio.Source(holder, "Black Head Press", BlackHeadSounds.Press);
        var pluckSound = HandAudio.Source(holder, "Black Head Pluck", BlackHeadSounds.Pluck);
        void Configure(BlackHeadRemovalTool t)
        {
            t.removalTool = loop;
            t.removalToolAnimator = loopAnimator;
            t.pluckerTool = plucker;
            t.blackHeadPrefab = PlugPrefab;
            t.Tray = tray;
            t.dragIndication = drag;
            t.swipeDownIndication = press;
            t.trayIndication = toTray;
            t.blackHeadPressSound = pressSound;
            t.blackHeadPluckSound = pluckSound;
            t.trayPlaceSound = placeSound;
        }
        BlackHeadRemovalTool tool = front
            ? holder.AddComponent<BlackHeadRemoval_FrontHandASMR>(Configure)
            : holder.AddComponent<BlackHeadRemoval_HandASMR>(Configure);
        loop.AddComponent<ContactRelay>(r => r.tool = tool);
        return tool;
    }

    /// <summary>The head pressed out of the skin, which the plucker takes to the tray.</summary>
    public static Prefab PlugPrefab => new("Black Head Plug", () =>
        Obj("Black Head Plug").Sprite(BlackHeadIds.ArtFolder + "plug.svg", Tool, 6));

    private static GameObject Hint(GameObject root, string name) =>
        Obj(name, root).Sprite(HandHint.Art, SortingLayerNames.Hints, 10, HandHint.Fingertip).With<HandHint>().Inactive();
}
