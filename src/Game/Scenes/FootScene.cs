using TouchCare.Game.Foot;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Scenes;

/// <summary>
/// Scene "Foot_Asmr": the patient's foot, top and sole, with every part an activity can show (built once
/// by the families, mostly hidden), the registry the tools look them up in, the director with the level
/// records, and the scene's overlays. The activities themselves are templates the director makes one
/// after another (<see cref="FootTemplates"/>).
/// </summary>
public static class FootScene
{
    public const string Name = "Foot_Asmr";
    public const string TopName = "Foot Top", SoleName = "Foot Sole";

    /// <summary>The scene with the game's foot levels, or with the given level records (tests play stand-in templates).</summary>
    public static SceneDefinition Definition(Func<CareScene, GameManager_FootASMR, Func<string, GameObject?>, List<Activities>>? levels = null) =>
        new(Name, () => Build(levels ?? ((s, r, p) => FootLevels.Records(s, r, p, FootLevels.All()))));

    /// <summary>The foot's tray and camera numbers.</summary>
    public static CareScene Care() => new(TraySettings.Foot, CameraSettings.Foot);

    private static void Build(Func<CareScene, GameManager_FootASMR, Func<string, GameObject?>, List<Activities>> levels)
    {
        var scene = Care();
        var camera = MainCamera(Color.Hex("#eaf3ee"));
        camera.orthographicSize = CameraSettings.Foot.HomeSize;
        Obj("Background").Sprite("foot/common/background.svg", "Background");

        VibrationManager.Ensure();
        var managers = Obj("Foot Managers");
        var registry = managers.AddComponent<GameManager_FootASMR>();
        registry.MainCamera = camera.gameObject;
        scene.Registry = registry;
        var top = Obj(TopName).At(0, 0.4f).Sprite("foot/common/foot_top.svg", "Character").Inactive();
        var sole = Obj(SoleName).At(0, 0.4f).Sprite("foot/common/foot_sole.svg", "Character").Inactive();
        var ctx = new FootSceneContext { registry = registry, scene = scene, top = top.transform, sole = sole.transform };
        foreach (var part in FootParts.All()) part(ctx);
        GameObject? Picture(string side) => side == FootTemplates.Sole ? sole : top;

        var director = managers.AddComponent<ActivityController_FootASMR>(d =>
        {
            d.Scene = scene;
            d.EndParticles = FootFlowScene.EndParticles;
            d.ActivitiesList = levels(scene, registry, Picture);
        });

        var canvas = Canvas("Foot Canvas", 10);
        scene.Done = FootCoreUi.Build(canvas, registry, director, camera);
        Foot.Nails.FootNailUi.Build(canvas, registry);
        FootFlowScene.NailParticles(scene.Particles);
    }
}
