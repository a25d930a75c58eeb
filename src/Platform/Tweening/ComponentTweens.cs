/*
 * Builds tweens from a getter and setter pair over one component property, through two helpers: F
 * for floats and C for colours. Each helper registers the tween with Tweens, tags it with its
 * component and returns it for further setup.
 */
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Tweening;

/// <summary>Fade, colour, fill and camera-size tweens; the component is the target.</summary>
public static class ComponentTweens
{
    private static ValueTween<float> F(object target, Func<float> get, Action<float> set, float to, float duration, TweenKind kind)
    {
        // The kind comes from the caller, since fades, fills and camera size all tween a float.
        var t = Tweens.Add(new ValueTween<float>(get, set, to, duration, FloatMath.Instance, kind));
        t.target = target;
        return t;
    }

    /// <summary>
    /// Takes no kind, because a whole-colour tween is always TweenKind.Color, the kind the fades
    /// also use.
    /// </summary>
    private static ValueTween<Color> C(object target, Func<Color> get, Action<Color> set, Color to, float duration)
    {
        var t = Tweens.Add(new ValueTween<Color>(get, set, to, duration, ColorMath.Instance, TweenKind.Color));
        t.target = target;
        return t;
    }

    /// <summary>The renderer's alpha.</summary>
    public static ValueTween<float> DoFade(this SpriteRenderer r, float toAlpha, float duration) =>
        F(r, () => r.color.a, a => r.color.a = a, toAlpha, duration, TweenKind.Color);

    public static ValueTween<Color> DoColor(this SpriteRenderer r, Color to, float duration) =>
        C(r, () => r.color, c => r.color = c, to, duration);

    /// <summary>
    /// Writes only the alpha, leaving red, green and blue as they are.
    /// </summary>
    public static ValueTween<float> DoFade(this Image image, float toAlpha, float duration) =>
        F(image, () => image.color.a, a => image.color.a = a, toAlpha, duration, TweenKind.Color);

    public static ValueTween<Color> DoColor(this Image image, Color to, float duration) =>
        C(image, () => image.color, c => image.color = c, to, duration);

    /// <summary>
    /// Clamps each written value, not the target: a step of 1.1 is stored as 1.
    /// </summary>
    public static ValueTween<float> DoFillAmount(this Image image, float to, float duration) =>
        F(image, () => image.fillAmount, f => image.fillAmount = Math.Clamp(f, 0f, 1f), to, duration, TweenKind.Fill);

    public static ValueTween<float> DoOrthoSize(this Camera camera, float to, float duration) =>
        F(camera, () => camera.orthographicSize, s => camera.orthographicSize = s, to, duration, TweenKind.CameraSize);
}
