using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// The nail activity, one template from the set-up to the last polish: cutter (behind the reward, or
/// skipped to painting), tweezer, scraper, artificial nails, polish and, in a decorating level, the
/// accessories. Every part waits under the root, hidden, until the part before it enables it.
///
/// The cutter's tray (the kit's tray), children in order: 0 the cutter (its first child the blade),
/// 1 the reward button. The tweezer's tray: five slots tagged "Tray". Nothing is handed over by
/// counting from the end of a tray: each nail step enables the next one itself.
///
/// The nails sit on the close-up hand, which lies <see cref="HandY"/> below the scene's hand pictures
/// so that the cutter's rest place stays clear of them; layers, back to front: beds (scraped), old nails
/// (shown by the cut, pulled by the tweezer), long nails (cut), clippings, polished nails with their coat.
/// </summary>
public static class NailsTemplate
{
    public const string Decorated = "Nail Art";
    public const float HandY = -1.2f, TrayY = -6.3f, WaitY = -6f;
    /// <summary>Where the sleeve starts, under the hand picture's cuff (the picture's bottom is 5.5 below its centre).</summary>
    public const float SleeveTop = -5.45f;
    public const int NailCount = 5;

    /// <summary>A tap hint presses on its target and then moves off it, so its hand is seen to lift.</summary>
    public static Vector3 TapAway => new(0.45f, -0.45f, 0);
    /// <summary>The reward button's place on the cutter's tray (above the cutter) and the cutter's own tap point.</summary>
    public static Vector3 RewardOnTray => new(0.7f, 1.35f, 0);
    public static Vector3 CutterOnTray => new(0.3f, 0.15f, 0);

    /// <summary>One finger's nail on the close-up: its centre, its turn (degrees) and its size.</summary>
    public readonly record struct Finger(string Name, Vector2 Centre, float Degrees, float Scale)
    {
        /// <summary>Along the finger, towards its tip.</summary>
        public Vector3 Up => new(-MathF.Sin(Degrees * MathF.PI / 180), MathF.Cos(Degrees * MathF.PI / 180), 0);
        /// <summary>Across the finger, to the right.</summary>
        public Vector3 Across => new(MathF.Cos(Degrees * MathF.PI / 180), MathF.Sin(Degrees * MathF.PI / 180), 0);
        public Vector3 At => new(Centre, 0);
    }

    /// <summary>The five nails, thumb to little finger, on the hand picture's fingertips.</summary>
    public static IReadOnlyList<Finger> Fingers =>
    [
        new("Thumb", new(-2.24f, -0.9f), 27.8f, 1.05f),
        new("Index", new(-1.17f, 2.25f), 3.9f, 1f),
        new("Middle", new(0f, 2.65f), 0f, 1f),
        new("Ring", new(1.13f, 2.35f), -2.9f, 0.97f),
        new("Little", new(2.08f, 1.36f), -9.5f, 0.87f),
    ];

    public static Color[] Polish =>
    [
        Color.Hex("#e53950"), Color.Hex("#ff7eb6"), Color.Hex("#9b5de5"), Color.Hex("#3a86ff"), Color.Hex("#2ec4b6"), Color.Hex("#ffbe0b"),
    ];

    /// <summary>The darker polish of the levels that paint "bad" nails.</summary>
    public static Color[] BadPolish =>
    [
        Color.Hex("#5b3a29"), Color.Hex("#556b2f"), Color.Hex("#2b2b2b"), Color.Hex("#7a1f1f"), Color.Hex("#4b3b6b"), Color.Hex("#8a8a8a"),
    ];

    public static GameObject Plain(CareScene scene) => Build(scene, NailsIds.Template, decoration: false, badNailPaint: true);

    public static GameObject Decorating(CareScene scene) => Build(scene, Decorated, decoration: true, badNailPaint: false);

