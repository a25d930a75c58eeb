using System.Numerics;

namespace TouchCare.Game.Care;

/// <summary>The path a rubbing hint sweeps so that the tool's working point passes over every one of some places.</summary>
public static class SweepPath
{
    /// <summary>
    /// Over <paramref name="places"/> row by row from the top to the bottom, <paramref name="gap"/> apart at most,
    /// each row running across (turn about) as far as the places within half a row of it reach.
    /// </summary>
    public static Vector3[] Rows(IReadOnlyList<Vector3> places, float gap)
    {
        var (top, bottom) = (places.Max(p => p.Y), places.Min(p => p.Y));
        var rows = Math.Max(2, (int)MathF.Ceiling((top - bottom) / gap) + 1);
        var step = (top - bottom) / (rows - 1);
        var points = new List<Vector3>();
        var leftToRight = true;
        for (var row = 0; row < rows; row++)
        {
            var y = top - row * step;
            var near = places.Where(p => MathF.Abs(p.Y - y) <= step / 2 + 0.001f).ToList();
            if (near.Count == 0) continue;
            var (left, right) = (near.Min(p => p.X), near.Max(p => p.X));
            points.Add(new Vector3(leftToRight ? left : right, y, 0));
            points.Add(new Vector3(leftToRight ? right : left, y, 0));
            leftToRight = !leftToRight;
        }
        return points.ToArray();
    }
}
