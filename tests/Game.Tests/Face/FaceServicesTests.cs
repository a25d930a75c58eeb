/*
 * Checks the services that face activities rely on: the hint hand, sounds, camera zoom, static
 * callbacks, the character's look and the table of kinds. All but the last test load the face
 * scene with a level that has no activities, so nothing else uses a service while the test calls
 * it directly. The managers are reached through static instances, so the host must be built before
 * they are read. The last test swaps in a table with one kind of its own and follows it from start
 * to finish panel.
 */
using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Platform.Core;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Tests.Face;

[Collection("World")]
public class FaceServicesTests
{
    [Fact]
    public void A_new_hint_replaces_the_hand_on_screen()
    {
        var host = FaceFixture.Host(levels: FaceFixture.Stubs(0));
        var im = IndicationManager.Instance!;
        im.indicationsData.Add(new IndicationsData("A", new Vector3(1, 0, 0), new Vector3(2, 0, 0)));
        im.indicationsData.Add(new IndicationsData("B", new Vector3(-1, 0, 0), new Vector3(-2, 0, 0), 45));
        // A second entry named "B" with far-off positions and no angle. The angle of 45 and the X
        // range checked below hold only if the first match is used.
        im.indicationsData.Add(new IndicationsData("B", new Vector3(9, 9, 0), new Vector3(9, 9, 0)));
        host.Frame();
        im.PlayIndication("A");
        var first = im.lastIndicationHand!;
        im.PlayIndication("B");
        host.Frame();
        // The old hand is checked after a frame, when its removal has taken effect; one child left
        // means the two never pile up.
        Assert.False(first.IsLive());
        Assert.Equal(1, im.transform.childCount);
        Assert.Equal(45, im.lastIndicationHand!.transform.localRotation);
        // The hand is on its way from X -1 to X -2, so the check allows the whole path and does
        // not depend on the frame length.
        Assert.InRange(im.lastIndicationHand.transform.localPosition.X, -2f, -1f);
    }

    [Fact]
    public void The_sound_toggle_silences_the_face_scenes_own_sounds()
    {
        var host = FaceFixture.Host(levels: FaceFixture.Stubs(0), shellServices: true);
        // Plays a click and reads its volume one frame later. A click that is not sounding at all
        // gives -1, which fails both the check for above 0 and the one for exactly 0, so silenced
        // means played at volume 0.
        float ClickVolume()
        {
            FaceAudioManager.instance!.PlayButtonClick(0);
            host.Frames(1);
            return host.Sounds.VolumeOf("Click") ?? -1;
        }
        Assert.True(ClickVolume() > 0);
        host.ClickButton("Settings");
        host.ClickButton("SoundButton");
        Assert.Equal(0, ClickVolume());
        host.ClickButton("SoundButton");
        Assert.True(ClickVolume() > 0);
        host.AssertCleanLog();
    }

    [Fact]
    public void An_unknown_hint_shows_nothing_and_stop_is_safe_twice()
    {
        var host = FaceFixture.Host(levels: FaceFixture.Stubs(0));
        var im = IndicationManager.Instance!;
        im.PlayIndication("No Such Hint");
        host.Frame();
        Assert.Null(im.lastIndicationHand);
        // No hand was ever shown, so both calls have nothing to stop; the test passes as long as
        // neither throws.
        im.StopIndication();
        im.StopIndication();
    }

    [Fact]
    public void A_second_zoom_replaces_the_first_whose_callback_never_runs()
    {
        var host = FaceFixture.Host(levels: FaceFixture.Stubs(0));
        host.Frame();
        var calls = new List<string>();
        CameraTransitionManager.instance!.DoCameraPosition(3.8f, 1f, () => calls.Add("first"));
        host.Step(0.5f);
        CameraTransitionManager.instance.DoCameraPosition(5f, 0.5f, () => calls.Add("second"));
        // The first zoom had 0.5 s left and the second lasts 0.5 s, so 1.5 s is past the end of
        // both. A first callback that was still alive would have run by now.
        host.Step(1.5f);
        Assert.Equal(["second"], calls);
        Assert.Equal(5f, TouchCare.Platform.Rendering.Camera.main!.orthographicSize, 3);
    }

