using TouchCare.Platform.Core;

namespace TouchCare.Game.Care;

/// <summary>The particle templates a scene's tools make copies of (pus, healing, hearts, nail sparkles).</summary>
public sealed class CareParticles
{
    public Prefab? Pus, Healing, Hearts, Sparkles;
}

/// <summary>
/// What a body scene gives the tools its templates build, so a mechanism of the care kit never names a
/// scene's own classes: its tray and camera with the scene's numbers, its Done flow, its particle
/// templates and its registry of scene objects (looked up by the scene's thin classes). Made once by the
/// scene's builder; every template built with a <see cref="TemplateKit"/> carries it on its root
/// (<see cref="CareTemplate"/>), and the director holds it too.
/// </summary>
public sealed class CareScene
{
    public CareScene(TraySettings tray, CameraSettings camera)
    {
        Camera = new CameraZoom(camera);
        Tray = new TrayConveyor(tray, Camera);
    }

    public CameraZoom Camera { get; }
    public TrayConveyor Tray { get; }
    public CareParticles Particles { get; } = new();
    /// <summary>The scene's mask groups, one per owner, so one activity's masks never cut into another's layers.</summary>
    public MaskGroups Masks { get; } = new();
    /// <summary>The scene's Done flow (on its canvas), once the interface is built.</summary>
    public DoneFlow? Done { get; set; }
    /// <summary>The scene's registry of objects, once built.</summary>
    public Behaviour? Registry { get; set; }

    /// <summary>The director playing the scene's level.</summary>
    public ActivityDirector? Director => ActivityDirector.Current;

    /// <summary>The registry as the scene's own class (its thin classes know which).</summary>
    public T? RegistryAs<T>() where T : Behaviour => Registry.IsLive() ? Registry as T : null;
}

/// <summary>
/// Marks a template's root with the scene it was built for; every tool under the root finds its scene
/// here (<see cref="Of"/>).
/// </summary>
public sealed class CareTemplate : Behaviour
{
    public CareScene? Scene;

    /// <summary>The scene of the template <paramref name="part"/> belongs to, or the director's for a scene object.</summary>
    public static CareScene? Of(Component part)
    {
        for (var t = part.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<CareTemplate>() is { Scene: { } scene }) return scene;
        return ActivityDirector.Current?.Scene;
    }
}

public static class CareSceneExtensions
{
    /// <summary>The care scene <paramref name="part"/> works in (see <see cref="CareTemplate.Of"/>); throws outside one.</summary>
    public static CareScene Care(this Component part) =>
        CareTemplate.Of(part) ?? throw new InvalidOperationException($"{part.gameObject.name} is not part of a care scene");
}
