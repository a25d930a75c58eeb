using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.RepairGlue;

/// <summary>When the "Tissue" hint shows and the first-press hint switch is cleared for the wiping.</summary>
public enum TissueHintTiming
{
    /// <summary>With the last glued spot, as the glue tool leaves.</summary>
    AtGlueEnd,
    /// <summary>As the tissue comes in.</summary>
    AtTissueStart,
    /// <summary>Half a second after the tissue comes in, with the "Any Object Comes in Screen" sound.</summary>
    AfterTissueStart,
}

/// <summary>
/// One activity's use of the glue step (<see cref="RepairGlueStep"/>): its record and spot counter,
/// the spot and tool states per spot, its hints and sounds, its wiping limit, the layers that fade
/// with each spot, its end, and the attach operations of its own classes. A new glue activity is one
/// of these records plus its thin classes.
/// </summary>
public sealed record GlueMember
{
    /// <summary>The activity name the member runs under ("Face Injury").</summary>
    public required string ActivityName { get; init; }
    public required Func<GameManager, RepairGlueData> Data { get; init; }
    public required FaceCounter Counter { get; init; }
    /// <summary>Spot state and tool state for each spot, in glue order; the record holds exactly this many spots.</summary>
    public required IReadOnlyList<(string Spot, string Tool)> States { get; init; }
    /// <summary>The spots' markers show while a spot waits.</summary>
    public bool Marker { get; init; } = true;
    /// <summary>"Tooth Paste Loop" plays from the contact to the end of the glue animation.</summary>
    public bool ContactSound { get; init; } = true;
    /// <summary>"Any Object Comes in Screen" plays with the "Repair Glue" hint.</summary>
    public bool GlueHintSound { get; init; }
    /// <summary>First-press hints of the glue tool and of the tissue.</summary>
    public required string ToolPressHint { get; init; }
    public required string TissuePressHint { get; init; }
    public TissueHintTiming TissueHint { get; init; } = TissueHintTiming.AtTissueStart;
    /// <summary>A spot fades while its value is at least this; the next step completes it.</summary>
    public required float WipeLimit { get; init; }
    /// <summary>"Cleaning With Tissue" stops as each spot is wiped, not only at the end.</summary>
    public bool StopTissueSoundPerSpot { get; init; }
    /// <summary>"Cleaning With Tissue" starts again at every wiping step.</summary>
    public bool TissueSoundPerStep { get; init; }
    /// <summary>The activity's own layers that fade while spot <c>k</c> is wiped to value <c>v</c>.</summary>
    public required Action<GameManager, int, float> LinkedFade { get; init; }
    /// <summary>How many level-complete sounds the end plays.</summary>
    public int EndSounds { get; init; } = 1;
    /// <summary>What the activity tidies at its end, before the next activity starts.</summary>
    public Action<GameManager>? OnEnd { get; init; }
    /// <summary>Checks of the activity's own lists against its tables, beyond the spots.</summary>
    public Func<GameManager, IEnumerable<string>>? ExtraChecks { get; init; }

    public required Action<GameObject> ArmTool { get; init; }
    public required Action<GameObject> DisarmTool { get; init; }
    public required Action<GameObject> ArmSpot { get; init; }
    public required Action<GameObject> DisarmSpot { get; init; }
    public required Action<GameObject> ArmFader { get; init; }
    public required Action<GameObject> DisarmFader { get; init; }

    /// <summary>What is wrong with the member's scene data; empty when it can play.</summary>
    public IEnumerable<string> Validate(GameManager gm)
    {
        var data = Data(gm);
        if (data.repairGlueTool is null || data.repairGlueParent is null)
        {
            yield return "the glue tool or the spots' parent is missing";
            yield break;
        }
        var spots = data.firstLayerOfRepairGlue;
        if (spots.Count != States.Count)
            yield return $"{spots.Count} glue spots for {States.Count} glue states";
        var tool = data.repairGlueTool.GetComponent<Platform.Animation.Animator>();
        for (var k = 0; k < Math.Min(spots.Count, States.Count); k++)
        {
            var spot = spots[k];
            if (spot is null || spot.GetComponent<Platform.Rendering.SpriteRenderer>() is null || spot.transform.childCount < 2)
            {
                yield return $"glue spot {k} lacks its picture, mask or marker";
                continue;
            }
            if (spot.GetComponent<Platform.Animation.Animator>() is not { } a || !a.HasState(0, States[k].Spot))
                yield return $"glue spot {k} has no state {States[k].Spot}";
            if (tool is null || !tool.HasState(0, States[k].Tool))
                yield return $"the glue tool has no state {States[k].Tool}";
        }
        if (ExtraChecks is not null)
            foreach (var problem in ExtraChecks(gm)) yield return problem;
    }
}
