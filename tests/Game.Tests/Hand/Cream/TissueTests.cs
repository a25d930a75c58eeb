using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Cream;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Hand.Cream;

/// <summary>The tissue: where it comes to rest, how each wipe fades the cream, and its one end.</summary>
[Collection("World")]
public class TissueTests
{
    [Fact]
    public void Each_wipe_takes_a_fifth_of_the_cream_and_the_fifth_ends_the_activity_once()
    {
        var host = HandFixture.Playing(CreamTemplates.BackCreamName);
        var follower = HandFixture.Follower(host);
        follower.Until(() => TissuePaperController_HandASMR.instance is { _isDragEnable: true }, 60, "the tissue ready to wipe");
        var tissue = TissuePaperController_HandASMR.instance!;
        // Its rest place was set when it was made: the icon sent it there before its Start ran.
        Assert.Equal(CreamIds.TissueRest, tissue.transform.localPosition);
        Assert.False(tissue.ShowAd);
        var requests = host.AdNetwork.Requests.Count;

        var cream = tissue.cream!.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()!;
        var points = tissue.completeCheck!.transform.Children.Where(c => c.gameObject.CompareTag(CreamIds.TriggerCheck)).ToList();
        Assert.All(points, p => Assert.True(p.gameObject.GetComponent<Platform.Physics.BoxCollider2D>()!.enabled));
        host.Press(new Vector2(tissue.transform.position.X, tissue.transform.position.Y));
        void TissueTo(Vector3 world, int frames = 2)
        {
            var d = world - tissue.transform.position;
            host.MoveTo(host.ToWorld(host.Input.Position) + new Vector2(d.X, d.Y), frames);
        }
        var away = new Vector3(2.6f, 1.5f, 0);
        // (point wiped, the cream's alpha after its fade, the activity ended)
        var rows = new (int point, float alpha, bool ended)[]
        {
            (0, 0.8f, false), (2, 0.6f, false), (4, 0.4f, false), (6, 0.2f, false), (8, 0f, true),
        };
        foreach (var (point, alpha, ended) in rows)
        {
            TissueTo(away);
            TissueTo(points[point].position);
            host.Step(0.25f);
            Assert.Equal(alpha, cream.color.a, 0.001f);
            Assert.Equal(ended, !tissue._isDragEnable);
        }
        // A point met after the end changes nothing, and the activity ends once.
        TissueTo(points[9].position);
        host.Step(0.3f);
        Assert.Equal(0f, cream.color.a, 0.001f);
        host.Release();
        host.Step(1.5f);
        Assert.Equal(1, HandFixture.Director.ActivityCounter);
        Assert.Equal(requests, host.AdNetwork.Requests.Count); // no interstitial asked for
        host.AssertCleanLog();
    }

    [Fact]
    public void A_point_met_while_a_fade_runs_is_lost_but_counts_when_met_again()
    {
        var host = HandFixture.Playing(CreamTemplates.FrontCreamName);
        HandFixture.Follower(host).Until(() => TissuePaperController_HandASMR.instance is { _isDragEnable: true }, 60, "the tissue ready to wipe");
        var tissue = TissuePaperController_HandASMR.instance!;
        var points = tissue.completeCheck!.transform.Children.Where(c => c.gameObject.CompareTag(CreamIds.TriggerCheck)).ToList();
        host.Press(new Vector2(tissue.transform.position.X, tissue.transform.position.Y));
        void TissueTo(Vector3 world)
        {
            var d = world - tissue.transform.position;
            host.MoveTo(host.ToWorld(host.Input.Position) + new Vector2(d.X, d.Y), 3);
        }
        var away = new Vector3(2.6f, 1.5f, 0);
        TissueTo(points[0].position);
        TissueTo(away);
        TissueTo(points[5].position); // within the 0.2 s fade: lost
        host.Frames(2);
        Assert.Equal(0.8f, tissue.currentFadevValue, 0.001f);
        host.Step(0.3f);
        TissueTo(away);
        TissueTo(points[5].position);
        host.Frames(2); // the contact is seen at the next physics step
        Assert.Equal(0.6f, tissue.currentFadevValue, 0.001f);
        host.Release();
        host.AssertCleanLog();
    }
}
