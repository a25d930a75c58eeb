using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Cream;

/// <summary>The back tube's flags: which hand pictures its cream heals (first set decides; none: the second wound).</summary>
public sealed record CreamFlags(bool Wound1 = false, bool DamageHand = false, bool FrontHand = false, bool pimpleHandBack = false);

/// <summary>The front tube's flags (first set decides; none: the moving worms' trails).</summary>
public sealed record FrontCreamFlags(bool SungActivity = false, bool GlassActivity = false, bool pimpleHandFront = false);

/// <summary>
/// What a tube leaves for the tissue: the cream to wipe, the points to wipe it by, the stroke they lie
/// along (the wiping hint runs along it) and the height the tube's end brings the tray back at.
/// </summary>
public sealed record CreamArea(GameObject cream, GameObject completeCheck, CreamStroke stroke, float trayY);

/// <summary>
/// Where a tube lays its cream (world units, the hand at the origin): the stroke the cream picture,
/// the coverage points and the hints follow, and the box the tube's own position must be inside for
/// it to draw (its nozzle, <see cref="CreamKit.NozzleBelow"/> under it, is then over the creamed area).
/// </summary>
public sealed record CreamStroke(Vector3 Start, Vector3 End, Vector3 BoxBottomLeft, Vector3 BoxTopRight)
{
    /// <summary>The middle of the hand (back or palm): from just below the knuckles down towards the wrist,
    /// in line with the tissue's rest place so that one wipe runs along it.</summary>
    public static CreamStroke HandMiddle => new(new(-0.32f, -0.3f, 0), new(0.40f, -1.9f, 0), new(-1.8f, -1.5f, 0), new(1.8f, 0.5f, 0));

    /// <summary>How far the box reaches past the area, so that the stroke's ends lie well inside it.</summary>
    public const float BoxMargin = 0.3f;

    public Vector3 Centre => (Start + End) / 2;

    /// <summary>The stroke's direction in degrees (the cream picture is turned along it).</summary>
    public float Angle => MathF.Atan2(End.Y - Start.Y, End.X - Start.X) * 180f / MathF.PI;

    /// <summary>
    /// A stroke of <paramref name="length"/> through the middle of an area of <paramref name="size"/>
    /// at <paramref name="centre"/>, aimed from the tissue's rest place (so that one wipe runs along
    /// it); the box lets the nozzle draw over the area and a margin round it.
    /// </summary>
    public static CreamStroke Through(Vector2 centre, Vector2 size, float length)
    {
        var c = new Vector3(centre, 0);
        var along = Vector3.Normalize(c - CreamIds.TissueRest) * (length / 2);
        var half = new Vector3(size / 2 + new Vector2(BoxMargin), 0);
        return new(c - along, c + along, c - half - CreamKit.NozzleBelow, c + half - CreamKit.NozzleBelow);
    }
}

/// <summary>
/// Puts a cream tube into a template: the tube on the tray (as the tray's next child), its nozzle,
/// hints and sounds, and the area it creams (<see cref="CreamStroke"/>, the middle of the
/// hand unless the template names its own): the cream picture (shown only where the drawn lines
/// pass, until the coverage points are all covered), the drawing box and the coverage points along
/// the stroke the hints lead. The tissue (<see cref="TissueKit"/>) wipes the same area afterwards.
/// </summary>
public static class CreamKit
{
    public const int CoveragePoints = 10;
    public const float PointSize = 0.3f, NozzleSize = 0.35f;
    /// <summary>The tube's picture (1.8 × 0.7) and its nozzle at one end.</summary>
    public const float TubeLength = 1.8f, TubeThickness = 0.7f;
    /// <summary>Where a tube lies on the tray (tray space).</summary>
    public static Vector3 OnTray => new(-0.55f, 0.15f, 0);
    /// <summary>The cream line's width (the core of its soft edge is 0.8 of it).</summary>
    public const float LineWidth = 1f;

    /// <summary>The nozzle seen from the tube's centre once the tube stands in a drawing pose (pointing down).</summary>
    public static Vector3 NozzleBelow => new(0, -TubeLength / 2 * CreamIds.TakenScale, 0);

