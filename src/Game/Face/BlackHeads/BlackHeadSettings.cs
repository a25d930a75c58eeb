using TouchCare.Game.Face.RepairGlue;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>
/// One black head activity for <see cref="BlackHeadMachine"/>: the face and the nose differ only in
/// these values (pulse and shine, zoom, when the squeeze sounds, which praise plays, the glue member,
/// their attach operations).
/// </summary>
public sealed record BlackHeadSettings
{
    public required string ActivityName { get; init; }
    public required Func<GameManager, FaceBlackHeadPimpleRemovalActivityData> Data { get; init; }
    public required FaceCounter Counter { get; init; }
    public required GlueMember Glue { get; init; }
    /// <summary>The current head's parent pulses and its shine shows.</summary>
    public bool Pulse { get; init; }
    public required float Zoom { get; init; }
    /// <summary>The size a plug grows to and keeps on the extractor and the tray: the nose's are smaller, to fit the nose.</summary>
    public float PlugScale { get; init; } = 1f;
    /// <summary>"Squeez Black Head" plays at the contact; otherwise when the extractor has pulled.</summary>
    public bool SqueezeSoundAtContact { get; init; }
    /// <summary>A small praise plays as the plug comes onto the extractor.</summary>
    public bool SmallTaskSound { get; init; }
    /// <summary>A level-complete praise plays when the emptied tray is back.</summary>
    public bool TrayBackSound { get; init; }
    /// <summary>"Any Object Comes in Screen" plays with the opening hint.</summary>
    public bool OpenHintSound { get; init; }
    /// <summary>The extractor's first-press hint.</summary>
    public required string FirstPressHint { get; init; }
    /// <summary>How many heads the mark table of the wiping names; the list must hold at least this many.</summary>
    public required int HeadsNamed { get; init; }

    public required Action<GameObject> ArmHead { get; init; }
    public required Action<GameObject> DisarmHead { get; init; }
    public required Action<GameObject> ArmTray { get; init; }
    public required Action<GameObject> DisarmTray { get; init; }

    /// <summary>What is wrong with the activity's scene data (its lists against each other and the tables); empty when it can play.</summary>
    public IEnumerable<string> Validate(GameManager gm)
    {
        var d = Data(gm);
        var n = d.pimplesList.Count;
        if (d.pimpleRemovalTool is null) yield return "the extractor is missing";
        if (gm.faceActivities.faceHairActivityData.tray is null) yield return "the tray is missing";
        if (n < HeadsNamed) yield return $"{n} black heads where the wiping names {HeadsNamed}";
        if (d.pimplePositions.Count < n) yield return $"{d.pimplePositions.Count} squeeze places for {n} black heads";
        if (d.pimpleRemovalPositionOnTray.Count < n) yield return $"{d.pimpleRemovalPositionOnTray.Count} extractor places over the tray for {n} black heads";
        if (d.pimplePositionOnTray.Count < n) yield return $"{d.pimplePositionOnTray.Count} plug places on the tray for {n} black heads";
        foreach (var problem in Glue.Validate(gm)) yield return problem;
    }
}
