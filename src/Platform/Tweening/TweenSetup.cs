using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Tweening;

/// <summary>
/// A tween authored in scene data under an id ("Tweezer Comes In"), restarted, played or paused by
/// id through <see cref="TweenSetups"/>. On enable it restarts when <see cref="autoPlay"/> is set.
/// Restart works whatever the object's active state: the tween runs on a hidden object too, and it
/// dies quietly with its object. <see cref="onComplete"/> lists what scenes wire to its completion.
/// The target is <see cref="target"/> if set, else the transform (moves, scale, rotation), the
/// sprite renderer or image (fade, colour), the image (fill) or the camera (size) of this object.
/// </summary>
public class TweenSetup : Behaviour
{
    public string id = "";
    public TweenSetupKind kind;
    public Vector3 from, to;
    public float fromValue, toValue;
    public Color fromColor = Color.white, toColor = Color.white;
    public bool relative;
    public float duration = 1f;
    public float delay;
    public Ease ease = Eases.Default;
    public int loops = 1;
    public LoopType loopType;
    public bool autoPlay = true;
    /// <summary>Kill the tween once complete (a later restart makes a new one either way).</summary>
    public bool autoKill;
    public TweenSetupStart startFrom = TweenSetupStart.AuthoredFrom;
    public bool unscaledTime;
    public Component? target;
    public readonly List<Action> onComplete = new();

    private Tween? _tween;

    /// <summary>The running tween, if any.</summary>
    public Tween? tween => _tween is { IsActive: true } ? _tween : null;

    protected override void OnEnable()
    {
        if (autoPlay) Restart();
    }

    /// <summary>Back to the start (the authored "from", or where the object is) and playing.</summary>
    public void Restart()
    {
        _tween?.Kill();
        _tween = null;
        if (startFrom == TweenSetupStart.AuthoredFrom) WriteFrom();
        _tween = Create();
    }

    /// <summary>Resumes a paused tween, or starts one if there is none.</summary>
    public void Play()
    {
        if (_tween is { IsActive: true, IsComplete: false }) _tween.Play();
        else Restart();
    }

    public void Pause() => _tween?.Pause();

    /// <summary>Back to the start, paused.</summary>
    public void Rewind()
    {
        Restart();
        _tween?.Rewind();
    }

    public void Kill(bool complete = false)
    {
        _tween?.Kill(complete);
        _tween = null;
    }

    private void WriteFrom()
    {
        switch (kind)
        {
            case TweenSetupKind.Move: Transform().position = from; break;
            case TweenSetupKind.LocalMove: Transform().localPosition = from; break;
            case TweenSetupKind.Scale: Transform().localScale = from; break;
            case TweenSetupKind.Rotate: Transform().rotation = from.Z; break;
            case TweenSetupKind.LocalRotate: Transform().localRotation = from.Z; break;
            case TweenSetupKind.Fade:
                if (Renderer() is { } r) r.color.a = fromValue;
                else if (Picture() is { } i) i.color.a = fromValue;
                break;
            case TweenSetupKind.Color:
                if (Renderer() is { } rc) rc.color = fromColor;
                else if (Picture() is { } ic) ic.color = fromColor;
                break;
            case TweenSetupKind.Fill: if (Picture() is { } f) f.fillAmount = fromValue; break;
            case TweenSetupKind.CameraSize: if (Cam() is { } c) c.orthographicSize = fromValue; break;
        }
    }

    private Tween? Create()
    {
        var authored = startFrom == TweenSetupStart.AuthoredFrom;
        Tween? t = kind switch
        {
            TweenSetupKind.Move => From(Transform().DoMove(to, duration), authored, from),
            TweenSetupKind.LocalMove => From(Transform().DoLocalMove(to, duration), authored, from),
            TweenSetupKind.Scale => From(Transform().DoScale(to, duration), authored, from),
            TweenSetupKind.Rotate => From(Transform().DoRotate(to.Z, duration, RotateMode.Full), authored, from.Z),
            TweenSetupKind.LocalRotate => From(Transform().DoLocalRotate(to.Z, duration, RotateMode.Full), authored, from.Z),
            TweenSetupKind.Fade => Renderer() is { } r ? From(r.DoFade(toValue, duration), authored, fromValue)
                : Picture() is { } i ? From(i.DoFade(toValue, duration), authored, fromValue) : null,
            TweenSetupKind.Color => Renderer() is { } rc ? From(rc.DoColor(toColor, duration), authored, fromColor)
                : Picture() is { } ic ? From(ic.DoColor(toColor, duration), authored, fromColor) : null,
            TweenSetupKind.Fill => Picture() is { } f ? From(f.DoFillAmount(toValue, duration), authored, fromValue) : null,
            TweenSetupKind.CameraSize => Cam() is { } c ? From(c.DoOrthoSize(toValue, duration), authored, fromValue) : null,
            _ => null,
        };
        if (t is null)
        {
            Log.Warning($"Tween '{id}' on '{name}' has nothing to drive for {kind}");
            return null;
        }
        return t.SetDelay(delay).SetEase(ease).SetLoops(loops, loopType).SetRelative(relative)
            .SetUpdate(unscaledTime).SetAutoKill(autoKill).SetLink(gameObject).SetId(id)
            .OnComplete(RaiseComplete);
    }

    private static ValueTween<T> From<T>(ValueTween<T> t, bool authored, T value) where T : struct =>
        authored ? t.SetFrom(value) : t;

    private void RaiseComplete()
    {
        if (onComplete.Count == 0) return;
        // A listener may change the list: call a snapshot.
        foreach (var a in onComplete.ToArray()) a();
    }

    private Transform Transform() => target as Transform ?? transform;
    private SpriteRenderer? Renderer() => target as SpriteRenderer ?? (target is null ? GetComponent<SpriteRenderer>() : null);
    private Image? Picture() => target as Image ?? (target is null ? GetComponent<Image>() : null);
    private Camera? Cam() => target as Camera ?? (target is null ? GetComponent<Camera>() : null);
}
