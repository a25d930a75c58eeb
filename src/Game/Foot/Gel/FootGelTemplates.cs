using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Gel;

/// <summary>
/// The foot's two gel templates on the thumb's wound. The gel tube: the tray slides in with the tube
/// lying on it (tray child 0); a tap takes it over the foot, a tap on its cap twists the cap off, and the
/// tube is carried onto each gel point and squeezed there with a diagonal rub; the tube then leaves and
/// the activity ends. The gel spreading: a finger rubs both dabs into a film, then a tissue wipes the film
/// and the wound away, and the activity ends.
/// </summary>
public static class FootGelTemplates
{
    public const float SqueezeSeconds = 1.5f, CapSeconds = 0.6f, TrayTurn = 90f, TrayScale = 0.5f;
    public static Vector3 OnTray => new(0, 0.05f, 0);
    public static Vector3 CapPlace => new(-0.06f, 0.9f, 0);
    public static Vector3 WindowPlace => new(-0.06f, 1.15f, 0);
    public const string Art = FootGelIds.ArtFolder;

    public static GameObject Tube(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootGelIds.TubeTemplate, FootTray.Y);
        var root = kit.Root;
        var group = scene.Masks.Allocate(FootGelIds.MaskOwner);
        var tube = kit.AddToTray(Obj("Gel Tube").Rotated(TrayTurn).Scaled(TrayScale).Sprite(Art + "gel_tube.svg", SortingLayerNames.Tools, 5)
            .Trigger(1.6f, 2.4f), OnTray);
        var window = Obj("Gel Window", tube).At(WindowPlace.X, WindowPlace.Y).Scaled(0.1f)
            .With<SpriteMask>(m => { m.sprite = Art(Art + "gel_mask.svg"); m.maskGroup = group; }).Inactive();
        tube.AddComponent<Animator>(a => { a.controller = SqueezeClips(); a.enabled = false; });
        tube.AddComponent<AnimationEvents_FootASMR>();

        var cap = Obj("Gel Cap", tube).At(CapPlace.X, CapPlace.Y).Sprite(Art + "gel_cap.svg", SortingLayerNames.Tools, 6)
            .With<BoxCollider2D>(b => { b.size = new Vector2(0.8f, 0.8f); b.enabled = false; });
        cap.AddComponent<Animator>(a => { a.controller = CapClip(); a.enabled = false; });
        cap.AddComponent<AnimationEvents_FootASMR>();

        var points = new List<GameObject>();
        var gels = new List<GameObject>();
        for (var i = 0; i < FootGelIds.Points.Length; i++)
        {
            var at = FootGelIds.Points[i];
            var tag = i == 0 ? FootGelIds.Point1Tag : FootGelIds.Point2Tag;
            points.Add(Obj($"Gel Point {i + 1}", root).At(at.X, at.Y).Tagged(tag).Trigger(0.4f, 0.4f).Inactive());
            var gel = Obj($"Gel {i + 1}", root).At(at.X, at.Y).Scaled(0.8f).Sprite(Art + "gel_blob.svg", SortingLayerNames.Wound, 3).Inactive();
            var r = gel.GetComponent<SpriteRenderer>()!;
            r.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            r.maskGroup = group;
            gels.Add(gel);
        }

