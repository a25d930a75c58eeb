using System.Numerics;
using TouchCare.Game.Hand.Cream;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Needles;

/// <summary>
/// The needle tools as pieces of a template: the back-hand needle and its pinch (a whole activity),
/// and the damaged finger's needle, pinch and ring cutter, which come on the template's tray and hand
/// on to whatever the template puts after them.
/// </summary>
public static class NeedleKit
{
    /// <summary>The needle set starts here (tool's local x) and slides to x 0.</summary>
    public const float SlideFromX = 4f;
    /// <summary>Where the needle rests (its holder), beside the hand, above the tray.</summary>
    public static Vector3 NeedleRest => new(2.25f, -3.3f, 0);
    public const float NeedleTilt = Care.Squeeze.NeedleSet.Tilt, NeedleScale = Care.Squeeze.NeedleSet.Scale, PrickSeconds = Care.Squeeze.NeedleSet.PrickSeconds, PrickAt = Care.Squeeze.NeedleSet.PrickAt;
    public static Vector2 NeedleTip => Care.Squeeze.NeedleSet.Tip;
    public static Vector3 IconAt => new(-0.55f, 0.05f, 0);
    public static Vector3 CutterAt => new(0.55f, 0.2f, 0);
    public static Vector2 CutterJaws => new(0.35f, 0.3f);

    /// <summary>The back of the hand's needle and pinch, under the template's root; the last pimple ends the activity.</summary>
    public static NeedleController_HandASMR AddBackNeedle(TemplateKit kit)
    {
        var tool = Obj("Back Needle", kit.Root).At(SlideFromX, 0);
        var needle = NeedleSet(tool, NeedleIds.BackPrick, nameof(AnimationEvents_HandASMR.onNeedleClick));
        var pinch = Obj("Pinch", kit.Root);
        pinch.AddComponent<Pinch_HandASMR>(p => p.pinchSound = ToolSounds.Source(pinch, "Pinch", ToolSounds.Squeeze));
        var controller = tool.AddComponent<NeedleController_HandASMR>(n =>
        {
            n.Needle = needle;
            n.NeedleMark = Mark();
            n.dragIndication = HintBits.Hand("Needle Hint", kit.Root);
            n.pinchIndication = HintBits.Pinch("Pinch Hint", kit.Root);
            n.hitSound = ToolSounds.Source(tool, "Needle Prick", ToolSounds.Prick);
        });
        needle.GetComponent<ContactRelay>()!.tool = controller;
        return controller;
    }

    /// <summary>
    /// The damaged finger's tools: on the tray, the needle's icon and then the ring cutter (so the
    /// template's tray reads, from the end: the needle icon at <c>childCount - 4</c> and the cutter at
    /// <c>childCount - 3</c> once two more children, the cream and the tissue, follow); the needle
    /// set and its pinch wait hidden under the root until the icon shows them.
    /// </summary>
    public static void AddFrontNeedle(TemplateKit kit)
    {
        var tool = Obj("Front Needle", kit.Root).At(SlideFromX, 0).Inactive();
        var needle = NeedleSet(tool, NeedleIds.FrontPrick, nameof(AnimationEvents_HandASMR.onNeedleClickFrontHand));
        tool.AddComponent<Pinch_FrontHandASMR>(p => p.SqueezeSound = ToolSounds.Source(tool, "Finger Squeeze", ToolSounds.Squeeze));
        var controller = tool.AddComponent<NeedleControllerFrontHand>(n =>
        {
            n.Needle = needle;
            n.Tray = kit.Tray;
            n.NeedleMark = Mark();
            n.dragIndication = HintBits.Hand("Finger Needle Hint", kit.Root);
            n.pinchIndication = HintBits.Pinch("Finger Pinch Hint", kit.Root);
        });
        needle.GetComponent<ContactRelay>()!.tool = controller;

        var icon = kit.AddToTray(Obj("Needle Icon").Rotated(-60).Scaled(0.45f)
            .Sprite("hand/needles/needle.svg", "Tools", 4), IconAt);
        icon.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(1.3f, 3.2f); });
        icon.AddComponent<OnNeedleSelect>(s =>
        {
            s.Needle = tool;
            s.SelectIndication = HintBits.Tap("Needle Icon Hint", kit.Root, kit.Tray.transform, IconAt);
            s.SelectSfx = ToolSounds.Source(icon, "Needle Select", ToolSounds.Select);
        });

        var cutter = kit.AddToTray(Obj("Ring Cutter").Scaled(0.55f)
            .Sprite("hand/needles/ring_cutter.svg", "Tools", 6, new Vector2(0.5f, 0.885f)), CutterAt).Inactive();
        cutter.AddComponent<Rigidbody2D>(b => b.bodyType = RigidbodyType2D.Kinematic);
        cutter.AddComponent<BoxCollider2D>(b => { b.size = CutterJaws / 0.55f; b.isTrigger = true; b.enabled = false; });
        cutter.AddComponent<RingCutter_FrontHandASMR>(c =>
        {
            c.Tray = kit.Tray;
            c.CutterClosed = Art("hand/needles/ring_cutter_closed.svg", new Vector2(0.5f, 0.885f));
            c.ringIndication = HintBits.Hand("Ring Hint", kit.Root);
            c.CutterSound = ToolSounds.Source(cutter, "Ring Snap", ToolSounds.Snap);
        });
    }

    /// <summary>
    /// The damaged finger's whole care as the tray's next four children: the needle's icon (n−4), the ring
    /// cutter (n−3, brought by the pinch), the front cream tube over the palm (n−2, brought by the cutter;
    /// its cream takes the pimples' marks) and the tissue (n−1, brought by the tube), which ends the
    /// activity. Only the needle's icon is shown; a template that brings it in later hides it too.
    /// </summary>
    public static void AddFingerChain(TemplateKit kit)
    {
        AddFrontNeedle(kit);
        var area = CreamKit.AddFrontTube(kit, new FrontCreamFlags(pimpleHandFront: true));
        // The tube (the tray's last child so far) waits hidden until the cutter hands the tray over to it.
        kit.Tray.transform.GetChild(kit.Tray.transform.childCount - 1).gameObject.SetActive(false);
        TissueKit.Add(kit, area);
    }

    /// <summary>The needle's holder (animator and relay), the needle (trigger at its point) and its picture.</summary>
    private static GameObject NeedleSet(GameObject tool, string prickState, string hitEvent) =>
        Care.Squeeze.NeedleSet.Build(tool, NeedleRest, prickState, hitEvent, "hand/needles/needle.svg", "Tools", h => h.AddComponent<AnimationEvents_HandASMR>());

    private static Prefab Mark() => new("NeedleMark", () =>
        Obj("NeedleMark").At(0, 0.02f).Sprite("hand/needles/needle_mark.svg", "Character", NeedleParts.PimpleOrder + 1));
}
