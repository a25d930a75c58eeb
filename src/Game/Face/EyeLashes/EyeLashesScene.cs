using System.Numerics;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.EyeLashes;

/// <summary>
/// The eye lash objects: the lid shade over the open eyes; the closed eyes (drawn for each look) with
/// four tangled lashes hanging from the lids, each with its straight twin drawn inside a mask that
/// grows as the lash is combed; the finished lashes; the comb, resting right of the chin, and the hand
/// that says "hold here". The comb's poses at the lashes are fixed in the lashes' space, so that space
/// is placed and scaled where the poses fall on the lashes.
/// </summary>
public static class EyeLashesScene
{
    /// <summary>The eyes, in face canvas pixels.</summary>
    public static (float x, float y) LeftEye => (240, 356);
    public static (float x, float y) RightEye => (400, 356);
    /// <summary>The lashes' space in the world: its scale and origin (the comb's poses map onto the lashes through it).</summary>
    public const float PlaceScale = 0.564f;
    public static Vector3 PlaceOrigin => new(-0.026f, -0.54f, 0);
    /// <summary>The roots of the four lashes on the closed lids, in face canvas pixels (lash k is the one of the comb's pose k).</summary>
    public static (float x, float y)[] Roots => [(220, 383), (254, 384), (420, 383), (392, 384)];
    public const float LashScale = 0.8f, CombScale = 0.6f;
    public static Vector3 CombRest => new(2.3f, -3.3f, 0);
    public static Vector3 CombAway => new(5.3f, -3.3f, 0);
    public const float LashSeconds = 1.5f;
    /// <summary>How far the comb strokes down the lash, in world units.</summary>
    public const float StrokeLength = 0.25f;
    public const int ShadowOrder = 31, LidOrder = 32, FullLashOrder = 33, LashOrder = 34;

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.eyeActivities.eyeLashesActivityData = new EyeLashesActivityData();
        var group = ctx.maskGroups.Allocate("Eye Lashes");
        var root = Obj("Eye Lashes Activity", ctx.faceRoot.gameObject);
        var left = RepairGlue.RepairGlueScene.Canvas(LeftEye.x, LeftEye.y);
        var right = RepairGlue.RepairGlueScene.Canvas(RightEye.x, RightEye.y);

        data.eyeShadow = Obj("Eye Shadow", root);
        Obj("Left", data.eyeShadow).At(left.X, left.Y).Sprite("face/eyelashes/eye_shadow_left.svg", "Character", ShadowOrder);
        Obj("Right", data.eyeShadow).At(right.X, right.Y).Sprite("face/eyelashes/eye_shadow_right.svg", "Character", ShadowOrder);
        for (var look = 0; look < FaceLevels.LookCount; look++)
            data.closedEyeSprites.Add((Art($"face/eyelashes/eye_closed_{look}_left.svg"), Art($"face/eyelashes/eye_closed_{look}_right.svg")));
        data.eyeClose = Obj("Eye Close", root).Inactive();
        Obj("Left Lid", data.eyeClose).At(left.X, left.Y).Sprite(data.closedEyeSprites[0].left, "Character", LidOrder);
        Obj("Right Lid", data.eyeClose).At(right.X, right.Y).Sprite(data.closedEyeSprites[0].right, "Character", LidOrder);
        data.eyeLash = Obj("Eye Lash", root).Inactive();
        Obj("Left", data.eyeLash).At(left.X, left.Y).Sprite("face/eyelashes/lashes_full_left.svg", "Character", FullLashOrder);
        Obj("Right", data.eyeLash).At(right.X, right.Y).Sprite("face/eyelashes/lashes_full_right.svg", "Character", FullLashOrder);

