using System.Numerics;
using TouchCare.Game.Tools;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Hand.Dirt.DirtIds;

namespace TouchCare.Game.Hand.Dirt;

/// <summary>
/// The washing templates, one per side of the hand: a soap that slides in to the middle of the hand,
/// the shower waiting off to the right, and the hidden foam over the back of the hand or the palm (a
/// jittered grid, so the totals are whatever the grid holds). The tray stays empty and away: nothing is
/// taken from it. The rubbing hints sweep the foam row by row, as the finger must go for the soap's
/// middle, and then the shower's water, to pass over every bubble.
/// </summary>
public static class DirtTemplates
{
    public const string BubbleArt = "hand/dirt/bubble.svg";
    public const string SoapArt = "face/tools/soap_bar.svg", ShowerArt = "face/tools/shower_head.svg";

    /// <summary>Grid of the foam per side: columns and rows over the back of the hand (the palm is its mirror).</summary>
    public const int BackColumns = 12, BackRows = 15, FrontColumns = 13, FrontRows = 20;
    public const float FoamLeft = -1.25f, FoamRight = 1.55f, FoamTop = 0.7f, FoamBottom = -2.9f;
    public const float BubbleBox = 0.2f;
    public const float SweepRowGap = 0.6f;
    public const float SweepSeconds = 8f;
    /// <summary>Where the finger takes the shower, from its centre: on its handle, which shows at the screen's edge.</summary>
    public static Vector3 ShowerGrip => new(-0.6f, 0, 0);

    public static Prefab Back() => new(BackTemplate, () => Build(BackTemplate, front: false));
    public static Prefab Front() => new(FrontTemplate, () => Build(FrontTemplate, front: true));

    /// <summary>The foam's places on one side (the palm mirrors the back in x).</summary>
    public static IEnumerable<Vector2> BubblePlaces(bool front)
    {
        var (cols, rows) = front ? (FrontColumns, FrontRows) : (BackColumns, BackRows);
        var random = new Random(front ? 113 : 112);
        var dx = (FoamRight - FoamLeft) / (cols - 1);
        var dy = (FoamTop - FoamBottom) / (rows - 1);
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < cols; c++)
        {
            var x = FoamLeft + c * dx + Jitter(random, dx);
            var y = FoamTop - r * dy + Jitter(random, dy);
            yield return new Vector2(front ? -x : x, y);
        }
    }

    private static float Jitter(Random random, float gap) => (float)(random.NextDouble() - 0.5) * gap * 0.4f;

    /// <summary>The sweep over the foam, row by row, for the point that must pass over every bubble.</summary>
    public static Vector3[] Sweep(bool front)
    {
        var (left, right) = front ? (-FoamRight, -FoamLeft) : (FoamLeft, FoamRight);
        var points = new List<Vector3>();
        var leftToRight = true;
        for (var y = FoamTop; y >= FoamBottom - 0.01f; y -= SweepRowGap)
        {
            points.Add(new Vector3(leftToRight ? left : right, y, 0));
            points.Add(new Vector3(leftToRight ? right : left, y, 0));
            leftToRight = !leftToRight;
        }
        return points.ToArray();
    }

    private static GameObject Build(string name, bool front)
    {
        var kit = new HandTemplateKit(name, TrayConveyor.BackY);
        var root = kit.Root;

        var bubbles = Obj("Bubbles", root);
        var i = 0;
        foreach (var p in BubblePlaces(front))
        {
            var bubble = Obj("Bubble", bubbles).At(p.X, p.Y).Tagged(BubbleTag)
                .Sprite(BubbleArt, SortingLayerNames.Activity, i++ % 7).Trigger(BubbleBox, BubbleBox);
            var r = bubble.GetComponent<SpriteRenderer>()!;
            r.color = new Color(1, 1, 1, 0);
            bubble.transform.localScale = new Vector3(0.8f + 0.05f * (i % 5), 0.8f + 0.05f * (i % 5), 1);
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
