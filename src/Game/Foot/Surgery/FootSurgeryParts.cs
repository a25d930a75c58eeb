using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Worms;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Surgery;

/// <summary>
/// The wound with three skin layers, on the lower top of the foot, hidden until a level shows it: the
/// wound's holder (its animator plays the three cuts, its space scaled so the blade's poses bring its edge
/// onto the layers), the blade and its disabled controller (the registry's <see cref="GameManager_FootASMR.skineRemovalController"/>),
/// the layers, and under them the eggs (the registry's <see cref="GameManager_FootASMR.WoundedFootWorms"/>,
/// one nest each, the egg its first child) with the egg tweezer and its tray, which the blade enables.
/// </summary>
public static class FootSurgeryParts
{
    /// <summary>Where the first layer's cut is, in the world.</summary>
    public static Vector3 WoundAt => new(0.2f, -2.2f, 0);
    public const float Scale = 0.5f;
    public const float CutSeconds = 1.5f, CutThroughAt = 0.9f;
    public static string[] LayerArt => ["skin_flap.svg", "layer_2.svg", "layer_3.svg"];
    public static int[] LayerOrder => [6, 4, 1];
    public const int EggOrder = 2;

    /// <summary>The module of the three-layer wound (the level shows it), found from the registry's controller.</summary>
    public static GameObject? WoundOf(GameManager_FootASMR r) =>
        r.skineRemovalController.IsLive() ? r.skineRemovalController.transform.parent?.parent?.gameObject : null;

    public static void Build(FootSceneContext ctx)
    {
        var r = ctx.registry;
        var module = Obj("SkinLayersWound", ctx.top).Inactive();
        var cuts = SkineRemovalController_FootASMR.Cuts;
        var at = FootSurgeryKit.HolderFor(WoundAt, cuts[0].Pose, cuts[0].Angle, Scale);
        var holder = FootSurgeryKit.Holder("Wound", module, Vector3.Zero, Scale, States());
        holder.transform.position = at;

        // Each layer lies where its cut brings the blade's edge; the wound bed and the eggs in their middle.
        var edges = cuts.Select(c => at + Scale * (c.Pose + FootSurgeryKit.Turn(FootSurgeryKit.EdgeLocal, c.Angle))).ToList();
        var middle = edges.Aggregate(Vector3.Zero, (a, e) => a + e) / edges.Count;
        Obj("Wound Bed", holder).At(FootSurgeryKit.Local(middle, at, Scale).X, FootSurgeryKit.Local(middle, at, Scale).Y).Scaled(3.4f)
            .Sprite("foot/common/thumb_wound.svg", SortingLayerNames.WoundedFoot, 0);
        var layers = new List<GameObject>();
        for (var i = 0; i < cuts.Count; i++)
            layers.Add(FootSurgeryKit.Layer($"Layer {i + 1}", holder, cuts[i].Tag, FootSurgeryKit.Local(edges[i], at, Scale), 2.4f,
                FootSurgeryIds.Art + LayerArt[i], SortingLayerNames.WoundedFoot, LayerOrder[i], i * 25f));
        var blade = FootSurgeryKit.Blade(holder, SkineRemovalController_FootASMR.Rest with { X = SkineRemovalController_FootASMR.AwayX });

        var eggs = Eggs(module, middle);
        r.WoundedFootWorms = eggs.group;
        var controller = Obj("Blade Controller", holder);
        var tool = controller.AddComponent<SkineRemovalController_FootASMR>(b =>
        {
            b.enabled = false;
            FootSurgeryKit.Equip(b, controller, blade, holder, module, "Layers ");
            b.SkinLayers = layers;
            b._tweezerForWound = eggs.tweezer;
        });
        eggs.tweezer.Blade = tool;
        r.skineRemovalController = tool;
    }

