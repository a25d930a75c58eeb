using System.Numerics;

namespace TouchCare.Game.Face;

/// <summary>
/// One hint: where the hand starts and ends each stroke, and how it is turned. A hint that shows a
/// sweep (rub the whole face) also passes through <see cref="path"/> on its way to the end and takes
/// <see cref="duration"/> for the stroke; a plain hint goes straight in half a second.
/// </summary>
public sealed class IndicationsData
{
    public const float StrokeSeconds = 0.5f;

    public string? id;
    public Vector3 startPosition;
    public Vector3 endPosition;
    public Vector3 rotation;
    /// <summary>Points passed between the start and the end, in order; none for a straight stroke.</summary>
    public Vector3[] path = [];
    public float duration = StrokeSeconds;
    /// <summary>
    /// The activity this entry belongs to, or none for every activity: a hint id that several activities
    /// ask for ("Soap", "Shower", "Tissue") shows each its own tool and target.
    /// </summary>
    public string? activity;

    public IndicationsData() { }

    public IndicationsData(string id, Vector3 start, Vector3 end, float rotationZ = 0)
    {
        this.id = id;
        startPosition = start;
        endPosition = end;
        rotation = new Vector3(0, 0, rotationZ);
    }
}
