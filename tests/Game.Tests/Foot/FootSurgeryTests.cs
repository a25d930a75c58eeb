using TouchCare.Game.Foot.BlackHeads;
using TouchCare.Game.Foot.Growth;
using TouchCare.Game.Foot.Surgery;
using TouchCare.Game.Foot.Worms;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's wound surgery: the blades' cuts driven by the finger, the layers taken away, what follows them.</summary>
[Collection("World")]
public class FootSurgeryTests
{
    private const float Seconds = 900;
    private const string BlackHeads = FootBlackHeadIds.Template;

    private static HintDriver Driver(string name, GameHost host) => name == "person" ? FootFixture.Person(host) : FootFixture.Follower(host);

    [Theory]
    [InlineData(FootSurgeryIds.Wound1Template, "follower")]
    [InlineData(FootSurgeryIds.Wound1Template, "person")]
    [InlineData(FootGrowthIds.Template, "follower")]
    [InlineData(FootGrowthIds.Template, "person")]
    [InlineData(FootSurgeryIds.SkinLayersTemplate, "follower")]
    [InlineData(FootSurgeryIds.SkinLayersTemplate, "person")]
    [InlineData(FootSurgeryIds.BigWoundTemplate, "follower")]
    [InlineData(FootSurgeryIds.BigWoundTemplate, "person")]
    public void A_wound_template_played_by_the_hint_hand_ends_and_the_next_activity_starts(string template, string driver)
    {
        var host = FootFixture.Playing(null, template, BlackHeads);
        int eggs = 0, flaps = 0;
        FootFixture.Play(host, () =>
        {
            if (TweezerForWounds_FootASMR.Instance is { } e && e.IsLive()) eggs = Math.Max(eggs, e.EggCounter);
            if (SkinRemovalWound2_FootASMR.Instance is { } b && b.IsLive()) flaps = Math.Max(flaps, b.LayerCounter);
            return FootFixture.Director.ActivityCounter >= 1;
        }, Seconds, "the end of " + template, h => Driver(driver, h));
        Assert.Equal(BlackHeads, FootFixture.Director.CurrentActivity!.name);
        // Every worm or egg of the wound is out of the foot, on the tray.
        var r = FootFixture.Registry;
        if (template == FootSurgeryIds.BigWoundTemplate)
        {
            Assert.Equal(FootSurgeryTemplates.BigEggs.Length, eggs);
            Assert.Equal(SkinRemovalWound2_FootASMR.Cuts.Count, flaps);
        }
        else
        {
            var worms = template switch { FootGrowthIds.Template => r.SungWorms!, FootSurgeryIds.SkinLayersTemplate => r.WoundedFootWorms!, _ => r.ThumbWorms! };
            Assert.All(worms.transform.Children, nest => Assert.Equal(0, nest.childCount));
            if (template != FootSurgeryIds.SkinLayersTemplate) Assert.Equal(0, worms.transform.childCount);
        }
        host.Step(4);
        host.AdNetwork.CloseNow();
        host.Frames(2);
        host.AssertCleanLog();
    }

    /// <summary>A wound's layers against the cuts its tags and counters address (the growth against its four poses).</summary>
    [Theory]
    [InlineData("layers", 3, true)]
    [InlineData("layers", 2, false)]
    [InlineData("layers", 4, false)]
    [InlineData("big", 2, true)]
    [InlineData("big", 3, true)]
    [InlineData("big", 1, false)]
    [InlineData("growth", 4, true)]
    [InlineData("growth", 3, false)]
    [InlineData("growth", 5, false)]
    public void A_wound_is_checked_against_the_layers_its_tools_address(string wound, int layers, bool fine)
    {
        var problem = wound switch
        {
            "layers" => SkineRemovalController_FootASMR.Problem(layers),
            "big" => SkinRemovalWound2_FootASMR.Problem(layers),
            _ => SungRemovalController_FootASMR.Problem(layers),
        };
        Assert.Equal(fine, problem is null);
        if (!fine) Assert.Contains(layers.ToString(), problem);
    }