    [Fact]
    public void Static_callbacks_of_an_earlier_face_scene_are_cleared_when_it_starts()
    {
        var host = FaceFixture.Host(levels: FaceFixture.Stubs(0));
        var ran = 0;
        // Static fields outlive a scene load, so without clearing, these would still be set in the
        // scene loaded next. The counter shows that they are dropped and not run on the way.
        UiManager.OnRewardADCompleted = () => ran++;
        UiManager.chickenPopsAction = () => ran++;
        host.World.LoadNow(TouchCare.Game.Scenes.FaceScene.Name);
        host.Frame();
        Assert.Null(UiManager.OnRewardADCompleted);
        Assert.Null(UiManager.chickenPopsAction);
        Assert.Equal(0, ran);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_character_wears_the_look_of_the_level(int look)
    {
        // The level has a look but no kinds, so no activity changes the sprites before they are
        // compared.
        var host = FaceFixture.Host(levels: [new LevelData(look)]);
        host.Frame();
        var cm = TouchCare.Platform.Core.GameObject.FindFirstObjectByType<CharacterManager>()!;
        Assert.Same(cm.characterSpriteData[look].face, cm.characterSceneData.face!.sprite);
        Assert.Same(cm.characterSpriteData[look].hairFront, cm.characterSceneData.hairFront!.sprite);
        // Each eye renderer holds its own eye, placed where this look has it: left of the middle for the left eye.
        var eyes = cm.characterSceneData;
        Assert.Same(cm.characterSpriteData[look].leftEye, eyes.leftEye!.sprite);
        Assert.Equal(cm.characterPositionData[look].leftEye, eyes.leftEye.transform.localPosition);
        Assert.True(eyes.leftEye.transform.localPosition.X < 0 && eyes.rightEye!.transform.localPosition.X > 0);
        Assert.True(eyes.leftEar!.transform.localPosition.X < eyes.leftEye.transform.localPosition.X);
    }

    [Fact]
    public void Every_activity_kind_is_registered_once_and_its_root_is_found_by_kind()
    {
        FaceFixture.Host(levels: FaceFixture.Stubs(0));
        var table = FaceKinds.Table();
        // The comparison keeps order, so a kind that is missing, repeated or out of the enum's
        // order in the table fails it.
        Assert.Equal(Enum.GetValues<Face_Activities>(), table.Select(k => k.Kind));
        var data = ActivityManager.instance!.activitiesData;
        var roots = table.Select(k => data.RootOf(k.Kind)).ToList();
        Assert.All(roots, r => Assert.False(r!.activeSelf));
        // Two kinds sharing one root would make the distinct count smaller.
        Assert.Equal(roots.Count, roots.Distinct().Count());
    }

    [Fact]
    public void A_kind_with_its_own_skip_registered_by_one_row_shows_it_under_the_reward_panel_and_the_skip_ends_it()
    {
        const Face_Activities kind = (Face_Activities)70;
        GameObject? skip = null;
        ActivityEnd? end = null;
        // The skip button is made while the scene is built, before the end object exists. That
        // object is set only when the kind starts, so the button's callback reads the variable at
        // the click and not earlier.
        var host = FaceFixture.Host(levels: [new LevelData(0, [kind])], kinds: () => new()
        {
            {
                kind, _ => new GameObject("Fixture Activity"),
                gm => { (end = new ActivityEnd(gm)).Arm(); skip!.SetActive(true); },
                ctx => skip = SkipButtons.Make(ctx.canvas, "Fixture Skip", 0, 0, 200, 150, () => end!.Advance())
            },
        });
        Assert.False(skip!.activeSelf);
        host.Frames(2);

        Assert.True(skip.activeSelf);
        var ui = UiManager.instance!;
        Assert.Same(ui.transform, skip.transform.parent);
        // Later siblings are drawn over earlier ones, so a lower index keeps the skip under the
        // reward panel.
        Assert.True(skip.transform.GetSiblingIndex() < ui.rewardADPanel!.transform.GetSiblingIndex());
        // The last two numbers given to SkipButtons.Make, 200 and 150, come out as the anchored
        // position.
        Assert.Equal(new Vector2(200, 150), RectTransform.Of(skip).anchoredPosition);
        Assert.False(host.FinishShown());

        host.ClickButton("Fixture Skip");
        host.RunUntil(host.FinishShown, 5, "the finish panel");
        host.AssertCleanLog();
    }
}
