using System.Numerics;

namespace TouchCare.Game.Face;

/// <summary>One hint: where the hand starts and ends each stroke, and how it is turned.</summary>
public sealed class IndicationsData
{
    public string? id;
    public Vector3 startPosition;
    public Vector3 endPosition;
    public Vector3 rotation;

    public IndicationsData() { }

    public IndicationsData(string id, Vector3 start, Vector3 end, float rotationZ = 0)
    {
        this.id = id;
        startPosition = start;
        endPosition = end;
        rotation = new Vector3(0, 0, rotationZ);
    }
}
