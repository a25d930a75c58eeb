using System.Numerics;
using TouchCare.Game.Foot;
using TouchCare.Game.Foot.Bandages;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Tissues;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's tissues: every patch variant to its end, the wound tissue's fade and the cracks' edges.</summary>
[Collection("World")]
public class FootTissueTests
{
    private const float Seconds = 600;

    /// <summary>The level made of one tissue template, built by <paramref name="build"/> (a game template changed for the case).</summary>
    private static Platform.Testing.GameHost Playing(string side, Func<CareScene, GameObject> build) =>
        FootFixture.PlayingChanged("Tissue Case", side == FootTemplates.Sole ? FootTissueIds.CreamTissue(2) : FootTissueIds.CreamTissue(0), build);

    /// <summary>
    /// Every variant ends: 0, 2, 3 and 5 end the activity (5 used to have no end and left the player waiting),
    /// 1 asks for the advert first, 4 brings the toe bandage, which ends it when it comes off.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    [InlineData(3, false, false)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    public void Every_patch_tissue_variant_ends(int woundNumber, bool asksForAdvert, bool bringsBandage)
    {
        var host = FootFixture.Playing(null, FootTissueIds.CreamTissue(woundNumber));
        var countdown = false;
        var bandage = false;
        FootFixture.Play(host, () =>
        {
            countdown |= FootFixture.Countdown();
            bandage |= GameObject.FindObjectsByType<BandageMovement_FootASMR>().Any(b => b.IsLive() && b.gameObject.activeInHierarchy);
            return FootFixture.FinishShown();
        }, Seconds, "the finish panel");
        var tissue = FootFixture.Director.CurrentActivity!.GetComponentInChildren<TissueController_FootASMR>(true)!;
        Assert.Equal(tissue.creamPatchCountTotal, tissue.creamPatchCount);
        Assert.Equal(asksForAdvert, countdown);
        Assert.Equal(bringsBandage, bandage);
        host.Step(3.5f);
        host.AdNetwork.CloseNow();
        host.Frames(2);
        host.AssertCleanLog();
    }

    /// <summary>The wound tissue takes 0.1 off the cream per point, never below 0, and its last point ends the wipe however many there are.</summary>
    [Theory]
    [InlineData(0, 0.4f)]
    [InlineData(6, 0f)]
    public void The_wound_cream_fades_by_a_tenth_a_point_and_stops_at_nothing(int extraPoints, float fadeAtTheEnd)
    {
        var host = Playing(FootTemplates.Top, s =>
        {
            var root = FootTissueTemplates.WoundTissue(s);
            var checks = root.GetComponentInChildren<TissueControllerWound_FootASMR>(true)!.CompleteCheck!.transform;
            for (var i = 0; i < extraPoints; i++)
            {
                var p = FootTissueTemplates.CheckPoints[i % FootTissueTemplates.CheckPoints.Length] + new Vector3(0.1f, -0.12f, 0);
                var point = new GameObject($"Extra {i}", checks) { tag = FootTissueIds.CheckTag };
                point.transform.position = p;
                point.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.3f, 0.3f));
            }
            return root;
        });
        var lowest = 1f;
        FootFixture.Play(host, () =>
        {
            if (GameObject.FindObjectsByType<TissueControllerWound_FootASMR>().FirstOrDefault(t => t.IsLive()) is { } t) lowest = MathF.Min(lowest, t.FadeValue);
            return FootFixture.FinishShown();
        }, Seconds, "the bands off");
        Assert.Equal(fadeAtTheEnd, lowest, 3);
        host.AssertCleanLog();
    }

    /// <summary>Three heel patches leave the heel cracks at 0.01 (1 - 3 x 0.33); the middle and thumb cracks go with their single patch.</summary>
    [Fact]
    public void The_heel_cracks_stay_faintly_until_a_heel_patch_is_the_last()
    {
        var host = FootFixture.Playing(null, FootTissueIds.CreamTissue(2));
        host.Step(2.2f);
        var tissue = GameObject.FindObjectsByType<TissueController_FootASMR>().First(t => t.IsLive());
        var patches = tissue.CreamPatchesCracks;
        // Wipe the middle, the thumb and two heel patches by hand, then the last heel patch.
        Wipe(host, tissue, patches[3], patches[4], patches[0], patches[1]);
        Assert.Equal(0f, tissue.middleCracks!.color.a, 2);
        Assert.Equal(0f, tissue.ThumbCracks!.color.a, 2);
        Assert.Equal(1 - 2 * TissueController_FootASMR.HealStep, tissue.healCracks!.color.a, 2);
        Wipe(host, tissue, patches[2]);
        Assert.Equal(0f, tissue.healCracks.color.a, 2);
        host.AssertCleanLog();

        // Heel patches first: after the three the cracks stand at 0.01 while the other patches wait.
        host = FootFixture.Playing(null, FootTissueIds.CreamTissue(2));
        host.Step(2.2f);
        tissue = GameObject.FindObjectsByType<TissueController_FootASMR>().First(t => t.IsLive());
        Wipe(host, tissue, tissue.CreamPatchesCracks[0], tissue.CreamPatchesCracks[1], tissue.CreamPatchesCracks[2]);
        Assert.Equal(1 - 3 * TissueController_FootASMR.HealStep, tissue.healCracks!.color.a, 3);
        host.AssertCleanLog();
    }

    /// <summary>Carries the tissue from its rest over each patch in turn, then lets go and waits for the marks' fades.</summary>
    private static void Wipe(Platform.Testing.GameHost host, TissueController_FootASMR tissue, params GameObject[] patches)
    {
        var start = new Vector2(tissue.transform.position.X, tissue.transform.position.Y);
        host.Press(start);
        host.Frames(2);
        foreach (var patch in patches)
        {
            var at = patch.transform.position;
            host.MoveTo(start + new Vector2(at.X, at.Y) - new Vector2(tissue.defaultPos.X, tissue.defaultPos.Y), 20);
            host.Frames(3);
        }
        host.Release();
        host.Step(1f);
    }

    /// <summary>A cracks variant given fewer than its five patches says so and still ends, its untagged patch wiped as a plain one.</summary>
    [Fact]
    public void A_cracks_variant_short_of_patches_says_so_and_still_ends()
    {
        var host = Playing(FootTemplates.Sole, s =>
        {
            var root = FootTissueTemplates.CreamTissue(s, 2);
            var tissue = root.GetComponentInChildren<TissueController_FootASMR>(true)!;
            tissue.CreamPatchesCracks = tissue.CreamPatchesCracks[..4];
            return root;
        });
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        Assert.Single(host.Log.Errors, l => l.Text.Contains("wipes cracks with 5 patches") && l.Text.EndsWith("but has 4"));
        Assert.Single(host.Log.Errors);
    }
}
