using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.RepairGlue;

/// <summary>
/// Builds what every glue activity needs: its spots (glue drawn inside a mask of the activity's own
/// group that grows during the glue state, and a marker), and the glue tube's states over each spot,
/// whose end event calls the activity's handler. Glue spots sort above the face's wound and mark
/// layers, markers above them.
/// </summary>
public static class RepairGlueScene
{
    public const float GlueSeconds = 1.2f;
    public const int SpotOrder = 26, MarkerOrder = 28;

    /// <summary>A point of the 640×760 face canvas (pixels, y down) in the face's own space.</summary>
    public static Vector3 Canvas(float px, float py) => new((px - 320f) / 100f, (380f - py) / 100f, 0);

    /// <summary>The spot states, shared by every spot: the mask grows from nothing over the glue time.</summary>
    public static AnimatorController SpotController()
    {
        var clip = new AnimationClip("Glue Spot", GlueSeconds)
            .Scale(MaskName, (0f, 0f), (0.3f, 0.15f), (GlueSeconds - 0.1f, 1f), (GlueSeconds, 1f));
        var c = AnimatorController.Build().State(RepairGlueIds.IdleState, new AnimationClip("Glue Spot Idle", 0.1f), isDefault: true);
        for (var n = 1; n <= RepairGlueIds.SpotStates; n++) c.State(RepairGlueIds.SpotState(n), clip);
        return c;
    }

    public const string MaskName = "Glue Mask", MarkerName = "Marker";

    /// <summary>
    /// The rub the wiping hint shows over a spot (world units): onto the spot, then small strokes back and
    /// forth across it, ending on it. The hand spends about <see cref="RubOnSpotSeconds"/> on the spot, more
    /// than the wiping of a spot needs (102 steps of 0.02 s), so a finger that follows it wipes the spot.
    /// </summary>
    public static Vector3[] Rub(Vector3 spot)
    {
        (float x, float y)[] strokes = [(0.22f, 0.1f), (-0.22f, -0.1f), (0.22f, -0.1f), (-0.22f, 0.1f)];
        var points = new List<Vector3> { spot };
        for (var pass = 0; pass < RubPasses; pass++)
            foreach (var (x, y) in strokes) points.Add(spot + new Vector3(x, y, 0));
        return [.. points];
    }

    public const int RubPasses = 3;
    public const float RubOnSpotSeconds = 2.4f;

    /// <summary>How long the whole wiping hint takes from the tissue at <paramref name="from"/>: the hand goes at one pace, so that it spends <see cref="RubOnSpotSeconds"/> on the rub.</summary>
    public static float RubSeconds(Vector3 from, Vector3 spot)
    {
        var rub = Rub(spot);
        var length = Vector3.Distance(rub[^1], spot);
        for (var i = 1; i < rub.Length; i++) length += Vector3.Distance(rub[i - 1], rub[i]);
        return RubOnSpotSeconds * (length + Vector3.Distance(from, spot)) / length;
    }

    /// <summary>A glue spot under <paramref name="parent"/> at a point of its space, drawn at <paramref name="scale"/>; the marker is drawn at <paramref name="markerScale"/> of the face.</summary>
    public static GameObject Spot(string name, GameObject parent, Vector3 at, float scale, float markerScale, int maskGroup)
    {
        var spot = Obj(name, parent).At(at.X, at.Y).Scaled(scale).Sprite("face/glue/glue_spot.svg", "Character", SpotOrder);
        var sr = spot.GetComponent<SpriteRenderer>()!;
        sr.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        sr.maskGroup = maskGroup;
        Obj(MaskName, spot).Scaled(0).AddComponent<SpriteMask>(m => { m.sprite = Art("face/glue/glue_spot.svg"); m.maskGroup = maskGroup; });
        Obj(MarkerName, spot).Scaled(markerScale / scale).Sprite("face/glue/glue_marker.svg", "Character", MarkerOrder).Inactive();
        spot.AddComponent<Animator>(a =>
        {
            a.controller = SpotController();
            a.enabled = false;
        });
        return spot;
    }

    /// <summary>
    /// A glue state of the tube over a spot at <paramref name="spot"/> (world units): it comes down onto
    /// the spot, squeezes while it spreads the glue, lifts, and calls <paramref name="handler"/> at the end.
    /// </summary>
    public static void ToolState(GameObject tube, string state, Vector3 spot, string handler, Sprite squeeze, Sprite idle)
    {
        var c = tube.GetComponent<Animator>()!.controller!;
        if (c.HasState(state)) return;
        var p = new Vector2(spot.X, spot.Y);
        c.State(state, new AnimationClip(state, GlueSeconds)
            .Move("", (0f, p.X + 0.2f, p.Y + 0.3f), (0.3f, p.X, p.Y), (0.55f, p.X - 0.1f, p.Y + 0.04f), (0.8f, p.X + 0.1f, p.Y - 0.03f),
                (1.0f, p.X, p.Y), (GlueSeconds, p.X + 0.2f, p.Y + 0.35f))
            .Sprites("", (0f, idle), (0.3f, squeeze), (1.0f, idle))
            .Event(GlueSeconds, handler));
    }
}
