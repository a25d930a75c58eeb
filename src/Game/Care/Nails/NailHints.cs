using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// The nail tools' hints. A hint field is either a pointing hand of its own (a tap hint that stays put)
/// or a holder that the tool shows with a new hand for each move, from where the tool is to where it
/// must go: a hand never changes its path while shown, so each nail gets a fresh one.
/// </summary>
public static class NailHints
{
    public const string HandArt = HandHint.Art;

    /// <summary>Shows a hint that holds its own hand.</summary>
    public static void Show(GameObject? hint)
    {
        if (hint.IsLive()) hint.SetActive(true);
    }

    /// <summary>Shows the holder <paramref name="hint"/> with a new hand going from one world point to another.</summary>
    public static void Show(GameObject? hint, Vector3 from, Vector3 to)
    {
        if (!hint.IsLive()) return;
        var holder = hint.transform;
        for (var i = holder.childCount - 1; i >= 0; i--)
        {
            var old = holder.GetChild(i).gameObject;
            old.SetActive(false);
            EngineObject.Destroy(old);
        }
        Obj("Hint Hand", holder).Sprite(HandArt, SortingLayerNames.Hints, 10, HandHint.Fingertip)
            .With<HandHint>(h =>
            {
                h.from = holder.InverseTransformPoint(from);
                h.to = holder.InverseTransformPoint(to);
            });
        hint.SetActive(true);
    }
}

/// <summary>
/// A hint that waits for the finger to be lifted before it shows: a tool that may be carried again
/// while the finger is still down is only picked up by a new press, so its hint asks for one.
/// </summary>
public sealed class LiftedHint
{
    private GameObject? _hint;
    private Func<(Vector3 from, Vector3 to)>? _path;

    /// <summary>Shows the holder <paramref name="hint"/> once the finger is up, along the path read then.</summary>
    public void Request(GameObject? hint, Func<(Vector3 from, Vector3 to)> path)
    {
        _hint = hint;
        _path = path;
    }

    public void Cancel() => _hint = null;

    /// <summary>Called every frame by the tool: shows the requested hint once the finger is up.</summary>
    public void Tick()
    {
        if (_hint is null || Input.GetMouseButton(0)) return;
        var (from, to) = _path!();
        NailHints.Show(_hint, from, to);
        _hint = null;
    }
}
