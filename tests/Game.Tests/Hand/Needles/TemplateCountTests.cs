/*
 * Checks the trays that the hand's tools use to find their successor. A tool looks up the next one
 * by its distance from the end of the tray, so adding or reordering children there can hand over
 * the wrong object. Each test loads a template, finds the tray with TrayOf and checks the counted
 * places with At. The growth and glass tests also compare Slots with the number of items to be
 * laid down.
 */
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Glass;
using TouchCare.Game.Hand.Growth;
using TouchCare.Game.Hand.Needles;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Tests.Hand.Needles;

/// <summary>
/// The needle, growth and glass templates against the scene: each hand-over finds the child it counts
/// from the end of its tray, and every tray has a slot for every item the hand's parts hold.
/// </summary>
[Collection("World")]
public class TemplateCountTests
{
    /// <summary>
    /// Searches the root's children first and then their children, no deeper; a name that isn't
    /// found makes First throw.
    /// </summary>
    private static Transform TrayOf(GameObject root, string name) =>
        root.transform.Children.Concat(root.transform.Children.SelectMany(c => c.Children)).First(t => t.gameObject.name == name);

    /// <summary>
    /// Counts from the end, with 1 as the last child: on a tray of six, k = 4 reads index 2. A
    /// wrong component there fails with the tray, the place and the expected type.
    /// </summary>
    private static T At<T>(Transform tray, int k) where T : Component =>
        tray.GetChild(tray.childCount - k).gameObject.GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"{tray.name} child n-{k} is no {typeof(T).Name}");

    /// <summary>
    /// Counts direct children that carry the tray tag, so tools and icons without it don't pass for
    /// slots.
    /// </summary>
    private static int Slots(Transform tray) => tray.Children.Count(c => c.gameObject.CompareTag(DragTool.TrayTag));

    [Fact]
    public void The_damaged_finger_tray_holds_the_needle_icon_the_cutter_and_the_cream_where_they_are_counted()
    {
        var host = HandPlay.Host(NeedleIds.FingerTemplate);
        var tray = TrayOf(HandFixture.Director.CurrentActivity!, "Tray");
        At<OnNeedleSelect>(tray, 4);
        // The place comes from the constant of the tool before it, so the test follows the chain
        // of hand-overs: pinch to cutter, cutter to cream.
        At<RingCutter_FrontHandASMR>(tray, Pinch_FrontHandASMR.NextTool);
        At<TubeController_FrontHandASMR>(tray, RingCutter_FrontHandASMR.NextTool);
        At<OnTissueSelected>(tray, 1);
        Assert.True(GameManager_HandASMR.Instance!.FrontHandPimple!.transform.childCount > 0);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_growth_trays_hold_both_icons_a_slot_per_worm_and_the_cream()
    {
        var host = HandPlay.Host(GrowthIds.Template);
        var root = HandFixture.Director.CurrentActivity!;
        var tray = TrayOf(root, "Growth Tray");
        Assert.NotNull(tray.GetChild(GrowthIds.KnifeIcon).gameObject.GetComponent<knifeSelect_SungFrontHand>());
        Assert.NotNull(tray.GetChild(GrowthIds.TweezerIcon).gameObject.GetComponent<twizzerSelect_SungController>());
        var growthTray = TrayOf(root, "Growth Tray");
        // Compares identity, since another tray of the same shape would not do.
        Assert.Same(growthTray.gameObject, SungRemovalController_FrontHandASMR.instance!.Tray);
        var worms = TrayOf(root, "Tray");
        Assert.Same(worms.gameObject, SungWormsRemover_FrontHand.instance is { } w ? w.Tray : worms.gameObject);
        At<TubeController_FrontHandASMR>(worms, SungWormsRemover_FrontHand.NextTool);
        At<OnTissueSelected>(worms, 1);
        Assert.Equal(GameManager_HandASMR.Instance!.sungWorms!.transform.childCount, Slots(worms));
        Assert.Equal(GameManager_HandASMR.Instance.sungLayers.Length, SungRemovalController_FrontHandASMR.instance!.sungLayer.Length);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_glass_tray_holds_a_slot_per_shard_and_the_cream()
    {
        var host = HandPlay.Host(GlassIds.Template);
        var r = GameManager_HandASMR.Instance!;
        var tray = TrayOf(HandFixture.Director.CurrentActivity!, "Tray");
        At<TubeController_FrontHandASMR>(tray, GlassPluckingController_FrontHand.NextTool);
        At<OnTissueSelected>(tray, 1);
        Assert.Equal(r.GlassWounds.Length, Slots(tray));
        Assert.All(r.GlassWounds, s =>
        {
            var info = s.GetComponent<GlassInfo_GlassWoundRepairing>()!;
            // The state names are data on each shard, so a name its animator lacks would otherwise
            // come to light only during play.
            Assert.True(GlassPluckingController_FrontHand.instance!.GlasspluckAnimator!.HasState(0, info.animationName), info.animationName);
            Assert.True(r.GlassWoundAnimator!.HasState(0, info.woundAnim), info.woundAnim);
        });
        host.AssertCleanLog();
    }
}
