using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tests.Core;
using TouchCare.Platform.Tests.Input;
using PolledInput = TouchCare.Platform.Input.Input;
using TouchPhase = TouchCare.Platform.Input.TouchPhase;

namespace TouchCare.Platform.Tests.Sdk;

/// <summary>A press made before a full-screen advert ends as the world expects once the advert has gone.</summary>
[Collection("World")]
public class AdvertInputTests
{
    /// <summary>Writes the polled button edges and the first touch's end, as a tool that polls would see them.</summary>
    private sealed class PollProbe : Behaviour
    {
        public List<string> Journal = new();
        protected override void Update()
        {
            if (PolledInput.GetMouseButtonDown(0)) Journal.Add("Poll.Down");
            if (PolledInput.GetMouseButtonUp(0)) Journal.Add("Poll.Up");
            if (PolledInput.touchCount > 0 && PolledInput.GetTouch(0).phase == TouchPhase.Ended) Journal.Add("Touch.Ended");
        }
    }

    public enum During { Release, ReleaseAndTapTheAdvert, ReleaseAndHoldOnTheAdvert, Hold }

    // What the world hears, section by section: the press; the advert (frozen); the first two frames after
    // it closed; two more; a release and two more frames.
    [Theory]
    [InlineData(During.Release, "tool.Down Poll.Down / / tool.Up Poll.Up Touch.Ended / / ")]
    [InlineData(During.ReleaseAndTapTheAdvert, "tool.Down Poll.Down / / tool.Up Poll.Up Touch.Ended / / ")]
    // A press that began on the advert is not the world's, even while still held after it closed.
    [InlineData(During.ReleaseAndHoldOnTheAdvert, "tool.Down Poll.Down / / tool.Up Poll.Up Touch.Ended / / ")]
    // Held through the advert: the drag goes on, and the release comes when the finger lifts.
    [InlineData(During.Hold, "tool.Down Poll.Down / / tool.Drag tool.Drag / tool.Drag tool.Drag / tool.Up Poll.Up Touch.Ended")]
    public void A_press_from_before_the_advert_gets_its_release_after_it_closes(During during, string expected)
    {
        var host = TestWorld.Empty();
        var sdk = host.AdNetwork.Instant().Sdk;
        sdk.ApplyConfiguration(new SdkConfiguration { PrivacyDialog = false });
        sdk.Start();
        host.RunUntil(() => sdk.IsInitialized, 2f, "SDK started");
        sdk.Interstitial.Load();
        host.Frame();

        var journal = new List<string>();
        var tool = new GameObject("tool");
        tool.AddComponent<BoxCollider2D>(b => { b.size = Vector2.One; b.isTrigger = true; });
        tool.AddComponent<PointerProbe>(p => { p.Journal = journal; p.Id = "tool"; });
        new GameObject("poll").AddComponent<PollProbe>(p => p.Journal = journal);
        host.Frame();
        journal.Clear();
        var sections = new List<string>();
        void Section() { sections.Add(string.Join(" ", journal)); journal.Clear(); }

        host.Press(Vector2.Zero);
        Section();
        sdk.Interstitial.Show();
        Assert.True(sdk.CurrentWindow!.IsOpen);
        host.Frame();
        if (during != During.Hold) host.Release();
        if (during == During.ReleaseAndTapTheAdvert) { host.PressScreen(new Vector2(600, 1200)); host.Release(); }
        if (during == During.ReleaseAndHoldOnTheAdvert) host.PressScreen(new Vector2(600, 1200));
        host.Frames(3);
        Section();

        host.AdNetwork.CloseNow();
        host.Frames(2);
        Section();
        host.Frames(2);
        Section();
        host.Release();
        host.Frame();
        Section();

        Assert.Equal(expected.Split('/').Select(x => x.Trim()), sections);
        Assert.DoesNotContain(host.Log.Lines, l => l.Level >= LogLevel.Warning);
    }
}
