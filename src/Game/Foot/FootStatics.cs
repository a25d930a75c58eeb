using TouchCare.Game.Foot.Captures;
using TouchCare.Game.Foot.Core;

namespace TouchCare.Game.Foot;

/// <summary>The foot scene's mutable statics, put back for a new World: the scene's own and each template's tools' (<see cref="FootTemplates"/>).</summary>
public static class FootStatics
{
    public static void Reset()
    {
        GameManager_FootASMR.Instance = null;
        ActivityController_FootASMR.Instance = null;
        ScreenShotManagerNewFootASMR.instance = null;
        FootTemplates.Table().ResetAll();
    }
}
