using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Hand.Fingers.FingerIds;

namespace TouchCare.Game.Hand.Fingers;

/// <summary>
/// The hand's finger parts, hidden until a level shows them: the swollen red thumb on the back (its
/// swelling and its finger box), the bandages wrapped on that thumb and on the palm's ring finger
/// (clear, tap box off, until a bandage is put on), and the broken hand (a child of the palm, shown by
/// the broken-finger activity in place of the palm's picture). The broken hand is the palm picture
/// twice: once with the ring finger masked out, and once only the ring finger, turned at its base, so
/// it fits whatever the palm looks like; "brokenfinger" turns it straight.
/// </summary>
public static class FingerParts
{
    public const string PalmArt = "hand/common/front_hand.svg";
    /// <summary>The finger mask's centre: half its length up the ring finger from the base.</summary>
    public static Vector3 RingMaskCentre => RingBase + 1.65f * new Vector3(-MathF.Sin(RingTilt * MathF.PI / 180), MathF.Cos(RingTilt * MathF.PI / 180), 0);

    public static void Build(HandSceneContext ctx)
    {
        var r = ctx.registry;
        var back = ctx.backHand.gameObject;
        var red = Obj("redFinger", back).At(Thumb.X, Thumb.Y).Rotated(ThumbTilt).Sprite(RedFingerArt, SortingLayerNames.Character, 6);
        var swelling = Obj("Swelling", red).Tagged(SwellingTag).Sprite(SwellingArt, SortingLayerNames.Character, 7).Trigger(0.45f, 0.45f);
        swelling.transform.position = Swelling;
        Obj("Finger Box", red).Tagged(FingerTag).Trigger(0.9f, 2.2f);
        r.redFinger = red.Inactive();

        var backWrap = Obj("backFingerBandage", back).At(Thumb.X, Thumb.Y).Rotated(ThumbTilt)
            .Sprite(BackBandageArt, SortingLayerNames.Character, 8).Trigger(1.0f, 1.1f, enabled: false);
        backWrap.AddComponent<AudioSource>(s => { s.clip = FingerSounds.Peel(); s.playOnAwake = false; s.outputAudioMixerGroup = World.Current.Audio.Mixer.sound; });
        backWrap.AddComponent<BandageRemover_HandASMR>();
        Clear(backWrap);
        r.backFingerBandage = backWrap.Inactive();

        var front = ctx.frontHand.gameObject;
        var frontWrap = Obj("FrontfingerBandage", front).At(RingMiddle.X, RingMiddle.Y).Rotated(RingTilt).Tagged(FingerTag)
            .Sprite(FrontBandageArt, SortingLayerNames.Character, 8).Trigger(1.0f, 1.3f, enabled: false);
        frontWrap.AddComponent<BandageRemoverBrokenFinger>(b => b.BandageRemove = FingerSounds.Source(frontWrap, "Bandage Remove", FingerSounds.Peel()));
        Clear(frontWrap);
        r.FrontfingerBandage = frontWrap.Inactive();

        BrokenHand(front, ctx.maskGroups);
    }

    private static void Clear(GameObject go)
    {
        var sr = go.GetComponent<SpriteRenderer>()!;
        sr.color = sr.color with { a = 0 };
    }

    private static void BrokenHand(GameObject front, MaskGroups groups)
    {
        var palmGroup = groups.Allocate("Broken Finger Palm");
        var fingerGroup = groups.Allocate("Broken Finger");
        var broken = Obj(BrokenHandName, front);
        Masked(Obj("Palm", broken).Sprite(PalmArt, SortingLayerNames.Character, 0), SpriteMaskInteraction.VisibleOutsideMask, palmGroup);
        Mask(Obj("Finger Gap", broken).At(RingMaskCentre.X, RingMaskCentre.Y).Rotated(RingTilt), palmGroup);
        var piece = Obj(FingerPieceName, broken).At(RingBase.X, RingBase.Y);
        Masked(Obj("Finger", piece).At(-RingBase.X, -RingBase.Y).Sprite(PalmArt, SortingLayerNames.Character, 2), SpriteMaskInteraction.VisibleInsideMask, fingerGroup);
        var local = RingMaskCentre - RingBase;
        Mask(Obj("Finger Shape", piece).At(local.X, local.Y).Rotated(RingTilt), fingerGroup);
        // The cut is outlined on both sides: across the palm where the finger left it, and across the finger's foot.
        Obj("Palm Cut Edge", broken).At(RingBase.X, RingBase.Y).Rotated(RingTilt).Sprite(CutEdgeArt, SortingLayerNames.Character, 1);
        Obj("Finger Cut Edge", piece).Rotated(RingTilt + 180).Sprite(CutEdgeArt, SortingLayerNames.Character, 3);
        Obj("Bruise", broken).At(RingBase.X, RingBase.Y + 0.15f).Sprite(BruiseArt, SortingLayerNames.Character, 4);

        var straighten = new AnimationClip(BrokenFingerState, SetStraightSeconds)
            .Rotate(FingerPieceName, (0f, BrokenBend), (SetStraightSeconds * 0.85f, -3f), (SetStraightSeconds, 0f))
            .Fade("Bruise", (0f, 1f), (SetStraightSeconds, 0.4f))
            .Event(SetStraightSeconds, nameof(AnimationEvents_HandASMR.FingerRepaired));
        broken.AddComponent<Animator>(a => { a.controller = AnimatorController.Build().State(BrokenFingerState, straighten, isDefault: true); a.speed = 0; });
        broken.AddComponent<AnimationEvents_HandASMR>();
        broken.SetActive(false);
    }

    private static void Masked(GameObject go, SpriteMaskInteraction mode, int group)
    {
        var sr = go.GetComponent<SpriteRenderer>()!;
        sr.maskInteraction = mode;
        sr.maskGroup = group;
    }

    private static void Mask(GameObject go, int group) =>
        go.AddComponent<SpriteMask>(m => { m.sprite = Art(FingerMaskArt); m.maskGroup = group; });
}
