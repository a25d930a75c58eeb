using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.Glass;

/// <summary>How a scene lays out a splinter in its cut for the <see cref="GlassPull"/>, and the tweezer's pull state for it.</summary>
public static class GlassSplinter
{
    /// <summary>The splinter's scene tween <paramref name="id"/> that works it loose: a small lift from where it is, played again at every swipe.</summary>
    public static void Loosen(TweenSetup t, string id)
    {
        t.id = id;
        t.kind = TweenSetupKind.LocalMove;
        t.to = new Vector3(0, 0.05f, 0);
        t.relative = true;
        t.duration = 0.15f;
        t.autoPlay = false;
        t.startFrom = TweenSetupStart.Current;
    }

    /// <summary>The grip data: the pull state, the wound's state after it, and the tweezer's place and turn (turned about y for a splinter taken from the left).</summary>
    public static void Grip(GlassGrip g, string state, string wound, Vector3 at, float lean, bool left)
    {
        g.animationName = state;
        g.woundAnim = wound;
        g.tweezerPos = at;
        g.tweezerRot = new Vector3(0, left ? 180 : 0, -lean * 0.5f * (left ? -1 : 1));
    }

    /// <summary>The part of the splinter under the skin is hidden: it shows only outside the wound's masks of <paramref name="group"/>.</summary>
    public static void Masked(GameObject splinter, int group)
    {
        var renderer = splinter.GetComponent<SpriteRenderer>()!;
        renderer.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
        renderer.maskGroup = group;
    }

    /// <summary>One pull from the grip place: the tips dip in (collect), the splinter works loose (out), then lifts (drag).</summary>
    public static AnimationClip Pull(string state, Vector3 grip, float collectAt, float looseAt, float seconds) =>
        new AnimationClip(state, seconds)
            .Move("", (0f, grip.X, grip.Y), (collectAt, grip.X, grip.Y - 0.1f), (looseAt, grip.X, grip.Y + 0.15f), (seconds, grip.X, grip.Y + 1.2f))
            .Event(collectAt, nameof(GlassPull.GlassCollect))
            .Event(looseAt, nameof(GlassPull.GlassAuto))
            .Event(seconds, nameof(GlassPull.DragActive));
}
