using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Worms;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Surgery;

/// <summary>
/// The foot's wound-surgery templates. Each builds its wound's holder so that the blade's numbers (its
/// rest and its pose on each layer, in the holder's space) bring its edge onto the layers on the foot.
/// </summary>
public static class FootSurgeryTemplates
{
    /// <summary>The big toe's wound, on the foot's top (the foot stands at (0, 0.4)).</summary>
    public static Vector3 Toe => new(-1.05f, 4.5f, 0);
    public const float Wound1Scale = 0.5f;
    public const float CutSeconds = 1.6f, CutThroughAt = 1.2f, BladeOffAt = 1.55f, TweezerSeconds = 1f, GripAt = 0.8f;

    /// <summary>
    /// The first wound, over the big toe: the blade cuts the skin layer loose, the tweezer takes it away, and
    /// the worm tweezer picks the toe's worms (the last one ends the activity). Tray children: the worm slots.
    /// </summary>
    public static GameObject Wound1(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootSurgeryIds.Wound1Template, FootTray.Y);
        var at = FootSurgeryKit.HolderFor(Toe, BladeMovementWound1.OnLayer, BladeMovementWound1.OnLayerAngle, Wound1Scale);
        var layerAt = FootSurgeryKit.Local(Toe, at, Wound1Scale);
        var tweezerWait = layerAt with { X = BladeMovementWound1.TweezerAwayX };
        var holder = FootSurgeryKit.Holder("Wound 1", kit.Root, at, Wound1Scale, Wound1States(layerAt, tweezerWait));
        var blade = FootSurgeryKit.Blade(holder, BladeMovementWound1.Rest with { X = -9f });
        var tweezer = FootSurgeryKit.Tweezer(holder, tweezerWait, 1.2f);
        var layer = FootSurgeryKit.Layer("SkinLayer", holder, FootSurgeryIds.Layer1, layerAt, 2f, FootSurgeryIds.Art + "skin_flap.svg", SortingLayerNames.Wound, 2);

        var worms = Obj("TweezerForWorms", kit.Root).Inactive();
        FootWormKit.AddWormTweezer(kit, worms, FootWormKit.Count(scene.RegistryAs<GameManager_FootASMR>()?.ThumbWorms, FootWormParts.Spread.Length));

