using TouchCare.Platform.Core;
using TouchCare.Platform.Input;

namespace TouchCare.Game.Foot.Captures;

/// <summary>
/// A free-hand line while the pointer is held: a press makes a line from <see cref="line"/> under
/// <see cref="lineParent"/>, the finger adds a point whenever it is farther than <see cref="threshold"/>
/// from the last, and the release clears the points (the line stays). Nothing in the game places it.
/// </summary>
public sealed class DrawLine : Behaviour
{
    public Prefab? line;
    public Transform? lineParent;
    public float startWidth = 1f, endWidth = 1f;
    public float threshold = 0.001f;

    private readonly StrokeRecorder _stroke = new();

    /// <summary>The points of the line being drawn.</summary>
    public IReadOnlyList<System.Numerics.Vector3> Points => _stroke.linePoints;

    protected override void Update()
    {
        var finger = DragTool.PointerWorld();
        if (Input.GetMouseButtonDown(0) && line is not null && lineParent is not null) _stroke.Begin(line, lineParent, finger);
        if (Input.GetMouseButton(0) && _stroke.isDrawLine) _stroke.Record(finger, threshold, startWidth, endWidth);
        if (Input.GetMouseButtonUp(0)) _stroke.End();
    }
}
