/*
 * Keeps one number within a range and mirrors it in the anchors of the fill and the handle. Writes
 * from code and from the pointer both end in Set, which cleans the number, stores it, moves the
 * anchors and then tells listeners. A press or drag reaches it through Follow, which turns the
 * pointer position into a fraction of the track and assigns normalizedValue.
 */
using System.Numerics;

namespace TouchCare.Platform.UI;

/// <summary>
/// A value between minValue and maxValue (rounded when wholeNumbers), shown by stretching fillRect and
/// moving handleRect along the direction. Pressing or dragging anywhere on it sets the value at the
/// pointer at once (no drag threshold). onValueChanged runs whenever the value changes, also from code.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    /// <summary>
    /// Assigning these fields redraws nothing by itself; the anchors follow at the next Set or
    /// enable.
    /// </summary>
    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public Direction direction = Direction.LeftToRight;
    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;
    private float _value;

    public readonly UiEvent<float> onValueChanged = new();

    /// <summary>
    /// A new bound re-cleans the current value and may notify. From 0..1 at value 0, setting
    /// minValue to 5 gives 1, then setting maxValue to 10 gives 5, so listeners run twice.
    /// </summary>
    public float minValue { get => _minValue; set { _minValue = value; Set(_value, true); } }
    public float maxValue { get => _maxValue; set { _maxValue = value; Set(_value, true); } }
    public bool wholeNumbers { get => _wholeNumbers; set { _wholeNumbers = value; Set(_value, true); } }

    public float value { get => _value; set => Set(value, true); }

    public float normalizedValue
    {
        // An empty range reads as 0, which avoids dividing by zero.
        get => _maxValue == _minValue ? 0f : Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        set => this.value = _minValue + (_maxValue - _minValue) * value;
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private float Clean(float v)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so swapped bounds are sorted
        // first.
        var lo = Math.Min(_minValue, _maxValue);
        var hi = Math.Max(_minValue, _maxValue);
        v = Math.Clamp(v, lo, hi);
        return _wholeNumbers ? MathF.Round(v) : v;
    }

    private void Set(float v, bool notify)
    {
        var clean = Clean(v);
        var changed = clean != _value;
        _value = clean;
        // Redrawn even when the value is unchanged, since a new bound alone shifts its fraction.
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(clean);
    }

    private bool Vertical => direction is Direction.BottomToTop or Direction.TopToBottom;
    private bool Reversed => direction is Direction.RightToLeft or Direction.TopToBottom;

    protected override void OnEnable() => UpdateVisuals();

    private void UpdateVisuals()
    {
        var n = normalizedValue;
        var axis = Vertical ? 1 : 0;
        if (fillRect is not null)
        {
            var min = fillRect.anchorMin; var max = fillRect.anchorMax;
            // At n = 0.25 a reversed fill spans 0.75 to 1, and the handle sits at 0.75.
            if (Reversed) { Set(ref min, axis, 1 - n); Set(ref max, axis, 1); }
            else { Set(ref min, axis, 0); Set(ref max, axis, n); }
            fillRect.anchorMin = min; fillRect.anchorMax = max;
        }
        if (handleRect is not null)
        {
            var at = Reversed ? 1 - n : n;
            var min = handleRect.anchorMin; var max = handleRect.anchorMax;
            Set(ref min, axis, at); Set(ref max, axis, at);
            handleRect.anchorMin = min; handleRect.anchorMax = max;
        }

        static void Set(ref Vector2 v, int axis, float x) { if (axis == 0) v.X = x; else v.Y = x; }
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        Follow(eventData);
    }

    public void OnDrag(PointerEventData eventData) => Follow(eventData);

    private void Follow(PointerEventData e)
    {
        // Checked on every call, so a control locked in mid-drag stops following.
        if (!IsInteractable()) return;
        // Anchors are fractions of the parent rect, so the pointer is measured in that same rect.
        var area = handleRect?.parentRect ?? fillRect?.parentRect ?? rectTransform;
        if (!area.ScreenPointToLocal(e.position, out var local)) return;
        var r = area.rect;
        var t = Vertical ? (r.height <= 0 ? 0 : (local.Y - r.y) / r.height) : (r.width <= 0 ? 0 : (local.X - r.x) / r.width);
        t = Math.Clamp(t, 0f, 1f);
        normalizedValue = Reversed ? 1 - t : t;
    }
}
