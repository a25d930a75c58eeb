using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care;

/// <summary>Restarts the scene's tweens by id, as the scene data names them.</summary>
public static class Motion
{
    /// <summary>
    /// Restarts every tween set-up with this id on the object, after stopping its other set-ups so that
    /// a "Come Out" never fights a "Come In" still on its way. An unknown id logs and does nothing.
    /// </summary>
    public static void Restart(GameObject go, string id)
    {
        if (!go.IsLive()) return;
        var found = false;
        foreach (var s in go.GetComponents<TweenSetup>()) found |= s.id == id;
        if (found)
            foreach (var s in go.GetComponents<TweenSetup>())
                if (s.id != id) s.Kill();
        TweenSetups.Restart(go, id);
    }
}
