using System.Numerics;
using TouchCare.Game.Foot;
using TouchCare.Game.Foot.BlackHeads;
using TouchCare.Game.Foot.Captures;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Nails;
using TouchCare.Game.Foot.Pimples;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot scene's registry and its small behaviours: the label, the activators, the tray helpers, the end effect, the relay and the captures.</summary>
[Collection("World")]
public class FootSceneTests
{
    [Fact]
    public void The_level_label_reads_the_cards_position_counted_from_1()
    {
        var host = FootFixture.Host(0);
        host.World.Prefs.SetInt(PrefKeys.LevelIndex, 1);
        host.World.LoadNow(FootScene.Name);
        host.Frame();
        Assert.Equal("LEVEL 1", FootFixture.Registry.LevelText!.text);
        host.AssertCleanLog();
    }

    /// <summary>An activator in a template switches its registry module on at the template's first frame.</summary>
    [Theory]
    [InlineData(nameof(CracksMarksRemovingActivation), "CracksRemovalModule")]
    [InlineData(nameof(PimpleMarksRemovingModuleBackFoot), "PimpleMarksRemovingModuleBackFoot")]
    [InlineData(nameof(SwollenFingerBackFootModule), "SwollenFinger")]
    [InlineData("Wound2ClearingModule both", "Wound2ClearingModuleActivation,Wound1ClearingModuleActivation")]
    [InlineData("Wound2ClearingModule second", "Wound2ClearingModuleActivation")]
    [InlineData("Wound2ClearingModule none", "")]
    [InlineData(nameof(SungRemovalActivation_footASMR), "")]
    [InlineData(nameof(BladeActivation), "")]
    public void An_activator_switches_its_modules_on_at_its_first_frame(string activator, string modulesOn)
    {
        var host = FootFixture.Host(0);
        var r = FootFixture.Registry;
        var growth = r.SungRemovalModule!.AddComponent<DrawLine>(d => d.enabled = false);   // a disabled behaviour on the growth module
        var blade = Obj("Blade").AddComponent<DrawLine>(d => d.enabled = false);
        r.skineRemovalController = blade;
        var holder = Obj("Template");
        switch (activator.Split(' ')[0])
        {
            case nameof(CracksMarksRemovingActivation): holder.AddComponent<CracksMarksRemovingActivation>(); break;
            case nameof(PimpleMarksRemovingModuleBackFoot): holder.AddComponent<PimpleMarksRemovingModuleBackFoot>(); break;
            case nameof(SwollenFingerBackFootModule): holder.AddComponent<SwollenFingerBackFootModule>(); break;
            case nameof(SungRemovalActivation_footASMR): holder.AddComponent<SungRemovalActivation_footASMR>(); break;
            case nameof(BladeActivation): holder.AddComponent<BladeActivation>(); break;
            default:
                var flags = activator.Split(' ')[1];
                holder.AddComponent<Wound2ClearingModule>(w => { w.wound1 = flags == "both"; w.wound2 = flags != "none"; });
                break;
        }
        GameObject?[] modules = [r.CracksRemovalModule, r.PimpleMarksRemovingModuleBackFoot, r.SwollenFinger, r.Wound2ClearingModuleActivation, r.Wound1ClearingModuleActivation];
        Assert.All(modules, m => Assert.False(m!.activeSelf));
        host.Frame();   // one frame: both wound modules in the same one
        var on = modulesOn.Split(',', StringSplitOptions.RemoveEmptyEntries);
        Assert.All(modules, m => Assert.Equal(on.Contains(m!.name), m.activeSelf));
        Assert.Equal(activator == nameof(SungRemovalActivation_footASMR), growth.enabled);
        Assert.Equal(activator == nameof(BladeActivation), blade.enabled);
        host.AssertCleanLog();
    }

