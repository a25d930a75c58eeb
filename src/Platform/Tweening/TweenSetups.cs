/*
 * Passes one command to the matching TweenSetup components of a game object, going through a
 * single shared loop that filters by id, acts and counts. The set-ups own their tweens; nothing is
 * stored here.
 */
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Tweening;

/// <summary>Controls every <see cref="TweenSetup"/> with a given id on one object; each returns how many it found.</summary>
public static class TweenSetups
{
    public static int Restart(GameObject go, string id) => Each(go, id, static s => s.Restart());
    public static int Play(GameObject go, string id) => Each(go, id, static s => s.Play());
    public static int Pause(GameObject go, string id) => Each(go, id, static s => s.Pause());
    public static int Rewind(GameObject go, string id) => Each(go, id, static s => s.Rewind());
    public static int Kill(GameObject go, string id, bool complete = false) => Each(go, id, s => s.Kill(complete));

    /// <summary>Every set-up on the object, whatever its id.</summary>
    public static int RestartAll(GameObject go) => Each(go, null, static s => s.Restart());
    public static int PlayAll(GameObject go) => Each(go, null, static s => s.Play());
    public static int PauseAll(GameObject go) => Each(go, null, static s => s.Pause());

    /// <summary>
    /// A null id matches every set-up. The count is of set-ups matched, not of tweens changed:
    /// pausing one that has no tween still adds 1.
    /// </summary>
    private static int Each(GameObject go, string? id, Action<TweenSetup> act)
    {
        if (!go.IsLive()) return 0;
        var n = 0;
        foreach (var s in go.GetComponents<TweenSetup>())
        {
            if (id is not null && s.id != id) continue;
            act(s);
            n++;
        }
        // Only a named id that matched nothing is logged; an object without set-ups is a normal
        // result for the All calls.
        if (n == 0 && id is not null) Log.Warning($"No tween '{id}' on '{go.name}'");
        return n;
    }
}
