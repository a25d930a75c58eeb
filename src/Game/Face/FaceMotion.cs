using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

/// <summary>Restarts and kills the scene's slides by id, as the scene data names them.</summary>
public static class FaceMotion
{
    /// <summary>Restarts every slide with this id on the object; an unknown id logs and does nothing.</summary>
    public static void Restart(GameObject go, string id)
    {
        var found = false;
        foreach (var s in go.GetComponents<FaceSlide>())
        {
            if (s.id != id) continue;
            found = true;
            foreach (var other in go.GetComponents<FaceSlide>()) if (other != s) other.Kill();
            s.Restart();
        }
        if (!found) Log.Warning($"{go.name} has no tween '{id}'");
    }

    /// <summary>Stops every slide of the loaded scene.</summary>
    public static void KillAll()
    {
        foreach (var s in GameObject.FindObjectsByType<FaceSlide>()) s.Kill();
    }
}