    [Fact]
    public void A_tray_with_its_enabler_slides_to_its_stop_in_1_s_and_a_pressed_tweezer_icon_hides()
    {
        var host = FootFixture.Host(0);
        var kit = new TemplateKit(FootScene.Care(), "Probe", FootTray.Y);
        kit.Tray.AddComponent<TrayEnabler_FootASMR>();
        var icon = kit.AddToTray(Obj("Tweezer Icon").Sprite("hand/common/tweezer.svg", "Tools", 5), Vector3.Zero);
        icon.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1, 1));
        icon.AddComponent<TweezerSelect_FootASMR>();
        host.Frame();
        Assert.True(kit.Tray.transform.localPosition.X > 5);
        host.Step(1.05f);
        Assert.Equal(TrayEnabler_FootASMR.Stop.X, kit.Tray.transform.localPosition.X, 3);
        host.Tap(new Vector2(icon.transform.position.X, icon.transform.position.Y));
        Assert.False(icon.activeSelf);
        host.AssertCleanLog();
    }

    /// <summary>The end effect chimes with a clip of its list (always the one when there is one, none when the list is empty) and is gone 1.5 s after it first ran.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_end_effect_chimes_once_and_removes_itself(int clips)
    {
        var host = FootFixture.Host(0);
        var clip = FootAudio.Clip("Probe Chime", () => FootAudio.Chime("C6"));
        var go = Obj("Effect");
        var source = go.AddComponent<AudioSource>();
        var effect = go.AddComponent<DestroyParticles>(d => { d.ChimeSounds = source; d.CompletionSounds = clips == 1 ? [clip] : []; });
        host.Frame();
        Assert.Equal(clips == 1, source.isPlaying);
        Assert.Equal(clips == 1 ? clip : null, source.clip);
        host.Step(1.4f);
        Assert.True(effect.IsLive());
        host.Step(0.15f);
        Assert.False(go.IsLive());
        host.AssertCleanLog();
    }

    [Fact]
    public void The_relay_calls_no_tool_that_is_gone()
    {
        var host = FootFixture.Host(0);
        var relay = Obj("Animated").AddComponent<AnimationEvents_FootASMR>();
        relay.BlackHeadPressed();
        relay.BlackHeadPlucked();
        relay.onNeedleClick();
        relay.ScissorLoopEnable();
        relay.StichedLoopCounter();
        relay.ControlBacktoMainGell();
        relay.GellTubeDragActivation();
        host.Frame();
        host.AssertCleanLog();
    }

    /// <summary>The before picture keeps its place's scale, but shows at (1, 1, 1) when "Level" holds 8.</summary>
    [Theory]
    [InlineData(7, 0.8f)]
    [InlineData(8, 1f)]
    [InlineData(9, 0.8f)]
    public void The_finish_panel_shows_both_pictures(int level, float beforeScale)
    {
        var host = FootFixture.Host(0);
        host.Frame();
        var shots = ScreenShotManagerNewFootASMR.instance!;
        Assert.Same(shots, ScreenShotManagerNew.instance);
        Assert.NotNull(shots.screenShotTextureBefore);     // its own first frame's
        shots.finishPanelImageBefore!.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        host.World.Prefs.SetInt(PrefKeys.Level, level);
        shots.OnButtonClickShowScreenShot();
        Assert.NotNull(shots.screenShotTextureAfter);
        host.Step(1.9f);
        Assert.Null(shots.finishPanelImageAfter!.sprite);
        host.Step(0.2f);
        Assert.NotNull(shots.finishPanelImageAfter.sprite);
        Assert.NotNull(shots.finishPanelImageBefore.sprite);
        Assert.Equal(beforeScale, shots.finishPanelImageBefore.transform.localScale.X, 3);
        Assert.Equal((shots.width, shots.height), (shots.screenShotTextureAfter!.Width, shots.screenShotTextureAfter.Height));
        host.AssertCleanLog();
    }

    [Fact]
    public void A_free_hand_line_follows_a_held_pointer_and_its_points_clear_on_release()
    {
        var host = FootFixture.Host(0);
        var parent = Obj("Lines");
        var line = new Prefab("Line", () => Obj("Line").With<TouchCare.Platform.Rendering.LineRenderer>());
        var draw = Obj("Draw").AddComponent<DrawLine>(d => { d.line = line; d.lineParent = parent.transform; d.threshold = 0.1f; });
        host.Press(new Vector2(0, 0));
        host.MoveTo(new Vector2(1, 1), 6);
        Assert.True(draw.Points.Count > 3);
        host.Release();
        host.Frame();
        Assert.Empty(draw.Points);
        Assert.Equal(1, parent.transform.childCount);
        host.AssertCleanLog();
    }
}

