using System.Numerics;
using TouchCare.Game.Foot;
using TouchCare.Game.Foot.Nails;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Foot;

/// <summary>
/// The foot's nail activity: both ways through it by the hint hand (the reward, and the skip that paints
/// first and brings the cutter back), the foot and the camera back for the activity after it, a reward
/// that comes too late, and the polish under the finger.
/// </summary>
[Collection("World")]
public class FootNailTests
{
    public const float Seconds = 900;

    private static int NailLevel => FootLevels.All().ToList().FindIndex(l => l.Templates[0] == FootNailTemplates.Template);
    private static NailCutterController_FootASMR? Cutter => NailCutterController_FootASMR.Instance;

    private static GameHost SkipPressed()
    {
        var host = FootFixture.Host(NailLevel);
        host.RunUntil(() => FootFixture.Registry.nailSkipButton is { activeInHierarchy: true }, 15, "the skip button");
        host.ClickButton("Nail Skip");
        return host;
    }

    [Fact]
    public void The_reward_opens_the_whole_chain_and_the_next_activity_finds_the_foot_and_camera_back()
    {
        var host = FootFixture.Host(NailLevel);
        var r = FootFixture.Registry;
        var camera = r.MainCamera!.transform.localPosition;
        FootFixture.Play(host, () => Cutter is { NailsCounter: 5 }, Seconds, "five toenails cut");
        Assert.True(r.isNailcut);
        Assert.False(r.nailSkipButton!.activeSelf);
        Assert.NotEqual(camera.Y, r.MainCamera.transform.localPosition.Y);
        Assert.False(r.BlackHeads!.activeSelf);
        FootFixture.Play(host, () => FootFixture.Director.ActivityCounter == 1, Seconds, "the end of the nails");
        // The black heads come next: the foot, its heads and the camera as the level set them.
        Assert.NotNull(GameObject.Find(FootScene.TopName));
        Assert.True(r.BlackHeads.activeSelf);
        Assert.Equal(camera, r.MainCamera.transform.localPosition);
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        host.AssertCleanLog();
    }

    [Fact]
    public void Skip_paints_first_then_the_cutter_comes_back_and_the_chain_runs_to_the_end()
    {
        var host = SkipPressed();
        var r = FootFixture.Registry;
        FootFixture.Play(host, () => r.isNailPainted && Cutter is { IsLocked: true }, Seconds, "the cutter back after painting");
        Assert.False(r.isNailcut);
        FootFixture.Play(host, () => Cutter is { NailsCounter: 5 }, Seconds, "five toenails cut");
        // The brush comes in again after the artificial nails: its coming in runs anew.
        FootFixture.Play(host, () => NailPolishController.Instance is { isActiveAndEnabled: true } && r.nailColoursPanel!.activeSelf, Seconds, "the brush again");
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        host.AssertCleanLog();
    }

    [Fact]
    public void A_reward_after_the_skip_or_after_the_activity_changes_nothing()
    {
        var host = SkipPressed();
        var reward = RewardPanelActivationFootASMR.Instance!;
        reward.OnReward();
        Assert.False(Cutter!.canMouseDown);
        Assert.False(Cutter.firstLayerNails!.activeSelf);
        Assert.True(Cutter.brush!.activeSelf);
        GameObject.Destroy(FootFixture.Director.CurrentActivity!);
        host.Frames(2);
        reward.OnReward();
        host.Frames(2);
        host.AssertCleanLog();
    }

    public static TheoryData<float> CameraSizes => new() { CameraSettings.Foot.HomeSize, 4.2f };

    [Theory]
    [MemberData(nameof(CameraSizes))]
    public void The_polish_lands_under_the_finger(float size)
    {
        var host = SkipPressed();
        var r = FootFixture.Registry;
        host.RunUntil(() => r.nailColoursPanel!.activeSelf, 10, "the colours");
        // The foot's Done shows with the colours, before any is chosen.
        Assert.True(r.nailPaintDoneButton!.activeSelf);
        host.ClickButton("Polish 3");
        host.Frames(2);
        var polish = NailPolishController.Instance!;
        Camera.main!.orthographicSize = size;
        var painter = polish._nailPainter[0];
        var nail = painter.transform;
        var target = nail.position + nail.up * 0.15f + nail.right * 0.1f;
        host.Press(V(polish.Brush!.transform.position + new Vector3(0, 0.2f, 0)));
        host.MoveTo(V(target), 12);
        var (tx, ty) = painter.Surface!.TexelAt(target);
        var colour = FootNailTemplates.Polish[3].ToColor32();
        foreach (var (dx, dy) in new[] { (0, 0), (-10, 0), (9, 0), (0, -12), (0, 12) })
            Assert.Equal(colour, painter.Surface.Texture.GetPixel((int)tx + dx, (int)ty + dy));
        host.Release();
        host.AssertCleanLog();
    }

    private static Vector2 V(Vector3 v) => new(v.X, v.Y);
}
