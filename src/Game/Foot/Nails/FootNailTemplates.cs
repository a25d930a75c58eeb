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
    public static Vector3 RewardOnTray => NailKit.RewardOnTray;
    public static Vector3 CutterOnTray => NailKit.CutterOnTray;

    /// <summary>One toe's nail on the close-up: its centre, its turn (degrees) and its size.</summary>
    public readonly record struct Toe(string Name, Vector2 Centre, float Degrees, float Scale)
    {
        public Vector3 Up => NailKit.Up(Degrees);
        public Vector3 Across => NailKit.Across(Degrees);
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

    public static Color[] Polish => NailKit.Polish;

    /// <summary>The toenails' pictures, on the foot's nail layer.</summary>
    public static NailArt NailArt => new(Art, SortingLayerNames.FootNails, "nail_cut.svg", "nail_new.svg", "nail_artificial.svg", "Painted");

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
        var layers = NailKit.Layers(Obj("Nails", module));

        var toes = Toes;
        var firstLayer = new List<GameObject>();
        var coats = new List<GameObject>();
        var artificialNails = new GameObject[toes.Count];
        for (var i = 0; i < toes.Count; i++)
        {
            var t = toes[i];
            var parts = NailKit.Place<NailInformation_FootASMR>(layers, module, NailArt, t.Name, t.At, t.Degrees, t.Scale, t.Scale,
                FootNailScene.Instance.TapAway, WaitY, first: i == 0, bed: BedMark);
            firstLayer.Add(parts.Long);
            coats.Add(parts.Coat);
            artificialNails[i] = parts.Artificial;
        }

        var (brush, up, down) = NailKit.Brush(module, Art + "brush.svg", Art + "brush_tip.svg", SortingLayerNames.Tools);
        var painters = NailKit.Painters<NailPainter>(coats, brush, Sprite(Art + "nail_stamp.svg").texture);

        // The scraper, then the artificial nails it brings.
        var scraperHint = NailKit.Holder("Scraper Hint", module);
        var artificialHint = NailKit.Holder("Artificial Nail Hint", module);
        var scraper = NailKit.Scraper(module, Art + "scraper.svg", SortingLayerNames.Tools, "Scraping");
        var rubHint = Obj("Scrapping Hint", module).Sprite(Art + "scrape_hint.svg", SortingLayerNames.Hints, 9).Inactive();
        scraper.AddComponent<NailscrapperController_FootASMR>(s =>
        {
            NailKit.Wire(s, scraper, layers, scraperHint, artificialHint,
                Sound(sounds, "Scraping", NailSoundsFoot.Scrape, loop: true), Sound(sounds, "Bed Done", NailSoundsFoot.Done));
            s.Totalnails = toes.Count;
            s.ScrappingIndication = rubHint;
        });

        var placeSound = Sound(sounds, "Nail Drag", NailSoundsFoot.Pick);
        var placedSound = Sound(sounds, "Nail Placing", NailSoundsFoot.Done);
        NailKit.Artificial<ArtificialNailPlacement_FootASMR>(artificialNails, toes.Select(t => (t.At, t.Degrees, t.Scale)).ToList(), WaitY,
            brush, layers, placeSound, placedSound, a =>
            {
                a.NailPlacingIndication = artificialHint;
                a.IndicationActivation = true;
            });

        // The tweezer and its tray, one slot per old nail; the tray drawn on the nails' layer, so the
        // pulled toenails (which keep their layer) lie on it, not under it.
        var tweezerTray = NailKit.TweezerTray(module, TraySettings.Foot.OutX, FootTray.Y, toes.Count, SortingLayerNames.FootNails);
        var tweezer = NailKit.Tweezer(module, Art + "tweezer.svg", SortingLayerNames.Tools, 4,
            nameof(AnimationEvents_FootASMR.NailCollect), nameof(AnimationEvents_FootASMR.NailDrop));
        tweezer.AddComponent<AnimationEvents_FootASMR>();
        tweezer.AddComponent<TweezerMovementNails_FootASMR>(t => NailKit.Wire(t, tweezer, tweezerTray, layers, scraper,
            NailKit.Holder("Tweezer Hint", module), NailKit.Holder("Swipe Hint", module),
            Sound(sounds, "Nail Pluck", NailSoundsFoot.Pluck), Sound(sounds, "Nail Place", NailSoundsFoot.Pick)));

        // The cutter on its tray, locked behind the reward button.
        var (cutter, cutterBox) = NailKit.Cutter(kit.Tray, Art + "cutter.svg", Art + "cutter_blade.svg", SortingLayerNames.Tools);
        var reward = NailKit.Reward<RewardPanelActivationFootASMR>(kit.Tray, Art + "reward_badge.svg", SortingLayerNames.Tools,
            Shell.RewardPanelController.NailReward, cutterBox);
        cutter.AddComponent<NailCutterController_FootASMR>(c =>
        {
            NailKit.Wire(c, cutter, kit.Tray, tweezer, firstLayer, layers, reward, brush,
                NailKit.Holder("Tray Hint", module), NailKit.Holder("Cutter Hint", module),
                Sound(sounds, "Cutting", NailSoundsFoot.Cut, loop: true), Sound(sounds, "Cut Done", NailSoundsFoot.Done),
                Sound(sounds, "Cutter Pick", NailSoundsFoot.Pick));
            c.TotalNailsCounter = firstLayer.Count;
        });

        brush.AddComponent<NailPolishController>(p => NailKit.Wire(p, brush, up, down, painters, Polish, kit.Tray, NailKit.Holder("Paint Hint", module)));
        return root;
    }

    /// <summary>A bed's dashed mark, shown while the bed waits for the scraper (its <see cref="NailIndication"/>, off until the scraper comes).</summary>
    private static void BedMark(GameObject bed)
    {
        var mark = Obj("Mark", bed).Sprite(Art + "bed_mark.svg", SortingLayerNames.FootNails, 3).Inactive();
        var indication = bed.AddComponent<NailIndication>(n => n.NailIndicationImage = mark);
        indication.enabled = false;
    }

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
