using System.Numerics;
using TouchCare.Game.Care.Nails;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Tubes;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Foot.Washing.FootWashIds;

namespace TouchCare.Game.Foot.Washing;

/// <summary>
/// The foot's washing templates. Soap and shower: the soap slides in to the middle of the foot and, rubbed
/// over it, raises the hidden foam over the dirt; then the shower comes in from the right and washes the foam
/// off bubble by bubble, taking the dirt with it. Razor: the folded razor slides in beside the leg hair; a tap
/// opens it and, drawn over the hair, it shaves every hair point. Tissue: the tray brings a tissue; picked, it
/// comes in above the toes and wipes a smear away point by point. The rubbing hints sweep their areas row by
/// row, as the tool's working part must go to pass over every point.
/// </summary>
public static class FootWashTemplates
{
    public const string SoapArt = "face/tools/soap_bar.svg", ShowerArt = "face/tools/shower_head.svg", BubbleArt = "hand/dirt/bubble.svg";
    public const string TissueArt = "hand/cream/tissue.svg", TissueIconArt = "hand/cream/tissue_icon.svg";

    /// <summary>The foam's oval over the dirt on the top of the foot, and how many bubbles it holds.</summary>
    public static Vector2 FoamCentre => new(0, 0.9f);
    public const float FoamHalfWidth = 1.5f, FoamHalfHeight = 2.4f;
    public const int Bubbles = 60;
    public const float BubbleBox = 0.25f, RowGap = 0.55f, SweepSeconds = 8f;
    public static Vector3 SoapWaits => new(5f, 0, 0);
    /// <summary>The shower's nozzle and where its water lands, from the shower's centre.</summary>
    public static Vector3 Nozzle => new(-0.34f, 0.1f, 0);
    public static Vector3 WaterSpot => new(-0.83f, -0.39f, 0);
    /// <summary>Where the finger takes the shower: on its part that shows at the screen's edge.</summary>
    public static Vector3 ShowerGrip => new(-0.6f, 0, 0);

    /// <summary>The foam, evenly over the oval along a sunflower spiral.</summary>
    public static List<Vector3> Foam()
    {
        var golden = MathF.PI * (3f - MathF.Sqrt(5f));
        return Enumerable.Range(0, Bubbles).Select(k =>
        {
            var r = MathF.Sqrt((k + 0.5f) / Bubbles);
            return new Vector3(FoamCentre.X + r * MathF.Cos(k * golden) * FoamHalfWidth, FoamCentre.Y + r * MathF.Sin(k * golden) * FoamHalfHeight, 0);
        }).ToList();
    }

    private static HandHint SweepHint(GameObject root, string name, Vector3 from, IEnumerable<Vector3> sweep)
    {
        var points = sweep.ToArray();
        var hint = HandHint.Add(root, name, from, points[^1], SweepSeconds);
        hint.path = points[..^1];
        return hint;
    }

    public static GameObject Wash(CareScene scene)
    {
        var kit = new TemplateKit(scene, WashTemplate, FootTray.Y);
        AddWash(kit);
        return kit.Root;
    }

    /// <summary>
    /// The mud first: the tweezer lifts every mud patch onto the tray's places (one each), then leaves with the
    /// tray, and the soap and shower wash the foot.
    /// </summary>
    public static GameObject Mud(CareScene scene)
    {
        var kit = new TemplateKit(scene, MudTemplate, FootTray.Y);
        var root = kit.Root;
        var soap = AddWash(kit);
        soap.enabled = false;
        kit.AddSlots(FootWashParts.Places.Length);
        kit.ShowTrayWithSlots();
        var tweezer = NailKit.Tweezer(root, "foot/nails/tweezer.svg", SortingLayerNames.Tools, 4,
            nameof(AnimationEvents_FootASMR.DirtPatchesCollect), nameof(AnimationEvents_FootASMR.DirtPatchesDrop),
            TweezerForDirtMudPatches_FootASMR.CatchState, TweezerForDirtMudPatches_FootASMR.DropState);
        tweezer.transform.localPosition = TweezerForDirtMudPatches_FootASMR.Rest with { X = 6f };
        tweezer.transform.localScale = new Vector3(MudTweezerScale, MudTweezerScale, 1);
        tweezer.AddComponent<AnimationEvents_FootASMR>();
        tweezer.AddComponent<TweezerForDirtMudPatches_FootASMR>(t =>
        {
            t.Tray = kit.Tray;
            t.dirtController = soap;
            // Quick hands: the tray lies far below the tweezer's rest, and a slow hand's long way reads as a wait.
            t.TweezerIndication = HintBits.Hand("Tweezer Hint", root, HintSeconds);
            t.TrayIndication = HintBits.Hand("Tray Hint", root, HintSeconds);
            t.collectSound = FootAudio.Source(tweezer, "Mud Lift", FootWashSounds.Bubble);
        });
        tweezer.SetActive(true);
        return root;
    }

