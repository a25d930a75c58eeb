using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.RepairGlue;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>
/// Plays the glue and black head activities as a player would: the first move of each tool along the
/// hint hand's path (press where the hand starts, glide to where the hint shown after the press ends),
/// later moves onto what the screen marks (a glue spot's marker, the next head, the tray).
/// </summary>
public static class GlueDriver
{
    public static Vector2 V(Vector3 v) => new(v.X, v.Y);
    private static IndicationManager Hints => IndicationManager.Instance!;
    private static GameManager Gm => GameManager.instance!;
    /// <summary>From a tool's pivot (the nozzle, the extractor's loop) up to where a finger takes it.</summary>
    public static Vector2 Grip => new(0, 0.6f);

    public static void AssertCleanLog(GameHost host) =>
        Assert.True(!host.Log.Lines.Any(l => l.Level != LogLevel.Info),
            "log: " + string.Join(" | ", host.Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Text)));

    /// <summary>Waits for the hint <paramref name="id"/>, presses where its hand starts and glides to where the hint shown then ends.</summary>
    public static void FollowHint(GameHost host, string id, int frames = 20)
    {
        host.RunUntil(() => Hints.ShownHint == id, 5, "the hint " + id);
        // A player waits until the tool the hand starts on is there and can be taken.
        var start = V(Hints.GetIndicationData(id).startPosition);
        host.RunUntil(() => Platform.Physics.Physics2D.OverlapPointAll(start).Any(c => c.GetComponent<TouchCare.Game.Care.Drag>() is not null), 3,
            "a tool where the hint " + id + " starts");
        host.Step(0.3f);
        host.Press(start);
        var now = Hints.ShownHint ?? id;
        host.MoveTo(V(Hints.GetIndicationData(now).endPosition), frames);
    }

    /// <summary>When the 3-2-1 countdown runs, the player waits for the advert and closes it.</summary>
    public static void SitThroughAdvert(GameHost host)
    {
        host.Frames(1);
        if (!Gm.loadingAD!.activeSelf) return;
        host.RunUntil(() => host.AdNetwork.Window is not null, 4, "the interstitial after the countdown");
        host.AdNetwork.CloseNow();
        host.Frames(2);
    }

    /// <summary>Takes the tool by its grip and glides its pivot to <paramref name="to"/>, keeping the pointer down.</summary>
    public static void Carry(GameHost host, GameObject tool, Vector2 to, int frames = 20)
    {
        host.Press(V(tool.transform.position) + Grip);
        host.MoveTo(to, frames);
    }

    private static GameObject? MarkedSpot(RepairGlueData data) =>
        data.firstLayerOfRepairGlue.FirstOrDefault(s => s.IsLive() && RepairGlueStep.Marker(s) is { activeInHierarchy: true });

    /// <summary>Glues every spot of the member: the first along the hints, then each spot as its marker shows.</summary>
    public static void Glue(GameHost host, GlueMember member)
    {
        var data = member.Data(Gm);
        var tool = data.repairGlueTool;
        FollowHint(host, RepairGlueIds.RepairGlueHint);
        host.RunUntil(() => tool.GetComponent<FaceBlackHeadRepairGlueDrag>() is null, 2, "the glue contact");
        host.Release();
        for (var k = 1; k < data.firstLayerOfRepairGlue.Count; k++)
        {
            host.RunUntil(() => MarkedSpot(data) is not null && tool.GetComponent<FaceBlackHeadRepairGlueDrag>() is not null, 5, $"glue spot {k} marked");
            Carry(host, tool, V(MarkedSpot(data)!.transform.position));
            host.RunUntil(() => tool.GetComponent<FaceBlackHeadRepairGlueDrag>() is null, 2, $"glue contact {k}");
            host.Release();
        }
    }

    /// <summary>Rubs every spot with the tissue: onto the first along the hints, then the tissue rests on each marked spot until it is wiped.</summary>
    public static void Wipe(GameHost host, GlueMember member)
    {
        var data = member.Data(Gm);
        var spots = data.firstLayerOfRepairGlue.ToList();
        host.RunUntil(() => Hints.ShownHint == FaceToolIds.TissueHint, 6, "the tissue hint");
        FollowHint(host, FaceToolIds.TissueHint);
        foreach (var spot in spots)
        {
            if (spot.IsLive() && RepairGlueStep.Marker(spot) is { activeInHierarchy: true }) host.MoveTo(V(spot.transform.position), 10);
            host.RunUntil(() => !spot.IsLive(), 4, "spot " + spot.name + " wiped");
            host.Frames(1);
        }
        host.Release();
    }

    /// <summary>Takes every head out: the first along the hints, then each head as the extractor is back; each plug to the tray along the "Tray" hint.</summary>
    public static void Extract(GameHost host, BlackHeadSettings s)
    {
        var data = s.Data(Gm);
        var tool = data.pimpleRemovalTool;
        for (var k = 0; k < data.pimplesList.Count; k++)
        {
            if (k == 0) FollowHint(host, BlackHeadMachine.PimpleRemovalHint);
            else
            {
                host.RunUntil(() => tool.GetComponent<FacePimpleRemovalDrag>() is not null && tool.GetComponent<Platform.Physics.BoxCollider2D>() is not null,
                    4, $"the extractor back for head {k}");
                Carry(host, tool, V(data.pimplesList[k].secondLayer.position));
            }
            host.RunUntil(() => tool.GetComponent<FacePimpleRemovalDrag>() is null, 2, $"contact with head {k} (extractor at {tool.transform.position}, head at {data.pimplesList[k].secondLayer.position}, hint {Hints.ShownHint})");
            host.Release();
            host.RunUntil(() => tool.transform.childCount > 0 && tool.GetComponent<FacePimpleRemovalDrag>() is not null, 5, $"plug {k} on the extractor");
            host.RunUntil(() => Hints.ShownHint == FaceToolIds.TrayHint, 1, "the tray hint");
            Carry(host, tool, V(Hints.GetIndicationData(FaceToolIds.TrayHint).endPosition));
            host.RunUntil(() => tool.transform.childCount == 0, 3, $"plug {k} on the tray");
            host.Release();
        }
    }

    /// <summary>A whole pimple activity: every pimple pulled to the tray, then its spots glued and wiped.</summary>
    public static void PullGlueWipe(GameHost host, Game.Face.Pimples.PimpleSettings s, GlueMember glue)
    {
        Pull(host, s);
        Glue(host, glue);
        Wipe(host, glue);
    }

    /// <summary>
    /// Pulls every pimple: the first along the hints, then each pimple as the tweezer is back; waits for the
    /// pull, then carries the pus to the tray along the "Tray" hint.
    /// </summary>
    public static void Pull(GameHost host, Game.Face.Pimples.PimpleSettings s)
    {
        for (var k = 0; k < s.Data(Gm).facePimpleData.Count; k++) PullOne(host, s, k);
    }

    /// <summary>Pulls pimple <paramref name="k"/> and lays its pus on the tray (the first along the hints).</summary>
    public static void PullOne(GameHost host, Game.Face.Pimples.PimpleSettings s, int k)
    {
        var data = s.Data(Gm);
        var tool = Gm.faceActivities.faceHairActivityData.tweezerTool;
        bool Armed() => tool.GetComponent<Game.Face.Pimples.FacePimpleTweezerDrag>() is not null;
        var pus = data.facePimpleData[k].pus.transform;
        // A player who has pressed the tweezer already goes straight for the pimple.
        if (k == 0 && Gm.counterForIndication == 0) FollowHint(host, FaceToolIds.TweezerHint);
        else
        {
            host.RunUntil(() => Armed() && data.facePimpleData[k].bonesPimpleLayer.GetComponent<Platform.Physics.BoxCollider2D>() is not null, 4, $"the tweezer back for pimple {k}");
            Carry(host, tool, V(data.facePimpleData[k].bonesPimpleLayer.transform.position));
        }
        host.RunUntil(() => !Armed(), 2, $"contact with pimple {k} (tweezer at {tool.transform.position}, hint {Hints.ShownHint}, drag {tool.GetComponent<Game.Face.Pimples.FacePimpleTweezerDrag>()?.isDragging}, target {data.facePimpleData[k].bonesPimpleLayer.GetComponent<Platform.Physics.BoxCollider2D>()?.enabled} {data.facePimpleData[k].bonesPimpleLayer.activeInHierarchy}, pointer {host.Input.Position}, {host.Input.Buttons[0]})");
        host.Release();
        host.RunUntil(() => Armed() && pus.IsChildOf(tool.transform), 5, $"pus {k} on the tweezer");
        host.RunUntil(() => Hints.ShownHint == FaceToolIds.TrayHint, 1, "the tray hint");
        Carry(host, tool, V(Hints.GetIndicationData(FaceToolIds.TrayHint).endPosition));
        host.RunUntil(() => !pus.IsChildOf(tool.transform), 3, $"pus {k} on the tray");
        host.Release();
    }

    /// <summary>
    /// Treats every pus pimple: the needle onto it (the first along the hints), two pinches where the
    /// two-finger hint shows (<paramref name="pinch"/>: with two fingers, or the S key), then the tissue
    /// rests on the dirt until both blobs are wiped.
    /// </summary>
    public static void Pus(GameHost host, Action<GameHost, Vector2>? pinch = null)
    {
        pinch ??= TwoFingers;
        var data = Gm.faceActivities.facePusActivityData;
        var needle = data.pimpleRemovalTool;
        var tissue = Gm.faceActivities.faceDustActivity.faceDustTissueActivityData.tissueBoxTool.gameObject;
        bool Armed() => needle.GetComponent<Game.Face.Pus.FacePusPimpleRemovalDrag>() is not null;
        for (var k = 0; k < data.facePusData.Count; k++)
        {
            var p = data.facePusData[k];
            if (k == 0) FollowHint(host, Game.Face.Pus.FacePusIds.OpeningHint);
            else
            {
                host.RunUntil(() => Armed() && p.pusLayer.gameObject.GetComponent<Platform.Physics.BoxCollider2D>() is not null, 4, $"the needle back for pimple {k}");
                host.Step(0.6f);
                host.Press(V(needle.transform.position + Game.Face.Pus.FacePusScene.NeedleGrip));
                host.MoveTo(V(p.pusLayer.position), 20);
            }
            host.RunUntil(() => !Armed(), 2, $"the needle on pus pimple {k}");
            host.Release();
            foreach (var stage in new[] { "first", "second" })
            {
                host.RunUntil(() => p.handIndication.activeInHierarchy, 5, $"the {stage} pinch hint of pimple {k}");
                pinch(host, V(p.pusLayer.position));
            }
            host.RunUntil(() => tissue.GetComponent<Game.Face.Pus.FacePusTissueDrag>() is not null, 4, $"the tissue for pimple {k}");
            if (k == 0) FollowHint(host, FaceToolIds.TissueHint);
            else Carry(host, tissue, V(tissue.transform.position));
            host.MoveTo(V(p.firstDirtyLayer.position) + new Vector2(0, 0.15f), 10);
            host.RunUntil(() => !p.secondDirtyLayer.gameObject.IsLive() || Gm.counterForFacePusPimpleRemoval > k, 6, $"the dirt of pimple {k} wiped");
            host.Release();
        }
    }

    /// <summary>Two fingers either side of the point closing fast, as a player's pinch does.</summary>
    public static void TwoFingers(GameHost host, Vector2 at) => host.Pinch(at, 1.4f, 0.2f, 3);

    /// <summary>
    /// Pulls every piece out of the lips (the first along the hints, then each piece as the tweezer is
    /// back), lays each on the tray along the "Tray" hint, then lays the mask on the lips along its hints.
    /// </summary>
    public static void LipsInjury(GameHost host, bool mask = true)
    {
        var data = Gm.lipsActivities.lipsInjuryActivityData;
        var tool = Gm.faceActivities.faceHairActivityData.tweezerTool;
        bool Armed() => tool.GetComponent<Game.Face.Pimples.FacePimpleTweezerDrag>() is not null;
        for (var k = 0; k < data.injuryObjects.Count; k++)
        {
            var piece = data.injuryObjects[k].transform;
            if (k == 0) FollowHint(host, FaceToolIds.TweezerHint);
            else
            {
                host.RunUntil(() => Armed() && piece.gameObject.GetComponent<Platform.Physics.BoxCollider2D>() is not null, 4, $"the tweezer back for piece {k}");
                Carry(host, tool, V(Game.Face.LipsInjury.LipsInjuryScene.Grip(k)));
            }
            host.RunUntil(() => !Armed(), 2, $"contact with piece {k} (tweezer at {tool.transform.position})");
            host.Release();
            host.RunUntil(() => Armed() && piece.IsChildOf(tool.transform), 5, $"piece {k} on the tweezer");
            Carry(host, tool, V(Hints.GetIndicationData(FaceToolIds.TrayHint).endPosition));
            host.RunUntil(() => !piece.IsChildOf(tool.transform), 3, $"piece {k} on the tray");
            host.Release();
        }
        if (!mask) return;
        FollowHint(host, Game.Face.LipsInjury.LipsInjuryIds.MaskToolHint);
        host.RunUntil(() => data.lipsMaskTool.GetComponent<Game.Face.LipsInjury.LipsInjuryMaskDrag>() is null, 2, "the mask on the lips");
        host.Release();
        // The player watches the mask work until the lips are well.
        host.RunUntil(() => !data.upLipsLayer.activeInHierarchy, 3, "the lips healed");
    }
}
