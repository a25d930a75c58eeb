using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.RedHairs;

/// <summary>
/// The red hair objects: the spot and the hair stuck in it on the left cheek (its root hidden by a
/// mask of its own group), the shared tweezer with its pulling animation, and the shared tray.
/// </summary>
public static class RedHairsScene
{
    public const int MaskGroup = 2;
    public static Vector3 TweezerRest => new(1.49f, -2.41f, 0);
    /// <summary>The spot, in world units (the hair's root starts 0.45 under it, inside the skin).</summary>
    public static Vector3 Spot => new(-0.95f, -0.3f, 0);
    public const float PullSeconds = 1.2f, PullHeight = 0.5f;
    /// <summary>World x where the tray waits off screen until a tool needs it.</summary>
    public const float TrayWaitX = 10f;

    public static void Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.faceActivities.faceHairActivityData;
        var root = Obj("Face Hair Red Dot Activity", ctx.faceRoot.gameObject);
        data.faceHairActivityParent = root;
        ctx.activitiesData.faceHairRedDotActivity = root;
        var origin = ctx.faceRoot.position;
        var spot = Spot - origin;

        data.redHairObject = Obj("Red Spot", root).At(spot.X, spot.Y).Sprite("face/tools/red_spot.svg", "Activity", 2);
        var hairStart = new Vector3(spot.X, spot.Y - 0.45f, 0);
        var hairEnd = hairStart + new Vector3(0, PullHeight, 0);
        data.redHair = Obj("Red Hair", root).At(hairStart.X, hairStart.Y).Sprite("face/tools/red_hair.svg", "Activity", 4, new Vector2(0.5f, 0.04f));
        var hairRenderer = data.redHair.GetComponent<SpriteRenderer>()!;
        hairRenderer.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
        hairRenderer.maskGroup = MaskGroup;
        data.redHair.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build().State("Pull", new AnimationClip("Hair Pull", PullSeconds)
                .Move("", (0f, hairStart.X, hairStart.Y), (0.4f, hairStart.X, hairStart.Y), (PullSeconds, hairEnd.X, hairEnd.Y)));
            a.enabled = false;
        });
        // The mask covers the skin below the spot's centre, where the root is stuck.
        data.redHairMask = Obj("Red Hair Mask", root).At(spot.X, spot.Y - 0.5f);
        data.redHairMask.AddComponent<SpriteMask>(m => { m.sprite = Art("face/tools/red_hair_mask.svg"); m.maskGroup = MaskGroup; });

        data.tweezerSelectedSprite = Art("face/tools/tweezer_closed.svg", new Vector2(0.5f, 0.01f));
        data.tweezerUnSelectedSprite = Art("face/tools/tweezer_open.svg", new Vector2(0.5f, 0.01f));
        data.tweezerToolParent = ctx.toolsParent;
        var away = new Vector3(5f, TweezerRest.Y, 0);
        var tweezer = Obj("Tweezer", ctx.toolsParent.gameObject).At(away.X, away.Y).Sprite(data.tweezerUnSelectedSprite, "Tools", 8)
            .With<FaceSlide>(s => { s.id = "Tweezer Comes In"; s.from = away; s.to = TweezerRest; })
            .With<FaceSlide>(s => { s.id = "Tweezer Comes Out"; s.from = TweezerRest; s.to = away; })
            .With<AnimationEventsController>();
        Obj("Tweezer Tip", tweezer).At(0, 0.05f).Inactive();
        // The pull starts at the hair's top (world = tools' local), pinches, then draws it out.
        var top = Spot + new Vector3(0, 0.4f, 0);
        tweezer.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build().State("Idle", new AnimationClip("Tweezer Idle", 0.1f), isDefault: true)
                .State(HairActivity.PullState, new AnimationClip("Face Hair Tweezer", PullSeconds)
                    .Move("", (0f, top.X, top.Y), (0.4f, top.X, top.Y), (PullSeconds, top.X, top.Y + PullHeight))
                    .Rotate("", (0f, 0f), (PullSeconds, 0f))
                    .Event(PullSeconds, nameof(AnimationEventsController.OnCompleteFaceHairActivity)));
            a.enabled = false;
        });
        data.tweezerTool = tweezer;

        // Clear of the advert strip at the bottom of the screen; the tweezer lays the hair on it at its fixed place.
        data.tray = Obj("Tray", ctx.trayParent.gameObject).At(1.46f, -4.6f).Sprite("face/tools/tray.svg", "Tools", 2, new Vector2(0.7f, 0.5f));
        // The tray waits off screen at x 10 and slides in with the first tool that lays things on it.
        var trayAway = new Vector3(TrayWaitX - 1.46f, 0, 0);
        ctx.trayParent.localPosition = trayAway;
        ctx.trayParent.gameObject
            .With<FaceSlide>(s => { s.id = TrayEntrance.ComeInId; s.from = trayAway; s.to = Vector3.Zero; s.duration = 0.4f; })
            .With<TrayEntrance>(e => e.tools.Add(tweezer));

        ctx.AddHint("Tweezer", TweezerRest + new Vector3(0, 1.2f, 0), top + new Vector3(0.1f, 0.4f, 0));
        ctx.AddHint("Tweezer Face Hair", top + new Vector3(0.8f, 0.6f, 0), top + new Vector3(0.1f, 0.4f, 0));
        ctx.AddHint("Tray", top + new Vector3(0.3f, 0.5f, 0), new Vector3(1.2f, -4.4f, 0));
        FaceDust.FaceDustScene.AddOnce(ctx, "Remove Stuck Worm in Skin",
            Synth.Clip("Hair Pull", Synth.Gain(Synth.Envelope(Synth.Tone(Waveform.Triangle, 220, 1.0f, 520, 0.5f), Adsr.Soft), 0.6f)), true);
        FaceDust.FaceDustScene.AddOnce(ctx, "Things Drop on Tray",
            Synth.Clip("Tray Drop", Synth.Envelope(Synth.Mix(Synth.Tone(Waveform.Sine, 1300, 0.4f, 1250, 0.5f), Synth.Tone(Waveform.Sine, 1950, 0.4f, 1900, 0.3f)), Adsr.Pluck)));
        root.SetActive(false);
    }
}
