/*
 * Checks the table that ties each activity kind to a scene object, and what loading a level does
 * with those objects. Rows pairs every kind with its field and expected name; the test walks it
 * twice, before the first frame, when all the objects must be off, and after it, when just the
 * listed kinds may be on.
 */
using TouchCare.Game.Face;
using TouchCare.Platform.Core;
using static TouchCare.Game.Face.Face_Activities;

namespace TouchCare.Game.Tests.Face;

/// <summary>The named objects of the activity kinds, and what a level switches on from them as it loads.</summary>
[Collection("World")]
public class ActivitiesDataTests
{
    /// <summary>Each kind, the field that holds its objects, and the name its family gives the object.</summary>
    private static readonly (Face_Activities kind, Func<ActivitiesData, GameObject?> field, string root)[] Rows =
    [
        (FaceDustActivity, d => d.faceDustActivity, "Face Dust Activity"),
        (FaceHairRedDotActivity, d => d.faceHairRedDotActivity, "Face Hair Red Dot Activity"),
        (FaceBlackHeadActivity, d => d.faceBlackHeadActivity, "Face Black Head Activity"),
        (FacePimpleActivity, d => d.facePimpleActivity, "Face Pimple Activity"),
        (FacePusActivity, d => d.facePusActivity, "Face Pus Activity"),
        (FaceInjuryRepairGlueActivity, d => d.faceInjuryRepairGlueActivity, "Face Injury Activity"),
        (FaceChickenPopActivity, d => d.faceChickenPopsActivity, "Face Chicken Pops Activity"),
        (HairDirtyActivity, d => d.dirtyHairActivity, "Dirty Hair Activity"),
        (EyeLenRewardedActivity, d => d.eyeLensRewardedActivity, "Eye Lens Activity"),
        (EyeDustActivity, d => d.eyeDustActivity, "Eye Dust Activity"),
        (EyeBrownActivity, d => d.eyeBrownActivity, "Eye Brown Activity"),
        (EyeLashesActivity, d => d.eyeLashesActivity.Single(), "Eye Lashes Activity"),
        (EyeChangeRewardedActivity, d => d.swellEyeChangeRewardedActivity, "Eye Swell Activity"),
        (LipsInjuryActivity, d => d.lipsInjuryActivity, "Lips Injury Activity"),
        (LipsWithTeethActivity, d => d.lipsWithTeethActivity, "Lips Teeth Activity"),
        (NoseMaskActivity, d => d.noseMaskActivity, "Nose Mask Activity"),
        (NoseRepairGlueActivity, d => d.noseRepairGlueActivity, "Nose Injury Activity"),
        (NoseBlackHeadActivity, d => d.noseBlackHeadActivity, "Nose Black Head Activity"),
        (NosePimpleActivity, d => d.nosePimpleActivity, "Nose Pimple Activity"),
    ];

    /// <summary>
    /// Besides the listed kinds, it follows one side effect: the dirty hair activity hides the
    /// character's ordinary front hair and shows its own layer.
    /// </summary>
    [Fact]
    public void A_level_switches_on_the_named_objects_of_its_kinds_only_and_the_dirty_hair_swaps_the_hair_out()
    {
        // Three kinds from different families, so the other sixteen rows must stay off.
        Face_Activities[] listed = [NoseMaskActivity, EyeLashesActivity, HairDirtyActivity];
        var host = FaceFixture.Host(levels: [new LevelData(1, listed)]);
        var d = ActivityManager.instance!.activitiesData;
        // Compares order as well as content: the enum's values come sorted by number, so a new
        // kind needs its row at the matching place in the table.
        Assert.Equal(Enum.GetValues<Face_Activities>(), Rows.Select(r => r.kind)); // a row for every kind
        foreach (var (kind, field, root) in Rows)
        {
            var go = field(d);
            Assert.True(go?.name == root, $"{kind}: {go?.name}");
            // The lookup by kind must give the very object the field holds, not merely one with
            // the same name.
            Assert.Same(go, d.RootOf(kind));
            Assert.False(go!.activeSelf, $"{kind} is on before the level loads");
        }
        Assert.Equal("Character hair_front", d.hairLayer!.name);
        // The hair is on before the level loads, so finding it off later proves that the load
        // switched it.
        Assert.True(d.hairLayer.activeSelf);

        // The single frame in which the level loads; the checks above must come before it and
        // those below after it.
        host.Frame();
        foreach (var (kind, field, _) in Rows)
            Assert.True(field(d)!.activeSelf == listed.Contains(kind), $"{kind}: on {field(d)!.activeSelf}");
        Assert.False(d.hairLayer.activeSelf);
        Assert.True(FaceFixture.Gm.hairActivities.dirtyHairActivityData.dirtyHairLayers[1].dirtyHairParent.activeSelf);
        host.AssertCleanLog();
    }
}
