using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.UI;

/// <summary>
/// A scroll view: dragging moves the content along the enabled axes; on release the content keeps its
/// velocity and slows down by decelerationRate per second (inertia). Clamped keeps the content covering
/// the viewport. It clips what lies beneath it to the viewport (its own rect when none is set).
/// A press that moves past the event system's drag threshold becomes a drag of the scroll view, even on
/// a button inside it, and that button's click is cancelled. Other behaviours on the same object hear
/// the same begin-drag, drag and end-drag calls. Motion runs in unscaled time, at late update.
/// </summary>
public class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public enum MovementType { Unrestricted, Clamped }

    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Unrestricted;
    public bool inertia = true;
    /// <summary>Fraction of the velocity left after one second.</summary>
    public float decelerationRate = 0.135f;
    /// <summary>Content units per second.</summary>
    public Vector2 velocity;

    private bool _dragging;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _prevPosition;
    private bool _hasPrev;

    public RectTransform rectTransform => RectTransform.Of(gameObject);
    public RectTransform viewRect => viewport ?? rectTransform;
    public bool isDragging => _dragging;

    internal override void EngineAwake() => _ = rectTransform;

    public void StopMovement() => velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (content is null || !ContentParentLocal(eventData.position, out _pointerStart)) return;
        _contentStart = content.anchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || content is null || !ContentParentLocal(eventData.position, out var now)) return;
        var pos = _contentStart + (now - _pointerStart);
        var cur = content.anchoredPosition;
        if (!horizontal) pos.X = cur.X;
        if (!vertical) pos.Y = cur.Y;
        content.anchoredPosition = pos;
        if (movementType == MovementType.Clamped) content.anchoredPosition += ClampOffset();
    }

    public virtual void OnEndDrag(PointerEventData eventData) => _dragging = false;

    protected override void OnDisable()
    {
        _dragging = false;
        _hasPrev = false;
        velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (content is null) return;
        var dt = GameTime.unscaledDeltaTime;
        var pos = content.anchoredPosition;
        if (!_dragging && velocity != Vector2.Zero && dt > 0)
        {
            if (inertia)
            {
                var k = MathF.Pow(decelerationRate, dt);
                velocity *= k;
                if (MathF.Abs(velocity.X) < 1f) velocity.X = 0;
                if (MathF.Abs(velocity.Y) < 1f) velocity.Y = 0;
                if (!horizontal) velocity.X = 0;
                if (!vertical) velocity.Y = 0;
                content.anchoredPosition = pos + velocity * dt;
                if (movementType == MovementType.Clamped)
                {
                    var fix = ClampOffset();
                    if (fix.X != 0) velocity.X = 0;
                    if (fix.Y != 0) velocity.Y = 0;
                    content.anchoredPosition += fix;
                }
            }
            else velocity = Vector2.Zero;
        }
        pos = content.anchoredPosition;
        if (_dragging && inertia && _hasPrev && dt > 0)
        {
            var v = (pos - _prevPosition) / dt;
            velocity = Vector2.Lerp(velocity, v, Math.Min(1f, dt * 10f));
        }
        _prevPosition = pos;
        _hasPrev = true;
    }

    private bool ContentParentLocal(Vector2 screen, out Vector2 local)
    {
        var parent = content?.parentRect ?? viewRect;
        return parent.ScreenPointToLocal(screen, out local);
    }

    /// <summary>How far the content must move so that it covers the viewport (or stays inside it when smaller).</summary>
    private Vector2 ClampOffset()
    {
        if (content is null) return Vector2.Zero;
        var view = viewRect;
        var corners = new Vector3[4];
        content.GetWorldCorners(corners);
        var a = view.transform.InverseTransformPoint(corners[0]);
        var b = view.transform.InverseTransformPoint(corners[2]);
        var cMin = Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        var cMax = Vector2.Max(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        var v = view.rect;
        var off = new Vector2(Axis(cMin.X, cMax.X, v.xMin, v.xMax), Axis(cMin.Y, cMax.Y, v.yMin, v.yMax));
        // Back into the content's parent units.
        var parent = content.transform.parent;
        if (parent is null) return off;
        var s = parent.lossyScale;
        var vs = view.transform.lossyScale;
        return new Vector2(s.X == 0 ? 0 : off.X * vs.X / s.X, s.Y == 0 ? 0 : off.Y * vs.Y / s.Y);

        static float Axis(float cMin, float cMax, float vMin, float vMax)
        {
            if (cMax - cMin >= vMax - vMin)
            {
                if (cMin > vMin) return vMin - cMin;
                if (cMax < vMax) return vMax - cMax;
                return 0;
            }
            if (cMin < vMin) return vMin - cMin;
            if (cMax > vMax) return vMax - cMax;
            return 0;
        }
    }
}