    public static CreamArea AddBackTube(TemplateKit kit, CreamFlags flags, CreamStroke? stroke = null)
    {
        var tube = Tube(kit, "Back Cream Tube", CreamIds.BackTubeArt, nozzleX: -TubeLength / 2);
        var area = Area(kit, "Back Cream", tube, stroke ?? CreamStroke.HandMiddle, HandTray.BackY, out var drawing);
        // The finger letting go returns the back tube to its own drawing pose, not the palm tube's:
        // that pose is turned the other way, which would flip the tube and jump its nozzle to the far end.
        drawing.releasePosition = new Vector3(CreamIds.ReleasePosition.X, CreamIds.BackTakenY, 0);
        drawing.releaseRotation = CreamIds.BackTakenRotation;
        var check = tube.Nozzle.GetComponent<CreamCompleteCheck>()!;
        check.BackHand = true;
        var hints = Hints(kit, tube, area.stroke, CreamIds.BackTakenY);
        tube.Go.AddComponent<TubeController_BackHandASMR>(t =>
        {
            Fill(t, kit, tube, area, hints.spread);
            t.Wound1 = flags.Wound1;
            t.DamageHand = flags.DamageHand;
            t.FrontHand = flags.FrontHand;
            t.pimpleHandBack = flags.pimpleHandBack;
            t.trayIndication = hints.select;
            t.dragIndication = hints.drag;
        });
        return area;
    }

    public static CreamArea AddFrontTube(TemplateKit kit, FrontCreamFlags flags, CreamStroke? stroke = null)
    {
        var tube = Tube(kit, "Front Cream Tube", CreamIds.FrontTubeArt, nozzleX: TubeLength / 2);
        var area = Area(kit, "Front Cream", tube, stroke ?? CreamStroke.HandMiddle, HandTray.WoundY, out _);
        tube.Nozzle.GetComponent<CreamCompleteCheck>()!.FrontHand = true;
        var hints = Hints(kit, tube, area.stroke, CreamIds.FrontTakenY);
        tube.Go.AddComponent<TubeController_FrontHandASMR>(t =>
        {
            Fill(t, kit, tube, area, hints.spread);
            t.SungActivity = flags.SungActivity;
            t.GlassActivity = flags.GlassActivity;
            t.pimpleHandFront = flags.pimpleHandFront;
            t.TrayIndication = hints.select;
            t.DragIndication = hints.drag;
        });
        return area;
    }

    /// <summary>
    /// Sizes the cream picture (which lies turned along the stroke, at its middle) to <paramref name="length"/>
    /// along the stroke and <paramref name="width"/> across it, for an area that is not the picture's size.
    /// </summary>
    public static void FitPicture(CreamArea area, float length, float width)
    {
        var picture = area.cream.transform.GetChild(0);
        var size = picture.gameObject.GetComponent<SpriteRenderer>()!.sprite!.size;
        picture.localScale = new Vector3(length / size.X, width / size.Y, 1);
    }

    /// <summary>Sizes the cream picture so that it covers every one of <paramref name="spots"/> with <paramref name="margin"/> to spare.</summary>
    public static void FitPicture(CreamArea area, IEnumerable<Vector3> spots, float margin)
    {
        var s = area.stroke;
        var along = Vector3.Normalize(s.End - s.Start);
        var across = new Vector3(-along.Y, along.X, 0);
        float reach = 0, side = 0;
        foreach (var p in spots)
        {
            reach = MathF.Max(reach, MathF.Abs(Vector3.Dot(p - s.Centre, along)));
            side = MathF.Max(side, MathF.Abs(Vector3.Dot(p - s.Centre, across)));
        }
        FitPicture(area, 2 * (reach + margin), 2 * (side + margin));
    }

    private sealed record TubeParts(GameObject Go, GameObject Nozzle);

    private static TubeParts Tube(TemplateKit kit, string name, string art, float nozzleX)
    {
        var go = kit.AddToTray(Obj(name).Sprite(art, SortingLayerNames.Tools, 5).Trigger(TubeLength, TubeThickness), OnTray);
        go.GetComponent<Platform.Physics.BoxCollider2D>()!.isTrigger = false;
        var nozzle = Obj("Nozzle", go).At(nozzleX, 0).Trigger(NozzleSize, NozzleSize, enabled: false).Carrier();
        return new TubeParts(go, nozzle);
    }

