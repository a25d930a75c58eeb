using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// Sets a face painting tool up: the parent its strokes go under, the drawing point, the box corners,
/// and the kit's stroke template (<see cref="StrokePainter.Stroke"/>).
/// </summary>
public static class FaceStrokes
{
    public static void Setup(SoapMasking m, GameObject tool, GameObject parent, string linesName, PaintArea area, SoftMask mask, float width = 1f)
    {
        m.lineParent = Obj(linesName, parent);
        m.startingPoint = Obj("Starting Point", tool).At(area.DrawPoint.X, area.DrawPoint.Y);
        m.bl = Obj(tool.name + " Box BL", parent).At(area.BottomLeft.X, area.BottomLeft.Y).transform;
        m.tr = Obj(tool.name + " Box TR", parent).At(area.TopRight.X, area.TopRight.Y).transform;
        m.startWidth = m.endWidth = width * SoftMask.CoreWidth;
        m.line = StrokePainter.Stroke(linesName + " Stroke", mask);
    }

}
