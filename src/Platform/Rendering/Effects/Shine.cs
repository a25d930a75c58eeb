using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Rendering.Effects;

/// <summary>
/// A highlight sweeping over the sprite of the <see cref="SpriteRenderer"/> on the same object: a soft
/// light band, tilted by <see cref="angle"/>, crosses the sprite in <see cref="sweepDuration"/> seconds,
/// rests for <see cref="pause"/> seconds and sweeps again (once only without <see cref="loop"/>).
/// The switch is <c>enabled</c>: switching on restarts the sweep from the start, switching off hides it.
///
/// How it is drawn: the shine adds the sprite's own shape (its alpha above <see cref="alphaCutoff"/>) as
/// the only mask shape of a mask group private to this shine, and draws the band "visible inside" that
/// group, just after the sprite (same sorting layer and order, a later draw sequence). So the band never
/// shows outside the sprite's opaque texels. It is not cut by masks that cut the sprite itself: a masked
/// sprite's shine follows the whole sprite. While the band rests no mask is drawn at all.
/// Moves with scaled time (stops at time scale 0).
/// Call order: OnEnable restarts; Update advances the sweep; LateUpdate follows the sprite's sorting.
/// </summary>
public class Shine : Renderer
{
    public float sweepDuration = 0.8f;
    public float pause = 1.2f;
    public bool loop = true;
    /// <summary>Tilt of the band's travel in degrees (45: from bottom left to top right).</summary>
    public float angle = 45f;
    /// <summary>Band width as a fraction of the sprite's extent along the travel.</summary>
    public float bandWidth = 0.35f;
    public Color color = new(1f, 1f, 1f, 0.6f);
    public float alphaCutoff = 0.1f;

    private float _time;
    private int _group;

    /// <summary>Where the band is: 0 entering, 1 gone; null while it rests or once a single sweep ended.</summary>
    public float? progress
    {
        get
        {
            var sweep = MathF.Max(sweepDuration, 1e-4f);
            var t = _time;
            if (loop) t %= sweep + MathF.Max(pause, 0f);
            return t < sweep ? t / sweep : null;
        }
    }

    /// <summary>Starts the sweep again from the start.</summary>
    public void Restart() => _time = 0f;

    protected override void OnEnable()
    {
        Restart();
        // Mask groups of the game are small non-negative numbers; each shine takes a negative one of its own.
        if (_group == 0) _group = -(int)(drawSequence % int.MaxValue) - 1;
    }

    protected override void Update() => _time += GameTime.deltaTime;

    protected override void LateUpdate()
    {
        var target = GetComponent<SpriteRenderer>();
        if (target is null) return;
        sortingLayerName = target.sortingLayerName;
        sortingOrder = target.sortingOrder;
        if (drawSequence < target.drawSequence)
        {
            // The sprite was enabled after the shine: enter the list again to draw after it.
            var rendering = gameObject.world.Rendering;
            rendering.Unregister(this);
            rendering.Register(this);
        }
    }

    internal override void Emit(DrawList list, in Matrix3x2 worldToScreen, float pixelsPerUnit)
    {
        var target = GetComponent<SpriteRenderer>();
        if (target is null || !target.isActiveAndEnabled || target.sprite is not { } sprite || progress is not { } p) return;
        var tint = color;
        tint.a *= target.color.a;
        if (tint.a <= 0f) return;

        var toScreen = transform.localToWorldMatrix * worldToScreen;
        list.AddMask(new MaskShape
        {
            Group = _group,
            Texture = sprite.texture,
            Source = sprite.textureRect,
            Transform = SpriteMath.DrawnToWorld(sprite, target.flipX, target.flipY) * toScreen,
            AlphaCutoff = alphaCutoff,
        });
        list.Add(new DrawItem
        {
            Texture = ShineBand.Texture,
            Source = ShineBand.Rect,
            Transform = BandToLocal(sprite, p) * toScreen,
            Tint = tint,
            MaskMode = SpriteMaskInteraction.VisibleInsideMask,
            MaskGroup = _group,
        });
    }

    /// <summary>The band's unit square in the sprite's local units at sweep progress <paramref name="p"/>.</summary>
    internal Matrix3x2 BandToLocal(Sprite sprite, float p)
    {
        var size = sprite.size;
        var centre = (new Vector2(0.5f, 0.5f) - sprite.pivot) * size;
        var a = angle * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var along = MathF.Abs(size.X * dir.X) + MathF.Abs(size.Y * dir.Y);   // extent along the travel
        var across = MathF.Abs(size.X * dir.Y) + MathF.Abs(size.Y * dir.X);  // extent across it
        var width = MathF.Max(bandWidth, 0.01f) * along;
        // From just outside one corner to just outside the opposite one.
        var offset = (p - 0.5f) * (along + width);
        return Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(width, across) *
               Matrix3x2.CreateRotation(a) * Matrix3x2.CreateTranslation(centre + dir * offset);
    }
}