/// <summary>The game's foot level table against the templates, the scene and the menu.</summary>
[Collection("World")]
public class FootLevelTableTests
{
    [Fact]
    public void Every_template_is_played_once_in_some_level_and_every_foot_card_opens_a_level()
    {
        var levels = FootLevels.All();
        Assert.All(FootTemplates.Names(), t => Assert.Contains(levels, l => l.Templates.Contains(t)));
        Assert.All(levels, l => Assert.Equal(l.Templates.Length, l.Templates.Distinct().Count()));
        var cards = MenuLevels.All.Where(l => l.category == sceneName.Foot_Asmr).Select(l => l.levelNo).ToList();
        Assert.Equal(Enumerable.Range(0, levels.Count), cards.Where(n => n < levels.Count));
        var visible = MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name)).Where(l => l.category == sceneName.Foot_Asmr);
        Assert.Equal(Enumerable.Range(0, levels.Count), visible.Select(l => l.levelNo));
        Assert.DoesNotContain(MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name), 0, footLevels: 0), l => l.category == sceneName.Foot_Asmr);
    }

    /// <summary>
    /// Every level of the game's table, as the scene builds it: the picture of its side first and never the
    /// other side's, every part its templates work on built and shown, one side for all its templates, and the
    /// nail close-up either last or followed only by templates that find the foot and the camera put back.
    /// </summary>
    [Fact]
    public void Every_level_shows_its_side_and_the_parts_of_its_templates_and_plays_the_nails_last_or_restored()
    {
        var host = FootFixture.Host(0);
        var r = FootFixture.Registry;
        var table = FootTemplates.Table();
        var levels = FootLevels.All();
        var records = FootFixture.Director.ActivitiesList;
        Assert.Equal(levels.Count, records.Count);
        foreach (var (level, i) in levels.Select((l, i) => (l, i)))
        {
            var side = table.Find(level.Templates[0])!.Place;
            var (own, other) = side == FootTemplates.Sole ? (FootScene.SoleName, FootScene.TopName) : (FootScene.TopName, FootScene.SoleName);
            var items = records[i].Items;
            Assert.Equal(own, items[0].name);
            Assert.DoesNotContain(items, g => g.name == other);
            Assert.All(level.Templates, t => Assert.Equal(side, table.Find(t)!.Place));
            Assert.All(level.Templates, t => Assert.All(table.NeedsOf(t, r), p =>
            {
                Assert.True(p is not null, $"foot level {i}: a part of {t} is not built");
                Assert.Contains(p!, items);
            }));
            Assert.Equal(level.Templates.Length, records[i].activityIndex.Count);
        }
        // The nails hide the level's other objects and lower the camera; the director puts both back when
        // they end, so a level may go on after them (the one that does is played to its end in FootNailTests).
        Assert.Contains(levels, l => l.Templates.Contains(FootNailTemplates.Template));
        host.AssertCleanLog();
    }

    /// <summary>
    /// Each level shows the foot's top and what its templates work on; the black heads' tray has a slot for
    /// every head (a slot takes one), and the tools count what the scene shows.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_level_shows_its_parts_and_its_tools_count_what_is_there(int level)
    {
        var host = FootFixture.Host(level);
        var r = FootFixture.Registry;
        var record = FootFixture.Director.ActivitiesList[level];
        Assert.Equal(FootScene.TopName, record.Items[0].name);
        Assert.All(FootLevels.All()[level].Templates, t => Assert.All(FootTemplates.Table().NeedsOf(t, r), p => Assert.Contains(p!, record.Items)));
        foreach (var _ in record.activityIndex)
        {
            host.RunUntil(() => FootFixture.Director.CurrentActivity is { } a && a.IsLive(), 3, "the activity");
            host.Frames(40);
            var activity = FootFixture.Director.CurrentActivity!;
            if (activity.name == FootBlackHeadIds.Template)
            {
                var tool = BlackHeadRemoval_FootASMR.instance!;
                var slots = tool.Tray!.transform.Children.Count(c => c.gameObject.CompareTag(DragTool.TrayTag));
                Assert.True(slots >= r.BlackHeads!.transform.childCount, $"{slots} slots for {r.BlackHeads.transform.childCount} heads");
                Assert.Equal(r.BlackHeads.transform.childCount, tool.blackHeadTotalCount);
            }
            else
            {
                host.Step(1.1f);    // the tray is in
                var icon = GameObject.FindFirstObjectByType<OnNeedleSelect_FootASMR>()!.transform.position;
                host.Tap(new Vector2(icon.X, icon.Y));
                host.Frames(5);
                Assert.Equal(r.Pimples!.transform.childCount, NeedleController_FootASMR.Instance!.PimpleTotalCount);
            }
            var counter = FootFixture.Director.ActivityCounter;
            FootFixture.Director.EndActivity();
            host.Frame();
            Assert.Equal(counter + 1, FootFixture.Director.ActivityCounter);
        }
        host.AdNetwork.CloseNow();
        host.AssertCleanLog();
    }
}
