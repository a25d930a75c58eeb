using TouchCare.Platform.Core;

namespace TouchCare.Game.Care;

/// <summary>
/// A level plays each of its activities once. An activity uses up its counters and its scene objects in
/// one play (the face's black heads stay squeezed, the hand's worms stay on the tray), so a second listing
/// would start on work already done and the level would never end. Each scene passes a level's entries
/// through <see cref="PlayedOnce"/> as the level loads: a repeat is rejected there, with one error line.
/// The same activity may still open one level and close another.
/// </summary>
public static class LevelEntries
{
    /// <summary>
    /// The entries in order, each kept at its first place and its repeats left out; when there were
    /// repeats, one error line names the level (<paramref name="level"/>) and the repeated entries.
    /// </summary>
    public static List<T> PlayedOnce<T>(IEnumerable<T> entries, string level)
    {
        var kept = new List<T>();
        var repeated = new List<T>();
        var seen = new HashSet<T>();
        foreach (var entry in entries)
        {
            if (seen.Add(entry)) kept.Add(entry);
            else if (!repeated.Contains(entry)) repeated.Add(entry);
        }
        if (repeated.Count > 0)
            Log.Error($"{level} lists {string.Join(", ", repeated)} more than once: the repeats are rejected, each is played once");
        return kept;
    }
}
