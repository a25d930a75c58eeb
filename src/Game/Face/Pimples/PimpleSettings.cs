using TouchCare.Game.Face.RepairGlue;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Pimples;

/// <summary>
/// One pimple activity for <see cref="PimpleMachine"/>: the face and the nose differ only in these values
/// (pulse, vibration, zoom, the tweezer's pulling state per pimple, the sounds around the pull, the glue
/// member, their attach operations).
/// </summary>
public sealed record PimpleSettings
{
    public required string ActivityName { get; init; }
    public required Func<GameManager, FacePimpleActivityData> Data { get; init; }
    /// <summary>The current pimple.</summary>
    public required FaceCounter Counter { get; init; }
    /// <summary>0: the pimple is to be pulled; 1: the pus hangs from the tweezer and the tray is due.</summary>
    public required FaceCounter Stage { get; init; }
    public required GlueMember Glue { get; init; }
    /// <summary>The current pimple's parent pulses.</summary>
    public bool Pulse { get; init; }
    /// <summary>The phone buzzes hard at the pull.</summary>
    public bool Vibrate { get; init; }
    /// <summary>The camera zooms to this before the pull; 0 for no zoom.</summary>
    public float Zoom { get; init; }
    /// <summary>The tweezer's pulling state for each pimple (one entry serves every pimple).</summary>
    public required IReadOnlyList<string> PullStates { get; init; }
    /// <summary>"Mucus Letting" stops at the end of the pull.</summary>
    public bool StopPullSound { get; init; }
    /// <summary>A small praise plays when the pus hangs from the tweezer and stops after the last pimple.</summary>
    public bool SmallTaskSound { get; init; }
    /// <summary>Where each pus lies on the tray (tray space); the list must hold one per pimple.</summary>
    public required IReadOnlyList<System.Numerics.Vector3> PusOnTray { get; init; }

    public required Action<GameObject> ArmTarget { get; init; }
    public required Action<GameObject> DisarmTarget { get; init; }

    public string PullState(int c) => PullStates[Math.Min(c, PullStates.Count - 1)];

    /// <summary>What is wrong with the activity's scene data; empty when it can play.</summary>
    public IEnumerable<string> Validate(GameManager gm)
    {
        var d = Data(gm);
        var n = d.facePimpleData.Count;
        if (n == 0) yield return "no pimples";
        if (gm.faceActivities.faceHairActivityData.tray is null) yield return "the tray is missing";
        if (d.pimpleParents.Count < n) yield return $"{d.pimpleParents.Count} tweezer holders for {n} pimples";
        if (PusOnTray.Count < n) yield return $"{PusOnTray.Count} places on the tray for {n} pimples";
        if (PullStates.Count != 1 && PullStates.Count < n) yield return $"{PullStates.Count} pulling states for {n} pimples";
        var tweezer = gm.faceActivities.faceHairActivityData.tweezerTool?.GetComponent<Platform.Animation.Animator>();
        foreach (var state in PullStates.Distinct())
            if (tweezer is null || !tweezer.HasState(0, state)) yield return $"the tweezer has no state {state}";
        foreach (var problem in Glue.Validate(gm)) yield return problem;
    }
}
