using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Care.Nails;

/// <summary>The pictures of one scene's nails: the folder they are in, the layer they draw on and the pictures that differ.</summary>
public sealed record NailArt(string Folder, string Layer, string Old, string Painted, string Artificial, string PaintedName);

/// <summary>The groups of a nail template's nails, back to front.</summary>
public readonly record struct NailLayers(GameObject Beds, GameObject Old, GameObject Long, GameObject Clippings, GameObject Paint, GameObject Artificial);

/// <summary>What one nail's place holds once built: its bed, its long nail (cut), its coat (painted) and its artificial nail.</summary>
public readonly record struct NailParts(GameObject Bed, GameObject Long, GameObject Coat, GameObject Artificial);

/// <summary>
/// The build helpers every scene's nail template uses with its own numbers and pictures: the nail layers
/// and one nail's pictures, the hints, the tools' bodies (brush, scraper, tweezer and its tray, cutter
/// and its reward button) and the artificial nails' places.
/// </summary>
public static class NailKit
{
    /// <summary>The reward button's place on the cutter's tray (above the cutter) and the cutter's own tap point.</summary>
    public static Vector3 RewardOnTray => new(0.7f, 1.35f, 0);
    public static Vector3 CutterOnTray => new(0.3f, 0.15f, 0);

    /// <summary>The polish colours of a plain nail level.</summary>
    public static Color[] Polish =>
    [
        Color.Hex("#e53950"), Color.Hex("#ff7eb6"), Color.Hex("#9b5de5"), Color.Hex("#3a86ff"), Color.Hex("#2ec4b6"), Color.Hex("#ffbe0b"),
    ];

    /// <summary>Along a nail turned by <paramref name="degrees"/>, towards its tip.</summary>
    public static Vector3 Up(float degrees) => new(-MathF.Sin(degrees * MathF.PI / 180), MathF.Cos(degrees * MathF.PI / 180), 0);

