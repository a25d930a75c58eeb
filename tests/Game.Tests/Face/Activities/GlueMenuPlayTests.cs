/*
 * Plays five face levels the way a returning player reaches them: the saved preferences mark the
 * level as opened, its menu button starts it, and the drivers carry it to the finish panel.
 * MenuWithLevelOpen prepares the preferences and gives back the host with the button's label,
 * which StartLevel then needs to find the level. From there each test calls the drivers in the
 * order of the level's own activities, which come from the game's level data and not from the
 * test, so a change to that data breaks the matching walk here. Finish waits for the panel and
 * checks the log.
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

/// <summary>The levels with the glue and black head activities, played from the menu to the finish panel by a player who has opened them.</summary>
[Collection("World")]
public class GlueMenuPlayTests
{
    /// <summary>The menu with the face level <paramref name="levelNo"/> opened earlier; returns its button's label.</summary>
    private static (GameHost, string) MenuWithLevelOpen(int levelNo)
    {
        // The level number counts within the face category, while the preferences and the labels
        // go by the place among all visible menu levels. The list is therefore built from the
        // scenes in the build and searched for both category and number.
        var position = MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name)).FindIndex(l => l.category == sceneName.Face_ASMR && l.levelNo == levelNo);
        // FindIndex gives -1 when nothing matches, which would otherwise end up in the preference
        // keys and as the label "LEVEL 0".
        Assert.True(position >= 0, $"face level {levelNo} is in the menu");
        // The preferences go in through the before hook, so that they are already set when the
        // menu comes up and reads which levels are open.
        var host = FaceMenuPlayTests.ToMenu(before: h =>
        {
            h.World.Prefs.SetInt(PrefKeys.LevelButton(position), 1);
            h.World.Prefs.SetInt(PrefKeys.Level, position);
        });
        // Positions start at zero and labels at one: a level found at position 8 is on the button
        // "LEVEL 9".
        return (host, "LEVEL " + (position + 1));
    }

    private static void Finish(GameHost host)
    {
        // The limit of 8 covers only the stretch from the last wipe to the panel, since the
        // drivers have already played everything before it.
        host.RunUntil(() => GameManager.instance!.finishPanel!.activeSelf, 8, "the finish panel");
        GlueDriver.AssertCleanLog(host);
    }

    [Fact]
    public void Face_injury_face_dust_and_nose_injury()
    {
        var (host, label) = MenuWithLevelOpen(6);
        FaceMenuPlayTests.StartLevel(host, label, advert: true);
        // Pins the activities behind level number 6, so a reordered menu fails here with a clear
        // difference and not later inside a driver.
        Assert.Equal([Face_Activities.FaceInjuryRepairGlueActivity, Face_Activities.FaceDustActivity, Face_Activities.NoseRepairGlueActivity],
            LevelManager.instance!.CurrentLevel.toolsList);
        GlueDriver.Glue(host, FaceInjuryGlue.Member);
        GlueDriver.Wipe(host, FaceInjuryGlue.Member);
        GlueDriver.SitThroughAdvert(host);
        FaceActivityDriver.PlayFaceDust(host);
        GlueDriver.Glue(host, NoseInjuryGlue.Member);
        GlueDriver.Wipe(host, NoseInjuryGlue.Member);
        Assert.All(GameManager.instance!.noseActivities.noseRepairGlueData.injuryLayer, l => Assert.True(l.color.a < 0.05f));
        Finish(host);
    }

    [Fact]
    public void Face_black_heads_red_hairs_and_nose_black_heads()
    {
        var (host, label) = MenuWithLevelOpen(7);
        FaceMenuPlayTests.StartLevel(host, label, advert: true);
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
        var (host, label) = MenuWithLevelOpen(9);
        FaceMenuPlayTests.StartLevel(host, label, advert: true);
        // Pulling comes first because the glue belongs on spots that have been emptied; the three
        // stages are called one by one, each with the member it needs.
        GlueDriver.Pull(host, Game.Face.Pimples.FacePimples.Settings);
        GlueDriver.Glue(host, Game.Face.Pimples.FacePimples.Glue);
        GlueDriver.Wipe(host, Game.Face.Pimples.FacePimples.Glue);
        GlueDriver.SitThroughAdvert(host);
        GlueDriver.Pull(host, Game.Face.NosePimples.NosePimples.Settings);
        GlueDriver.Glue(host, Game.Face.NosePimples.NosePimples.Glue);
        GlueDriver.Wipe(host, Game.Face.NosePimples.NosePimples.Glue);
        Finish(host);
    }

    [Fact]
    public void Face_pus_with_two_fingers_and_nose_pimples()
    {
        var (host, label) = MenuWithLevelOpen(10);
        FaceMenuPlayTests.StartLevel(host, label, advert: true);
        GlueDriver.Pus(host);
        // The first advert falls inside the pus activity, between squeezing and gluing; the second
        // separates it from the nose pimples.
        GlueDriver.SitThroughAdvert(host);
        GlueDriver.Glue(host, Game.Face.Pus.FacePusGlue.Member);
        GlueDriver.Wipe(host, Game.Face.Pus.FacePusGlue.Member);
        GlueDriver.SitThroughAdvert(host);
        GlueDriver.Pull(host, Game.Face.NosePimples.NosePimples.Settings);
        GlueDriver.Glue(host, Game.Face.NosePimples.NosePimples.Glue);
        GlueDriver.Wipe(host, Game.Face.NosePimples.NosePimples.Glue);
        Finish(host);
    }

    [Fact]
    public void Lips_injury_and_face_pimples()
    {
        var (host, label) = MenuWithLevelOpen(11);
        FaceMenuPlayTests.StartLevel(host, label, advert: true);
        GlueDriver.LipsInjury(host);
        GlueDriver.SitThroughAdvert(host);
        GlueDriver.Pull(host, Game.Face.Pimples.FacePimples.Settings);
        GlueDriver.Glue(host, Game.Face.Pimples.FacePimples.Glue);
        GlueDriver.Wipe(host, Game.Face.Pimples.FacePimples.Glue);
        Finish(host);
    }
}
