using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Surgery;
using TouchCare.Game.Foot.Worms;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Growth;

/// <summary>
/// The skin growth, built into the registry's growth module (hidden until a level shows it): four layers
/// over the growth's worms, the blade and tweezer with their checks, the module's animator with the eight
/// cut and pull states, the disabled controller its activity's activator enables, and the worms' step
/// after it (its own tray, hidden until the last layer is off). The module's space is scaled so that the
/// tools' poses bring the blade's edge onto the growth.
/// </summary>
public static class FootGrowthParts
{
    public const float Scale = 0.5f, LayerScale = 2f;
    public const float CutSeconds = 2f, ManualAt = 0.3f, PullSeconds = 2f;
    public static Vector2[] LayerBoxes => [new(1.2f, 1.0f), new(1.0f, 0.85f), new(0.8f, 0.7f), new(0.6f, 0.5f)];

    /// <summary>The growth's middle in the world: over its worms.</summary>
    public static Vector3 Growth(FootSceneContext ctx) => ctx.top.position + new Vector3(FootWormParts.GrowthAt.X, FootWormParts.GrowthAt.Y, 0);

    public static void Build(FootSceneContext ctx)
    {
        var r = ctx.registry;
        if (!r.SungRemovalModule.IsLive()) return;
        var module = r.SungRemovalModule;
        var first = SungRemovalController_FootASMR.Poses[0];
        var at = FootSurgeryKit.HolderFor(Growth(ctx), first.Blade, first.BladeZ, Scale);
        module.transform.position = at;
        module.transform.localScale = new Vector3(Scale, Scale, 1);
        var centre = FootSurgeryKit.Local(Growth(ctx), at, Scale);

        var layers = Obj("Layers", module).At(centre.X, centre.Y);
        var sung = new GameObject[LayerBoxes.Length];
        for (var i = 0; i < sung.Length; i++)
        {
            var box = LayerBoxes[i];
            sung[i] = Obj($"Layer {i}", layers).Scaled(LayerScale).Sprite(FootGrowthIds.Art + $"growth_{i + 1}.svg", SortingLayerNames.WoundedFoot, 20 - i)
                .Tagged(FootGrowthIds.SungTag).Trigger(box.X, box.Y, enabled: false);
            Obj("Cut", sung[i]).Rotated(-60).Scaled(0.5f * box.X).Sprite(FootSurgeryIds.CutArt, SortingLayerNames.WoundedFoot, 21 - i)
                .GetComponent<Platform.Rendering.SpriteRenderer>()!.color.a = 0;
        }

        var blade = FootSurgeryKit.Blade(module, SungRemovalController_FootASMR.BladeRest with { X = SungRemovalController_FootASMR.AwayX });
        blade.GetComponent<BoxCollider2D>()!.enabled = true;
        blade.AddComponent<BladeTriggerCheck>(c => c.enabled = false);
        var tweezer = FootSurgeryKit.Tweezer(module, SungRemovalController_FootASMR.TweezerRest with { X = SungRemovalController_FootASMR.AwayX }, 1.2f)
            .Trigger(0.6f, 0.6f).Carrier();
        tweezer.AddComponent<TweezerTriggerCheck_FootASMR>(c => c.enabled = false);

        var worms = WormStep(r);
        module.AddComponent<Animator>(a => { a.controller = States(); a.enabled = false; });
        module.AddComponent<AnimationEvents_FootASMR>();
        module.AddComponent<SungRemovalController_FootASMR>(c =>
        {
            c.enabled = false;
            c.Blade = blade;
            c.Tweezer = tweezer;
            c.SungLayers = sung;
            c.WormRemoval = worms;
            c.BladeDragIndication = HintBits.Hand("Growth Blade Hint", module);
            c.TweezerDragIndication = HintBits.Hand("Growth Tweezer Hint", module);
            c.SwipeRightIndication = HintBits.Hand("Growth Swipe Hint", module, 0.9f);
            c.ScrubIndication = HintBits.Hand("Growth Rub Hint", module, 0.9f);
            c.BladeSound = FootAudio.Source(module, "Growth Cutting", FootAudio.Cutting, loop: true);
            c.TweezerSound = FootAudio.Source(module, "Growth Peel", FootAudio.Peel, loop: true);
        });
    }

    /// <summary>The worms under the growth: a tray of their own and the worm tweezer for them, hidden until the growth is off.</summary>
    private static GameObject WormStep(GameManager_FootASMR r)
    {
        var step = Obj("Growth Worms").Inactive();
        var tray = Obj("Tray", step).At(TraySettings.Foot.OutX, FootTray.Y).Sprite("hand/common/tray.svg", SortingLayerNames.Tools, 0);
        FootWormKit.AddWormTweezer(step, tray, step, FootWormKit.Count(r.SungWorms, FootWormParts.Spread.Length), t => t.SungWorms = true);
        return step;
    }

    /// <summary>Each layer's cut (the line opens as the blade goes) and its pull (the layer lifts and turns as the tweezer peels it).</summary>
    private static AnimatorController States()
    {
        var c = AnimatorController.Build().State(FootGrowthIds.IdleState, new AnimationClip("Growth Idle", 0.1f), isDefault: true);
        for (var i = 0; i < LayerBoxes.Length; i++)
        {
            var layer = $"Layers/Layer {i}";
            c.State(FootGrowthIds.BladeStates[i], new AnimationClip(FootGrowthIds.BladeStates[i], CutSeconds)
                .Fade(layer + "/Cut", (0f, 0f), (CutSeconds * 0.9f, 1f))
                .Event(ManualAt, nameof(AnimationEvents_FootASMR.GiveManualControlAnimation))
                .Event(CutSeconds, nameof(AnimationEvents_FootASMR.BladeMoveIntoDefaultPositionAnimation)));
            c.State(FootGrowthIds.TweezerStates[i], new AnimationClip(FootGrowthIds.TweezerStates[i], PullSeconds)
                .Grips("Tweezer", 0.2f)
                .Rotate(layer, (0f, 0f), (PullSeconds, -12f))
                .Scale(layer, (0f, LayerScale), (PullSeconds, LayerScale * 0.92f))
                .Event(ManualAt, nameof(AnimationEvents_FootASMR.GiveManualControlAnimation))
                .Event(PullSeconds, nameof(AnimationEvents_FootASMR.TweezerMoveAwayAnimation)));
        }
        return c;
    }
}
