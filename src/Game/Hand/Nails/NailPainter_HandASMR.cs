using System.Numerics;

namespace TouchCare.Game.Hand.Nails;

/// <summary>The polish on one nail of the hand's close-up (<see cref="NailPainter"/>): the brush rests at (0, −1) and is carried between y −5 and 9.</summary>
public sealed class NailPainter_HandASMR() : NailPainter(HandNailScene.Instance, BrushRest, BrushMinY, BrushMaxY)
{
    public const float BrushMinY = -5f, BrushMaxY = 9f;
    public static Vector3 BrushRest => new(0, -1, 0);
}
