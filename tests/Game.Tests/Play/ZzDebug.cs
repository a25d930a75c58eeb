/*
 * Sets up a face host with current level 3 saved, prints the hint hand's place and the colliders
 * under its drawn fingertip, then lets a person-like follower play for up to 60 s. It asserts
 * nothing: what the play throws is caught, and the printed lines are the only result.
 */
using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Face;
using TouchCare.Game.Tests.Face.Activities;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Sdk;
using Xunit.Abstractions;
namespace TouchCare.Game.Tests.Play;
[Collection("World")]
public class ZzDebug(ITestOutputHelper o)
{
    [Fact]
    public void Dbg()
    {
        var host = FaceFixture.Host(prefs: p => p.SetInt(PrefKeys.CurrentLevel, 3));
        var f = FollowTheHintPlayTests.Person(host);
        host.Frames(120);
        var hint = IndicationManager.Instance!.lastIndicationHand!;
        o.WriteLine($"hint {hint.name} pos {hint.transform.position} tip {PersonFollower.DrawnFingertip(hint)} stroke {IndicationManager.Instance.ShownHint}");
        host.Frames(20);
        var tip = PersonFollower.DrawnFingertip(hint);
        foreach (var c in Physics2D.OverlapPointAll(tip)) o.WriteLine($"  under tip: {c.gameObject.name} {c.transform.position} {c.GetType().Name}");
        PersonFollower.Dbg = o.WriteLine;
        // The message is cut to 300 characters; Math.Min keeps the range valid when it is shorter.
        try { f.Until(host.FinishShown, 60, "x"); } catch (Exception e) { o.WriteLine(e.Message[..Math.Min(300, e.Message.Length)]); }
    }
}
