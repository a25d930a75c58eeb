/*
 * Plays five purpose-built levels on a simulated game host, without the menu, from the first tool
 * to the finish panel. Each test gets its host from Level, then calls the shared drivers in the
 * order in which the level lists its activities, because a driver works on the activity that is
 * current when it is called. SitThroughAdvert stands wherever the interstitial interrupts that
 * walk, and Finish ends it. The game is reached through static instances, so the class sits in the
 * "World" collection, whose classes xUnit does not run in parallel with one another.
 */
using TouchCare.Game.Face;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.Injury;
using TouchCare.Game.Face.NoseBlackHeads;
using TouchCare.Game.Face.NoseInjury;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>Levels of the glue, black head, pimple, pus and lips families, played step by step to the finish panel.</summary>
[Collection("World")]
public class GlueLevelPlayTests
{
    /// <summary>
    /// A level of these kinds, in this order, on character look <paramref name="look"/>, with an interstitial
    /// ready for the countdown after the second start. (Every level of the menu is played from its card by
    /// <see cref="FaceMenuLevelsPlayTests"/>; these walk the glue families step by step.)
    /// </summary>
    private static GameHost Level(int look, params Face_Activities[] kinds)
    {
        // The list holds just the level under test, so it is the one that loads and no menu choice
        // is needed.
        var host = FaceFixture.Host(levels: [new LevelData(look, kinds)]);
        host.AdNetwork.ForceLoaded(TouchCare.Platform.Sdk.AdUnitKind.Interstitial);
        host.Frames(2);
        return host;
    }

    private static void Finish(GameHost host)
    {
        // The log is checked after the wait, so errors logged while the panel is still on its way
        // count as well.
        host.RunUntil(() => GameManager.instance!.finishPanel!.activeSelf, 8, "the finish panel");
        GlueDriver.AssertCleanLog(host);
    }

    [Fact]
    public void Face_injury_face_dust_and_nose_injury()
    {
        var host = Level(0, Face_Activities.FaceInjuryRepairGlueActivity, Face_Activities.FaceDustActivity, Face_Activities.NoseRepairGlueActivity);
        Assert.Equal([Face_Activities.FaceInjuryRepairGlueActivity, Face_Activities.FaceDustActivity, Face_Activities.NoseRepairGlueActivity],
            LevelManager.instance!.CurrentLevel.toolsList);
        GlueDriver.Glue(host, FaceInjuryGlue.Member);
        GlueDriver.Wipe(host, FaceInjuryGlue.Member);
        GlueDriver.SitThroughAdvert(host);
        FaceActivityDriver.PlayFaceDust(host);
        GlueDriver.Glue(host, NoseInjuryGlue.Member);
        GlueDriver.Wipe(host, NoseInjuryGlue.Member);
        // The wipe is judged by what is left to see: each injury layer must be below 5% opacity,
        // so a faint remainder is accepted where an exact zero would fail.
        Assert.All(GameManager.instance!.noseActivities.noseRepairGlueData.injuryLayer, l => Assert.True(l.color.a < 0.05f));
        Finish(host);
    }

    [Fact]
    public void Face_black_heads_red_hairs_and_nose_black_heads()
    {
        var host = Level(1, Face_Activities.FaceBlackHeadActivity, Face_Activities.FaceHairRedDotActivity, Face_Activities.NoseBlackHeadActivity);
        // Black heads need a stage before the glue: the spots are extracted using Settings, and
        // only then does the Glue member describe what is laid on and wiped off.
        GlueDriver.Extract(host, FaceBlackHeads.Settings);
        GlueDriver.Glue(host, FaceBlackHeads.Glue);
        GlueDriver.Wipe(host, FaceBlackHeads.Glue);
        GlueDriver.SitThroughAdvert(host);
        FaceActivityDriver.PlayRedHairs(host);
        GlueDriver.Extract(host, NoseBlackHeads.Settings);
        GlueDriver.Glue(host, NoseBlackHeads.Glue);
        GlueDriver.Wipe(host, NoseBlackHeads.Glue);
        Finish(host);
    }

    [Fact]
    public void Face_pimples_and_nose_pimples()
    {
        var host = Level(0, Face_Activities.FacePimpleActivity, Face_Activities.NosePimpleActivity);
        GlueDriver.PullGlueWipe(host, Game.Face.Pimples.FacePimples.Settings, Game.Face.Pimples.FacePimples.Glue);
        GlueDriver.SitThroughAdvert(host);
        GlueDriver.PullGlueWipe(host, Game.Face.NosePimples.NosePimples.Settings, Game.Face.NosePimples.NosePimples.Glue);
        Finish(host);
    }

    [Fact]
    public void Face_pus_with_two_fingers_and_nose_pimples()
    {
        var host = Level(1, Face_Activities.FacePusActivity, Face_Activities.NosePimpleActivity);
        GlueDriver.Pus(host);
        GlueDriver.SitThroughAdvert(host);
        GlueDriver.Glue(host, Game.Face.Pus.FacePusGlue.Member);
        GlueDriver.Wipe(host, Game.Face.Pus.FacePusGlue.Member);
        // Pus has an advert between the squeezing and its glue as well as one after the wipe, so
        // this level of two activities sits through two adverts.
        GlueDriver.SitThroughAdvert(host);
        GlueDriver.PullGlueWipe(host, Game.Face.NosePimples.NosePimples.Settings, Game.Face.NosePimples.NosePimples.Glue);
        Finish(host);
    }

    [Fact]
    public void Lips_injury_and_face_pimples()
    {
        var host = Level(2, Face_Activities.LipsInjuryActivity, Face_Activities.FacePimpleActivity);
        // The lips take neither glue nor wipe, so a single driver call covers the whole activity
        // and the advert follows directly.
        GlueDriver.LipsInjury(host);
        GlueDriver.SitThroughAdvert(host);
        GlueDriver.PullGlueWipe(host, Game.Face.Pimples.FacePimples.Settings, Game.Face.Pimples.FacePimples.Glue);
        Finish(host);
    }
}
