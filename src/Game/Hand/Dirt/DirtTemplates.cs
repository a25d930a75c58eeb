using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Hand.Dirt.DirtIds;

namespace TouchCare.Game.Hand.Dirt;

/// <summary>
/// The washing templates, one per side of the hand: a soap that slides in to the middle of the hand,
/// the shower waiting off to the right, and the hidden foam over the back of the hand or the palm, its
/// fingers and thumb included, where the dirt is (jittered bubbles; the totals are the bubbles the scene has). The tray stays empty and away: nothing is
/// taken from it. The rubbing hints sweep the oval row by row, as the finger must go for the soap's
/// middle, and then the shower's water, to pass over every bubble.
/// </summary>
public static class DirtTemplates
{
    public const string BubbleArt = "hand/dirt/bubble.svg";
    public const string SoapArt = "face/tools/soap_bar.svg", ShowerArt = "face/tools/shower_head.svg";

    /// <summary>Bubbles of foam per side: over the back of the hand, and over the palm (its mirror).</summary>
    public const int BackBubbles = 180, FrontBubbles = 260;
    /// <summary>
    /// The foam's oval over the middle of the back of the hand (the palm mirrors it): a bubble's width
    /// inside the hand's edge, so no bubble hangs over it. The fingers carry foam of their own.
    /// </summary>
    public const float FoamCentreY = -1.4f;
    public static Vector2 FoamCentre => new(0f, FoamCentreY);
    public const float FoamHalfWidth = 1.7f, FoamHalfHeight = 2.15f;
    /// <summary>
    /// The thumb and the fingers over the back of the hand as the hand is drawn (the palm mirrors them):
    /// from the base to the middle of the round tip, and half the width. The dirt lies on them too, so
    /// the foam does: what the shower washes off is what it counts.
    /// </summary>
    public static (Vector2 Base, Vector2 Tip, float Half)[] Fingers =>
    [
        (new(-1.42f, -1.25f), new(-2.23f, 0.28f), 0.475f),
        (new(-0.97f, 0.54f), new(-1.17f, 3.45f), 0.45f),
        (new(0f, 0.64f), new(0f, 3.84f), 0.46f),
        (new(0.98f, 0.54f), new(1.13f, 3.56f), 0.44f),
        (new(1.67f, 0.15f), new(2.09f, 2.62f), 0.39f),
    ];
    /// <summary>How far a finger's bubbles keep from its edge: the largest bubble's radius and a little.</summary>
    public const float FingerInset = 0.24f;
    /// <summary>How far a bubble may stray from its even place, in parts of the gap between bubbles.</summary>
    public const float BubbleJitter = 0.35f;
    public const float BubbleSmallest = 0.75f, BubbleLargest = 1.05f;
    public const float BubbleBox = 0.2f;
    public const float SweepRowGap = 0.6f;
    public const float SweepSeconds = 8f;
    /// <summary>Where the finger takes the shower, from its centre: on its handle, which shows at the screen's edge.</summary>
    public static Vector3 ShowerGrip => new(-0.6f, 0, 0);

    public static GameObject Back(CareScene scene) => Build(scene, BackTemplate, front: false);
    public static GameObject Front(CareScene scene) => Build(scene, FrontTemplate, front: true);

    /// <summary>
    /// The foam on one side, place and size of each bubble: the fingers' share (by their length) in two
    /// staggered lines along each finger, the rest spread evenly over the oval along a sunflower spiral (no rows
    /// or columns to show); each nudged by a seeded jitter that never leaves its finger or the oval.
    /// </summary>
    public static IEnumerable<(Vector2 Place, float Size)> Foam(bool front)
    {
        var count = front ? FrontBubbles : BackBubbles;
        var random = new Random(front ? 113 : 112);
        var fingers = Fingers;
        var lengths = fingers.Select(f => Vector2.Distance(f.Base, f.Tip)).ToArray();
        var palmArea = MathF.PI * FoamHalfWidth * FoamHalfHeight;
        var fingerArea = fingers.Select((f, i) => 2 * f.Half * lengths[i]).Sum();
        var onFingers = (int)(count * fingerArea / (palmArea + fingerArea));
        var palm = count - onFingers;
        var bubbles = new List<(Vector2, float)>();

        var golden = MathF.PI * (3f - MathF.Sqrt(5f));
        var gap = MathF.Sqrt(MathF.PI / palm);
        for (var k = 0; k < palm; k++)
        {
            var r = MathF.Sqrt((k + 0.5f) / palm);
            var u = new Vector2(r * MathF.Cos(k * golden), r * MathF.Sin(k * golden));
            u += new Vector2(Jitter(random), Jitter(random)) * gap * BubbleJitter;
            if (u.Length() > 1f) u = Vector2.Normalize(u);
            bubbles.Add((FoamCentre + u * new Vector2(FoamHalfWidth, FoamHalfHeight), Size(random)));
        }

        var left = onFingers;
        for (var f = 0; f < fingers.Length; f++)
        {
            var (from, tip, half) = fingers[f];
            var n = f == fingers.Length - 1 ? left : (int)MathF.Round(onFingers * 2 * half * lengths[f] / fingerArea);
            left -= n;
            var along = Vector2.Normalize(tip - from);
            var across = new Vector2(-along.Y, along.X);
            var side = half - FingerInset;
            for (var k = 0; k < n; k++)
            {
                var t = n == 1 ? 0.5f : k / (n - 1f);
                // The last bubble sits in the middle of the round tip.
                var off = k == n - 1 ? 0f : (k % 2 == 0 ? 1 : -1) * side * 0.6f + Jitter(random) * side * 0.4f;
                bubbles.Add((from + along * (t * lengths[f]) + across * off, Size(random)));
            }
        }
        return bubbles.Select(b => (front ? b.Item1 with { X = -b.Item1.X } : b.Item1, b.Item2));
    }

