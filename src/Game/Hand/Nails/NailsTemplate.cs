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
    public static Vector3 RewardOnTray => NailKit.RewardOnTray;
    public static Vector3 CutterOnTray => NailKit.CutterOnTray;

    /// <summary>One finger's nail on the close-up: its centre, its turn (degrees) and its size.</summary>
    public readonly record struct Finger(string Name, Vector2 Centre, float Degrees, float Scale)
    {
        /// <summary>Along the finger, towards its tip.</summary>
        public Vector3 Up => NailKit.Up(Degrees);
        /// <summary>Across the finger, to the right.</summary>
        public Vector3 Across => NailKit.Across(Degrees);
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

    public static Color[] Polish => NailKit.Polish;

    /// <summary>The hand's nail pictures, on the hand's nail layer.</summary>
    public static NailArt NailArt => new("hand/nails/", SortingLayerNames.HandNails, "nail_old.svg", "nail_new.svg", "nail_new.svg", "Polished");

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
        var layers = NailKit.Layers(nails);

        var firstLayer = new List<GameObject>();
        var coats = new List<GameObject>();
        var fingers = Fingers;
        var artificialNails = new GameObject[NailCount];
        for (var i = 0; i < NailCount; i++)
        {
            var f = fingers[i];
            var parts = NailKit.Place<NailInformation_HandASMR>(layers, root, NailArt, f.Name, f.At, f.Degrees, f.Scale, 1f, TapAway, WaitY,
                first: i == 0, bed: bed =>
                {
                    bed.AddComponent<ShineEffect>(s => s.enabled = false);
                    Obj(ShineEffect.ChildName, bed).Sprite("face/tools/sparkle.svg", SortingLayerNames.HandNails, 3).Scaled(0.5f).Inactive();
                });
            firstLayer.Add(parts.Long);
            coats.Add(parts.Coat);
            artificialNails[i] = parts.Artificial;
        }

        var (brush, up, down) = NailKit.Brush(root, "hand/nails/brush.svg", "hand/nails/brush_tip.svg", SortingLayerNames.Tool);
        var painters = NailKit.Painters<NailPainter_HandASMR>(coats, brush, Art("hand/nails/nail_stamp.svg").texture);

        var accessories = Accessories(root, sounds);

        // The scraper, then the artificial nails it brings.
        var scraperHint = NailKit.Holder("Scraper Hint", root);
        var artificialHint = NailKit.Holder("Artificial Nail Hint", root);
        var scraper = NailKit.Scraper(root, "hand/nails/scraper.svg", SortingLayerNames.Tool, NailsIds.ScrapeState);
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
            NailKit.Wire(s, scraper, layers, scraperHint, artificialHint,
                Sound(sounds, "Scraping", NailSounds.Scrape, loop: true), Sound(sounds, "Bed Done", NailSounds.Done));
            s.ScrappingParticles = dustParticles;
        });

        var placeSound = Sound(sounds, "Nail Place", NailSounds.Pick);
        var placedSound = Sound(sounds, "Nail Placed", NailSounds.Done);
        NailKit.Artificial<ArtificialNailPlacement_HandASMR>(artificialNails, fingers.Select(f => (f.At, f.Degrees, f.Scale)).ToList(), WaitY,
            brush, layers, placeSound, placedSound);

        // The tweezer and its tray of five slots.
        var tweezerTray = NailKit.TweezerTray(root, TraySettings.Hand.OutX, TrayY, NailCount);
        var tweezerHint = NailKit.Holder("Tweezer Hint", root);
        var swipeHint = NailKit.Holder("Swipe Hint", root);
        var tweezer = NailKit.Tweezer(root, "hand/common/tweezer.svg", SortingLayerNames.Tool, 0,
            nameof(AnimationEvents_HandASMR.NailCollect), nameof(AnimationEvents_HandASMR.NailDrop));
        tweezer.AddComponent<AnimationEvents_HandASMR>();
        tweezer.AddComponent<TweezerMovementNails_HandASMR>(t => NailKit.Wire(t, tweezer, tweezerTray, layers, scraper, tweezerHint, swipeHint,
            Sound(sounds, "Nail Pluck", NailSounds.Pluck), Sound(sounds, "Nail In Tray", NailSounds.Pick)));

        // The cutter on its tray, locked behind the reward button.
        var (cutter, cutterBox) = NailKit.Cutter(kit.Tray, "hand/nails/cutter.svg", "hand/nails/cutter_blade.svg", SortingLayerNames.Tool);
        var reward = NailKit.Reward<RewardPanelActivationHandASMR>(kit.Tray, "hand/nails/reward_badge.svg", SortingLayerNames.Tool,
            Shell.RewardPanelController.NailRewardHand, cutterBox);
        // A holder: the cutter shows a fresh tap over the reward button while locked, then over the cutter.
        var trayHint = NailKit.Holder("Tray Hint", root);
        cutter.AddComponent<NailCutterController_HandASMR>(c => NailKit.Wire(c, cutter, kit.Tray, tweezer, firstLayer, layers, reward, brush,
            trayHint, NailKit.Holder("Cutter Hint", root),
            Sound(sounds, "Cutting", NailSounds.Cut, loop: true), Sound(sounds, "Cut Done", NailSounds.Done), Sound(sounds, "Cutter Pick", NailSounds.Pick)));

        brush.AddComponent<NailPolishController_HandASMR>(p =>
        {
            NailKit.Wire(p, brush, up, down, painters, badNailPaint ? BadPolish : Polish, kit.Tray, NailKit.Holder("Paint Hint", root));
            p.DecoratingScene = decoration;
            p.AccessorieActivity = accessories;
            p.badNailPaint = badNailPaint;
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

    private static AudioSource Sound(GameObject parent, string name, Func<AudioClip> clip, bool loop = false) =>
        Obj(name, parent).AddComponent<AudioSource>(s =>
        {
            s.clip = clip();
            s.loop = loop;
            s.playOnAwake = false;
            s.outputAudioMixerGroup = World.Current.Audio.Mixer.sound;
        });
}