    [Fact]
    public void A_three_layer_wound_short_of_a_layer_says_so_and_its_activity_ends_instead_of_failing_at_the_third_cut()
    {
        var host = FootFixture.Playing(null, FootSurgeryIds.SkinLayersTemplate, BlackHeads);
        var blade = (SkineRemovalController_FootASMR)FootFixture.Registry.skineRemovalController!;
        blade.SkinLayers.RemoveAt(2);
        host.RunUntil(() => FootFixture.Director.ActivityCounter == 1, 5, "the end of the wound");
        Assert.Equal(BlackHeads, FootFixture.Director.CurrentActivity!.name);
        var errors = host.Log.Lines.Where(l => l.Level >= TouchCare.Platform.Core.LogLevel.Warning).ToList();
        Assert.Equal(SkineRemovalController_FootASMR.Problem(2), Assert.Single(errors).Text);
    }

    /// <summary>How far a blade's cut has gone, for the wound being cut.</summary>
    private static (bool awaits, float progress) Cut(string template) => template switch
    {
        FootSurgeryIds.Wound1Template => (BladeMovementWound1.Instance is { canMoveUp: true }, Progress(BladeMovementWound1.Instance?.SkinRemovalAnimator)),
        FootSurgeryIds.SkinLayersTemplate => (SkineRemovalController_FootASMR.Instance is { canMoveDown: true }, Progress(SkineRemovalController_FootASMR.Instance?.SkinRemovalAnimator)),
        _ => (SkinRemovalWound2_FootASMR.Instance is { canMoveDown: true } or { canMoveUp: true }, Progress(SkinRemovalWound2_FootASMR.Instance?.SkinRemovalAnimator)),
    };

    private static float Progress(TouchCare.Platform.Animation.Animator? a) => a is null ? -1 : ScrubDrive.Progress(a);

    /// <summary>
    /// The first cut of each wound, driven by a finger going up or down: the first wound cuts only upwards, the
    /// three-layer wound either way, the big wound's bottom flap only downwards; the wrong way leaves the cut where it is.
    /// </summary>
    [Theory]
    [InlineData(FootSurgeryIds.Wound1Template, 1f, true)]
    [InlineData(FootSurgeryIds.Wound1Template, -1f, false)]
    [InlineData(FootSurgeryIds.SkinLayersTemplate, 1f, true)]
    [InlineData(FootSurgeryIds.SkinLayersTemplate, -1f, true)]
    [InlineData(FootSurgeryIds.BigWoundTemplate, -1f, true)]
    [InlineData(FootSurgeryIds.BigWoundTemplate, 1f, false)]
    public void A_cut_goes_on_only_while_the_finger_drags_the_blades_way(string template, float dy, bool cuts)
    {
        var host = FootFixture.Playing(null, template, BlackHeads);
        FootFixture.Play(host, () => Cut(template).awaits, Seconds, "the blade on its layer");
        if (host.Input.Buttons[0]) host.Release();
        host.Frames(3);
        // The big wound's flaps lie together: the top flap, when the blade took it first, cuts the mirror way.
        if (SkinRemovalWound2_FootASMR.Instance is { canMoveUp: true } && template == FootSurgeryIds.BigWoundTemplate) dy = -dy;
        var at = new System.Numerics.Vector2(0, dy > 0 ? -2f : 2f);
        host.MoveTo(at, 3);
        host.Press(at);
        host.Frame();
        var before = Cut(template).progress;
        for (var i = 0; i < 12; i++) host.MoveTo(at + new System.Numerics.Vector2(0, dy * 0.1f * (i + 1)));
        var after = Cut(template).progress;
        Assert.Equal(cuts, after > before + 1e-4f);
        host.Release();
        host.AssertCleanLog();
    }