    private static float Size(Random random) => BubbleSmallest + (BubbleLargest - BubbleSmallest) * (float)random.NextDouble();

    public static IEnumerable<Vector2> BubblePlaces(bool front) => Foam(front).Select(b => b.Place);

    private static float Jitter(Random random) => (float)(random.NextDouble() * 2 - 1);

    /// <summary>
    /// The sweep over the foam, row by row from its top to its bottom, for the point that must pass over
    /// every bubble: each row runs across as far as the bubbles within half a row of it reach.
    /// </summary>
    public static Vector3[] Sweep(bool front) => SweepPath.Rows(BubblePlaces(front).Select(p => new Vector3(p, 0)).ToList(), SweepRowGap);

    private static GameObject Build(CareScene scene, string name, bool front)
    {
        var kit = new TemplateKit(scene, name, HandTray.BackY);
        var root = kit.Root;

        var bubbles = Obj("Bubbles", root);
        var i = 0;
        foreach (var (p, size) in Foam(front))
        {
            var bubble = Obj("Bubble", bubbles).At(p.X, p.Y).Tagged(BubbleTag)
                .Sprite(BubbleArt, SortingLayerNames.Activity, i++ % 7).Trigger(BubbleBox, BubbleBox);
            var r = bubble.GetComponent<SpriteRenderer>()!;
            r.color = new Color(1, 1, 1, 0);
            bubble.transform.localScale = new Vector3(size, size, 1);
        }

        var soap = Obj("Soap", root).At(SoapWaits.X, SoapWaits.Y).Sprite(SoapArt, SortingLayerNames.Tools, 5)
            .Trigger(1.3f, 0.9f, enabled: false).Carrier();
        var soapParticles = Obj("Soap Particles", soap).AddComponent<ParticleSystem>(p =>
        {
            p.sprite = Art(BubbleArt);
            p.burstCount = 3;
            p.emissionRate = 10f;
            p.lifetime = 0.8f;
            p.startSpeed = 0.6f;
            p.spreadAngle = 180f;
            p.gravity = -0.4f;
            p.startSize = 0.25f;
            p.endSize = 0.4f;
            p.endColor = new Color(1, 1, 1, 0);
            p.sortingLayerName = SortingLayerNames.Tools;
            p.sortingOrder = 6;
        }).gameObject.Inactive();

        var shower = Obj("Shower", root).At(Away.X, Away.Y).Sprite(ShowerArt, SortingLayerNames.Tools, 6)
            .Trigger(1.0f, 0.9f, WaterSpot.X, WaterSpot.Y, enabled: false).Carrier();
        var water = Obj("Nozzle", shower).At(Nozzle.X, Nozzle.Y).Inactive();
        ShowerWater.Add(water, 135f, WaterReach, DropSeconds).playOnAwake = true;
        // The back's shower has its own water sound for each washed bubble, on its own object.
        if (!front) Sound(shower, WashSounds.Water(), loop: true, volume: 0.5f, pitch: 1.3f);

        var soapHint = HandHint.Add(root, "Soap Hint", SoapRest, Vector3.Zero, SweepSeconds);
        var sweep = Sweep(front);
        soapHint.path = sweep[..^1];
        soapHint.to = sweep[^1];
        var grip = ShowerRest + ShowerGrip;
        var showerSweep = sweep.Select(p => p - (WaterSpot - ShowerGrip)).ToArray();
        var showerHint = HandHint.Add(root, "Shower Hint", grip, showerSweep[^1], SweepSeconds);
        showerHint.path = showerSweep[..^1];

        var controller = soap.AddComponent<DirtController_Hand>(d =>
        {
            d.Soap = soap;
            d.Shower = shower;
            d.Soapparticles = soapParticles;
            d.Showerparticles = water;
            d.Bubbles = bubbles;
            d.bubblePop = Sound(Obj("Bubble Pop", soap), WashSounds.BubbleSqueak(), loop: false, volume: 0.6f);
            d.soapLoop = Sound(Obj("Soap Loop", soap), WashSounds.Soap(), loop: true);
            d.showerSound = Sound(Obj("Shower Sound", soap), WashSounds.Water(), loop: true);
            d.soapIndication = soapHint;
            d.showerIndication = showerHint;
        });
        if (front) shower.AddComponent<ShowerController_FrontHand>(s => s.dirtControllerHand = controller);
        else shower.AddComponent<ShowerController_Hand>(s => s.dirtControllerHand = controller);
        return root;
    }

    private static AudioSource Sound(GameObject go, AudioClip clip, bool loop, float volume = 1f, float pitch = 1f) =>
        go.AddComponent<AudioSource>(s =>
        {
            s.clip = clip;
            s.loop = loop;
            s.volume = volume;
            s.pitch = pitch;
            s.playOnAwake = false;
            s.outputAudioMixerGroup = World.Current.Audio.Mixer.sound;
        });
}
