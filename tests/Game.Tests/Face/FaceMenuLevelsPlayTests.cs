using TouchCare.Game.Face;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Face.Activities;
using TouchCare.Game.Tests.Shell;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Tests.Face;

/// <summary>Every face level of the menu, opened from its card, played by following the hint hand alone to the finish panel, then Next.</summary>
[Collection("World")]
public class FaceMenuLevelsPlayTests
{
    /// <summary>The menu positions of the face levels, in menu order.</summary>
    public static TheoryData<int> Positions()
    {
        var menu = MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name));
        return new(Enumerable.Range(0, menu.Count).Where(p => menu[p].category == sceneName.Face_ASMR));
    }

    [Theory]
    [MemberData(nameof(Positions))]
    public void A_face_level_from_its_card_to_next_by_the_hand_alone(int position) =>
        Play(position, host => FollowTheHintPlayTests.Follower(host).Until(host.FinishShown, FollowTheHintPlayTests.LevelSeconds, "the finish panel"));

    /// <summary>The same, followed as a person sees the hint: the tool pressed where it is drawn, the finger taken where the drawn fingertip goes.</summary>
    [Theory]
    [MemberData(nameof(Positions))]
    public void A_face_level_from_its_card_to_next_as_a_person_follows_the_hand(int position) =>
        Play(position, host => FollowTheHintPlayTests.Person(host).Until(host.FinishShown, FollowTheHintPlayTests.LevelSeconds, "the finish panel"));

    private static void Play(int position, Action<TouchCare.Platform.Testing.GameHost> follow)
    {
        var levelNo = MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name))[position].levelNo;
        var host = FaceMenuPlayTests.ToMenu(before: h =>
        {
            h.World.Prefs.SetInt(PrefKeys.LevelButton(position), 1);
            h.World.Prefs.SetInt(PrefKeys.Level, position);
        });
        host.AdNetwork.ForceLoaded(AdUnitKind.RewardedVideo);
        FaceMenuPlayTests.StartLevel(host, "LEVEL " + (position + 1), advert: true);
        Assert.Equal(levelNo, LevelManager.instance!.CurrentLevelIndex);

        follow(host);
        Assert.Equal(FaceLevels.All()[levelNo].toolsList.Count, GameManager.instance!._activityCounter);
        // The third card's level ends with the new lips, watched for.
        if (position + 1 == 3) Assert.True(GlobalScript.isRewardSeen || GlobalScript.isActivityShown);

        host.ClickButton("Next");
        host.RunUntil(() => host.ActiveScene == MainMenuScene.Name, 3, "back to the menu");
        host.Frames(3);
        host.AssertCleanLog();
    }
}
