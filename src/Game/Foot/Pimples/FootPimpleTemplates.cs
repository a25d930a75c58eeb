using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Pimples;

/// <summary>
/// The foot's pimple template: the tray slides in with the needle lying on it; a tap takes the needle,
/// which slides in beside the foot; each pimple is pricked and then squeezed with two fingers (or "S");
/// the last one ends the activity. Tray children: 0 the needle's icon.
/// </summary>
public static class FootPimpleTemplates
{
    /// <summary>The needle set starts here (its own local x) and slides to x 0.</summary>
    public const float SlideFromX = 4f;
    /// <summary>Where the needle rests (its holder), right of the foot, above the tray.</summary>
    public static Vector3 NeedleRest => new(2.3f, -3.0f, 0);
    public static Vector3 IconAt => new(0, 0.05f, 0);

    public static GameObject Build(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootPimpleIds.Template, FootTray.Y);
        Needle(kit);
        return kit.Root;
    }

    /// <summary>The needle, its icon on the kit's tray and the pinch, in the kit's template; returns the needle's controller.</summary>
    public static NeedleController_FootASMR Needle(TemplateKit kit)
    {
        var root = kit.Root;
        var tool = Obj("Foot Needle", root).At(SlideFromX, 0).Inactive();
        var needle = NeedleSet.Build(tool, NeedleRest, FootPimpleIds.PrickState, nameof(AnimationEvents_FootASMR.onNeedleClick),
            FootPimpleIds.ArtFolder + "needle.svg", SortingLayerNames.Tools, h => h.AddComponent<AnimationEvents_FootASMR>());

        var pinch = Obj("Pinch", root);
        pinch.AddComponent<Pinch_FootASMR>(p =>
        {
            p.pimpleSqueezeSound = FootAudio.Source(pinch, "Pimple Squeeze", FootAudio.Squeeze);
            p.pussParticles = Pus;
        });
        var controller = tool.AddComponent<NeedleController_FootASMR>(n =>
        {
            n.Needle = needle;
            n.NeedleMark = Mark;
            n.HandIndication = HintBits.Hand("Needle Hint", root);
            n.PinchIndication = PinchHint;
            n.pimpleHitSound = FootAudio.Source(tool, "Needle Prick", FootAudio.Prick);
        });
        needle.GetComponent<ContactRelay>()!.tool = controller;

        var icon = kit.AddToTray(Obj("Needle Icon").Rotated(-70).Scaled(0.45f)
            .Sprite(FootPimpleIds.ArtFolder + "needle.svg", SortingLayerNames.Tools, 4), IconAt);
        icon.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1.3f, 3.2f));
        icon.AddComponent<OnNeedleSelect_FootASMR>(s =>
        {
            s.Needle = tool;
            s.SelectIndication = HintBits.Tap("Needle Icon Hint", root, kit.Tray.transform, IconAt);
            s.TraySound = FootAudio.Source(icon, "Needle Select", FootAudio.Select);
        });
        kit.Tray.AddComponent<TrayEnabler_FootASMR>();
        return controller;
    }

    /// <summary>The prick mark left in a pimple.</summary>
    public static Prefab Mark => new("NeedleMark", () =>
        Obj("NeedleMark").At(0, 0.02f).Sprite(FootPimpleIds.ArtFolder + "prick_mark.svg", SortingLayerNames.Character, FootPimpleParts.PimpleOrder + 1));

    /// <summary>
    /// Two fingers closing again and again, made under the first pimple pricked: a holder (which the needle
    /// sizes back up against the small pimple) around the pulsing hint.
    /// </summary>
    public static Prefab PinchHint => new("Pinch Hint", () =>
    {
        var holder = Obj("Pinch Hint").Inactive();
        HintBits.Pinch("Pinch Pulse", holder).SetActive(true);
        return holder;
    });

    /// <summary>The pus that comes out of a squeezed pimple, with its own squelch.</summary>
    public static Prefab Pus => new("Pus Particles", () =>
    {
        var go = Obj("Pus Particles");
        go.Burst(PusLook);
        FootAudio.Source(go, "Pus", FootAudio.Squeeze);
        return go;
    });

    public static ParticleLook PusLook => new(FootPimpleIds.ArtFolder + "pus.svg", 12, 0.8f, 2.5f, 70f, 5f, 0.3f, 0.15f);
}
