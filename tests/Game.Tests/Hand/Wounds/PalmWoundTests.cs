using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Wounds;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Wounds;

/// <summary>The palm wound: the knife cuts its two flaps, the back tube heals it, the tissue wipes the cream.</summary>
[Collection("World")]
public class PalmWoundTests
{
    /// <summary>A level of the palm wound alone, showing the palm and its wound.</summary>
    public static List<ActivitiesHand> Level(CareScene s, GameManager_HandASMR r) =>
    [
        new()
        {
            activityIndex = [new ActivityHand(HandTemplates.Named(WoundIds.PalmWoundTemplate, s))],
            Items = [r.frontHand!.gameObject, r.FrontHandWoundInner!.transform.parent!.gameObject],
        },
    ];

    private static GameHost Start()
    {
        var host = HandFixture.Host(0, levels: Level);
        host.RunUntil(() => HandFixture.Director.CurrentActivity?.name == WoundIds.PalmWoundTemplate, 3, "the template");
        return host;
    }

    /// <summary>
    /// By the hint hand alone: the knife (flag FrontHand) cuts the palm wound's two flaps and arms no other
    /// wound's layer, the back tube (flag FrontHand) heals exactly the palm wound's inside, the tissue wipes
    /// the cream and the director ends the activity.
    /// </summary>
    [Fact]
    public void Knife_cream_and_tissue_by_the_hint_hand_to_the_end_of_the_activity()
    {
        var host = Start();
        var r = GameManager_HandASMR.Instance!;
        var others = new[] { r.WoundLayer1!, r.WoundLayer2!, r.Wound2Layer1!, r.Wound2Layer2! };
        var othersBefore = others.Select(c => c.enabled).ToArray();
        var root = HandFixture.Director.CurrentActivity!;
        var check = root.GetComponentsInChildren<CreamCompleteCheck>(true).Single();
        var tissue = root.GetComponentsInChildren<TissuePaperController_HandASMR>(true).Single();
        var shown = Shown(r);

        HandFixture.Follower(host).Until(() => HandFixture.Director.ActivityCounter >= 1 || HandFixture.FinishShown(), 600, "the end of the palm wound");

        var knife = WoundKnifeController.instance!;
        Assert.Same(r.FrontWoundLayer1, knife.layer1);
        Assert.Same(r.FrontWoundLayer2, knife.layer2);
        Assert.Equal(1, knife.layerIndex);
        Assert.False(r.FrontWoundLayer1!.enabled || r.FrontWoundLayer2!.enabled, "both flaps are cut");
        Assert.All([knife.woundLayer1!, knife.woundLayer2!], piece => Assert.True(piece.transform.position.Y < -20, "the cut piece fell"));
        Assert.Equal(othersBefore, others.Select(c => c.enabled).ToArray());
        Assert.False(r.WoundLayer2!.enabled || r.Wound2Layer2!.enabled, "no other wound's second layer was armed");
        Assert.Equal(check.totalCount, check.checkCounter);
        Assert.Equal([r.FrontHandWoundInner!], shown.Where(o => !o.activeSelf));
        Assert.True(tissue.currentFadevValue < CreamIds.WipedAlpha, "the cream was wiped off");
        host.AssertCleanLog();
    }

    /// <summary>The registry objects a tube could hide that are shown now (the hand pictures aside).</summary>
    public static List<GameObject> Shown(GameManager_HandASMR r) =>
        new[] { r.WoundInner, r.Wound2Inner, r.DamageHandInner, r.FrontHandWoundInner, r.pimpleMaskBack, r.blackHeadMaskBack,
                r.pimpleMaskFront, r.blackHeadMaskFront, r.sungInner, r.glassWounds, r.MovingWorms, r.PimpleMarks?.gameObject }
            .OfType<GameObject>().Where(o => o.activeSelf || o == r.FrontHandWoundInner).ToList();

