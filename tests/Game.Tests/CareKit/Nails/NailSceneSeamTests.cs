using System.Numerics;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.CareKit.Nails;

/// <summary>
/// The nail bases on a bare scene of their own: a fixture nail scene (its two flags and the tools it
/// names), a probe director that counts the activity's ends, a polish brush, a cutter with its tray,
/// the painting pictures and the accessories, all over the same bases every scene's nail tools use.
/// </summary>
[Collection("World")]
public class NailSceneSeamTests
{
    private sealed class FixtureNails : INailScene
    {
        public bool NailsCut { get; set; }
        public bool NailsPainted { get; set; }
        public GameObject? SkipButton => null;
        public GameObject? RewardPanel => null;
        public (GameObject? Colours, GameObject? Done) PolishPanels(bool bad) => (null, null);
        public string NailLayer => "Nails";
        public Vector3 TapAway => Vector3.Zero;
        public NailCutter? Cutter { get; set; }
        public NailPolish? Polish { get; set; }
        public NailScraper? Scraper => null;
    }

    private static FixtureNails _nails = new();

    private sealed class Polish() : NailPolish(_nails, Vector3.Zero, 10f);

    private sealed class Cutter() : NailCutter(_nails, new(Vector3.Zero, Vector3.Zero, Vector3.Zero, 1.82f, 50f, 0.7f, 5f));

    private sealed class ProbeDirector : ActivityDirector
    {
        public int ends;
        public override DirectorSettings Settings => DirectorSettings.Hand;
        protected override int LevelCount => 1;
        protected override IReadOnlyList<Prefab> Activities(int level) => [new("First", () => new GameObject("First")), new("Second", () => new GameObject("Second"))];
        protected override IEnumerable<GameObject> Items(int level) => [];
        protected override void OnActivityEnding() => ends++;
    }

    private sealed record Nails(GameHost Host, ProbeDirector Director, Polish Polish, Cutter Cutter, GameObject Accessories, GameObject Brush, GameObject PaintLayer);

    private static Nails Host(bool cut, bool painted, bool decorating)
    {
        _nails = new FixtureNails { NailsCut = cut, NailsPainted = painted };
        ProbeDirector? director = null;
        Polish? polish = null;
        Cutter? cutter = null;
        GameObject? accessories = null, brush = null, paint = null;
        var host = new GameHost([new SceneDefinition("Nail Seam", () =>
        {
            MainCamera(Color.white);
            director = Obj("Director").AddComponent<ProbeDirector>();
            accessories = Obj("Accessories").Inactive();
            paint = Obj("Paint Layer").Inactive();
            var tray = Obj("Cutter Tray").At(50, -6).Inactive();
            brush = Obj("Brush").Inactive();
            polish = brush.AddComponent<Polish>(p =>
            {
                p.Brush = brush;
                p.DecoratingScene = decorating;
                p.AccessorieActivity = accessories;
                p.cutterTray = tray;
            });
            cutter = Obj("Cutter", tray).AddComponent<Cutter>(c => { c.Tray = tray; c.brush = brush; c.nailPaintLayer = paint; });
        })], GameWorld.Options());
        host.Start(0);
        host.Frames(2);
        _nails.Polish = polish;
        _nails.Cutter = cutter;
        return new Nails(host, director!, polish!, cutter!, accessories!, brush!, paint!);
    }

    public enum Way { PolishDone, CutterSkip }

    /// <summary>
    /// Past painting, by either way out: a level whose nails are cut and painted ends its activity once,
    /// or goes on to the accessories when it decorates; unfinished nails lead to the step still to do.
    /// </summary>
    [Theory]
    [InlineData(Way.PolishDone, true, false, 1, false, false, false)]
    [InlineData(Way.PolishDone, true, true, 0, true, false, false)]
    [InlineData(Way.PolishDone, false, false, 0, false, true, false)]
    [InlineData(Way.CutterSkip, true, false, 1, false, false, false)]
    [InlineData(Way.CutterSkip, true, true, 0, true, false, false)]
    [InlineData(Way.CutterSkip, false, false, 0, false, false, true)]
    public void Past_painting_the_nails_end_once_or_go_on(Way way, bool done, bool decorating, int ends, bool accessories, bool cutterBack, bool painting)
    {
        // Polish Done with the nails cut or not; the cutter's skip with the nails painted or not.
        var n = Host(cut: way == Way.PolishDone && done, painted: way == Way.CutterSkip && done, decorating);
        if (way == Way.PolishDone)
        {
            n.Brush.SetActive(true);
            n.Host.Step(1.2f);
            n.Polish.ActivityDone();
            n.Host.Step(1.2f);
            Assert.True(_nails.NailsPainted);
            Assert.False(n.Brush.activeSelf);
        }
        else n.Cutter.SkipNailsModule();
        n.Host.Step(0.1f);

        Assert.Equal(ends, n.Director.ends);
        Assert.Equal(accessories, n.Accessories.activeSelf);
        Assert.Equal(cutterBack, n.Polish.cutterTray!.activeSelf);
        Assert.Equal(painting, n.Brush.activeSelf && n.PaintLayer.activeSelf);
        n.Host.AssertCleanLog();
    }
}
