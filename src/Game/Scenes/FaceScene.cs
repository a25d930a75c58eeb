using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.SharedTools;
using TouchCare.Game.Shell;
using TouchCare.Game.Tools;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Scenes;

/// <summary>
/// Scene "Face_ASMR": the patient's face in one of three looks, the level's activities (built by
/// their families), the hint hand, the sounds, and the level's overlays: label, settings, the
/// countdown before an advert, the finish panel and the rewarded lips item.
/// </summary>
public static class FaceScene
{
    public const string Name = "Face_ASMR";

    /// <summary>Where the 640×760 face canvas sits in the world; the face's centre is about 0.2 above it.</summary>
    public static Vector3 FaceCanvasPosition => new(0, 0.4f, 0);

    public static SceneDefinition Definition() => new(Name, Build);

    private static void Build()
    {
        var camera = MainCamera(Color.Hex("#f7e6ef"));
        Obj("Background").Sprite("menu/background.svg", "Background");

        var managers = Obj("Managers");
        var levelManager = managers.AddComponent<LevelManager>(l => l.levels = FaceLevels.All());
        var character = managers.AddComponent<CharacterManager>();
        var activityManager = managers.AddComponent<ActivityManager>();
        var gameManager = managers.AddComponent<GameManager>();
        Obj("CameraTransitionManager").With<CameraTransitionManager>();
        var audio = Obj("FaceAudioManager").AddComponent<FaceAudioManager>();
        var indication = Obj("IndicationManager").AddComponent<IndicationManager>(i => i.handIndicationPrefab = HandPrefab());

        var faceRoot = Obj("Face").At(FaceCanvasPosition.X, FaceCanvasPosition.Y);
        BuildCharacter(character, faceRoot);
        var tools = Obj("Tools");
        var trayParent = Obj("Tray Parent");
        var tissueParent = Obj("Tissue Box Parent");

        var ctx = new FaceSceneContext
        {
            gameManager = gameManager,
            activitiesData = activityManager.activitiesData,
            faceRoot = faceRoot.transform,
            toolsParent = tools.transform,
            trayParent = trayParent.transform,
            tissueBoxParent = tissueParent.transform,
            character = character.characterSceneData,
            hints = indication.indicationsData,
            indication = indication,
            audio = audio,
            maskGroups = new MaskGroups(),
        };
        FaceSounds.Build(ctx);
        ctx.tools = FaceToolsScene.Build(tools.transform, trayParent.transform, tissueParent.transform, ctx);
        // The lips item first: the teeth cleaning ends with it.
        gameManager.lipsActivities.lipsTeethActivityData.lipsRewardedActivity = LipsItem(ctx);
        activityManager.activitiesData.SetRoots(FaceKinds.Table().BuildAll(ctx));

        gameManager.levelCompleteParticleSystem = Obj("Level Complete Particles").At(0, 1.5f)
            .AddComponent<ParticleSystem>(p =>
            {
                p.playOnAwake = false;
                p.sprite = Art("face/tools/sparkle.svg");
                p.burstCount = 40;
                p.lifetime = 1.4f;
                p.startSpeed = 4f;
                p.spreadAngle = 180f;
                p.gravity = -3f;
                p.startSize = 0.5f;
                p.endSize = 0.1f;
                p.sortingLayerName = "Foreground";
            });

        BuildUi(gameManager, levelManager, camera);
    }

    private static Prefab HandPrefab() => new("Hint Hand", () =>
        Obj("Hint Hand").Sprite("face/tools/hint_hand.svg", "Hints", 10, new Vector2(0.3f, 0.9f)));

    /// <summary>
    /// The nine part renderers of the character, each holding the part it names, in the record's
    /// order: body, face (with its nose), hairBack, hairFront, rightEye and leftEye (each with its
    /// eyebrow), lips, rightEar, leftEar. Left is the screen's left. Each look places its parts itself
    /// (<see cref="CharacterLooks"/>).
    /// </summary>
    private static void BuildCharacter(CharacterManager character, GameObject faceRoot)
    {
        var parts = CharacterLooks.Parts;
        var renderers = new SpriteRenderer?[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var go = Obj("Character " + parts[i].art, faceRoot).Sprite(CharacterLooks.Art(0, i), "Character", parts[i].order);
            renderers[i] = go.GetComponent<SpriteRenderer>()!;
        }
        character.characterSceneData = CharacterLooks.Record(renderers);
        for (var look = 0; look < FaceLevels.LookCount; look++)
        {
            var sprites = new Sprite?[parts.Length];
            for (var i = 0; i < parts.Length; i++) sprites[i] = Art(CharacterLooks.Art(look, i));
            character.characterSpriteData.Add(CharacterLooks.Record(sprites));
            character.characterPositionData.Add(CharacterLooks.Record(CharacterLooks.Positions(look)));
        }
    }