    /// <summary>
    /// The template's tray hands over knife icon (n-3), back tube (n-2, flag FrontHand only, waiting for the
    /// knife) and tissue icon (n-1, wiping the tube's points), and the knife starts with the template.
    /// </summary>
    [Fact]
    public void The_tray_holds_knife_tube_and_tissue_in_hand_over_order()
    {
        var host = Start();
        host.Frames(2);
        var knife = WoundKnifeController.instance!;
        Assert.True(knife.gameObject.activeInHierarchy);
        Assert.True(knife.FrontHand && !knife.Wound1);
        var tray = knife.Tray!.transform;
        Assert.Equal(3, tray.childCount);
        Assert.NotNull(tray.GetChild(tray.childCount - WoundKnifeController.IconFromEnd).GetComponent<knifeOnTraySelect_BackHand>());
        var tube = tray.GetChild(tray.childCount - WoundKnifeController.NextFromEnd).GetComponent<TubeController_BackHandASMR>()!;
        Assert.True(tube.FrontHand);
        Assert.False(tube.Wound1 || tube.DamageHand || tube.pimpleHandBack);
        Assert.False(tube.gameObject.activeSelf, "the tube waits for the knife");
        var icon = tray.GetChild(tray.childCount - 1).GetComponent<OnTissueSelected>()!;
        var area = tube.GetComponentInChildren<CreamCompleteCheck>(true)!.completeCheck;
        Assert.Same(area, icon.Tissue!.GetComponent<TissuePaperController_HandASMR>()!.completeCheck);
        Assert.Equal(CreamKit.CoveragePoints, CreamCompleteCheck.Points(area));
        host.AssertCleanLog();
    }

    /// <summary>
    /// The palm wound, hidden until a level shows it, lies on the palm picture and overlaps none of the
    /// palm's other parts (what every other family puts there, whole-hand layers aside), and its first flap
    /// is the only one that takes the knife at first.
    /// </summary>
    [Fact]
    public void The_palm_wound_sits_clear_of_the_palms_other_parts()
    {
        var host = HandFixture.Host(0, levels: (_, _) => []);
        host.Frames(2);
        var r = GameManager_HandASMR.Instance!;
        var wound = r.FrontHandWoundInner!.transform.parent!;
        Assert.Same(r.frontHand!.transform, wound.parent);
        Assert.False(wound.gameObject.activeSelf);
        Assert.True(r.FrontWoundLayer1!.enabled);
        Assert.False(r.FrontWoundLayer2!.enabled);
        Assert.All([r.FrontWoundLayer1, r.FrontWoundLayer2], c => Assert.Equal(WoundIds.WoundTag, c.gameObject.tag));

        var own = wound.GetComponentsInChildren<SpriteRenderer>(true).Select(Box).ToList();
        var half = Box(r.frontHand).size.X * 0.5f;
        var others = r.frontHand.transform.Children.Where(c => c != wound)
            .SelectMany(c => c.GetComponentsInChildren<SpriteRenderer>(true))
            .Where(s => s.sprite is not null && Box(s).size.X < half)
            .ToList();
        Assert.True(others.Count > 20, "the other families' palm parts are there");
        foreach (var o in others)
            Assert.All(own, b => Assert.False(Overlap(b, Box(o)), $"{o.gameObject.name} at {Box(o).min}-{Box(o).max} overlaps the palm wound"));
    }

    /// <summary>The world box round a sprite renderer's picture, however its object is turned and scaled.</summary>
    private static (System.Numerics.Vector2 min, System.Numerics.Vector2 max, System.Numerics.Vector2 size) Box(SpriteRenderer s)
    {
        var size = s.sprite!.size;
        var pivot = s.sprite.pivot;
        var corners = new[] { (0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f) }
            .Select(c => s.transform.TransformPoint(new System.Numerics.Vector3((c.Item1 - pivot.X) * size.X, (c.Item2 - pivot.Y) * size.Y, 0)))
            .ToList();
        var min = new System.Numerics.Vector2(corners.Min(c => c.X), corners.Min(c => c.Y));
        var max = new System.Numerics.Vector2(corners.Max(c => c.X), corners.Max(c => c.Y));
        return (min, max, max - min);
    }

    private static bool Overlap((System.Numerics.Vector2 min, System.Numerics.Vector2 max, System.Numerics.Vector2 size) a, (System.Numerics.Vector2 min, System.Numerics.Vector2 max, System.Numerics.Vector2 size) b) =>
        a.min.X < b.max.X && b.min.X < a.max.X && a.min.Y < b.max.Y && b.min.Y < a.max.Y;
}
