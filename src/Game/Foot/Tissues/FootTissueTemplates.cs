/*
 * Assembles the two wiping tools as object trees that their controllers run once started.
 * WoundTissue lays out the wound, cream, check points, bands and a tissue on a tray, and wires
 * them into TissueControllerWound_FootASMR. CreamTissue gets a side and patch layout from
 * VariantOf and wires them into TissueController_FootASMR with the extras that variant needs. Both
 * leave some parts hidden or with colliders off, because the controllers switch them on at Start
 * or at a later step. The cracks are looked up in the registry's module, so FootTissueParts.Build
 * has to run before CreamTissue builds a sole variant.
 */
using System.Numerics;
using TouchCare.Game.Foot.Bandages;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Foot.Tissues.FootTissueIds;

namespace TouchCare.Game.Foot.Tissues;

/// <summary>
/// The foot's tissue templates: the wound tissue (the cream left on a wound wiped off point by point, then
/// the two bands tapped off) and the patch tissue in its six variants (cream patches over the marks of the
/// variant wiped away). Positions are the world's. Tray children of the wound tissue: 0 the tissue.
/// </summary>
public static class FootTissueTemplates
{
    /// <summary>
    /// Drawn on the same sorting layer as the marks, whose order is 4, so the cream covers them
    /// until it is wiped.
    /// </summary>
    public const int CreamOrder = 14;
    public static Vector3 IconAt => new(0, 0.05f, 0);
    /// <summary>Where the patch tissue starts, right of the screen (it slides in to its rest).</summary>
    public static Vector3 SlideFrom => new(6, 0, 0);
    /// <summary>
    /// Six points against a fade of 0.1 each: the cream stands near 0.5 after the fifth, and the
    /// sixth contact takes it to 0 because it is the last one.
    /// </summary>
    public static Vector3[] CheckPoints => [new(-0.15f, 0.85f, 0), new(0.35f, 0.95f, 0), new(-0.1f, 1.3f, 0), new(0.35f, 1.45f, 0), new(0.05f, 1.75f, 0), new(0.2f, 1.15f, 0)];

    public static GameObject WoundTissue(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootTissueIds.WoundTissue, FootTray.Y);
        var root = kit.Root;
        var backSkin = FootBandageTemplates.Wound(root, FootBandageTemplates.WoundAt).GetComponent<SpriteRenderer>()!;
        var cream1 = Obj("Cream 1", root).At(-0.05f, 1.05f).Scaled(0.9f).Sprite(ArtFolder + "cream.svg", SortingLayerNames.Character, CreamOrder).GetComponent<SpriteRenderer>()!;
        var cream2 = Obj("Cream 2", root).At(0.25f, 1.5f).Scaled(0.8f).Sprite(ArtFolder + "cream.svg", SortingLayerNames.Character, CreamOrder).GetComponent<SpriteRenderer>()!;
        // The controller's Start shows this object and takes its childCount as the number of
        // points to wipe, so any other child put here would keep the wipe from ending.
        var checks = Obj("Complete Check", root).Inactive();
        foreach (var (p, i) in CheckPoints.Select((p, i) => (p, i)))
            Obj($"Check {i}", checks).At(p.X, p.Y).Tagged(CheckTag).With<BoxCollider2D>(b => b.size = new Vector2(0.35f, 0.35f));
        // The bands stay unarmed while cream is left; the controller enables their colliders and
        // removal scripts after the tissue has moved away.
        var (left, right) = FootBandageTemplates.AddBands(root, armed: false);

