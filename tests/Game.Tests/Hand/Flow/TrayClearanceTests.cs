/*
 * Plays each template in the table with the hint hand and measures how low on the screen the icons
 * of its trays come while tray and camera stand still. The local Done does the sampling: it is
 * polled during play, gathers the trays once, folds each sighting into a dictionary of lowest
 * heights and ends the run when the activity changes or the finish shows. The assertions come
 * after that, first on which icons were seen, then on their heights. A separate test ties the
 * table's keys to the template names, so a new template cannot be left out unnoticed.
 */
using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.BlackHeads;
using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Dirt;
using TouchCare.Game.Hand.Fingers;
using TouchCare.Game.Hand.Glass;
using TouchCare.Game.Hand.Growth;
using TouchCare.Game.Hand.Nails;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Hand.Worms;
using TouchCare.Game.Hand.Wounds;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tweening;
using Xunit.Abstractions;

namespace TouchCare.Game.Tests.Hand.Flow;

/// <summary>
/// The advert strip covers the bottom of the screen and takes the presses on it. Every template is played
/// by the hint hand; wherever one of its trays stands still at the conveyor's place under a camera that
/// has arrived, each icon on it (every shown child with a box but the slots) is pressed above the strip:
/// its box's centre and its lowest edge are higher on the screen than the strip's top.
/// </summary>
[Collection("World")]
public class TrayClearanceTests(ITestOutputHelper output)
{
    /// <summary>The icons each template's trays bring, by tray; the black heads' and the nails' trays hold only slots and buttons, the back pimples and the washing have none.</summary>
    private static readonly Dictionary<string, string[]> Cases = new()
    {
        [BlackHeadIds.BackTemplate] = [],
        [BlackHeadIds.FrontTemplate] = [],
        [WoundIds.BackWoundTemplate] = ["Tray/Wound Tweezer Icon", "Tray/Knife Icon", "Tray/Back Cream Tube", "Tray/Tissue Icon"],
        [WoundIds.BigWoundTemplate] = ["Tray/Big Wound Tweezer Icon", "Tray/Knife Icon", "Tray/Back Cream Tube", "Tray/Tissue Icon"],
        [CreamTemplates.BackCreamName] = ["Tray/Back Cream Tube", "Tray/Tissue Icon"],
        [CreamTemplates.FrontCreamName] = ["Tray/Front Cream Tube", "Tray/Tissue Icon"],
        [NailsIds.Template] = [],
        [NailsTemplate.Decorated] = [],
        [DirtIds.BackTemplate] = [],
        [DirtIds.FrontTemplate] = [],
        [FingerIds.SwollenTemplate] = ["Tray/Needle", "Tray/Bandage"],
        [FingerIds.BrokenTemplate] = ["Tray/Bandage"],
        [WormIds.BackWorms] = ["Tray/Tweezer Icon", "Tray/Gel Icon", "Tray/Back Cream Tube", "Tray/Tissue Icon"],
        [WormIds.FrontWorms] = ["Tray/Tweezer Icon", "Tray/Needle Icon", "Tray/Front Cream Tube", "Tray/Tissue Icon"],
        [WormIds.MovingWorms] = ["Tray/Front Cream Tube", "Tray/Tissue Icon"],
        [NeedleIds.BackTemplate] = [],
        [NeedleIds.FingerTemplate] = ["Tray/Needle Icon", "Tray/Front Cream Tube", "Tray/Tissue Icon"],
        [GrowthIds.Template] = ["Growth Tray/Knife Icon", "Growth Tray/Tweezer Icon", "Tray/Front Cream Tube", "Tray/Tissue Icon"],
        [GlassIds.Template] = ["Tray/Front Cream Tube", "Tray/Tissue Icon"],
        [WoundIds.PalmWoundTemplate] = ["Tray/Knife Icon", "Tray/Back Cream Tube", "Tray/Tissue Icon"],
        [MarkTemplates.BackName] = ["Tray/Back Cream Tube", "Tray/Tissue Icon"],
        [MarkTemplates.FrontName] = ["Tray/Front Cream Tube", "Tray/Tissue Icon"],
    };

