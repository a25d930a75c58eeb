using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The foot's nail activity, one template: the set-up (<see cref="NailsController_FootASMR"/>) shows the
/// nail module, a close-up of the toes; the cutter waits on its tray behind the reward (or is skipped to
/// painting), then the tweezer, the scraper, the artificial nails and the polish. Every part waits in
/// the module, hidden, until the part before it shows it. The cutter's tray (the kit's tray), children in
/// order: 0 the cutter (its first child the blade), 1 the reward button. The tweezer's tray holds one
/// slot tagged "Tray" per old nail. Layers on the toes, back to front: beds (scraped), old nails (shown
/// by the cut, pulled), long nails (cut), clippings, painted nails with their coat, artificial nails.
/// Every total is counted from what the module holds.
/// </summary>
public static class FootNailTemplates
{
    public const string Template = "FootNails";
    public const string Art = "foot/nails/";
    public const float ToesY = -1.9f, WaitY = -4.2f;

    /// <summary>The reward button's place on the cutter's tray (above the cutter) and the cutter's own tap point.</summary>
    public static Vector3 RewardOnTray => new(0.7f, 1.35f, 0);
    public static Vector3 CutterOnTray => new(0.3f, 0.15f, 0);

    /// <summary>One toe's nail on the close-up: its centre, its turn (degrees) and its size.</summary>
    public readonly record struct Toe(string Name, Vector2 Centre, float Degrees, float Scale)
    {
        public Vector3 Up => new(-MathF.Sin(Degrees * MathF.PI / 180), MathF.Cos(Degrees * MathF.PI / 180), 0);
        public Vector3 Across => new(MathF.Cos(Degrees * MathF.PI / 180), MathF.Sin(Degrees * MathF.PI / 180), 0);
        public Vector3 At => new(Centre, 0);
    }

    /// <summary>The five toenails, big toe to little toe, on the close-up's toe tips.</summary>
    public static IReadOnlyList<Toe> Toes =>
    [
        new("Big", new(-2.2f, 0.05f), 4f, 1.3f),
        new("Second", new(-0.5f, 0.35f), 1f, 0.95f),
        new("Middle", new(0.83f, 0.05f), -1f, 0.85f),
        new("Fourth", new(1.98f, -0.3f), -4f, 0.75f),
        new("Little", new(2.85f, -0.75f), -8f, 0.62f),
    ];

    public static Color[] Polish =>
    [
        Color.Hex("#e53950"), Color.Hex("#ff7eb6"), Color.Hex("#9b5de5"), Color.Hex("#3a86ff"), Color.Hex("#2ec4b6"), Color.Hex("#ffbe0b"),
    ];

