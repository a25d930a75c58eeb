/*
 * Checks the name tables of four glue triggers, pair by pair and in order, against lists built
 * from spot numbers. Small subclasses open up each trigger's inherited table, Table builds the
 * expected pairs, and the theory picks both by member name.
 */
using System.Collections.Generic;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.Injury;
using TouchCare.Game.Face.Pimples;
using TouchCare.Game.Face.Pus;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>Each glue trigger holds its spots' glue states, the spot's state to the tool's, in the order the spots take them.</summary>
public class GlueStatesTests
{
    /// <summary>
    /// The table is not reachable from outside the trigger, so each of these subclasses exposes it
    /// read-only without copying or sorting it.
    /// </summary>
    private sealed class BlackHeads : FaceBlackHeadRepairGlueTrigger { public IEnumerable<KeyValuePair<string, string>> Table => _animationName; }
    private sealed class Pimples : FacePimpleRepairGlueTrigger { public IEnumerable<KeyValuePair<string, string>> Table => _animationName; }
    private sealed class Pus : FacePusRepairGlueTrigger { public IEnumerable<KeyValuePair<string, string>> Table => _animationName; }
    private sealed class Injury : FaceInjuryRepairGlueTriggerDetection { public IEnumerable<KeyValuePair<string, string>> Table => _animationName; }

    /// <summary>
    /// For example, Table("Pimple_", 1) gives "Face_Glue_Animation_1" paired with
    /// "Face_Pimple_RepairGlue_Animation_1".
    /// </summary>
    private static (string, string)[] Table(string tool, params int[] spots) =>
        [.. spots.Select(n => ("Face_Glue_Animation_" + n, $"Face_{tool}RepairGlue_Animation_" + n))];

    public static TheoryData<string> Members => ["black heads", "pimples", "pus", "injury"];

    [Theory]
    [MemberData(nameof(Members))]
    public void The_glue_states_are_held_in_the_spots_order(string member)
    {
        // Spot numbers may have gaps: black heads skip 5, and injury skips 3 and 4.
        var (actual, expected) = member switch
        {
            "black heads" => (new BlackHeads().Table, Table("", 1, 2, 3, 4, 6, 7)),
            "pimples" => (new Pimples().Table, Table("Pimple_", 1, 2, 3, 4)),
            "pus" => (new Pus().Table, Table("Pus_", 1, 2, 3, 4, 5, 6)),
            _ => (new Injury().Table, Table("Injury_", 1, 2, 5, 6, 7, 8)),
        };
        // Compared as sequences, so the right pairs in another order fail too.
        Assert.Equal(expected, actual.Select(e => (e.Key, e.Value)));
    }
}