    public static TheoryData<string> Templates => new(Cases.Keys);

    /// <summary>
    /// Both sides are sorted because only membership matters; a template without a row fails here,
    /// and so does a row whose template is gone.
    /// </summary>
    [Fact]
    public void The_table_holds_every_template() => Assert.Equal(HandTemplates.Names().Order(), Cases.Keys.Order());

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_icon_a_tray_brings_is_above_the_advert_strip(string template)
    {
        var icons = Cases[template];
        var host = HandFixture.Playing(template);
        host.AdNetwork.ForceLoaded(AdUnitKind.RewardedVideo);
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 5, "the first activity");
        var cam = Camera.main!;
        // Keyed as the table writes it, tray name then icon name, so two icons sharing both names
        // share one entry.
        var lowest = new Dictionary<string, (float centre, float bottom)>();
        // Null until the wanted template is the current activity, so it doubles as the flag that
        // keeps anything played before it from ending the run.
        List<Transform>? trays = null;
        bool Done()
        {
            var current = HandFixture.Director.CurrentActivity;
            if (trays is null)
            {
                if (current?.name != template) return false;
                // Inactive trays are included, as one may be shown only later in the play;
                // matching the end of the name takes in both "Tray" and "Growth Tray".
                trays = current.GetComponentsInChildren<Transform>(true).Where(t => t.name.EndsWith("Tray")).ToList();
            }
            // Having no current activity ends the run too, since a null name differs from the
            // template's.
            if (current?.name != template || HandFixture.FinishShown()) return true;
            // A tween on either the camera or its transform would shift where a world point falls
            // on the screen, so heights read during one are not counted.
            var settled = !Tweens.IsTweening(cam.transform) && !Tweens.IsTweening(cam);
            foreach (var tray in trays)
            {
                // The liveness check stands before the tray's object is touched, because the list
                // was made once and a tray may have been destroyed since.
                if (!settled || !tray.IsLive() || !tray.gameObject.activeInHierarchy || Tweens.IsTweening(tray)
                    || !HandFixture.AtTrayStop(tray)) continue;
                // The tray itself is active here, so activeSelf is enough to tell that a child is
                // shown; the tag leaves out the slots.
                foreach (var icon in tray.Children.Where(c => c.gameObject.activeSelf && c.tag != DragTool.TrayTag && c.GetComponent<BoxCollider2D>() is not null))
                {
                    var box = icon.GetComponent<BoxCollider2D>()!.bounds;
                    var centre = host.ToScreen(new Vector2(box.center.X, box.center.Y)).Y;
                    var bottom = host.ToScreen(new Vector2(box.center.X, box.min.Y)).Y;
                    var key = $"{tray.name}/{icon.name}";
                    // Centre and bottom are lowered separately and may come from different
                    // sightings: 300 and 240 followed by 280 and 260 leave 280 and 240.
                    lowest[key] = lowest.TryGetValue(key, out var low) ? (MathF.Min(low.centre, centre), MathF.Min(low.bottom, bottom)) : (centre, bottom);
                }
            }
            return false;
        }
        HandFixture.Follower(host).Until(Done, 900, "the end of " + template);
        output.WriteLine(string.Join("\n", lowest.Select(kv => $"{template}: {kv.Key} centre {kv.Value.centre:0} bottom {kv.Value.bottom:0}")));
        // The match is exact both ways: a listed icon never sampled fails, as does an unlisted
        // one. It also stops the two checks below from passing on an empty dictionary when icons
        // were expected.
        Assert.Equal(icons.Order(), lowest.Keys.Order());
        Assert.All(lowest, icon => Assert.True(icon.Value.centre > BannerView.HeightPixels, $"{icon.Key}'s centre comes down to {icon.Value.centre} px, under the strip"));
        Assert.All(lowest, icon => Assert.True(icon.Value.bottom > BannerView.HeightPixels, $"{icon.Key}'s box reaches down to {icon.Value.bottom} px, under the strip"));
        host.AssertCleanLog();
    }
}
