/*
 * Supplies the per-type arithmetic that lets one generic ValueTween drive floats, vectors and
 * colours. Tweens.To hands a stateless shared instance to each tween, so they need no per-tween
 * copy. When a tween captures its values it uses Add for relative ends and Distance for
 * speed-based durations. Each render then calls Lerp, adds the loop offset for incremental loops
 * and rounds last if snapping is on.
 */
using System.Numerics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tweening;

/// <summary>The arithmetic a value tween needs of its value type. Lerp gives exactly a at 0 and b at 1.</summary>
public abstract class TweenMath<T> where T : struct
{
    /// <summary>
    /// t is not clamped in the implementations: from 10 to 20, t = 1.1 gives 21.
    /// </summary>
    public abstract T Lerp(T a, T b, float t);
    public abstract T Add(T a, T b);
    public abstract T Sub(T a, T b);
    /// <summary>
    /// Incremental loops shift by (end - start) times the loop index: 0 to 10 on loop index 2 adds
    /// 20.
    /// </summary>
    public abstract T Scale(T a, float k);
    /// <summary>
    /// Divided by the speed to get seconds: a distance of 10 at speed 5 lasts 2 seconds.
    /// </summary>
    public abstract float Distance(T a, T b);
    public abstract T Round(T a);
}

internal sealed class FloatMath : TweenMath<float>
{
    public static readonly FloatMath Instance = new();
    /// <summary>
    /// Weighting both ends lands exactly on b at t = 1, where a + (b - a) * t could miss it through
    /// float rounding.
    /// </summary>
    public override float Lerp(float a, float b, float t) => a * (1f - t) + b * t;
    public override float Add(float a, float b) => a + b;
    public override float Sub(float a, float b) => a - b;
    public override float Scale(float a, float k) => a * k;
    public override float Distance(float a, float b) => MathF.Abs(b - a);
    /// <summary>
    /// MathF.Round takes halves to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public override float Round(float a) => MathF.Round(a);
}

internal sealed class Vector2Math : TweenMath<Vector2>
{
    public static readonly Vector2Math Instance = new();
    public override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a * (1f - t) + b * t;
    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public override Vector2 Sub(Vector2 a, Vector2 b) => a - b;
    public override Vector2 Scale(Vector2 a, float k) => a * k;
    public override float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);
    public override Vector2 Round(Vector2 a) => new(MathF.Round(a.X), MathF.Round(a.Y));
}

internal sealed class Vector3Math : TweenMath<Vector3>
{
    public static readonly Vector3Math Instance = new();
    public override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;
    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public override Vector3 Sub(Vector3 a, Vector3 b) => a - b;
    public override Vector3 Scale(Vector3 a, float k) => a * k;
    public override float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
    public override Vector3 Round(Vector3 a) => new(MathF.Round(a.X), MathF.Round(a.Y), MathF.Round(a.Z));
}

internal sealed class ColorMath : TweenMath<Color>
{
    public static readonly ColorMath Instance = new();
    public override Color Lerp(Color a, Color b, float t) =>
        new(a.r * (1f - t) + b.r * t, a.g * (1f - t) + b.g * t, a.b * (1f - t) + b.b * t, a.a * (1f - t) + b.a * t);
    public override Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
    public override Color Sub(Color a, Color b) => new(a.r - b.r, a.g - b.g, a.b - b.b, a.a - b.a);
    public override Color Scale(Color a, float k) => new(a.r * k, a.g * k, a.b * k, a.a * k);
    /// <summary>
    /// Alpha counts as a fourth axis, so a pure fade from 1 to 0 has distance 1.
    /// </summary>
    public override float Distance(Color a, Color b) =>
        MathF.Sqrt((b.r - a.r) * (b.r - a.r) + (b.g - a.g) * (b.g - a.g) + (b.b - a.b) * (b.b - a.b) + (b.a - a.a) * (b.a - a.a));
    // Whole numbers make no sense for 0..1 channels: snapping leaves colours alone.
    public override Color Round(Color a) => a;
}
