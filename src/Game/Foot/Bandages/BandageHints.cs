using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>Showing the bandage, tissue and tray hints: as they are, or as a tap over a picture.</summary>
internal static class BandageHints
{
    public static void ShowHint(this GameObject? hint)
    {
        if (hint.IsLive()) hint.SetActive(true);
    }

    /// <summary>A tap hint over <paramref name="picture"/>'s place.</summary>
    public static void ShowAt(this GameObject? hint, SpriteRenderer? picture)
    {
        if (picture.IsLive()) hint.ShowTap(picture.transform.position);
    }

    /// <summary>How long a hint stays away before it shows its next move.</summary>
    public const float AwaySeconds = 0.4f;

    /// <summary>
    /// The hint goes, and <paramref name="aim"/> shows it again a moment later: a player sees a new move
    /// (one hint object shown anew at once would read as the move it showed before).
    /// </summary>
    public static void AimSoon(this Behaviour owner, GameObject? hint, Action aim)
    {
        hint.HideHint();
        Tweens.Delay(AwaySeconds, aim).SetLink(owner);
    }

    /// <summary>A tap over <paramref name="world"/>: the finger comes down on it just above its middle.</summary>
    public static void ShowTap(this GameObject? hint, Vector3 world) => hint.ShowAlong(world + HintBits.TapFrom, world + HintBits.TapTo);

    /// <summary>
    /// A stroke that takes <paramref name="tool"/> where it rests (<paramref name="rest"/>, world) and brings its
    /// working point (<paramref name="workPoint"/>, where it stands now) through every one of <paramref name="targets"/>:
    /// the finger starts on the tool's picture at its rest, where a player takes it.
    /// </summary>
    public static void ShowFromRest(this GameObject? hint, GameObject tool, Vector3 rest, Vector3 workPoint, IEnumerable<Vector3> targets)
    {
        var shift = Picture.Centre(tool) - workPoint;
        var through = targets.Select(t => t + shift).ToList();
        if (through.Count > 0) hint.ShowThrough(HandHintAim.TakenAt(tool, rest), through);
    }

    /// <summary>
    /// A bandage swiped off: its hint goes, its sound plays, its box takes no more drags and it slides off
    /// to local x <paramref name="awayX"/> in 1 s; <paramref name="gone"/> runs once it is off.
    /// </summary>
    public static void SwipedOff(this Behaviour bandage, GameObject? hint, AudioSource? sound, float awayX, Action gone)
    {
        hint.HideHint();
        sound?.Play();
        if (bandage.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        bandage.transform.DoLocalMoveX(awayX, 1f).SetEase(Ease.Linear).OnComplete(gone);
    }
}