        var placeLocal = PlaceOrigin - ctx.faceRoot.position;
        var place = Obj("Lashes", data.eyeClose).At(placeLocal.X, placeLocal.Y).Scaled(PlaceScale);
        var pivot = new Vector2(0.5f, 0.925f);
        var poses = new EyeLashTriggerDetection()._eyeLashToolPositionOrRotation;
        var states = new EyeLashesMouseDownOrUpDetection()._animationName;
        var comb = Obj("Eye Lash Comb", ctx.toolsParent).Sprite(Art("face/eyelashes/lash_comb.svg", new Vector2(0.5f, 0.127f)), "Tools", 8)
            .Scaled(CombScale).Slides(CombRest, CombAway, EyeLashesIds.ComeIn, EyeLashesIds.ComeOut);
        var combStates = AnimatorController.Build();
        for (var k = 0; k < Roots.Length; k++)
        {
            var at = (BlackHeadsScene.World(ctx, Roots[k]) - PlaceOrigin) / PlaceScale;
            var tangled = Obj($"Tangled Lash {k}", place).At(at.X, at.Y).Scaled(LashScale / PlaceScale)
                .Sprite(Art($"face/eyelashes/tangled_lash_{k}.svg", pivot), "Character", LashOrder).With<AnimationEventsController>();
            var mask = Obj("Lash Mask", tangled).Scaled(1, 0);
            mask.AddComponent<SpriteMask>(m => { m.sprite = Art("face/eyelashes/lash_mask.svg", pivot); m.maskGroup = group; });
            tangled.AddComponent<Animator>(a =>
            {
                a.controller = AnimatorController.Build().State(states[k].lash, new AnimationClip($"Lash {k} Straighten", LashSeconds)
                    .Fade("", (0f, 1f), (LashSeconds, 0f))
                    .Scale("Lash Mask", (0f, 1f, 0f), (LashSeconds, 1f, 1f))
                    .Event(LashSeconds, nameof(AnimationEventsController.OnCompleteEyeLashesActivity)), isDefault: true);
                a.enabled = false;
            });
            data.tangledEyeLashObject.Add(tangled);
            var straight = Obj($"Straight Lash {k}", place).At(at.X, at.Y).Scaled(LashScale / PlaceScale)
                .Sprite(Art($"face/eyelashes/straight_lash_{k}.svg", pivot), "Character", LashOrder).Inactive();
            var sr = straight.GetComponent<SpriteRenderer>()!;
            sr.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            sr.maskGroup = group;
            data.straightEyeLashObject.Add(straight);

            // Two strokes down the lash and back, from the pose.
            var p = poses[k].position;
            var down = p - new Vector3(0, StrokeLength / PlaceScale, 0);
            var q = LashSeconds / 4;
            combStates.State(states[k].tool, new AnimationClip($"Comb {k}", LashSeconds)
                .Move("", (0f, p.X, p.Y), (q, down.X, down.Y), (2 * q, p.X, p.Y), (3 * q, down.X, down.Y), (LashSeconds, p.X, p.Y)));

            if (k > 0) continue;
            // The comb follows the finger by its head: the hints end with the head on the lash.
            var lashMiddle = BlackHeadsScene.World(ctx, Roots[k]) - LashMiddle;
            ctx.AddHint(EyeLashesIds.ToolHint, CombGrip, lashMiddle);
            ctx.AddHint(EyeLashesIds.LashHint, CombGrip, lashMiddle);
        }
        comb.AddComponent<Animator>(a => { a.controller = combStates; a.enabled = false; });
        data.eyelashTool = comb;
        data.eyelashToolParent = ctx.toolsParent;
        ctx.indication.eyeLAshIndication = ctx.HoldHint("Eye Lash Hold Hand", CombRest, CombRest);
        ctx.AddSound(EyeLashesIds.Sound, Synth.Clip("Comb", Synth.Gain(Synth.HighPass(Synth.Noise(1.5f, 23), 2500), 0.2f)), true);
        root.SetActive(false);
        return root;
    }

    /// <summary>From a lash's root to its middle, where the comb's head takes it.</summary>
    public static Vector3 LashMiddle => new(0, 0.15f, 0);

    /// <summary>Where the comb's head takes lash <paramref name="k"/>: its middle.</summary>
    public static Vector3 Target(GameManager gm, int k)
    {
        var lashes = gm.eyeActivities.eyeLashesActivityData.tangledEyeLashObject;
        return k < lashes.Count ? lashes[k].transform.position - LashMiddle : CombRest;
    }

    /// <summary>Where a finger takes the comb at rest: on its grip, above the head.</summary>
    public static Vector3 CombGrip => CombRest + new Vector3(0, 0.6f, 0);

    /// <summary>Shows the "hold here" hand stroking along the posed comb's grip.</summary>
    public static void ShowHoldHint(GameObject comb)
    {
        if (IndicationManager.Instance?.eyeLAshIndication is not { } hand) return;
        var up = comb.transform.up;
        var head = comb.transform.position;
        if (hand.GetComponent<TweenSetup>() is { } stroke)
        {
            stroke.from = head + 0.5f * up;
            stroke.to = head + 1.0f * up;
        }
        hand.transform.localPosition = head + 0.5f * up;
        hand.SetActive(true);
    }
}