    public const float HintSeconds = 0.8f;
    /// <summary>The mud tweezer is drawn smaller than the nail tweezer: a mud patch is bigger than its tips, and the tray is a long way down.</summary>
    public const float MudTweezerScale = 0.7f;

    /// <summary>The foam, the soap and the shower; returns the soap's controller.</summary>
    private static DirtController_Foot AddWash(TemplateKit kit)
    {
        var root = kit.Root;
        var foam = Obj("Bubbles", root);
        var places = Foam();
        var n = 0;
        foreach (var p in places)
        {
            var bubble = Obj("Bubble", foam).At(p.X, p.Y).Tagged(BubbleTag).Sprite(BubbleArt, SortingLayerNames.Activity, n++ % 7).Trigger(BubbleBox, BubbleBox);
            var r = bubble.GetComponent<SpriteRenderer>()!;
            r.color = r.color with { a = 0 };
        }

        var soap = Obj("Soap", root).At(SoapWaits.X, SoapWaits.Y).Scaled(0.8f).Sprite(SoapArt, SortingLayerNames.Tools, 5)
            .Trigger(1.3f, 0.9f, enabled: false).Carrier();
        var shower = Obj("Shower", root).At(Away.X, Away.Y).Sprite(ShowerArt, SortingLayerNames.Tools, 6)
            .Trigger(1.0f, 0.9f, WaterSpot.X, WaterSpot.Y, enabled: false).Carrier();
        var water = Obj("Nozzle", shower).At(Nozzle.X, Nozzle.Y).Inactive();
        ShowerWater.Add(water, 135f, 0.7f, 0.3f).playOnAwake = true;
        var drop = FootAudio.Source(shower, "Bubble Drop", FootWashSounds.Drop);

        var sweep = SweepPath.Rows(places, RowGap);
        var soapHint = SweepHint(root, "Soap Hint", SoapRest, sweep);
        var grip = ShowerRest + ShowerGrip;
        var showerHint = SweepHint(root, "Shower Hint", grip, sweep.Select(p => p - (WaterSpot - ShowerGrip)));

        var controller = soap.AddComponent<DirtController_Foot>(d =>
        {
            d.Soap = soap;
            d.Shower = shower;
            d.Showerparticles = water;
            d.Bubbles = foam;
            d.bubblePop = FootAudio.Source(soap, "Bubble Appear", FootWashSounds.Bubble);
            d.soapLoop = SynthSound.On(soap, "Soap Loop", WashSounds.Soap(), loop: true);
            d.showerSound = SynthSound.On(soap, "Shower Loop", WashSounds.Water(), loop: true);
            d.soapIndication = soapHint;
            d.showerIndication = showerHint;
            d.InfinityIndication = soapHint.gameObject;
        });
        shower.AddComponent<ShowerController_FootASMR>(s =>
        {
            s._dirtControllerFoot = controller;
            s.bubbles = foam;
            s.BubbleDrop = drop;
        });
        return controller;
    }

    /// <summary>The razor rests beside the hair (its local x slides in to <see cref="RazorInX"/>), at the hair's height.</summary>
    public const float RazorY = -1.8f, RazorFromX = 6f;
    /// <summary>The blade's hinge on the handle, and the middle of the blade's edge from the hinge.</summary>
    public static Vector3 Hinge => new(-0.7f, 0, 0);
    public const float EdgeAlong = 0.55f;
    /// <summary>
    /// Where the finger takes the open razor: the middle of what is drawn of it (the handle and the open
    /// blade), which the razor's box covers, so that a finger pressed on the razor's middle leads it as the hint does.
    /// </summary>
    public static Vector3 RazorGrip => new(-0.26f, 0.44f, 0);
    public static Vector2 OpenBox => new(2.3f, 1.5f);
    /// <summary>The hair points: seven across and six down over the leg hair, one short (41).</summary>
    public static List<Vector3> HairPoints()
    {
        var points = new List<Vector3>();
        for (var row = 0; row < 6; row++)
            for (var col = 0; col < 7; col++)
                points.Add(new Vector3(-1.35f + 0.45f * col, -0.7f - 0.45f * row, 0));
        return points.Take(HairPointsByDefault).ToList();
    }

    /// <summary>The blade's edge from the razor's centre once the blade is open.</summary>
    public static Vector3 OpenEdge
    {
        get
        {
            var a = RazorOpenTurn * MathF.PI / 180f;
            return Hinge + new Vector3(EdgeAlong * MathF.Cos(a), EdgeAlong * MathF.Sin(a), 0);
        }
    }