    /// <summary>Across a nail turned by <paramref name="degrees"/>, to the right.</summary>
    public static Vector3 Across(float degrees) => new(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180), 0);

    /// <summary>The six groups under <paramref name="nails"/>; the paint and artificial groups wait hidden.</summary>
    public static NailLayers Layers(GameObject nails) => new(
        Obj("Beds", nails), Obj("Old Nails", nails), Obj("Long Nails", nails), Obj("Clippings", nails),
        Obj("Paint Layer", nails).Inactive(), Obj("Artificial Nails", nails).Inactive());

    /// <summary>One nail picture at <paramref name="at"/>, turned and sized as its nail.</summary>
    public static GameObject Nail(string name, GameObject parent, Vector3 at, float degrees, float scale, string art, string layer, int order) =>
        Obj(name, parent).At(at.X, at.Y).Rotated(degrees).Scaled(scale).Sprite(art, layer, order);

    /// <summary>
    /// Every picture of one nail's place: bed (<paramref name="bed"/> adds to it), old nail (shown by the cut),
    /// tap hint, clipping, long nail with what the cutter knows of it, painted nail with its coat, and
    /// the artificial nail at its waiting place (only the first one shown). The clipping and the cut sit
    /// <paramref name="reach"/> times their usual distance up the nail.
    /// </summary>
    public static NailParts Place<TInfo>(NailLayers layers, GameObject hints, NailArt art, string name, Vector3 at, float degrees, float scale,
        float reach, Vector3 tapAway, float waitY, bool first, Action<GameObject>? bed = null) where TInfo : NailInformation, new()
    {
        var up = Up(degrees);
        var across = Across(degrees);
        var b = Nail("Bed " + name, layers.Beds, at, degrees, scale, art.Folder + "nail_bed.svg", art.Layer, 1).Tagged(NailToolIds.NailTag)
            .With<BoxCollider2D>(c => c.enabled = false);
        bed?.Invoke(b);
        var oldNail = Nail("Old " + name, layers.Old, at, degrees, scale, art.Folder + art.Old, art.Layer, 2).Tagged(NailToolIds.OldNailTag)
            .With<BoxCollider2D>().With<TInfo>(n => n.CutterPosition = at).Inactive();
        var tap = Hint("Tap " + name, hints, at, at + tapAway);
        var clip = Nail("Clipping " + name, layers.Clippings, at + up * 0.62f * reach, degrees, scale, art.Folder + "nail_clipping.svg", art.Layer, 5).Inactive();
        var cutLine = at + up * 0.4f * reach;
        var longNail = Nail("Long " + name, layers.Long, at + up * 0.16f * reach, degrees, scale, art.Folder + "nail_long.svg", art.Layer, 4).Tagged(NailToolIds.NailTag)
            .With<BoxCollider2D>(c => c.enabled = false)
            .With<TInfo>(n =>
            {
                n.CutterPosition = cutLine - across * 0.55f * reach;
                n.CutterPositionEnd = cutLine + across * 0.55f * reach;
                n.SecondNail = oldNail;
                n.NailDropping = clip;
                n.Indication = tap;
            });
        var painted = Nail(art.PaintedName + " " + name, layers.Paint, at, degrees, scale, art.Folder + "nail_new.svg", art.Layer, 6);
        var coat = Obj("Coat", painted).Sprite(art.Folder + "nail_coat.svg", art.Layer, 7).With<BoxCollider2D>();
        var artificial = Obj("Artificial " + name, layers.Artificial).At(5f, waitY).Scaled(1.6f)
            .Sprite(art.Folder + art.Artificial, art.Layer, 8).With<BoxCollider2D>();
        if (!first) artificial.SetActive(false);
        return new(b, longNail, coat, artificial);
    }

    /// <summary>A pointing hand of its own, tapping or going from one place to another, hidden.</summary>
    public static GameObject Hint(string name, GameObject parent, Vector3 from, Vector3 to) =>
        Obj(name, parent).Sprite(NailHints.HandArt, SortingLayerNames.Hints, 10, HandHint.Fingertip)
            .With<HandHint>(h => { h.from = from; h.to = to; }).Inactive();

    /// <summary>A hint that a tool shows with a fresh hand for each move (<see cref="NailHints.Show(GameObject?, Vector3, Vector3)"/>).</summary>
    public static GameObject Holder(string name, GameObject parent) => Obj(name, parent).Inactive();

    /// <summary>The polish brush, hidden, with its up and down pictures at its tip (where it paints, under the finger).</summary>
    public static (GameObject Brush, GameObject Up, GameObject Down) Brush(GameObject parent, string art, string tipArt, string layer)
    {
        var brush = Obj("Polish Brush", parent).At(10, -1).Sprite(Art(art, new Vector2(0.5f, 0f)), layer, 3).Inactive();
        // The brush is taken by a press anywhere on its picture (its box takes the picture's bounds).
        brush.AddComponent<BoxCollider2D>(b => b.isTrigger = true);
        var up = Obj("Up Side", brush).At(0, 0.02f).Sprite(Art(tipArt, new Vector2(0.5f, 0.05f)), layer, 4);
        var down = Obj("Down Side", brush).At(0, 0.02f).Sprite(Art(tipArt, new Vector2(0.5f, 0.05f)), layer, 4).Inactive();
        return (brush, up, down);
    }

    /// <summary>A painter of <typeparamref name="T"/> on every coat, off until the polish starts, stamping with <paramref name="stamp"/>.</summary>
    public static List<NailPainter> Painters<T>(IEnumerable<GameObject> coats, GameObject brush, CpuTexture stamp) where T : NailPainter, new() =>
        coats.Select(c => (NailPainter)c.AddComponent<T>(p =>
        {
            p.burshDrag = brush;
            p.dummyTexture = stamp;
            p.enabled = false;
        })).ToList();

    /// <summary>The scraper's body, hidden below the view: its tip's box (off until it is taken) and its rocking while it scrapes.</summary>
    public static GameObject Scraper(GameObject parent, string art, string layer, string scrapeState)
    {
        var scraper = Obj("Scraper", parent).At(0, -9.5f).Sprite(Art(art, new Vector2(0.5f, 0.03f)), layer, 0).Inactive();
        scraper.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(0.5f, 0.4f); b.offset = new Vector2(0, 0.2f); b.isTrigger = true; b.enabled = false; });
        scraper.AddComponent<Rigidbody2D>(r => r.bodyType = RigidbodyType2D.Kinematic);
        scraper.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State(scrapeState, new AnimationClip("Scraping", 0.4f, loop: true).Rotate("", (0f, 0f), (0.2f, 10f), (0.4f, 0f))));
        return scraper;
    }

    /// <summary>
    /// The tweezer's tray at (<paramref name="x"/>, <paramref name="y"/>), one slot tagged "Tray" per nail;
    /// its picture on <paramref name="layer"/> ("Tools" unless told), under the nails laid in it.
    /// </summary>
    public static GameObject TweezerTray(GameObject parent, float x, float y, int slots, string layer = SortingLayerNames.Tools)
    {
        var tray = Obj("Tweezer Tray", parent).At(x, y).Sprite("hand/common/tray.svg", layer, 0);
        for (var i = 0; i < slots; i++)
            Obj("Slot " + i, tray).At(-1f + 0.5f * i, 0.05f).Tagged(DragTool.TrayTag)
                .With<BoxCollider2D>(b => { b.size = new Vector2(0.4f, 0.7f); b.isTrigger = true; });
        return tray;
    }

    /// <summary>
    /// The nail tweezer's body, hidden: its tip's box (off until it is taken) and its grip and release,
    /// which call <paramref name="collect"/> and <paramref name="drop"/> on the scene's animation events
    /// (the states named <paramref name="grip"/> and <paramref name="release"/>, the nail tweezer's unless told).
    /// </summary>
    public static GameObject Tweezer(GameObject parent, string art, string layer, int order, string collect, string drop,
        string grip = NailToolIds.GripState, string release = NailToolIds.ReleaseState)
    {
        var tweezer = Obj("Nail Tweezer", parent).At(6, -1).Sprite(Art(art, new Vector2(0.5f, 0.02f)), layer, order).Inactive();
        tweezer.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(0.35f, 0.35f); b.offset = new Vector2(0, 0.15f); b.isTrigger = true; b.enabled = false; });
        tweezer.AddComponent<Rigidbody2D>(r => r.bodyType = RigidbodyType2D.Kinematic);
        tweezer.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State("Open", new AnimationClip("Tweezer Open", 0.1f).Scale("", (0f, 1f, 1f)))
            .State(grip, new AnimationClip("Tweezer Grip", 0.4f).Scale("", (0f, 1f, 1f), (0.4f, 0.9f, 1f)).Event(0.4f, collect))
            .State(release, new AnimationClip("Tweezer Release", 0.3f).Scale("", (0f, 0.9f, 1f), (0.3f, 1f, 1f)).Event(0.3f, drop)));
        return tweezer;
    }

    /// <summary>The nail cutter on its tray (its first child the blade): its box off and its closing still until the reward unlocks it.</summary>
    public static (GameObject Cutter, BoxCollider2D Box) Cutter(GameObject tray, string art, string bladeArt, string layer)
    {
        var cutter = Obj("Nail Cutter", tray).At(0, 0.15f).Sprite(Art(art, new Vector2(0.24f, 0.5f)), layer, 0);
        Obj("Blade", cutter).Sprite(Art(bladeArt, new Vector2(0.1f, 0.5f)), layer, 1);
        var box = cutter.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(1.8f, 0.7f); b.offset = new Vector2(0.66f, 0); b.isTrigger = true; b.enabled = false; });
        cutter.AddComponent<Rigidbody2D>(r => r.bodyType = RigidbodyType2D.Kinematic);
        cutter.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build()
                .State("Idle", new AnimationClip("Cutter Idle", 0.1f).Rotate("Blade", (0f, 0f)))
                .State(NailToolIds.CutterState, new AnimationClip("Cutter Closing", 0.3f).Rotate("Blade", (0f, -8f), (0.3f, 0f)));
            a.enabled = false;
        });
        return (cutter, box);
    }

    /// <summary>The reward button just above the cutter's tray, clear of the cutter it unlocks (both can be seen and pressed), hidden.</summary>
    public static GameObject Reward<T>(GameObject tray, string art, string layer, string tag, Collider2D cutterBox) where T : NailRewardButton, new() =>
        Obj("Reward Button", tray).At(RewardOnTray.X, RewardOnTray.Y).Sprite(art, layer, 5)
            .Tagged(tag).With<BoxCollider2D>()
            .With<T>(r => r.colliderActivate = cutterBox).Inactive();

    /// <summary>
    /// An <typeparamref name="T"/> on every artificial nail: it waits at <paramref name="waitY"/>, goes onto its
    /// place (at, turn, size) and brings the next; the last brings the brush and the nails to paint.
    /// </summary>
    public static void Artificial<T>(GameObject[] nails, IReadOnlyList<(Vector3 At, float Degrees, float Scale)> places, float waitY,
        GameObject brush, NailLayers layers, AudioSource placeSound, AudioSource placedSound, Action<T>? each = null) where T : ArtificialNail, new()
    {
        for (var i = 0; i < nails.Length; i++)
        {
            var (at, degrees, scale) = places[i];
            var last = i == nails.Length - 1;
            nails[i].AddComponent<T>(a =>
            {
                a.DefaultPosition = new Vector3(0, waitY, 0);
                a.NailPosition = at;
                a.NailRotation = new Vector3(0, 0, degrees);
                a.NailScale = new Vector3(scale, scale, 1);
                a.NextNail = last ? null : nails[i + 1];
                a.Brush = last ? brush : null;
                a.NailPaintLayer = last ? layers.Paint : null;
                a.FourthLayer = last ? layers.Artificial : null;
                a.NailPlaceSound = placeSound;
                a.NailDoneSound = placedSound;
                each?.Invoke(a);
            });
        }
    }

    /// <summary>
    /// What every nail cutter is handed: its body and tray, the tweezer it brings, the nails it cuts, the
    /// layers it shows and hides, the reward button, the brush and its hints and sounds.
    /// </summary>
    public static void Wire(NailCutter c, GameObject cutter, GameObject tray, GameObject tweezer, List<GameObject> firstLayer, NailLayers layers,
        GameObject reward, GameObject brush, GameObject trayHint, GameObject cutterHint, AudioSource cutting, AudioSource done, AudioSource pick)
    {
        c.Cutter = cutter;
        c.Tray = tray;
        c.Tweezer = tweezer;
        c.NailFirstLayer = firstLayer;
        c.trayIndication = trayHint;
        c.cutterDragIndication = cutterHint;
        c.nailCutterSound = cutting;
        c.nailDoneSound = done;
        c.selectSound = pick;
        c.rewardButton = reward;
        c.brush = brush;
        c.nailPaintLayer = layers.Paint;
        c.firstLayerNails = layers.Long;
        c.secondLayerNails = layers.Old;
        c.thirdLayerNails = layers.Beds;
    }

    /// <summary>What every nail tweezer is handed: its body and tray, the old nails it pulls, the beds it bares, the scraper it brings, its hints and sounds.</summary>
    public static void Wire(NailTweezer t, GameObject tweezer, GameObject tray, NailLayers layers, GameObject scraper,
        GameObject dragHint, GameObject swipeHint, AudioSource pluck, AudioSource place)
    {
        t.Tweezer = tweezer;
        t.Tray = tray;
        t.SecondLayerNails = layers.Old;
        t.thirdLayerNail = layers.Beds;
        t.NailScrapper = scraper;
        t.tweezerDragIndication = dragHint;
        t.swipeDownTrayIndication = swipeHint;
        t.nailPluckSound = pluck;
        t.nailPlaceSound = place;
    }

    /// <summary>What every nail scraper is handed: its body, the beds it scrapes, the artificial nails it brings, its hints and sounds.</summary>
    public static void Wire(NailScraper s, GameObject scraper, NailLayers layers, GameObject dragHint, GameObject swipeHint, AudioSource scraping, AudioSource done)
    {
        s.Scrapper = scraper;
        s.ThirdLayer = layers.Beds;
        s.NailsToPlace = layers.Artificial;
        s.scrapperDragIndication = dragHint;
        s.nailSwipeIndication = swipeHint;
        s.nailScrappingSound = scraping;
        s.nailScrappingDone = done;
    }

    /// <summary>What every nail polish is handed: the brush and its two sides, the painters, the colours, the cutter's tray and its hint.</summary>
    public static void Wire(NailPolish p, GameObject brush, GameObject up, GameObject down, List<NailPainter> painters, IEnumerable<Color> colours,
        GameObject cutterTray, GameObject paintHint)
    {
        p.Brush = brush;
        p.UpSide = up;
        p.DownSide = down;
        p._nailPainter = painters;
        p.colors = colours.ToList();
        p.cutterTray = cutterTray;
        p.paintIndication = paintHint;
    }
}
