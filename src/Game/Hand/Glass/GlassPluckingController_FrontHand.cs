using System.Numerics;
using TouchCare.Game.Care.Glass;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering.Effects;

namespace TouchCare.Game.Hand.Glass;

/// <summary>
/// The palm's glass tweezer, on the shared glass pull: the shards wobble until one is caught, the shard
/// comes out with its sound at the pull's end, and after the last one the tweezer leaves and the tray
/// brings the cream (child <c>childCount - 2</c>). The total is the number of shards the hand shows.
/// Awake: the first live one wins.
/// </summary>
public sealed class GlassPluckingController_FrontHand : GlassPull
{
    public const int NextTool = 2;
    public static Vector3 RightRest => new(2.66f, 2.21f, 0);
    public static Vector3 LeftRest => new(-2.66f, 2.21f, 0);

    public static GlassPluckingController_FrontHand? instance;

    public AudioSource? WormPluckSound, WormPlaceSound;

    public GlassPluckingController_FrontHand()
        : base(RightRest, LeftRest, new PickSettings(GlassIds.ShardTag, GlassKit.TipBox, Vector3.Zero, null, null, NextTool, HandTray.PalmY))
    {
    }

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) return;
        instance = this;
    }

    protected override IEnumerable<GameObject> Splinters => GameManager_HandASMR.Instance?.GlassWounds ?? [];
    protected override IEnumerable<GameObject> Masks => GameManager_HandASMR.Instance?.glassWoundsSpriteMasks ?? [];
    protected override Animator? Wound => GameManager_HandASMR.Instance?.GlassWoundAnimator;
    protected override string LoosenTween => GlassIds.Loosen;
    protected override string CarriedLayer => GlassIds.ToolLayer;
    protected override AudioSource? OutSound => WormPluckSound;
    protected override AudioSource? LaySound => WormPlaceSound;

    protected override void OnPullStart()
    {
        foreach (var shard in Splinters)
            if (shard.IsLive() && shard.GetComponent<Wobble>() is { } wobble) wobble.enabled = true;
    }

    /// <summary>The shard stops wobbling once the tweezer has it.</summary>
    protected override void OnCaughtSplinter(GameObject shard)
    {
        if (shard.GetComponent<Wobble>() is { } wobble) wobble.enabled = false;
    }
}