        var controller = Obj("Wound 1 Blade", holder);
        controller.AddComponent<BladeMovementWound1>(b =>
        {
            FootSurgeryKit.Equip(b, controller, blade, holder, kit.Root, "");
            b.Tweezer = tweezer;
            b.SkinLayer = layer;
            b.TweezerForWorms = worms;
            b.TweezerSwipeIndication = HintBits.Hand("Tweezer Swipe Hint", kit.Root, 0.5f);
            b.TweezerSound = FootAudio.Source(controller, "Skin Peel", FootAudio.Peel);
        });
        return kit.Root;
    }

    /// <summary>
    /// The first wound's states: the blade runs up the layer and the cut opens (the finger drives it), the
    /// blade leaves and the tweezer comes onto the loose layer and grips it.
    /// </summary>
    private static AnimatorController Wound1States(Vector3 layer, Vector3 tweezerWait)
    {
        var pose = BladeMovementWound1.OnLayer;
        var up = FootSurgeryKit.Turn(new Vector3(0, 1.1f, 0), BladeMovementWound1.OnLayerAngle);
        return AnimatorController.Build()
            .State(FootSurgeryIds.IdleState, new AnimationClip("Wound 1 Idle", 0.1f), isDefault: true)
            .State(FootSurgeryIds.Wound1BladeState, new AnimationClip(FootSurgeryIds.Wound1BladeState, CutSeconds)
                .Move("Blade", (0f, pose.X, pose.Y), (CutThroughAt - 0.1f, pose.X + up.X, pose.Y + up.Y), (BladeOffAt, -9f, pose.Y))
                .Fade("SkinLayer/Cut", (0f, 0f), (CutThroughAt - 0.1f, 1f))
                .Event(CutThroughAt, nameof(AnimationEvents_FootASMR.StopBlade))
                .Event(CutSeconds, nameof(AnimationEvents_FootASMR.TweezerStart)))
            .State(FootSurgeryIds.Wound1TweezerState, new AnimationClip(FootSurgeryIds.Wound1TweezerState, TweezerSeconds)
                .Move("Tweezer", (0f, tweezerWait.X, tweezerWait.Y), (GripAt, layer.X + 0.5f, layer.Y))
                .Grips("Tweezer", GripAt)
                .Event(TweezerSeconds, nameof(AnimationEvents_FootASMR.ChangeParent)));
    }

    /// <summary>
    /// The three-layer wound: its activator enables the wound's blade in the registry (the wound, its blade
    /// and the egg tweezer are the scene's own); the last layer ends the activity, where the bandage would
    /// follow when the scene gives one.
    /// </summary>
    public static GameObject SkinLayers(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootSurgeryIds.SkinLayersTemplate, FootTray.Y);
        kit.Root.AddComponent<BladeActivation>();
        return kit.Root;
    }

    /// <summary>The big wound's middle, on the top of the foot.</summary>
    public static Vector3 BigWoundAt => new(-0.6f, -1.2f, 0);
    /// <summary>Where its two loose flaps of skin lie, beside the wound.</summary>
    public static Vector3 FlapsAt => BigWoundAt + new Vector3(1.0f, 0.5f, 0);
    public static Vector3[] BigEggs => [new(-0.35f, 0.15f, 0), new(0.3f, 0.2f, 0), new(0, -0.3f, 0)];
    public const float BigEggTweezerLift = 3f, BigCutSeconds = 1.4f, BigTweezerSeconds = 1f;

    /// <summary>
    /// The big wound: the egg tweezer pulls its eggs up or down onto the tray, the worm tweezer takes its worms
    /// (under the object named "Wound", so no Done is offered), then the blade cuts its two loose flaps and the
    /// animated tweezer pulls each off, swiped away to the right; the last flap ends the activity, where the
    /// mucus step would follow when the scene gives one. Tray children: a slot per egg and per worm.
    /// </summary>
    public static GameObject BigWound(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootSurgeryIds.BigWoundTemplate, FootTray.Y);
        var root = kit.Root;
        Obj("Big Wound", root).At(BigWoundAt.X, BigWoundAt.Y).Scaled(1.8f).Sprite("foot/common/thumb_wound.svg", SortingLayerNames.WoundedFoot, 0);
        var worms = FootWormParts.Group("Wound", root.transform, new Vector2(BigWoundAt.X, BigWoundAt.Y), SortingLayerNames.WoundedFoot, 0.5f);
        worms.SetActive(true);

        // The egg tweezer's numbers are in a holder raised so its rest stands above the tray.
        var eggHolder = Obj("Big Egg Tweezer Holder", root).At(0, BigEggTweezerLift);
        var eggs = Obj("Eggs", root);
        foreach (var (e, i) in BigEggs.Select((e, i) => (e, i)))
        {
            var at = BigWoundAt + e;
            var up = i % 2 == 0;
            var grip = at - eggHolder.transform.position;
            Obj($"Egg {i}", eggs).At(at.X, at.Y).Scaled(0.7f).Sprite(FootWormIds.Egg, SortingLayerNames.WoundedFoot, 3).Tagged(FootWormIds.EggTag).Trigger(0.4f, 0.5f)
                .AddComponent<Worms.EggInformationWound_FootASMR>(n =>
                {
                    n.TweezerPosition = grip;
                    n.TweezerAfterPosition = grip + new Vector3(0, up ? 0.9f : -0.9f, 0);
                    n.direction = up ? Worms.MoveDirection.Up : Worms.MoveDirection.Down;
                });
        }
        kit.AddSlots(BigEggs.Length + FootWormParts.Spread.Length, FootWormKit.SlotsWidth);

        var wormStep = Obj("TweezerForWorms", root).Inactive();
        var skin = Obj("SkinRemoval", root).Inactive();
        FootWormKit.AddWormTweezer(kit.Root, kit.Tray, wormStep, 0, t =>
        {
            t.BigWound = true;
            t.WoundWorms = worms;
            t.skinRemoval = skin;
        });
        var eggTweezer = FootTweezerRig.Build("Big Egg Tweezer", eggHolder, Worms.TweezerForWounds_FootASMR.Rest with { X = 6f }, FootWormIds.BigWoundCatchState,
            nameof(AnimationEvents_FootASMR.TweezerForBigWoundAnimation), FootWormIds.BigWoundDropState, nameof(AnimationEvents_FootASMR.TweezerOpenForBigWoundAnimation));
        eggTweezer.AddComponent<Worms.TweezerForWounds_FootASMR>(t =>
        {
            t.Tray = kit.Tray;
            t.Tweezer = eggTweezer;
            t.Eggs = eggs;
            t.EggSprite = Art(FootWormIds.EggPulled);
            t.TweezerForWorms = wormStep;
            t.TweezerMoveIndication = HintBits.Hand("Big Egg Tweezer Hint", root);
            t.TweezerMoveToTrayIndication = HintBits.Hand("Big Egg Tray Hint", root);
            t.MoveDownIndication = HintBits.Hand("Big Egg Pull Down Hint", root, 0.35f);
            t.MoveUpIndication = HintBits.Hand("Big Egg Pull Up Hint", root, 0.35f);
            t.WormRemoveSound = FootAudio.Source(eggTweezer, "Big Egg Pull", FootAudio.WormPull);
            t.WormOnTraySound = FootAudio.Source(eggTweezer, "Big Egg On Tray", FootAudio.TrayPlace);
        });
        BigWoundFlaps(kit, skin);
        return root;
    }

    /// <summary>The big wound's two flaps with the blade, the animated tweezer and the blade's controller, in a holder scaled for the blade's poses.</summary>
    private static void BigWoundFlaps(TemplateKit kit, GameObject skin)
    {
        var cuts = SkinRemovalWound2_FootASMR.Cuts;
        var at = FootSurgeryKit.HolderFor(FlapsAt, cuts[0].Pose, cuts[0].Angle, Wound1Scale);
        var edges = cuts.Select(c => FootSurgeryKit.Local(at + Wound1Scale * (c.Pose + FootSurgeryKit.Turn(FootSurgeryKit.EdgeLocal, c.Angle)), at, Wound1Scale)).ToList();
        var tweezerWait = edges[0] with { X = SkinRemovalWound2_FootASMR.TweezerAwayX };
        var holder = FootSurgeryKit.Holder("Big Wound Flaps", skin, at, Wound1Scale, BigWoundStates(edges, tweezerWait));
        var blade = FootSurgeryKit.Blade(holder, SkinRemovalWound2_FootASMR.Rest with { X = -9f });
        var tweezer = FootSurgeryKit.Tweezer(holder, tweezerWait, 1.2f);
        var layers = cuts.Select((c, i) => FootSurgeryKit.Layer($"Flap {i + 1}", holder, c.Tag, edges[i], 1.8f, FootSurgeryIds.Art + (i == 0 ? "layer_3.svg" : "skin_flap.svg"),
            SortingLayerNames.WoundedFoot, 6 + i, i * 30f)).ToList();
        var controller = Obj("Big Wound Blade", holder);
        controller.AddComponent<SkinRemovalWound2_FootASMR>(b =>
        {
            FootSurgeryKit.Equip(b, controller, blade, holder, kit.Root, "Big ");
            b.Tweezer = tweezer;
            b.SkinLayers = layers;
            b.TweezerSwipeIndication = HintBits.Hand("Big Tweezer Swipe Hint", kit.Root, 0.5f);
            b.TweezerSound = FootAudio.Source(controller, "Big Skin Peel", FootAudio.Peel);
        });
    }

    /// <summary>Each flap's cut (down for the bottom one, up for the top one) and the tweezer coming onto it.</summary>
    private static AnimatorController BigWoundStates(IReadOnlyList<Vector3> flaps, Vector3 tweezerWait)
    {
        var c = AnimatorController.Build().State(FootSurgeryIds.IdleState, new AnimationClip("Big Wound Idle", 0.1f), isDefault: true);
        var cuts = SkinRemovalWound2_FootASMR.Cuts;
        for (var i = 0; i < cuts.Count; i++)
        {
            var p = cuts[i].Pose;
            var along = FootSurgeryKit.Turn(new Vector3(0, cuts[i].Way == ScrubWay.Down ? -0.8f : 0.8f, 0), cuts[i].Angle);
            c.State(cuts[i].BladeState, new AnimationClip(cuts[i].BladeState, BigCutSeconds)
                .Move("Blade", (0f, p.X, p.Y), (BigCutSeconds, p.X + along.X, p.Y + along.Y))
                .Fade($"Flap {i + 1}/Cut", (0f, 0f), (BigCutSeconds, 1f))
                .Event(BigCutSeconds, nameof(AnimationEvents_FootASMR.MoveBladeToDefaultPositionBigWoundAnimation)));
            c.State(cuts[i].TweezerState, new AnimationClip(cuts[i].TweezerState, BigTweezerSeconds)
                .Move("Tweezer", (0f, tweezerWait.X, tweezerWait.Y), (GripAt, flaps[i].X + 0.5f, flaps[i].Y))
                .Grips("Tweezer", GripAt)
                .Event(BigTweezerSeconds, nameof(AnimationEvents_FootASMR.TweezerControl)));
        }
        return c;
    }
}
