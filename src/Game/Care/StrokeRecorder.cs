using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Care;

/// <summary>
/// The growing stroke of a painting tool, kept by every tool that draws mask lines (the face's soap and
/// shower, the hand's cream tube). <see cref="Begin"/> makes a new line from the tool's template under
/// its parent; <see cref="Record"/> appends the drawing point when it has moved more than the
/// threshold and writes only the new points into the line renderer, so a long stroke costs the same
/// per frame as a short one; <see cref="End"/> closes the stroke and leaves the line on screen.
/// </summary>
public sealed class StrokeRecorder
{
    public readonly List<Vector3> linePoints = new();
    public LineRenderer? lineRenderer;
    public int lineCount;
    public Vector3 lastPos = new(float.MaxValue, float.MaxValue, float.MaxValue);
    public GameObject? currLine;
    public bool isDrawLine;

    /// <summary>A new line, its first position at <paramref name="first"/>; the stroke takes points from now on.</summary>
    public void Begin(Prefab line, Transform parent, Vector3 first)
    {
        currLine = line.Instantiate(parent, true);
        lineRenderer = currLine.GetComponent<LineRenderer>();
        linePoints.Clear();
        lineCount = 0;
        if (lineRenderer is not null)
        {
            lineRenderer.positionCount = 1;
            lineRenderer.SetPosition(0, first);
        }
        isDrawLine = true;
    }

    /// <summary>Appends <paramref name="p"/> when it lies farther than <paramref name="threshold"/> from the last point; true when it did.</summary>
    public bool Record(Vector3 p, float threshold, float startWidth, float endWidth)
    {
        if (Vector3.Distance(lastPos, p) <= threshold) return false;
        lastPos = p;
        linePoints.Add(p);
        if (isDrawLine) Refresh(startWidth, endWidth);
        return true;
    }

    /// <summary>Writes the widths and the points not yet in the line renderer.</summary>
    public void Refresh(float startWidth, float endWidth)
    {
        if (lineRenderer is null) return;
        lineRenderer.startWidth = startWidth;
        lineRenderer.endWidth = endWidth;
        lineRenderer.positionCount = linePoints.Count;
        for (var i = lineCount; i < linePoints.Count; i++) lineRenderer.SetPosition(i, linePoints[i]);
        lineCount = linePoints.Count;
    }

    /// <summary>The stroke ends; its line stays.</summary>
    public void End()
    {
        linePoints.Clear();
        isDrawLine = false;
    }
}
