using System.Numerics;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Face.RepairGlue.RepairGlueScene;

namespace TouchCare.Game.Face.Pimples;

/// <summary>
/// Builds a pimple activity's objects, face or nose: per pimple its dark mark, the body and pus head under
/// the parent that pulses, the pus (drawn inside a mask that opens above the skin, so it rises out of the
/// pimple), the holder the tweezer hangs from while it pulls, and the tweezer's pulling states; then the
/// glue spots. Pimples sort above the wound layers and below the glue.
/// </summary>
public static class PimplesScene
{
    public const int DarkOrder = 18, BumpOrder = 19, HeadOrder = 20, PusOrder = 21;
    public const float PullSeconds = 1.4f, GripAt = 0.35f;
    /// <summary>How far the tweezer draws the pus up, at scale 1.</summary>
    public const float PullHeight = 0.5f;

    public static void Pimples(FaceSceneContext ctx, GameObject root, FacePimpleActivityData data, (float x, float y)[] pimples, float scale,
        IReadOnlyList<string> pullStates, string pullHandler)
    {
        data.activityParent = root;
        var group = ctx.maskGroups.Allocate(root.name + " Pus");
        var tweezer = ctx.tools.tweezer;
        for (var k = 0; k < pimples.Length; k++)
        {
            var at = Canvas(pimples[k].x, pimples[k].y);
            var dark = Obj($"Pimple {k} Dark", root).At(at.X, at.Y).Scaled(scale).Sprite("face/pimples/dark.svg", "Character", DarkOrder);
            var holder = Obj($"Pimple {k}", root).At(at.X, at.Y).Scaled(scale);
            var bump = Obj("Bump", holder).Sprite("face/pimples/bump.svg", "Character", BumpOrder);
            bump.AddComponent<Animator>(a =>
            {
                a.controller = AnimatorController.Build().State(PimpleMachine.PullState, new AnimationClip("Bump Pull", PullSeconds)
                    .Scale("", (0f, 1f, 1f), (GripAt, 1.05f, 0.9f), (0.8f, 0.92f, 1.15f), (PullSeconds, 0.95f, 1.05f)));
                a.enabled = false;
            });
            var head = Obj("Pus Head", holder).At(0, 0.03f).Sprite("face/pimples/pus.svg", "Character", HeadOrder);

            // The mask covers the skin from the pimple's middle up, so the pus shows only once it is out.
            var mask = Obj($"Pimple {k} Mask", root).At(at.X, at.Y + 0.72f * scale).Scaled(4f * scale).Inactive();
            mask.AddComponent<SpriteMask>(m => { m.sprite = Art("face/pimples/mask.svg"); m.maskGroup = group; });
            var rise = PullHeight * scale;
            var pus = Obj($"Pimple {k} Pus", root).At(at.X, at.Y - 0.26f * scale).Scaled(scale).Sprite("face/pimples/pus_blob.svg", "Character", PusOrder).Inactive();
            var sr = pus.GetComponent<SpriteRenderer>()!;
            sr.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            sr.maskGroup = group;
            pus.AddComponent<Animator>(a =>
            {
                a.controller = AnimatorController.Build().State(PimpleMachine.PullState, new AnimationClip("Pus Pull", PullSeconds)
                    .Move("", (0f, at.X, at.Y - 0.26f * scale), (GripAt + 0.15f, at.X, at.Y - 0.26f * scale),
                        (PullSeconds, at.X + 0.03f, at.Y - 0.26f * scale + rise + 0.1f * scale)));
                a.enabled = false;
            });
            data.facePimpleData.Add(new FacePimpleData { pimpleDarkLayer = dark, pusLayer = head, bonesPimpleLayer = bump, pus = pus, mask = mask });
            data.pimpleParents.Add(Obj($"Pimple {k} Tweezer Holder", root).At(at.X, at.Y));
        }
        // The pull in the holder's space: the tweezer comes down onto the pimple, pinches, and draws the pus out.
        var tip = -0.06f * scale;
        foreach (var state in pullStates)
            tweezer.GetComponent<Animator>()!.controller!.State(state, new AnimationClip(state, PullSeconds)
                .Move("", (0f, 0.3f, tip + 0.4f), (GripAt, 0f, tip), (GripAt + 0.15f, 0f, tip), (PullSeconds, 0.03f, tip + PullHeight * scale + 0.1f * scale))
                .Rotate("", (0f, 0f), (PullSeconds, 0f))
                .Sprites("", (0f, ctx.tools.tweezerUnSelectedSprite), (GripAt, ctx.tools.tweezerSelectedSprite))
                .Event(PullSeconds, pullHandler));
        ctx.AddSound(PimpleIds.MucusLetting, Synth.Clip("Mucus", Synth.Envelope(Synth.Mix(
            Synth.Tone(Waveform.Sine, 140, 1.1f, 90, 0.5f), Synth.LowPass(Synth.Noise(1.1f, 21, pink: true), 600)), Adsr.Soft)));
    }

    public static Vector3 World(FaceSceneContext ctx, (float x, float y) p) => BlackHeadsScene.World(ctx, p);
}