    public static GameObject Razor(CareScene scene)
    {
        var kit = new TemplateKit(scene, RazorTemplate, FootTray.Y);
        var root = kit.Root;
        var points = Obj("Hair Points", root).Inactive();
        var hair = HairPoints();
        for (var i = 0; i < hair.Count; i++) Obj($"Hair Point {i + 1}", points).At(hair[i].X, hair[i].Y).Tagged(HairPointTag).Trigger(0.3f, 0.3f);

        var module = Obj("Razor Module", root);
        var razor = Obj("Razor", module).At(RazorFromX, RazorY).With<BoxCollider2D>(b => b.size = new Vector2(1.8f, 0.8f));
        var body = Obj("Razor Body", razor).Sprite(ArtFolder + "razor_handle.svg", SortingLayerNames.Tools, 5)
            .With<BoxCollider2D>(b => { b.size = OpenBox; b.offset = new Vector2(RazorGrip.X, RazorGrip.Y); b.enabled = false; });
        var blade = Obj("Razor Blade", body).At(Hinge.X, Hinge.Y);
        Obj("Blade", blade).At(0.55f, 0.05f).Sprite(ArtFolder + "razor_blade.svg", SortingLayerNames.Tools, 6);
        var edge = Obj("Razor Edge", blade).At(EdgeAlong, -0.08f).Trigger(0.9f, 0.3f).Carrier().Inactive();

        var drag = body.AddComponent<DragDrop2D_FootASMR>(d =>
        {
            d.startingPoint = edge;
            d.DragSound = FootAudio.Source(body, "Razor Shave", FootWashSounds.Shave, loop: true);
        });
        drag.enabled = false;
        var rest = new Vector3(RazorInX, RazorY, 0);
        var dragHint = SweepHint(root, "Razor Hint", rest + RazorGrip, SweepPath.Rows(hair, 0.45f).Select(p => p - OpenEdge + RazorGrip));
        var controller = razor.AddComponent<HairRemovalController_FootASMR>(h =>
        {
            h.RazorDownPart = blade;
            h.dragDrop2DFootAsmr = drag;
            h.MainModuleParent = module;
            h.CollisionCheckObject = edge;
            h.RazorOpen = FootAudio.Source(razor, "Razor Open", FootWashSounds.RazorOpen);
            h.RazorOpenIndication = HintBits.Tap("Razor Tap Hint", root, rest + new Vector3(-0.15f, -0.05f, 0));
            h.RazorDragIndication = dragHint.gameObject;
        });
        edge.AddComponent<HairRemovalCompletionCheck_FootASMR>(c =>
        {
            c.completeCheck = points;
            c.activeCream = points;
            c._controllerFootAsmr = controller;
        });
        return root;
    }

    /// <summary>The smear the tissue wipes, and its wiping points along it (template = world places).</summary>
    public static Vector3 StainAt => new(0.2f, 1.4f, 0);
    public static Vector3[] WipePoints => [new(-0.6f, 1.5f, 0), new(-0.2f, 1.35f, 0), new(0.2f, 1.45f, 0), new(0.6f, 1.3f, 0), new(1.0f, 1.4f, 0)];
    public static Vector3 IconAt => new(0, 0.05f, 0);

    public static GameObject Tissue(CareScene scene)
    {
        var kit = new TemplateKit(scene, TissueTemplate, FootTray.Y);
        var root = kit.Root;
        var stain = Obj("Stain", root).At(StainAt.X, StainAt.Y).Sprite(ArtFolder + "stain.svg", SortingLayerNames.Character, 7);
        var points = Obj("Wipe Points", root).Inactive();
        var i = 0;
        foreach (var p in WipePoints) Obj($"Wipe Point {++i}", points).At(p.X, p.Y).Tagged(WipeTag).Trigger(0.35f, 0.35f, enabled: false);

        var tissue = Obj("Tissue", root).At(TissueRest.X, TissueRest.Y).Sprite(TissueArt, SortingLayerNames.Tools, 6)
            .Trigger(0.9f, 0.9f, enabled: false).Carrier().Inactive();
        tissue.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        var wipeHint = SweepHint(root, "Tissue Hint", TissueRest, WipePoints);
        tissue.AddComponent<TissuePaperController_FootASMR>(t =>
        {
            t.Tray = kit.Tray;
            t.cream = stain;
            t.completeCheck = points;
            t.FadeValue = TissueFadeValue;
            t.TissueMovement = SynthSound.On(tissue, "Tissue Rub", WashSounds.Soap(), loop: true);
            t.wipeIndication = wipeHint.gameObject;
        });

        var icon = kit.AddToTray(Obj("Tissue Icon").Sprite(TissueIconArt, SortingLayerNames.Tools, 4), IconAt);
        icon.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1.2f, 0.9f));
        icon.AddComponent<OnTissueSelected_footASMR>(s =>
        {
            s.Tissue = tissue;
            s.SelectIndidcation = HintBits.Tap("Tissue Icon Hint", root, kit.Tray.transform, IconAt);
            s.TraySound = FootAudio.Source(icon, "Tissue Select", FootAudio.Select);
        });
        kit.Tray.AddComponent<TrayEnabler_FootASMR>();
        return root;
    }
}
