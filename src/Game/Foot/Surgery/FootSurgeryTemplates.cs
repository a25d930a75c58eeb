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
        var tool = controller.AddComponent<BladeMovementWound1>(b =>
        {
            b.Blade = blade;
            b.Tweezer = tweezer;
            b.SkinLayer = layer;
            b.MainParent = holder.GetComponent<Animator>();
            b.TweezerForWorms = worms;
            b.Tweezerparticles = blade.transform.GetChild(1).gameObject;
            b.particles = b.Tweezerparticles;
            b.BladeMoveIndication = HintBits.Hand("Blade Hint", kit.Root);
            b.BladeMoveDownIndication = HintBits.Hand("Blade Scrub Hint", kit.Root, 0.9f);
            b.TweezerSwipeIndication = HintBits.Hand("Tweezer Swipe Hint", kit.Root, 0.5f);
            b.SkinRemoveSound = FootAudio.Source(controller, "Skin Cutting", FootAudio.Cutting, loop: true);
            b.TweezerSound = FootAudio.Source(controller, "Skin Peel", FootAudio.Peel);
        });
        blade.AddComponent<ContactRelay>(r => r.tool = tool);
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
}