    public static Vector3 LipsItemRest => new(-2.2f, -3.2f, 0);
    public static Vector3 LipsItemAway => new(-5f, -3.2f, 0);

    private static GameObject LipsItem(FaceSceneContext ctx)
    {
        // A tap: the hand dips onto the item, inside its box.
        ctx.AddHint(LipsIds.ItemHint, LipsItemRest + new Vector3(0, 0.45f, 0), LipsItemRest - new Vector3(0, 0.1f, 0));
        var item = Obj("Lips Rewarded Item")
            .Sprite("face/tools/lips_picture.svg", "Tools", 20)
            .With<LipsRewardedActivity>()
            .With<BoxCollider2D>(b => b.isTrigger = true)
            .Slides(LipsItemRest, LipsItemAway, LipsIds.ComeIn, LipsIds.ComeOut);
        item.SetActive(false);
        return item;
    }

    private static void BuildUi(GameManager gm, LevelManager levels, Camera camera)
    {
        var canvas = Canvas("Face Canvas", 10);
        var label = Ui("Level Number", canvas).Anchor(0.5f, 1).Pos(0, -70).Size(400, 80)
            .Label("LEVEL 1", 54, Color.Hex("#7a3b69"));
        gm.levelNumber = label.GetComponent<Text>();

        Ui("Settings", canvas).Anchor(1, 1).Pos(-70, -70).Size(100, 100)
            .Image("menu/settings_button.svg").Button(gm.OnPressingSettingButton);

        var ui = canvas.gameObject.AddComponent<UiManager>();
        // Right of the lips item and above the tray, which stays on screen while the item is offered.
        var skip = Ui("Skip", canvas).Anchor(0.5f, 0).Pos(140, 330).Size(260, 90).Image("shell/button_wide_orange.svg");
        Ui("Label", skip).Stretch().Label("SKIP", 44, Color.white);
        skip.Button();
        skip.SetActive(false);
        ui.toothPasteSkipButton = skip.GetComponent<Button>();
        // The swollen eye's skip stands where the lips item's does: the two are never offered together.
        var swellSkip = Ui("Swell Skip", canvas).Anchor(0.5f, 0).Pos(140, 330).Size(260, 90).Image("shell/button_wide_orange.svg");
        Ui("Label", swellSkip).Stretch().Label("SKIP", 44, Color.white);
        swellSkip.Button(() => ui.OnSkipButtonPressed(gm.eyeActivities.eyeSwellActivityData.rewardButton));
        swellSkip.SetActive(false);
        ui.rewardADPanelSkipButton = swellSkip;

        // Top left, clear of the tools at the bottom: it is offered while the needle is in play.
        var popsSkip = Ui("Chicken Pops Skip", canvas).Anchor(0, 1).Pos(170, -170).Size(260, 90).Image("shell/button_wide_orange.svg");
        Ui("Label", popsSkip).Stretch().Label("SKIP", 44, Color.white);
        popsSkip.Button();
        popsSkip.SetActive(false);
        ui.chickenPopsSkipButton = popsSkip.GetComponent<Button>();

        var reward = Ui("Reward Panel", canvas).Stretch().Image(null, new Color(0, 0, 0, 0.6f));
        // The frame keeps its picture's proportions, so the title sits in the middle of its orange header.
        var frame = Ui("Frame", reward).Anchor(0.5f, 0.5f).Size(RewardFrameWidth, RewardFrameWidth * 700f / 620f).Image("shell/reward_panel_frame.svg");
        var header = RewardFrameWidth / 620f * 61f;
        // Made after the skip buttons, so it covers them: no skip while the panel is open.
        var title = Ui("Title", frame).Anchor(0.5f, 1).Pos(0, -header).Size(420, 80).Label(LipsRewardedActivity.PanelTitle, 52, Color.white).Fitted();
        ui.rewardADPanelTitle = title.GetComponent<Text>();
        var watch = Ui("Watch", frame).Anchor(0.5f, 0).Pos(0, 120).Size(360, 110).Image("shell/button_wide_green.svg").Button(ui.ShowRewardAD);
        Ui("Label", watch).Stretch().Label("WATCH AD", 40, Color.white);
        Ui("Close", frame).Anchor(1, 1).Pos(-30, -30).Size(80, 80).Image("shell/close_button.svg")
            .Button(ui.CloseRewardPanel);
        reward.SetActive(false);
        ui.rewardADPanel = reward;

        // The countdown takes no taps: the activity goes on under it until the advert itself comes up.
        var loading = Ui("Loading AD", canvas).Stretch().Image(null, new Color(0, 0, 0, 0.55f), raycast: false);
        var circle = Ui("Circle", loading).Anchor(0.5f, 0.5f).Size(260, 260).Image("shell/countdown_circle.svg", raycast: false);
        var digit = Ui("Timer", circle).Stretch().Label("3", 120, Color.Hex("#7a3b69"));
        // Read top to bottom: "Advert in", then the digit.
        Ui("Caption", loading).Anchor(0.5f, 0.5f).Pos(0, 200).Size(600, 80).Label("Advert in", 48, Color.white);
        loading.SetActive(false);
        gm.loadingAD = loading;
        gm.loadingADTimer = digit.GetComponent<Text>();

        var finish = Ui("Finish Panel", canvas).Stretch().Image(null, new Color(0, 0, 0, 0.5f));
        var fFrame = Ui("Frame", finish).Anchor(0.5f, 0.5f).Size(660, 900).Image("shell/finish_panel_frame.svg");
        OutlinedTitle(fFrame, "WELL DONE!", 62, FinishHeaderCentre);
        var shots = canvas.gameObject.AddComponent<ScreenShotManagerNew>(s => s.cam = camera);
        shots.finishPanelImageBefore = Photo(fFrame, "Before", -150, "shell/photo_frame_before.svg");
        shots.finishPanelImageAfter = Photo(fFrame, "After", 150, "shell/photo_frame_after.svg");
        RoundButton(fFrame, "Home", -200, "shell/icon_home.svg", () => gm.LoadScene(MainMenuScene.Name));
        RoundButton(fFrame, "Replay", 0, "shell/icon_replay.svg", () => gm.LoadScene(Name));
        RoundButton(fFrame, "Next", 200, "shell/icon_next.svg", gm.OnNextButtonPressed);
        finish.SetActive(false);
        gm.finishPanel = finish;
    }