        var tissue = kit.AddToTray(Obj("Tissue").Scaled(0.7f).Sprite(TissueArt, SortingLayerNames.Tools, 4), IconAt);
        // Large enough to tap on the tray; the controller shrinks it to 0.1 by 0.1 when the tissue
        // is taken.
        var box = tissue.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(1.2f, 1.2f); b.isTrigger = true; });
        tissue.AddComponent<Rigidbody2D>(b => b.isKinematic = true);
        tissue.AddComponent<TissueControllerWound_FootASMR>(t =>
        {
            // A tap is accepted only while the tissue's parent is this tray.
            t.Tray = kit.Tray;
            t.DragObjectCollider = box;
            t.TubeMask1 = cream1;
            t.TubeMask2 = cream2;
            t.BackSkin = backSkin;
            t.CompleteCheck = checks;
            t.LeftBand = left;
            t.RightBand = right;
            t.TrayHandIndication = HintBits.Tap("Tissue Tray Hint", kit.Root, kit.Tray.transform, IconAt);
            t.WipeIndication = HintBits.Hand("Tissue Wipe Hint", root, 3f);
            t.TraySound = FootAudio.Source(tissue, "Tissue Tray", FootAudio.Select);
            t.TissueMove = FootAudio.Source(tissue, "Tissue Rub", FootTissueSounds.Rub, loop: true);
        });
        return root;
    }

    /// <summary>One variant's cream patches (world places) and, for a cracks variant, which of them lie on the heel, middle and thumb.</summary>
    public sealed record Variant(string Side, Vector3[] Patches);

    public static Vector3 Heel => World(FootTissueParts.Heel);
    public static Vector3 Middle => World(FootTissueParts.Middle);
    public static Vector3 Thumb => World(FootTissueParts.Thumb);
    /// <summary>
    /// Adds the 0.4 at which the foot's pictures stand: the heel's -3.6 becomes -3.2.
    /// </summary>
    private static Vector3 World(Vector2 onFoot) => new(onFoot.X, onFoot.Y + 0.4f, 0);
    /// <summary>
    /// The order matters: the controller tags by index, 0 to 2 as heel, 3 as middle and 4 as thumb.
    /// </summary>
    private static Vector3[] CracksPatches => [Heel + new Vector3(-0.5f, 0.5f, 0), Heel + new Vector3(0.5f, 0.5f, 0), Heel + new Vector3(0, -0.2f, 0), Middle, Thumb];

    /// <summary>
    /// Variants 2 and 4 take the default arm, as does any number not listed.
    /// </summary>
    public static Variant VariantOf(int woundNumber) => woundNumber switch
    {
        0 => new(FootTemplates.Top, [new(-0.45f, 1.75f, 0), new(0.4f, 1.85f, 0), new(0, 1.25f, 0)]),
        1 => new(FootTemplates.Top, [new(-0.95f, 2.9f, 0), new(-0.2f, 3.0f, 0), new(-0.6f, 2.45f, 0)]),
        3 => new(FootTemplates.Top, [new(-0.7f, -1.05f, 0), new(-0.05f, -1.3f, 0), new(0.3f, -1.95f, 0), new(0.85f, -2.4f, 0)]),
        5 => new(FootTemplates.Sole, [Heel, Middle, Thumb, new(-0.3f, 1.9f, 0)]),
        _ => new(FootTemplates.Sole, CracksPatches),
    };

    /// <summary>The registry's parts variant <paramref name="woundNumber"/> works on (the level shows them).</summary>
    public static IEnumerable<GameObject?> NeedsOf(int woundNumber, GameManager_FootASMR r) => woundNumber switch
    {
        0 => [r.PimpleMarks?.gameObject],
        1 => [r.PimpleMarksWound1?.gameObject],
        3 => [r.Wound2Marks?.gameObject, r.PimpleMarksWound2?.gameObject],
        _ => [r.CracksRemovalModule],
    };

    public static GameObject CreamTissue(CareScene scene, int woundNumber)
    {
        var kit = new TemplateKit(scene, FootTissueIds.CreamTissue(woundNumber), FootTray.Y);
        var root = kit.Root;
        var variant = VariantOf(woundNumber);
        var cream = Obj("Cream", root).Inactive();
        // Every patch starts with the plain tag and its box off; the controller's Start retags the
        // cracks variants' patches, counts them all and then enables the boxes.
        var patches = variant.Patches.Select((p, i) =>
            Obj($"Patch {i}", cream).At(p.X, p.Y).Scaled(0.75f).Sprite(ArtFolder + "cream.svg", SortingLayerNames.Character, CreamOrder)
                .Tagged(PatchTag).With<BoxCollider2D>(b => { b.size = new Vector2(1.0f, 0.8f); b.enabled = false; })).ToArray();
        // With no registry, module or child of that name, the lookup gives null and the controller
        // skips that fade.
        var cracks = kit.Scene.RegistryAs<GameManager_FootASMR>()?.CracksRemovalModule?.transform;
        SpriteRenderer? Crack(string name) => cracks?.Find(name)?.gameObject.GetComponent<SpriteRenderer>();
        var withCracks = variant.Side == FootTemplates.Sole;
        if (withCracks) root.AddComponent<CracksMarksRemovingActivation>();
        // Only variant 4 ends with a bandage, hidden here until the tissue has left.
        var bandage = woundNumber == 4 ? FootBandageTemplates.ToeBandage(kit, swollen: false, creams: cream, toe: Thumb) : null;
        bandage?.SetActive(false);

        var tissue = Obj("Patch Tissue", root).At(SlideFrom.X, SlideFrom.Y).Scaled(0.7f).Sprite(TissueArt, SortingLayerNames.Tools, 6);
        // Off until the tissue is picked up and off again on release, so patches are wiped only
        // while it is held.
        tissue.AddComponent<CircleCollider2D>(c => { c.radius = 0.4f; c.isTrigger = true; c.enabled = false; });
        tissue.AddComponent<Rigidbody2D>(b => b.isKinematic = true);
        tissue.AddComponent<TissueController_FootASMR>(t =>
        {
            t.WoundNumber = woundNumber;
            t.Cream = cream;
            t.CreamPatchesCracks = woundNumber is 2 or 4 ? patches : [];
            // Variant 5 has four plain patches, so each takes off a quarter: 0.75, 0.5, 0.25, 0.
            // Its cracks fade only along with live pimple marks, so these must exist. Variants 0,
            // 1 and 3 get theirs from the registry at Start.
            t.PimpleMarks = woundNumber == 5 ? Obj("Sole Marks", root).At(-0.3f, 1.9f).Sprite("foot/common/pimple_marks.svg", SortingLayerNames.Character, FootTissueParts.MarkOrder).GetComponent<SpriteRenderer>() : null;
            if (withCracks)
            {
                t.healCracks = Crack(HealCracks);
                t.middleCracks = Crack(MiddleCracks);
                t.ThumbCracks = Crack(ThumbCracks);
            }
            t.Bandage = bandage;
            t.DragIndication = HintBits.Hand("Patch Wipe Hint", root, 3f);
            t.TissueRemovingSound = FootAudio.Source(tissue, "Tissue Rub", FootTissueSounds.Rub, loop: true);
        });
        return root;
    }
}
