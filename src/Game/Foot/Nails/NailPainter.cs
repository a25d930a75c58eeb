using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using System.Numerics;

namespace TouchCare.Game.Foot.Nails;

/// <summary>The polish on one toenail (<see cref="Care.Nails.NailPainter"/>): the brush rests at (0, −1) and is carried between y −5 and 9.</summary>
public sealed class NailPainter() : Care.Nails.NailPainter(FootNailScene.Instance, BrushRest, BrushMinY, BrushMaxY)
{
    public const float BrushMinY = -5f, BrushMaxY = 9f;
    public static Vector3 BrushRest => new(0, -1, 0);

    /// <summary>Sets the painted colour from its four channels (0 to 1).</summary>
    public void ChangeColorTool(float r, float g, float b, float a) => ChangeColorTool(new Color(r, g, b, a));
}
