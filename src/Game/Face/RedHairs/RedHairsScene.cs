using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.RedHairs;

/// <summary>
/// The red hair objects: the spot and the hair stuck in it on the left cheek (its root hidden by a
/// mask of its own group), and the pulling animation it adds to the shared tweezer. The spot and the
/// hair sort above the dirty face layers and below the lather, so a dirty face shows them and foam covers them.
/// </summary>
public static class RedHairsScene
{
    public static Vector3 TweezerRest => FaceToolsScene.TweezerRest;
    /// <summary>The spot, in world units (the hair's root starts 0.45 under it, inside the skin).</summary>
    public static Vector3 Spot => new(-0.95f, -0.3f, 0);
    public const float PullSeconds = 1.2f, PullHeight = 0.5f;
    /// <summary>Orders on the character layer: above the dirty layers of face dust (12 to 16), below its lather (40).</summary>
    public const int SpotOrder = 20, HairOrder = 22;

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.faceActivities.faceHairActivityData;
        var group = ctx.maskGroups.Allocate(RedHairsIds.ActivityName);
        var root = Obj("Face Hair Red Dot Activity", ctx.faceRoot.gameObject);
        data.faceHairActivityParent = root;
        var spot = Spot - ctx.faceRoot.position;

        data.redHairObject = Obj("Red Spot", root).At(spot.X, spot.Y).Sprite("face/tools/red_spot.svg", "Character", SpotOrder);
        var hairStart = new Vector3(spot.X, spot.Y - 0.45f, 0);
        var hairEnd = hairStart + new Vector3(0, PullHeight, 0);
        data.redHair = Obj("Red Hair", root).At(hairStart.X, hairStart.Y).Sprite("face/tools/red_hair.svg", "Character", HairOrder, new Vector2(0.5f, 0.04f));
        var hairRenderer = data.redHair.GetComponent<SpriteRenderer>()!;
        hairRenderer.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
        hairRenderer.maskGroup = group;
        data.redHair.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build().State("Pull", new AnimationClip("Hair Pull", PullSeconds)
                .Move("", (0f, hairStart.X, hairStart.Y), (0.4f, hairStart.X, hairStart.Y), (PullSeconds, hairEnd.X, hairEnd.Y)));
            a.enabled = false;
        });
        // The mask covers the skin below the spot's centre, where the root is stuck.
        data.redHairMask = Obj("Red Hair Mask", root).At(spot.X, spot.Y - 0.5f);
        data.redHairMask.AddComponent<SpriteMask>(m => { m.sprite = Art("face/tools/red_hair_mask.svg"); m.maskGroup = group; });

        var tools = ctx.tools;
        data.tweezerSelectedSprite = tools.tweezerSelectedSprite;
        data.tweezerUnSelectedSprite = tools.tweezerUnSelectedSprite;
        data.tweezerToolParent = ctx.toolsParent;
        data.tweezerTool = tools.tweezer;
        data.tray = tools.tray;
        // The pull starts at the hair's top (world = tools' local), pinches, then draws it out.
        var top = HairTop;
        tools.tweezer.GetComponent<Animator>()!.controller!.State(RedHairsIds.PullState, new AnimationClip("Face Hair Tweezer", PullSeconds)
            .Move("", (0f, top.X, top.Y), (0.4f, top.X, top.Y), (PullSeconds, top.X, top.Y + PullHeight))
            .Rotate("", (0f, 0f), (PullSeconds, 0f))
            .Event(PullSeconds, nameof(AnimationEventsController.OnCompleteFaceHairActivity)));

        // The tweezer follows the finger by its tip, so each hint ends where the tip's box takes hold:
        // just below the hair's top, then inside the tray. Each starts on the grip of the tweezer at
        // rest, where a player who let go finds it again.
        ctx.AddHint(FaceToolIds.TweezerHint, Grip, PinchPoint);
        ctx.hints.Add(new IndicationsData(RedHairsIds.TweezerFaceHairHint, Grip, PinchPoint)
            { path = [top + new Vector3(0.8f, 0.8f, 0)], duration = 0.8f });
        ctx.AddHint(FaceToolIds.TrayHint, Grip, TrayDrop);
        ctx.AddSound(RedHairsIds.RemoveStuckWormInSkin,
            Synth.Clip("Hair Pull", Synth.Gain(Synth.Envelope(Synth.Tone(Waveform.Triangle, 220, 1.0f, 520, 0.5f), Adsr.Soft), 0.6f)), true);
        root.SetActive(false);
        return root;
    }

    /// <summary>The hair's top in world units, where the tweezer pinches it.</summary>
    public static Vector3 HairTop => Spot + new Vector3(0, 0.4f, 0);
    /// <summary>Where a finger takes the tweezer at rest: on its grip, above the tip.</summary>
    public static Vector3 Grip => TweezerRest + new Vector3(0, 1.2f, 0);
    /// <summary>Where the tweezer's tip is brought to take the hair: a little below its top, inside the hair's box.</summary>
    public static Vector3 PinchPoint => HairTop - new Vector3(0, 0.15f, 0);
    /// <summary>Where the tweezer's tip is brought to lay the hair down: inside the tray, left of its middle.</summary>
    public static Vector3 TrayDrop => new(0.9f, -4.4f, 0);
}
