using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Core;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Scenes;

/// <summary>
/// Scene "Hand-ASMR": the patient's hand, back and palm, with every part an activity can show
/// (built once by the families, mostly hidden), the registry the tools look them up in, the
/// director with the level records, and the scene's overlays. The activities themselves are
/// templates the director makes one after another (<see cref="HandTemplates"/>).
/// </summary>
public static class HandScene
{
    public const string Name = "Hand-ASMR";

    /// <summary>Where the backdrop's centre sits: the screen at the usual view is its 720×1280 part around the origin.</summary>
    public static Vector2 BackdropCentre => new(0.9f, -1.3f);

    /// <summary>The scene with the game's hand levels, or with the given level records (tests play stand-in templates).</summary>
    public static SceneDefinition Definition(Func<CareScene, GameManager_HandASMR, List<ActivitiesHand>>? levels = null, HandTemplates.Kinds? templates = null) =>
        new(Name, () => Build(levels ?? HandLevels.Records, templates ?? HandTemplates.Table()));

    /// <summary>The hand's tray and camera numbers and its Done order.</summary>
    public static CareScene Care() => new(TraySettings.Hand, CameraSettings.Hand);

    private static void Build(Func<CareScene, GameManager_HandASMR, List<ActivitiesHand>> levels, HandTemplates.Kinds templates)
    {
        var scene = Care();
        var camera = MainCamera(Color.Hex("#e8f1f7"));
        camera.orthographicSize = CameraSettings.Hand.HomeSize;
        // The backdrop reaches past the usual view to the right and below it, where the nail close-up and
        // the tools' zooms and pans take the camera; its centre is off the origin by as much.
        Obj("Background").Sprite("hand/common/background.svg", "Background").At(BackdropCentre.X, BackdropCentre.Y);

        VibrationManager.Ensure();
        var managers = Obj("Hand Managers");
        var registry = managers.AddComponent<GameManager_HandASMR>();
        scene.Registry = registry;
        var back = Obj("Back Hand").Sprite("hand/common/back_hand.svg", "Character");
        var front = Obj("Front Hand").Sprite("hand/common/front_hand.svg", "Character").Inactive();
        back.SetActive(false);
        registry.backHand = back.GetComponent<SpriteRenderer>();
        registry.frontHand = front.GetComponent<SpriteRenderer>();

        var ctx = new HandSceneContext
        {
            registry = registry,
            backHand = back.transform,
            frontHand = front.transform,
            maskGroups = HandMasks.Groups,
        };
        foreach (var part in HandParts.All()) part(ctx);

        var director = managers.AddComponent<ActivityController_HandASMR>(d =>
        {
            d.Scene = scene;
            d.Templates = templates;
            d.ActivitiesList = levels(scene, registry);
        });
        HandFlowScene.Build(managers, director);
        var particles = managers.GetComponent<ParticlesHandler>()!;
        scene.Particles.Pus = particles.pussParticles;
        scene.Particles.Healing = particles.healingParticles;
        scene.Particles.Hearts = particles.heartsParticles;
        scene.Particles.Sparkles = particles.nailSparkles;

        var canvas = Canvas("Hand Canvas", 10);
        var ui = canvas.gameObject.AddComponent<UIManager_HandASMR>();
        foreach (var part in HandUiParts.All()) part(canvas, ui);
        scene.Done = canvas.gameObject.GetComponent<DoneFlow>();
        if (ui.LevelText is { } label) BackLabel(label);
    }

    /// <summary>
    /// A soft pill under the level label, in its place and just before it: the tools' close-ups bring
    /// the fingertips up under the label, where the bare letters ran into the nails.
    /// </summary>
    private static void BackLabel(Text label)
    {
        var place = label.rectTransform;
        var pill = Ui("Level Backing", label.transform.parent!.gameObject).Anchor(place.anchorMin.X, place.anchorMin.Y)
            .Pos(place.anchoredPosition.X, place.anchoredPosition.Y).Size(320, 84)
            .Image("hand/common/label_backing.svg", raycast: false);
        pill.transform.SetSiblingIndex(label.transform.GetSiblingIndex());
    }
}