    private static GameObject Build(CareScene scene, string name, bool decoration, bool badNailPaint)
    {
        var kit = new TemplateKit(scene, name, TrayY);
        var root = kit.Root;
        var sounds = Obj("Sounds", root);

        var hand = Obj("Nail Hand", root).At(0, HandY).Sprite("hand/common/back_hand.svg", SortingLayerNames.Character).Inactive();
        // The close-up's arm goes on in its sleeve from the cuff down past the bottom of every nail camera's view.
        Obj("Sleeve", hand).At(0, SleeveTop).Sprite("hand/nails/sleeve.svg", SortingLayerNames.Character, -1, new Vector2(0.5f, 1f));
        var nails = Obj("Nails", root).Inactive();
        var beds = Obj("Beds", nails);
        var old = Obj("Old Nails", nails);
        var longNails = Obj("Long Nails", nails);
        var clippings = Obj("Clippings", nails);
        var paint = Obj("Paint Layer", nails).Inactive();
        var artificial = Obj("Artificial Nails", nails).Inactive();

        var firstLayer = new List<GameObject>();
        var coats = new List<GameObject>();
        var fingers = Fingers;
        GameObject? nextArtificial = null;
        var artificialNails = new GameObject[NailCount];
        for (var i = 0; i < NailCount; i++)
        {
            var f = fingers[i];
            var bed = Nail("Bed " + f.Name, beds, f, f.At, "nail_bed.svg", 1).Tagged(NailsIds.NailTag)
                .With<BoxCollider2D>(b => b.enabled = false).With<ShineEffect>(s => s.enabled = false);
            Obj(ShineEffect.ChildName, bed).Sprite("face/tools/sparkle.svg", SortingLayerNames.HandNails, 3).Scaled(0.5f).Inactive();

            var oldNail = Nail("Old " + f.Name, old, f, f.At, "nail_old.svg", 2).Tagged(NailsIds.OldNailTag)
                .With<BoxCollider2D>().With<NailInformation_HandASMR>(n => n.CutterPosition = f.At).Inactive();

            var tap = Hint("Tap " + f.Name, root, f.At, f.At + TapAway);
            var clip = Nail("Clipping " + f.Name, clippings, f, f.At + f.Up * 0.62f, "nail_clipping.svg", 5).Inactive();
            var cutLine = f.At + f.Up * 0.4f;
            var longNail = Nail("Long " + f.Name, longNails, f, f.At + f.Up * 0.16f, "nail_long.svg", 4).Tagged(NailsIds.NailTag)
                .With<BoxCollider2D>(b => b.enabled = false)
                .With<NailInformation_HandASMR>(n =>
                {
                    n.CutterPosition = cutLine - f.Across * 0.55f;
                    n.CutterPositionEnd = cutLine + f.Across * 0.55f;
                    n.SecondNail = oldNail;
                    n.NailDropping = clip;
                    n.Indication = tap;
                });
            firstLayer.Add(longNail);

            var polished = Nail("Polished " + f.Name, paint, f, f.At, "nail_new.svg", 6);
            coats.Add(Obj("Coat", polished).Sprite("hand/nails/nail_coat.svg", SortingLayerNames.HandNails, 7).With<BoxCollider2D>());

            artificialNails[i] = Obj("Artificial " + f.Name, artificial).At(5f, WaitY).Scaled(1.6f)
                .Sprite("hand/nails/nail_new.svg", SortingLayerNames.HandNails, 8).With<BoxCollider2D>();
            if (i > 0) artificialNails[i].SetActive(false);
        }

        // The brush, with its up and down pictures at its tip (where it paints, under the finger).
        var brush = Obj("Polish Brush", root).At(10, -1).Sprite(Art("hand/nails/brush.svg", new Vector2(0.5f, 0f)), SortingLayerNames.Tool, 3).Inactive();
        // The brush is taken by a press anywhere on its picture (its box takes the picture's bounds).
        brush.AddComponent<BoxCollider2D>(b => b.isTrigger = true);
        var up = Obj("Up Side", brush).At(0, 0.02f).Sprite(Art("hand/nails/brush_tip.svg", new Vector2(0.5f, 0.05f)), SortingLayerNames.Tool, 4);
        var down = Obj("Down Side", brush).At(0, 0.02f).Sprite(Art("hand/nails/brush_tip.svg", new Vector2(0.5f, 0.05f)), SortingLayerNames.Tool, 4).Inactive();
        var stamp = Art("hand/nails/nail_stamp.svg").texture;
        var painters = coats.Select(c => (NailPainter)c.AddComponent<NailPainter_HandASMR>(p =>
        {
            p.burshDrag = brush;
            p.dummyTexture = stamp;
            p.enabled = false;
        })).ToList();

        var accessories = Accessories(root, sounds);

        // The scraper, then the artificial nails it brings.
        var scraperHint = Holder("Scraper Hint", root);
        var artificialHint = Holder("Artificial Nail Hint", root);
        var scraper = Obj("Scraper", root).At(0, -9.5f).Sprite(Art("hand/nails/scraper.svg", new Vector2(0.5f, 0.03f)), SortingLayerNames.Tool, 0).Inactive();
        scraper.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(0.5f, 0.4f); b.offset = new Vector2(0, 0.2f); b.isTrigger = true; b.enabled = false; });
        scraper.AddComponent<Rigidbody2D>(r => r.bodyType = RigidbodyType2D.Kinematic);
        scraper.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State(NailsIds.ScrapeState, new AnimationClip("Scraping", 0.4f, loop: true).Rotate("", (0f, 0f), (0.2f, 10f), (0.4f, 0f))));
        var dust = Obj("Scraping Dust", scraper).At(0, 0.1f).Inactive();
        var dustParticles = dust.AddComponent<ParticleSystem>(p =>
        {
            p.playOnAwake = false;
            p.sprite = Art("face/tools/sparkle.svg");
            p.emissionRate = 14;
            p.burstCount = 0;
            p.lifetime = 0.5f;
            p.startSpeed = 1f;
            p.spreadAngle = 120;
            p.gravity = -2;
            p.startSize = 0.15f;
            p.endSize = 0.05f;
            p.startColor = Color.Hex("#e9d9c0");
            p.sortingLayerName = SortingLayerNames.Tool;
        });
        scraper.AddComponent<NailscrapperController_HandASMR>(s =>
        {
            s.Scrapper = scraper;
            s.ThirdLayer = beds;
            s.NailsToPlace = artificial;
            s.ScrappingParticles = dustParticles;
            s.scrapperDragIndication = scraperHint;
            s.nailSwipeIndication = artificialHint;
            s.nailScrappingSound = Sound(sounds, "Scraping", NailSounds.Scrape, loop: true);
            s.nailScrappingDone = Sound(sounds, "Bed Done", NailSounds.Done);
        });

        var placeSound = Sound(sounds, "Nail Place", NailSounds.Pick);
        var placedSound = Sound(sounds, "Nail Placed", NailSounds.Done);
        for (var i = 0; i < NailCount; i++)
        {
            var f = fingers[i];
            var last = i == NailCount - 1;
            var next = last ? null : artificialNails[i + 1];
            artificialNails[i].AddComponent<ArtificialNailPlacement_HandASMR>(a =>
            {
                a.DefaultPosition = new Vector3(0, WaitY, 0);
                a.NailPosition = f.At;
                a.NailRotation = new Vector3(0, 0, f.Degrees);
                a.NailScale = new Vector3(f.Scale, f.Scale, 1);
                a.NextNail = next;
                a.Brush = last ? brush : null;
                a.NailPaintLayer = last ? paint : null;
                a.FourthLayer = last ? artificial : null;
                a.NailPlaceSound = placeSound;
                a.NailDoneSound = placedSound;
            });
        }
        _ = nextArtificial;

        // The tweezer and its tray of five slots.
        var tweezerTray = Obj("Tweezer Tray", root).At(TraySettings.Hand.OutX, TrayY).Sprite("hand/common/tray.svg", SortingLayerNames.Tools, 0);
        for (var i = 0; i < NailCount; i++)
            Obj("Slot " + i, tweezerTray).At(-1f + 0.5f * i, 0.05f).Tagged(DragTool.TrayTag)
                .With<BoxCollider2D>(b => { b.size = new Vector2(0.4f, 0.7f); b.isTrigger = true; });
        var tweezerHint = Holder("Tweezer Hint", root);
        var swipeHint = Holder("Swipe Hint", root);
        var tweezer = Obj("Nail Tweezer", root).At(6, -1).Sprite(Art("hand/common/tweezer.svg", new Vector2(0.5f, 0.02f)), SortingLayerNames.Tool, 0).Inactive();
        tweezer.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(0.35f, 0.35f); b.offset = new Vector2(0, 0.15f); b.isTrigger = true; b.enabled = false; });
        tweezer.AddComponent<Rigidbody2D>(r => r.bodyType = RigidbodyType2D.Kinematic);
        tweezer.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State("Open", new AnimationClip("Tweezer Open", 0.1f).Scale("", (0f, 1f, 1f)))
            .State(NailsIds.GripState, new AnimationClip("Tweezer Grip", 0.4f).Scale("", (0f, 1f, 1f), (0.4f, 0.9f, 1f))
                .Event(0.4f, nameof(AnimationEvents_HandASMR.NailCollect)))
            .State(NailsIds.ReleaseState, new AnimationClip("Tweezer Release", 0.3f).Scale("", (0f, 0.9f, 1f), (0.3f, 1f, 1f))
                .Event(0.3f, nameof(AnimationEvents_HandASMR.NailDrop))));
        tweezer.AddComponent<AnimationEvents_HandASMR>();
        tweezer.AddComponent<TweezerMovementNails_HandASMR>(t =>
        {
            t.Tweezer = tweezer;
            t.Tray = tweezerTray;
            t.SecondLayerNails = old;
            t.thirdLayerNail = beds;
            t.NailScrapper = scraper;
            t.tweezerDragIndication = tweezerHint;
            t.swipeDownTrayIndication = swipeHint;
            t.nailPluckSound = Sound(sounds, "Nail Pluck", NailSounds.Pluck);
            t.nailPlaceSound = Sound(sounds, "Nail In Tray", NailSounds.Pick);
        });

        // The cutter on its tray, locked behind the reward button.
        var cutter = Obj("Nail Cutter", kit.Tray).At(0, 0.15f).Sprite(Art("hand/nails/cutter.svg", new Vector2(0.24f, 0.5f)), SortingLayerNames.Tool, 0);
        Obj("Blade", cutter).Sprite(Art("hand/nails/cutter_blade.svg", new Vector2(0.1f, 0.5f)), SortingLayerNames.Tool, 1);
        var cutterBox = cutter.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(1.8f, 0.7f); b.offset = new Vector2(0.66f, 0); b.isTrigger = true; b.enabled = false; });
        cutter.AddComponent<Rigidbody2D>(r => r.bodyType = RigidbodyType2D.Kinematic);
        cutter.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build()
                .State("Idle", new AnimationClip("Cutter Idle", 0.1f).Rotate("Blade", (0f, 0f)))
                .State(NailsIds.CutterState, new AnimationClip("Cutter Closing", 0.3f).Rotate("Blade", (0f, -8f), (0.3f, 0f)));
            a.enabled = false;
        });
        // The reward button stands just above the tray, clear of the cutter it unlocks: both can be seen and pressed.
        var reward = Obj("Reward Button", kit.Tray).At(RewardOnTray.X, RewardOnTray.Y).Sprite("hand/nails/reward_badge.svg", SortingLayerNames.Tool, 5)
            .Tagged(Shell.RewardPanelController.NailRewardHand).With<BoxCollider2D>()
            .With<RewardPanelActivationHandASMR>(r => r.colliderActivate = cutterBox).Inactive();
        // A holder: the cutter shows a fresh tap over the reward button while locked, then over the cutter.
        var trayHint = Holder("Tray Hint", root);
        cutter.AddComponent<NailCutterController_HandASMR>(c =>
        {
            c.Cutter = cutter;
            c.Tray = kit.Tray;
            c.Tweezer = tweezer;
            c.NailFirstLayer = firstLayer;
            c.trayIndication = trayHint;
            c.cutterDragIndication = Holder("Cutter Hint", root);
            c.nailCutterSound = Sound(sounds, "Cutting", NailSounds.Cut, loop: true);
            c.nailDoneSound = Sound(sounds, "Cut Done", NailSounds.Done);
            c.selectSound = Sound(sounds, "Cutter Pick", NailSounds.Pick);
            c.rewardButton = reward;
            c.brush = brush;
            c.nailPaintLayer = paint;
            c.firstLayerNails = longNails;
            c.secondLayerNails = old;
            c.thirdLayerNails = beds;
        });

        brush.AddComponent<NailPolishController_HandASMR>(p =>
        {
            p.Brush = brush;
            p.UpSide = up;
            p.DownSide = down;
            p._nailPainter = painters;
            p.colors = (badNailPaint ? BadPolish : Polish).ToList();
            p.DecoratingScene = decoration;
            p.AccessorieActivity = accessories;
            p.cutterTray = kit.Tray;
            p.badNailPaint = badNailPaint;
            p.paintIndication = Holder("Paint Hint", root);
        });

        root.AddComponent<NailActivityCameraController>(s =>
        {
            s.Hand = hand.GetComponent<SpriteRenderer>();
            s.Nails = nails;
            s.DecorationScene = decoration;
        });
        return root;
    }

    /// <summary>The bracelets on the wrist, the rings on the ring finger and the tattoos on the back of the hand, all hidden.</summary>
    private static GameObject Accessories(GameObject root, GameObject sounds)
    {
        var holder = Obj("Accessories", root).Inactive();
        var bracelets = new List<GameObject>();
        var rings = new List<GameObject>();
        var tattoos = new List<GameObject>();
        var ring = Fingers[3];
        for (var i = 0; i < 3; i++)
        {
            bracelets.Add(Obj("Bracelet " + i, holder).At(0, HandY - 4.6f).Scaled(0.95f).Sprite($"hand/nails/bracelet_{i}.svg", SortingLayerNames.Activity, 1).Inactive());
            rings.Add(Obj("Ring " + i, holder).At(ring.Centre.X - 0.08f, ring.Centre.Y - 1.65f).Rotated(ring.Degrees).Scaled(0.85f)
                .Sprite($"hand/nails/ring_{i}.svg", SortingLayerNames.Activity, 1).Inactive());
            tattoos.Add(Obj("Tattoo " + i, holder).At(0, HandY - 1.0f).Sprite($"hand/nails/tattoo_{i}.svg", SortingLayerNames.Activity, 1).Inactive());
        }
        holder.AddComponent<AccessorieController_HandASMR>(a =>
        {
            a.bracelets = bracelets;
            a.rings = rings;
            a.tattoos = tattoos;
            a.ButtonSound = Sound(sounds, "Accessory", NailSounds.Pick);
        });
        return holder;
    }

    private static GameObject Nail(string name, GameObject parent, Finger f, Vector3 at, string art, int order) =>
        Obj(name, parent).At(at.X, at.Y).Rotated(f.Degrees).Scaled(f.Scale).Sprite("hand/nails/" + art, SortingLayerNames.HandNails, order);

    /// <summary>A pointing hand of its own, tapping or going from one place to another, hidden.</summary>
    private static GameObject Hint(string name, GameObject parent, Vector3 from, Vector3 to) =>
        Obj(name, parent).Sprite(NailHints.HandArt, SortingLayerNames.Hints, 10, HandHint.Fingertip)
            .With<HandHint>(h => { h.from = from; h.to = to; }).Inactive();

    /// <summary>A hint that a tool shows with a fresh hand for each move (<see cref="NailHints.Show(GameObject?, Vector3, Vector3)"/>).</summary>
    private static GameObject Holder(string name, GameObject parent) => Obj(name, parent).Inactive();

    private static AudioSource Sound(GameObject parent, string name, Func<AudioClip> clip, bool loop = false) =>
        Obj(name, parent).AddComponent<AudioSource>(s =>
        {
            s.clip = clip();
            s.loop = loop;
            s.playOnAwake = false;
            s.outputAudioMixerGroup = World.Current.Audio.Mixer.sound;
        });
}