    /// <summary>A press anywhere takes up the blade waiting to be carried, but not one the interface takes (the settings button).</summary>
    [Fact]
    public void A_press_on_the_settings_button_does_not_take_up_the_blade()
    {
        var host = FootFixture.Playing(null, FootSurgeryIds.Wound1Template, BlackHeads);
        host.RunUntil(() => BladeMovementWound1.Instance is { canDrag: true }, 5, "the blade at rest");
        var blade = BladeMovementWound1.Instance!;
        host.Press(new System.Numerics.Vector2(0, -3));
        host.Frames(2);
        Assert.Same(blade.Blade, blade.selectedObject);
        host.Release();
        host.Step(1);
        var settings = TouchCare.Platform.Core.GameObject.Find("Settings")!;
        host.PressScreen(host.ScreenCenterOf(settings));
        host.Frames(2);
        Assert.Null(blade.selectedObject);
        host.Release();
        host.AssertCleanLog();
    }

    /// <summary>The big wound's carry-only tweezer rests until the scene lets it be carried; then it follows the finger and what it touches changes nothing.</summary>
    [Fact]
    public void The_carry_only_tweezer_follows_the_finger_once_allowed_and_touches_nothing()
    {
        var host = FootFixture.Playing(null, FootSurgeryIds.BigWoundTemplate, BlackHeads);
        host.Step(1.1f);
        var root = FootFixture.Director.CurrentActivity!;
        var tweezer = Obj("Carry Tweezer", root).At(-1.9f, -3.4f).Trigger(0.3f, 0.3f, enabled: false).Carrier();
        var tool = root.AddComponent<TweezrForLayerRemovingBigWound>(t => t.Tweezer = tweezer);
        host.Frame();
        Assert.Equal(TweezrForLayerRemovingBigWound.Rest, tool.defaultPos);
        host.Press(new System.Numerics.Vector2(-1.9f, -3.4f));
        host.MoveTo(new System.Numerics.Vector2(-1.0f, -2.4f), 5);
        Assert.Equal(-1.9f, tweezer.transform.position.X, 3);
        host.Release();
        tool.canDrag = true;
        host.Press(new System.Numerics.Vector2(-1.9f, -3.4f));
        var layer = Obj("Loose Layer", root).At(-0.6f, -3.4f).Tagged(FootSurgeryIds.Layer1).Trigger(0.6f, 0.6f);
        host.MoveTo(new System.Numerics.Vector2(-0.6f, -3.4f), 8);
        Assert.Equal(-0.6f, tweezer.transform.position.X, 2);
        Assert.True(layer.activeSelf);
        Assert.True(tool.canDrag);
        host.Release();
        host.AssertCleanLog();
    }

    /// <summary>The tweezer holding the first wound's loose layer goes only with a swipe to the right; a leftward one leaves it.</summary>
    [Theory]
    [InlineData(-1f, false)]
    [InlineData(1f, true)]
    public void The_loose_layer_is_swiped_away_only_to_the_right(float dx, bool away)
    {
        var host = FootFixture.Playing(null, FootSurgeryIds.Wound1Template, BlackHeads);
        FootFixture.Play(host, () => BladeMovementWound1.Instance is { canSwipe: true }, Seconds, "the layer on the tweezer");
        if (host.Input.Buttons[0]) host.Release();
        var at = new System.Numerics.Vector2(dx > 0 ? -2f : 2f, -2f);
        host.MoveTo(at, 3);
        host.Press(at);
        host.Frame();
        for (var i = 0; i < 10; i++) host.MoveTo(at + new System.Numerics.Vector2(dx * 0.15f * (i + 1), 0));
        host.Release();
        host.Step(1.2f);
        var blade = BladeMovementWound1.Instance!;
        Assert.Equal(!away, blade.canSwipe);
        Assert.Equal(away, blade.TweezerForWorms!.activeSelf);
        host.AssertCleanLog();
    }
}
