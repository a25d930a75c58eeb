using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Growth;

/// <summary>
/// The skin growth's template: its activator enables the growth in the registry's module (the growth, its
/// tools and the worms' step are the scene's own). The growth's worms end the activity, where the bandage
/// and its roll would follow when the scene gives them.
/// </summary>
public static class FootGrowthTemplates
{
    public static GameObject Build(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootGrowthIds.Template, FootTray.Y);
        kit.Root.AddComponent<SungRemovalActivation_footASMR>();
        return kit.Root;
    }
}
