/*
 * Plays the face level given by the row with the hint follower for up to 90 s, then writes the
 * activity counter, the hint, the camera size, the box colliders and the host's log to the test
 * output.
 */
using TouchCare.Game.Face;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Face;
using TouchCare.Game.Tests.Face.Activities;
using TouchCare.Platform.Sdk;
using Xunit.Abstractions;

namespace TouchCare.Game.Tests.Scratch;

[Collection("World")]
public class DebugTests(ITestOutputHelper o)
{
    [Theory]
    [InlineData(6)]
    public void Level(int level)
    {
        var host = FaceFixture.Host(prefs: p => p.SetInt(PrefKeys.CurrentLevel, level));
        host.AdNetwork.ForceLoaded(AdUnitKind.Interstitial);
        // The dump sits in finally, so it is written after a finish and after a timeout alike;
        // with no catch, a timeout still fails the test.
        try { FollowTheHintPlayTests.Follower(host).Until(host.FinishShown, 90, "the finish panel"); }
        finally { var gm = FaceFixture.Gm; var g = gm.faceActivities; o.WriteLine($"counter {gm._activityCounter} hint {IndicationManager.Instance?.ShownHint} cam {TouchCare.Platform.Rendering.Camera.main!.orthographicSize}"); foreach (var go in TouchCare.Platform.Core.GameObject.FindObjectsByType<TouchCare.Platform.Physics.BoxCollider2D>()) o.WriteLine($"box {go.gameObject.name} {go.enabled} {go.gameObject.activeInHierarchy} {go.gameObject.transform.position} {go.isTrigger}"); foreach (var l in host.Log.Lines) o.WriteLine($"{l.Frame} {l.Level} {l.Text}"); }
    }
}