    /// <summary>
    /// The eggs around <paramref name="middle"/>: a nest where the egg tweezer grips each (its holder stands so
    /// that its grips fall there), and the tweezer with its own tray, disabled until the blade enables it.
    /// </summary>
    private static (GameObject group, TweezerForWound tweezer) Eggs(GameObject module, Vector3 middle)
    {
        var pulls = TweezerForWound.Pulls;
        var grips = pulls.Aggregate(Vector3.Zero, (a, p) => a + p.Pull.Grip) / pulls.Count;
        var holder = Obj("Egg Tweezer Holder", module);
        holder.transform.position = middle - grips;
        var group = Obj("WoundedFootWorms", holder);
        foreach (var (tag, pull) in pulls)
        {
            var nest = Obj($"Nest {tag}", group).At(pull.Grip.X, pull.Grip.Y);
            Obj("Egg", nest).Scaled(0.8f).Sprite(FootWormIds.Egg, SortingLayerNames.WoundedFoot, EggOrder).Tagged(tag).Trigger(0.4f, 0.5f, enabled: false);
            Obj("Slime", nest).Scaled(0.8f).Sprite(FootWormIds.EggNest, SortingLayerNames.WoundedFoot, EggOrder - 1);
        }
        var tray = Obj("Egg Tray").At(TraySettings.Foot.OutX, FootTray.Y).Sprite("hand/common/tray.svg", SortingLayerNames.Tools, 0);
        TemplateKit.AddSlots(tray, pulls.Count, FootWormKit.SlotsWidth);
        var tweezer = FootTweezerRig.Build("Egg Tweezer", holder, TweezerForWound.Rest with { X = 10f }, FootWormIds.WoundCatchState,
            nameof(AnimationEvents_FootASMR.EggCollect), FootWormIds.WoundDropState, nameof(AnimationEvents_FootASMR.EggDrop));
        var tool = tweezer.AddComponent<TweezerForWound>(t =>
        {
            t.enabled = false;
            t.Tray = tray;
            t.Tweezer = tweezer;
            t.EggSprite = Art(FootWormIds.EggPulled);
            t.TweezerMoveIndication = HintBits.Hand("Egg Tweezer Hint", module);
            t.TweezerMoveToTrayIndication = HintBits.Hand("Egg Tray Hint", module);
            t.MoveLeftIndication = HintBits.Hand("Egg Pull Left Hint", module, 0.35f);
            t.MoveRightIndication = HintBits.Hand("Egg Pull Right Hint", module, 0.35f);
            t.MoveDownIndication = HintBits.Hand("Egg Pull Down Hint", module, 0.35f);
            t.MoveUpIndication = HintBits.Hand("Egg Pull Up Hint", module, 0.35f);
            t.WormRemoveSound = FootAudio.Source(tweezer, "Egg Pull", FootAudio.WormPull);
        });
        return (group, tool);
    }

    /// <summary>Each layer's cut: the line opens as the blade runs along it, then the layer lifts away.</summary>
    private static AnimatorController States()
    {
        var c = AnimatorController.Build().State(FootSurgeryIds.IdleState, new AnimationClip("Layers Idle", 0.1f), isDefault: true);
        var cuts = SkineRemovalController_FootASMR.Cuts;
        for (var i = 0; i < cuts.Count; i++)
        {
            var layer = $"Layer {i + 1}";
            var along = FootSurgeryKit.Turn(new Vector3(0, 0.8f, 0), cuts[i].Angle);
            var p = cuts[i].Pose;
            c.State(cuts[i].State, new AnimationClip(cuts[i].State, CutSeconds)
                .Move("Blade", (0f, p.X, p.Y), (CutThroughAt, p.X + along.X, p.Y + along.Y))
                .Fade(layer + "/Cut", (0f, 0f), (CutThroughAt, 1f))
                .Fade(layer, (CutThroughAt, 1f), (CutSeconds, 0f))
                .Event(CutSeconds, nameof(AnimationEvents_FootASMR.DraggingEnableForBlade)));
        }
        return c;
    }
}