    public static GameObject Build(CareScene scene)
    {
        var kit = new TemplateKit(scene, Template, FootTray.Y);
        var root = kit.Root;
        var sounds = Obj("Sounds", root);
        var module = Obj("Nail Module", root).Inactive();
        kit.Tray.transform.SetParent(module.transform, true);
        var activation = Obj("Nail Module Activation", module).Inactive();
        root.AddComponent<NailsController_FootASMR>(n => { n.NailModule = module; n.NailModuleActivation = activation; });

        Obj("Toes", module).At(0, ToesY).Sprite(Art + "toes.svg", SortingLayerNames.Character);
        var nails = Obj("Nails", module);
        var beds = Obj("Beds", nails);
        var old = Obj("Old Nails", nails);
        var longNails = Obj("Long Nails", nails);
        var clippings = Obj("Clippings", nails);
        var paint = Obj("Paint Layer", nails).Inactive();
        var artificial = Obj("Artificial Nails", nails).Inactive();

        var toes = Toes;
        var firstLayer = new List<GameObject>();
        var coats = new List<GameObject>();
        var artificialNails = new GameObject[toes.Count];
        for (var i = 0; i < toes.Count; i++)
        {
            var t = toes[i];
            Nail("Bed " + t.Name, beds, t, t.At, "nail_bed.svg", 1).Tagged(NailToolIds.NailTag).With<BoxCollider2D>(b => b.enabled = false);
            var oldNail = Nail("Old " + t.Name, old, t, t.At, "nail_cut.svg", 2).Tagged(NailToolIds.OldNailTag)
                .With<BoxCollider2D>().With<NailInformation_FootASMR>(n => n.CutterPosition = t.At).Inactive();
            var tap = Hint("Tap " + t.Name, module, t.At, t.At + FootNailScene.Instance.TapAway);
            var clip = Nail("Clipping " + t.Name, clippings, t, t.At + t.Up * 0.62f * t.Scale, "nail_clipping.svg", 5).Inactive();
            var cutLine = t.At + t.Up * 0.4f * t.Scale;
            var longNail = Nail("Long " + t.Name, longNails, t, t.At + t.Up * 0.16f * t.Scale, "nail_long.svg", 4).Tagged(NailToolIds.NailTag)
                .With<BoxCollider2D>(b => b.enabled = false)
                .With<NailInformation_FootASMR>(n =>
                {
                    n.CutterPosition = cutLine - t.Across * 0.55f * t.Scale;
                    n.CutterPositionEnd = cutLine + t.Across * 0.55f * t.Scale;
                    n.SecondNail = oldNail;
                    n.NailDropping = clip;
                    n.Indication = tap;
                });
            firstLayer.Add(longNail);

            var painted = Nail("Painted " + t.Name, paint, t, t.At, "nail_new.svg", 6);
            coats.Add(Obj("Coat", painted).Sprite(Art + "nail_coat.svg", SortingLayerNames.FootNails, 7).With<BoxCollider2D>());

            artificialNails[i] = Obj("Artificial " + t.Name, artificial).At(5f, WaitY).Scaled(1.6f)
                .Sprite(Art + "nail_artificial.svg", SortingLayerNames.FootNails, 8).With<BoxCollider2D>();
            if (i > 0) artificialNails[i].SetActive(false);
        }

        // The brush, its up and down pictures at its tip (where it paints, under the finger).
        var brush = Obj("Polish Brush", module).At(10, -1).Sprite(Sprite(Art + "brush.svg", new Vector2(0.5f, 0f)), SortingLayerNames.Tools, 3).Inactive();
        brush.AddComponent<BoxCollider2D>(b => b.isTrigger = true);
        var up = Obj("Up Side", brush).At(0, 0.02f).Sprite(Sprite(Art + "brush_tip.svg", new Vector2(0.5f, 0.05f)), SortingLayerNames.Tools, 4);
        var down = Obj("Down Side", brush).At(0, 0.02f).Sprite(Sprite(Art + "brush_tip.svg", new Vector2(0.5f, 0.05f)), SortingLayerNames.Tools, 4).Inactive();
        var stamp = Sprite(Art + "nail_stamp.svg").texture;
        var painters = coats.Select(c => (Care.Nails.NailPainter)c.AddComponent<NailPainter>(p =>
        {
            p.burshDrag = brush;
            p.dummyTexture = stamp;
            p.enabled = false;
        })).ToList();

        // The scraper, then the artificial nails it brings.
        var scraperHint = Holder("Scraper Hint", module);
        var artificialHint = Holder("Artificial Nail Hint", module);
        var scraper = Obj("Scraper", module).At(0, -9.5f).Sprite(Sprite(Art + "scraper.svg", new Vector2(0.5f, 0.03f)), SortingLayerNames.Tools, 0).Inactive();
        scraper.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(0.5f, 0.4f); b.offset = new Vector2(0, 0.2f); b.isTrigger = true; b.enabled = false; });
        scraper.AddComponent<Rigidbody2D>(r => r.bodyType = RigidbodyType2D.Kinematic);
        scraper.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State("Scraping", new AnimationClip("Scraping", 0.4f, loop: true).Rotate("", (0f, 0f), (0.2f, 10f), (0.4f, 0f))));
        scraper.AddComponent<NailscrapperController_FootASMR>(s =>
        {
            s.Scrapper = scraper;
            s.ThirdLayer = beds;
            s.Totalnails = toes.Count;
            s.NailsToPlace = artificial;
            s.scrapperDragIndication = scraperHint;
            s.nailSwipeIndication = artificialHint;
            s.nailScrappingSound = Sound(sounds, "Scraping", NailSoundsFoot.Scrape, loop: true);
            s.nailScrappingDone = Sound(sounds, "Bed Done", NailSoundsFoot.Done);
        });

        var placeSound = Sound(sounds, "Nail Drag", NailSoundsFoot.Pick);
        var placedSound = Sound(sounds, "Nail Placing", NailSoundsFoot.Done);
        for (var i = 0; i < toes.Count; i++)
        {
            var t = toes[i];
            var last = i == toes.Count - 1;
            artificialNails[i].AddComponent<ArtificialNailPlacement_FootASMR>(a =>
            {
                a.DefaultPosition = new Vector3(0, WaitY, 0);
                a.NailPosition = t.At;
                a.NailRotation = new Vector3(0, 0, t.Degrees);
                a.NailScale = new Vector3(t.Scale, t.Scale, 1);
                a.NextNail = last ? null : artificialNails[i + 1];
                a.Brush = last ? brush : null;
                a.NailPaintLayer = last ? paint : null;
                a.FourthLayer = last ? artificial : null;
                a.NailPlaceSound = placeSound;
                a.NailDoneSound = placedSound;
            });
        }

        // The tweezer and its tray, one slot per old nail.
        var tweezerTray = Obj("Tweezer Tray", module).At(TraySettings.Foot.OutX, FootTray.Y).Sprite("hand/common/tray.svg", SortingLayerNames.Tools, 0);
        for (var i = 0; i < toes.Count; i++)
            Obj("Slot " + i, tweezerTray).At(-1f + 0.5f * i, 0.05f).Tagged(DragTool.TrayTag)
                .With<BoxCollider2D>(b => { b.size = new Vector2(0.4f, 0.7f); b.isTrigger = true; });
        var tweezer = Obj("Nail Tweezer", module).At(6, -1).Sprite(Sprite(Art + "tweezer.svg", new Vector2(0.5f, 0.02f)), SortingLayerNames.Tools, 4).Inactive();
        tweezer.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(0.35f, 0.35f); b.offset = new Vector2(0, 0.15f); b.isTrigger = true; b.enabled = false; });
        tweezer.AddComponent<Rigidbody2D>(r => r.bodyType = RigidbodyType2D.Kinematic);
        tweezer.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State("Open", new AnimationClip("Tweezer Open", 0.1f).Scale("", (0f, 1f, 1f)))
            .State(NailToolIds.GripState, new AnimationClip("Tweezer Grip", 0.4f).Scale("", (0f, 1f, 1f), (0.4f, 0.9f, 1f))
                .Event(0.4f, nameof(AnimationEvents_FootASMR.NailCollect)))
            .State(NailToolIds.ReleaseState, new AnimationClip("Tweezer Release", 0.3f).Scale("", (0f, 0.9f, 1f), (0.3f, 1f, 1f))
                .Event(0.3f, nameof(AnimationEvents_FootASMR.NailDrop))));
        tweezer.AddComponent<AnimationEvents_FootASMR>();
        tweezer.AddComponent<TweezerMovementNails_FootASMR>(t =>
        {
            t.Tweezer = tweezer;
            t.Tray = tweezerTray;
            t.SecondLayerNails = old;
            t.thirdLayerNail = beds;
            t.NailScrapper = scraper;
            t.tweezerDragIndication = Holder("Tweezer Hint", module);
            t.swipeDownTrayIndication = Holder("Swipe Hint", module);
            t.nailPluckSound = Sound(sounds, "Nail Pluck", NailSoundsFoot.Pluck);
            t.nailPlaceSound = Sound(sounds, "Nail Place", NailSoundsFoot.Pick);
        });

        // The cutter on its tray, locked behind the reward button.
        var cutter = Obj("Nail Cutter", kit.Tray).At(0, 0.15f).Sprite(Sprite(Art + "cutter.svg", new Vector2(0.24f, 0.5f)), SortingLayerNames.Tools, 0);
        Obj("Blade", cutter).Sprite(Sprite(Art + "cutter_blade.svg", new Vector2(0.1f, 0.5f)), SortingLayerNames.Tools, 1);
        var cutterBox = cutter.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(1.8f, 0.7f); b.offset = new Vector2(0.66f, 0); b.isTrigger = true; b.enabled = false; });
        cutter.AddComponent<Rigidbody2D>(r => r.bodyType = RigidbodyType2D.Kinematic);
        cutter.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build()
                .State("Idle", new AnimationClip("Cutter Idle", 0.1f).Rotate("Blade", (0f, 0f)))
                .State(NailToolIds.CutterState, new AnimationClip("Cutter Closing", 0.3f).Rotate("Blade", (0f, -8f), (0.3f, 0f)));
            a.enabled = false;
        });
        var reward = Obj("Reward Button", kit.Tray).At(RewardOnTray.X, RewardOnTray.Y).Sprite(Art + "reward_badge.svg", SortingLayerNames.Tools, 5)
            .Tagged(Shell.RewardPanelController.NailReward).With<BoxCollider2D>()
            .With<RewardPanelActivationFootASMR>(r => r.colliderActivate = cutterBox).Inactive();
        cutter.AddComponent<NailCutterController_FootASMR>(c =>
        {
            c.Cutter = cutter;
            c.Tray = kit.Tray;
            c.Tweezer = tweezer;
            c.NailFirstLayer = firstLayer;
            c.TotalNailsCounter = firstLayer.Count;
            c.trayIndication = Holder("Tray Hint", module);
            c.cutterDragIndication = Holder("Cutter Hint", module);
            c.nailCutterSound = Sound(sounds, "Cutting", NailSoundsFoot.Cut, loop: true);
            c.nailDoneSound = Sound(sounds, "Cut Done", NailSoundsFoot.Done);
            c.selectSound = Sound(sounds, "Cutter Pick", NailSoundsFoot.Pick);
            c.rewardButton = reward;
            c.brush = brush;
            c.nailPaintLayer = paint;
            c.firstLayerNails = longNails;
            c.secondLayerNails = old;
            c.thirdLayerNails = beds;
        });

        brush.AddComponent<NailPolishController>(p =>
        {
            p.Brush = brush;
            p.UpSide = up;
            p.DownSide = down;
            p._nailPainter = painters;
            p.colors = Polish.ToList();
            p.cutterTray = kit.Tray;
            p.paintIndication = Holder("Paint Hint", module);
        });
        return root;
    }

    private static GameObject Nail(string name, GameObject parent, Toe t, Vector3 at, string art, int order) =>
        Obj(name, parent).At(at.X, at.Y).Rotated(t.Degrees).Scaled(t.Scale).Sprite(Art + art, SortingLayerNames.FootNails, order);

    /// <summary>A pointing hand of its own, tapping from one place to another, hidden.</summary>
    private static GameObject Hint(string name, GameObject parent, Vector3 from, Vector3 to) =>
        Obj(name, parent).Sprite(NailHints.HandArt, SortingLayerNames.Hints, 10, HandHint.Fingertip)
            .With<HandHint>(h => { h.from = from; h.to = to; }).Inactive();

    /// <summary>A hint that a tool shows with a fresh hand for each move (<see cref="NailHints.Show(GameObject?, Vector3, Vector3)"/>).</summary>
    private static GameObject Holder(string name, GameObject parent) => Obj(name, parent).Inactive();

    private static AudioSource Sound(GameObject parent, string name, Func<float[]> samples, bool loop = false) => FootAudio.Source(parent, name, samples, loop);

    private static Sprite Sprite(string path, Vector2? pivot = null) => Scenes.SceneKit.Art(path, pivot);
}

/// <summary>The foot's nail-tool sounds.</summary>
public static class NailSoundsFoot
{
    public static float[] Cut() => Synth.Envelope(Synth.HighPass(Synth.Noise(0.22f, 51), 2800), Adsr.Pluck);
    public static float[] Done() => Synth.Melody(Waveform.Triangle, 360, Adsr.Pluck, ("D5", 1), ("A5", 2));
    public static float[] Pick() => Synth.Envelope(Synth.Tone(Waveform.Sine, 640, 0.08f, 960, 0.6f), Adsr.Pluck);
    public static float[] Pluck() => Synth.Envelope(Synth.Tone(Waveform.Triangle, 280, 0.12f, 150, 0.7f), Adsr.Pluck);
    public static float[] Scrape() => Synth.Envelope(Synth.LowPass(Synth.Noise(0.5f, 53, pink: true), 1600), Adsr.Soft);
}
