namespace TouchCare.Platform.Desktop;

/// <summary>
/// Places rectangles in a square atlas in shelves: left to right along a row as tall as its tallest
/// rectangle, a new row above when one does not fit. Nothing is freed one by one; a full atlas is
/// reset as a whole.
/// </summary>
internal sealed class AtlasShelves(int size)
{
    private int _x, _y, _rowHeight;

    /// <summary>Whether a rectangle did not fit since the last reset.</summary>
    public bool Full { get; private set; }

    /// <summary>The bottom-left corner for a w×h rectangle, or null when the atlas has no room for it.</summary>
    public (int X, int Y)? Place(int w, int h)
    {
        if (w > size || h > size) return null;
        if (_x + w > size)
        {
            _y += _rowHeight;
            _x = _rowHeight = 0;
        }
        if (_y + h > size)
        {
            Full = true;
            return null;
        }
        var at = (_x, _y);
        _x += w;
        _rowHeight = Math.Max(_rowHeight, h);
        return at;
    }

    public void Reset()
    {
        _x = _y = _rowHeight = 0;
        Full = false;
    }
}
