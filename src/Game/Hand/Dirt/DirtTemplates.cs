using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Hand.Dirt.DirtIds;

namespace TouchCare.Game.Hand.Dirt;

/// <summary>
/// The washing templates, one per side of the hand: a soap that slides in to the middle of the hand,
/// the shower waiting off to the right, and the hidden foam over the back of the hand or the palm (an
/// oval of jittered bubbles; the totals are the bubbles the scene has). The tray stays empty and away: nothing is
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
    /// The foam's oval over the back of the hand (the palm mirrors it): below the fingers' bases and a
    /// bubble's width inside the hand's edge, so no bubble hangs over it.
    /// </summary>
    public const float FoamCentreY = -1.1f;
    public static Vector2 FoamCentre => new(0f, FoamCentreY);
    public const float FoamHalfWidth = 1.6f, FoamHalfHeight = 1.85f;
    public const float FoamTop = FoamCentreY + FoamHalfHeight, FoamBottom = FoamCentreY - FoamHalfHeight;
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
    /// The foam on one side, place and size of each bubble: spread evenly over the oval along a sunflower
    /// spiral (no rows or columns to show), each nudged by a seeded jitter that never leaves the oval.
    /// </summary>
    public static IEnumerable<(Vector2 Place, float Size)> Foam(bool front)
    {
        var count = front ? FrontBubbles : BackBubbles;
        var random = new Random(front ? 113 : 112);
        var golden = MathF.PI * (3f - MathF.Sqrt(5f));
        var gap = MathF.Sqrt(MathF.PI / count);
        for (var k = 0; k < count; k++)
        {
            var r = MathF.Sqrt((k + 0.5f) / count);
            var u = new Vector2(r * MathF.Cos(k * golden), r * MathF.Sin(k * golden));
            u += new Vector2(Jitter(random), Jitter(random)) * gap * BubbleJitter;
            if (u.Length() > 1f) u = Vector2.Normalize(u);
            var x = FoamCentre.X + u.X * FoamHalfWidth;
            var y = FoamCentre.Y + u.Y * FoamHalfHeight;
            var size = BubbleSmallest + (BubbleLargest - BubbleSmallest) * (float)random.NextDouble();
            yield return (new Vector2(front ? -x : x, y), size);
        }
    }

    public static IEnumerable<Vector2> BubblePlaces(bool front) => Foam(front).Select(b => b.Place);

    private static float Jitter(Random random) => (float)(random.NextDouble() * 2 - 1);

    /// <summary>
    /// The sweep over the foam, row by row from its top to its bottom, for the point that must pass over
    /// every bubble: each row runs across the oval as wide as it is anywhere within half a row of it.
    /// </summary>
    public static Vector3[] Sweep(bool front)
    {
        var rows = (int)MathF.Ceiling((FoamTop - FoamBottom) / SweepRowGap) + 1;
        var gap = (FoamTop - FoamBottom) / (rows - 1);
        var points = new List<Vector3>();
        var leftToRight = true;
        for (var row = 0; row < rows; row++)
        {
            var y = FoamTop - row * gap;
            var nearest = Math.Clamp(FoamCentre.Y, y - gap / 2, y + gap / 2);
            var v = (nearest - FoamCentre.Y) / FoamHalfHeight;
            var half = FoamHalfWidth * MathF.Sqrt(MathF.Max(0f, 1f - v * v));
            var (left, right) = (FoamCentre.X - half, FoamCentre.X + half);
            if (front) (left, right) = (-right, -left);
            points.Add(new Vector3(leftToRight ? left : right, y, 0));
            points.Add(new Vector3(leftToRight ? right : left, y, 0));
            leftToRight = !leftToRight;
        }
        return points.ToArray();
    }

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