        var controller = tube.AddComponent<GellController_FootASMR>(g =>
        {
            g.GellTube = tube;
            g.GellTubeCap = cap;
            g.Tray = kit.Tray;
            g.spriteMask = window;
            g.CollisionPoints = points;
            g.Gells = gels;
            g.TrayIndication = HintBits.Tap("Gel Tray Hint", root, kit.Tray.transform, OnTray);
            g.DragIndicationPoint1 = HintBits.Hand("Gel Point 1 Hint", root);
            g.DragIndicationPoint2 = HintBits.Hand("Gel Point 2 Hint", root);
            g.DragHandIndication = HintBits.Hand("Gel Squeeze Hint", root, 0.6f);
            g.GellSound = FootAudio.Source(tube, "Gel Squeeze", FootGelIds.Squeeze, loop: true);
            g.TraySound = FootAudio.Source(tube, "Gel Select", FootAudio.Select);
        });
        cap.AddComponent<CapOpenGellTube_FootASMR>(c =>
        {
            c.Cap = cap;
            c.MainController = controller;
            c.CapIndication = HintBits.Hand("Gel Cap Hint", root, 0.8f);
            c.CapSound = FootAudio.Source(cap, "Gel Cap", FootGelIds.Cap);
        });
        return root;
    }

    /// <summary>One squeeze per point: the tube presses flatter while the gel's window opens at its nozzle; the end hands the tube back.</summary>
    private static AnimatorController SqueezeClips()
    {
        AnimationClip Squeeze(string state) => new AnimationClip(state, SqueezeSeconds)
            .Scale("", (0f, 1f, 1f), (SqueezeSeconds, 1.15f, 0.85f))
            .Scale("Gel Window", (0f, 0.1f), (SqueezeSeconds, 1.2f))
            .Event(SqueezeSeconds, nameof(AnimationEvents_FootASMR.GellTubeDragActivation));
        return AnimatorController.Build()
            .State("Idle", new AnimationClip("Gel Tube Idle", 0.1f), isDefault: true)
            .State(FootGelIds.Point1State, Squeeze(FootGelIds.Point1State))
            .State(FootGelIds.Point2State, Squeeze(FootGelIds.Point2State));
    }

    /// <summary>The cap twists round and lifts off the nozzle; its end gives the tube back.</summary>
    private static AnimatorController CapClip() => AnimatorController.Build().State("Gel Cap Open", new AnimationClip("Gel Cap Open", CapSeconds)
        .Rotate("", (0f, 0f), (CapSeconds, -200f))
        .Move("", (0f, CapPlace.X, CapPlace.Y), (CapSeconds, CapPlace.X, CapPlace.Y + 0.7f))
        .Fade("", (0f, 1f), (CapSeconds * 0.7f, 1f), (CapSeconds, 0f))
        .Event(CapSeconds, nameof(AnimationEvents_FootASMR.ControlBacktoMainGell)), isDefault: true);

    public static GameObject Spread(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootGelIds.SpreadTemplate, FootTray.Y);
        var root = kit.Root;
        List<SpriteRenderer> first = [], second = [], third = [];
        for (var i = 0; i < FootGelIds.Points.Length; i++)
        {
            var at = FootGelIds.Points[i];
            var tag = i == 0 ? FootGelIds.Point1Tag : FootGelIds.Point2Tag;
            first.Add(Form($"Gel {i + 1} Dab", root, at, "gel_blob.svg", 0.8f, tag, 1f, true));
            second.Add(Form($"Gel {i + 1} Spread", root, at, "gel_spread.svg", 0.8f, tag, 0f, false));
            var film = Form($"Gel {i + 1} Film", root, at, "gel_film.svg", 0.7f, tag, 0f, false);
            Obj("Glint", film.gameObject).At(-0.15f, 0.12f).Sprite(Art + "gel_shine.svg", SortingLayerNames.Wound, 4)
                .GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
            third.Add(film);
        }
        var tissue = Obj("Tissue", root).Scaled(0.8f).Sprite(Art + "tissue.svg", SortingLayerNames.Tools, 6)
            .With<BoxCollider2D>(b => { b.size = new Vector2(1f, 0.9f); b.enabled = false; }).Inactive();
        var finger = Obj("Gel Finger", root).At(FootGelIds.Points[0].X, FootGelIds.Points[0].Y).Trigger(0.5f, 0.5f, enabled: false).Carrier();
        finger.AddComponent<GellExpandController_FootASMR>(g =>
        {
            g.Tissue = tissue;
            g.Tray = kit.Tray;
            g.GellFirtForm = first;
            g.GellSecondForm = second;
            g.GellThirdForm = third;
            g.DragIndication = HintBits.Hand("Gel Spread Hint", root, 1.2f);
            g.GellExpansionSound = FootAudio.Source(finger, "Gel Spread", FootGelIds.Spread, loop: true);
            g.TissueRemovingSound = FootAudio.Source(finger, "Gel Tissue", FootGelIds.Tissue, loop: true);
        });
        return root;
    }

    /// <summary>One form of a point's gel, at <paramref name="alpha"/>, its box tagged for the point (on only for the form being worked).</summary>
    private static SpriteRenderer Form(string name, GameObject root, Vector3 at, string art, float scale, string tag, float alpha, bool boxOn)
    {
        var go = Obj(name, root).At(at.X, at.Y).Scaled(scale).Sprite(Art + art, SortingLayerNames.Wound, 3).Tagged(tag).Trigger(0.6f, 0.55f, enabled: boxOn);
        var r = go.GetComponent<SpriteRenderer>()!;
        r.color = r.color with { a = alpha };
        return r;
    }
}
