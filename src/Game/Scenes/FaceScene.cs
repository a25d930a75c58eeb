using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.Common;
using TouchCare.Game.Shell;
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

    /// <summary>The scene with every face kind, or with the kinds of <paramref name="kinds"/>.</summary>
    public static SceneDefinition Definition(Func<ActivityKinds<Face_Activities, FaceSceneContext, GameManager>>? kinds = null) =>
        new(Name, () => Build((kinds ?? FaceKinds.Table)()));

    private static void Build(ActivityKinds<Face_Activities, FaceSceneContext, GameManager> kinds)
    {
        var camera = MainCamera(Color.Hex("#f7e6ef"));
        Obj("Background").Sprite("menu/background.svg", "Background");
        VibrationManager.Ensure();

        var managers = Obj("Managers");
        managers.AddComponent<LevelManager>(l => l.levels = FaceLevels.All());
        var character = managers.AddComponent<CharacterManager>();
        var activityManager = managers.AddComponent<ActivityManager>();
        var gameManager = managers.AddComponent<GameManager>();
        Obj("CameraTransitionManager").With<CameraTransitionManager>(m => m.zoom = new CameraZoom(CameraSettings.Face));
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
        gameManager.Kinds = kinds;
        activityManager.activitiesData.SetRoots(kinds.BuildAll(ctx));

        gameManager.levelCompleteParticleSystem = Obj("Level Complete Particles").At(0, 1.5f)
            .Burst(new ParticleLook("face/tools/sparkle.svg", 40, 1.4f, 4f, 180f, -3f, 0.5f, 0.1f));

        BuildUi(ctx, kinds, camera);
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

    private static void BuildUi(FaceSceneContext ctx, ActivityKinds<Face_Activities, FaceSceneContext, GameManager> kinds, Camera camera)
    {
        var gm = ctx.gameManager;
        var canvas = Canvas("Face Canvas", 10);
        gm.levelNumber = LevelUiKit.LevelLabel(canvas);
        LevelUiKit.SettingsButton(canvas, gm.OnPressingSettingButton);

        ctx.canvas = canvas;
        ctx.ui = canvas.gameObject.AddComponent<UiManager>();
        var ui = ctx.ui;
        // Each family's own buttons (the skips), before the panel that covers them.
        kinds.BuildUi(ctx);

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

        (gm.loadingAD, gm.loadingADTimer) = LevelUiKit.Countdown(canvas);
        gm.finishPanel = LevelUiKit.FinishPanel(canvas, camera,
            () => gm.LoadScene(MainMenuScene.Name), () => gm.LoadScene(Name), gm.OnNextButtonPressed);
    }

    private const float RewardFrameWidth = 560f;
}
