using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.Hand.Flow;

/// <summary>
/// Stand-in activities for the flow's tests: each template holds one spot on the back of the hand that
/// the player taps to end the activity, and a tool that keeps the first live instance, as the hand's
/// tools do. Options make a stub zoom the camera, offer the worm Done button, or move and hide the back
/// hand (as the nail set-up does).
/// </summary>
public static class StubTemplates
{
    /// <summary>Where every stub's spot is, in the world.</summary>
    public static Vector2 Spot => new(0, -1);

    public sealed record Stub(string Name)
    {
        /// <summary>How many ends one tap reports (a tool's last step and a stray relay event, say).</summary>
        public int EndsPerTap { get; init; } = 1;
        public bool Zooms { get; init; }
        public bool OffersDone { get; init; }
        public bool MovesHand { get; init; }
    }

    public static Stub[] Plain(int count) => Enumerable.Range(1, count).Select(i => new Stub("Stub" + i)).ToArray();

    public static Prefab Template(Stub stub) => new(stub.Name, () =>
    {
        var root = Obj(stub.Name).With<FirstWinsTool>();
        Obj("Finish Spot", root).At(Spot.X, Spot.Y).Sprite("face/tools/red_spot.svg", "Tools", 5)
            .With<BoxCollider2D>(b => b.isTrigger = true).With<TapToFinish>(t => t.stub = stub);
        return root;
    });

    /// <summary>Level records of stubs, each on the back of the hand.</summary>
    public static Func<CareScene, GameManager_HandASMR, List<ActivitiesHand>> Records(params Stub[][] levels) => (_, registry) =>
        levels.Select(l => new ActivitiesHand
        {
            activityIndex = l.Select(s => new ActivityHand(Template(s))).ToList(),
            Items = [registry.backHand!.gameObject],
        }).ToList();
}

/// <summary>The stub's spot: set up as its option says, and a tap ends the activity.</summary>
public sealed class TapToFinish : Behaviour
{
    public StubTemplates.Stub stub = new("Stub");

    public static Vector3 ZoomPlace => new(1.2f, -2f, -10);
    public const float ZoomSize = 4f;

    protected override void Start()
    {
        if (stub.Zooms) this.Care().Camera.To(ZoomPlace, CameraSettings.Hand.HomeSize, ZoomSize);
        if (stub.OffersDone) UIManager_HandASMR.instance!.fingerWormDoneButton!.SetActive(true);
        if (stub.MovesHand)
        {
            var hand = GameManager_HandASMR.Instance!.backHand!.gameObject;
            hand.transform.localPosition += new Vector3(0, 9, 0);
            hand.SetActive(false);
        }
    }

    protected internal override void OnMouseDown()
    {
        for (var i = 0; i < stub.EndsPerTap; i++) ActivityController_HandASMR.Instance!.EndActivity();
    }
}

/// <summary>A tool that keeps the first live instance in its static field, as most hand tools do.</summary>
public sealed class FirstWinsTool : Behaviour
{
    public static FirstWinsTool? Instance;

    protected override void Awake()
    {
        if (Instance.IsLive() && Instance != this) return;
        Instance = this;
    }
}