    private static CreamArea Area(TemplateKit kit, string name, TubeParts tube, CreamStroke stroke, float trayY, out DragDrop_HandASMR drawing)
    {
        var mask = SoftMask.Allocate(HandMasks.Groups, name);
        var cream = Obj(name, kit.Root).Inactive();
        var mid = stroke.Centre;
        var picture = Obj(name + " Picture", cream).At(mid.X, mid.Y).Rotated(stroke.Angle).Sprite(CreamIds.CreamArt, SortingLayerNames.Character, 5);
        picture.GetComponent<SpriteRenderer>()!.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        picture.AddComponent<SoftMaskedLayer>(l => l.groups = mask);

        // The drawing box's markers, the parent of the drawn lines, then the coverage points: the three
        // children that are not points come first. The box waits hidden until its tube starts, so that a
        // tool working before the tube in the same template never meets the points.
        var box = Obj(name + " Area", kit.Root).Inactive();
        Obj(CreamIds.BL, box).At(stroke.BoxBottomLeft.X, stroke.BoxBottomLeft.Y);
        Obj(CreamIds.TR, box).At(stroke.BoxTopRight.X, stroke.BoxTopRight.Y);
        var lines = Obj(name + " Lines", box);
        for (var i = 0; i < CoveragePoints; i++)
        {
            var p = Vector3.Lerp(stroke.Start, stroke.End, i / (float)(CoveragePoints - 1));
            Obj($"Point {i + 1}", box).At(p.X, p.Y).Tagged(CreamIds.TriggerCheck).Trigger(PointSize, PointSize);
        }

        tube.Nozzle.AddComponent<CreamCompleteCheck>(c =>
        {
            c.completeCheck = box;
            c.activeCream = cream;
        });
        drawing = tube.Go.AddComponent<DragDrop_HandASMR>(m =>
        {
            m.line = StrokePainter.Stroke(name + " Stroke", mask);
            m.lineParent = lines;
            m.startingPoint = tube.Nozzle;
            m.startWidth = m.endWidth = LineWidth * SoftMask.CoreWidth;
            m.lineDrawArea = box;
            m.creamApplySound = CreamSounds.Squeeze(tube.Go);
        });
        drawing.enabled = false;
        return new CreamArea(cream, box, stroke, trayY);
    }

    private static void Fill(CreamTube t, TemplateKit kit, TubeParts tube, CreamArea area, GameObject spread)
    {
        t.Tray = kit.Tray;
        t.creamSprite = area.cream;
        t.traySelectSfx = CreamSounds.Pick(tube.Go);
        t.spreadIndication = spread;
        t.nozzleTrigger = tube.Nozzle.GetComponent<Platform.Physics.BoxCollider2D>();
        var check = tube.Nozzle.GetComponent<CreamCompleteCheck>()!;
        check.Counted = t.PointCovered;
        check.Completed = t.ActivityEnd;
    }

    /// <summary>
    /// The tube's hints. Select: a tap on the tube where it lies, once the tray is in. Drag: from
    /// the tube in its drawing pose to where its nozzle meets the stroke's start. Spread: on from there,
    /// so that the nozzle runs the whole stroke.
    /// </summary>
    private static (GameObject select, GameObject drag, GameObject spread) Hints(TemplateKit kit, TubeParts tube, CreamStroke stroke, float takenY)
    {
        var select = Hint("Tube Select Hint", tube.Go.transform, Vector3.Zero, new Vector3(0, 0.6f, 0));
        select.SetActive(false);
        var pose = new Vector3(kit.Scene.Tray.Settings.InX + OnTray.X, takenY, 0);
        var strokeStart = stroke.Start - NozzleBelow;
        var drag = Hint("Tube Drag Hint", kit.Root.transform, pose, strokeStart);
        var spread = Hint("Tube Spread Hint", kit.Root.transform, strokeStart, stroke.End - NozzleBelow, 1.4f);
        drag.SetActive(false);
        spread.SetActive(false);
        return (select, drag, spread);
    }

    /// <summary>A pointing hand that goes from <paramref name="from"/> to <paramref name="to"/> (local) while shown.</summary>
    public static GameObject Hint(string name, Transform parent, Vector3 from, Vector3 to, float seconds = 1.2f) =>
        Obj(name, parent).At(from.X, from.Y).Sprite(HandHint.Art, SortingLayerNames.Hints, 10, HandHint.Fingertip).With<HandHint>(h =>
        {
            h.from = from;
            h.to = to;
            h.seconds = seconds;
        });
}
