using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.RedHairs;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>Plays the face dust and red hair activities with the scripted pointer, as a player would.</summary>
public static class FaceActivityDriver
{
    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    /// <summary>A zigzag over every point of the face, row by row, for a tool whose painting spot sits at <paramref name="spot"/> from its centre.</summary>
    public static List<Vector2> Scrub(Vector3 rest, Vector3 spot)
    {
        var origin = V(GameManager.instance!.faceActivities.faceDustActivity.faceDustActivityParent.transform.parent!.position);
        var path = new List<Vector2> { V(rest) };
        var flip = false;
        foreach (var y in new[] { 1.7f, 0.75f, -0.2f, -1.15f })
        {
            float[] xs = flip ? [1.6f, -1.6f] : [-1.6f, 1.6f];
            foreach (var x in xs) path.Add(origin + new Vector2(x, y) - V(spot));
            flip = !flip;
        }
        return path;
    }

    private static TouchCare.Game.Face.FaceDust.Data.FaceDustActivity Dust => GameManager.instance!.faceActivities.faceDustActivity;

    public static void Soap(GameHost host, int framesPerSegment = 8) =>
        host.DragTool(Dust.faceDustSoapActivityData.soapTool.gameObject, Scrub(FaceDustScene.SoapRest, Vector3.Zero), framesPerSegment);

    public static void Shower(GameHost host, int framesPerSegment = 8) =>
        host.DragTool(Dust.faceDustShowerActivityData.showerTool.gameObject, Scrub(FaceDustScene.ShowerRest, FaceDustScene.WaterSpot), framesPerSegment);

    /// <summary>Rubs the tissue back and forth over the face for <paramref name="seconds"/>.</summary>
    public static void Wipe(GameHost host, float seconds)
    {
        var path = new List<Vector2> { V(FaceDustScene.TissueRest), new(-0.8f, 0.4f) };
        for (var t = 0f; t < seconds; t += 0.4f) path.Add(path.Count % 2 == 0 ? new(-0.8f, 0.4f) : new(0.8f, 0.2f));
        host.DragTool(Dust.faceDustTissueActivityData.tissueBoxTool.gameObject, path, 24);
    }

    public static void PlayFaceDust(GameHost host)
    {
        host.Step(1.2f);
        Soap(host);
        host.Step(1.2f);
        Shower(host);
        host.Step(0.6f);
        Wipe(host, 3f);
    }

    /// <summary>Drags the tweezer onto the hair, waits for the pull, drags it to the tray and waits for the activity to end.</summary>
    public static void PlayRedHairs(GameHost host)
    {
        host.Step(0.6f);
        var top = V(RedHairsScene.Spot) + new Vector2(0, 0.3f);
        var tool = GameManager.instance!.faceActivities.faceHairActivityData.tweezerTool.gameObject;
        host.DragTool(tool, [V(RedHairsScene.TweezerRest) + new Vector2(0, 1f), top + new Vector2(0, 1f), top], 10);
        host.Step(RedHairsScene.PullSeconds + 0.2f);
        var data = GameManager.instance!.faceActivities.faceHairActivityData;
        var tweezer = V(data.tweezerTool.transform.position);
        var tray = V(data.tray!.transform.position);
        host.DragTool(tool, [tweezer + new Vector2(0, 1f), tray + new Vector2(0, 1.2f), tray + new Vector2(0, 0.6f)], 10);
        host.Step(2.8f);
    }
}