    private const float RewardFrameWidth = 560f;

    /// <summary>Centre of the finish panel's pink header, down from the panel's top edge.</summary>
    private const float FinishHeaderCentre = 64f;

    /// <summary>A white title with a dark outline (dark copies nudged around it), centred at <paramref name="down"/> below the frame's top.</summary>
    private static void OutlinedTitle(GameObject frame, string text, int size, float down)
    {
        var ink = Color.Hex("#3b2a2a");
        var title = Ui("Title", frame).Anchor(0.5f, 1).Pos(0, -down).Size(580, 100);
        (float x, float y)[] nudges = [(-3, -3), (3, -3), (-3, 3), (3, 3), (0, -4), (0, 4), (-4, 0), (4, 0), (0, -7)];
        foreach (var (x, y) in nudges) Ui("Outline", title).Stretch().Pos(x, y).Label(text, size, ink);
        Ui("Text", title).Stretch().Label(text, size, Color.white);
    }

    private static Image Photo(GameObject frame, string name, float x, string art)
    {
        var holder = Ui(name + " Frame", frame).Anchor(0.5f, 0.5f).Pos(x, 40).Size(280, 420).Image(art);
        var picture = Ui(name, holder).Stretch(20).Image(null, Color.white, false);
        Ui(name + " Label", holder).Anchor(0.5f, 0).Pos(0, -30).Size(280, 50).Label(name.ToUpperInvariant(), 34, Color.Hex("#7a3b69"));
        return picture.GetComponent<Image>()!;
    }

    private static void RoundButton(GameObject frame, string name, float x, string icon, Action onClick)
    {
        var b = Ui(name, frame).Anchor(0.5f, 0).Pos(x, 110).Size(150, 150).Image("shell/button_round.svg").Button(onClick);
        Ui("Icon", b).Stretch(30).Image(icon, null, false);
    }
}
