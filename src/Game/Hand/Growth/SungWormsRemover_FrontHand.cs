using System.Numerics;
using TouchCare.Game.Hand.Worms;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Growth;

/// <summary>
/// The tweezer for the worms the growth hid: it comes to rest by itself, catches a worm ("SungWorms"),
/// lifts it, lays it in a tray slot, and after the last worm leaves (straight away, not home first) while
/// the tray brings the cream (child <c>childCount - 2</c>), whose arrival shows the growth's tray hint.
/// The hint hand leads to every worm and every slot, also again after a release. The behaviour sits on
/// the tweezer. Awake: the first live one wins.
/// </summary>
public sealed class SungWormsRemover_FrontHand : WormTweezer
{
    public const int NextTool = 2;
    public static Vector3 Rest => new(2.73f, 2.34f, 0);
    /// <summary>Where a caught worm hangs from the tips.</summary>
    public static Vector3 Held => new(0, -0.08f, 0);
    public static Vector3 Lift => new(0.2f, 1f, 0);
    /// <summary>The touch box, at the tweezer's own place.</summary>
    public static Vector2 TipBox => new(0.25f, 0.25f);

    public static SungWormsRemover_FrontHand? instance;

    /// <summary>The camera's size while a zoom runs, and the camera's object; this tweezer works at the view the growth has, so they keep their defaults.</summary>
    public float loadValue = CameraSettings.Hand.HomeSize;
    public GameObject? mainCam;
    public GameObject? tweezeDragTrayIndication;
    public AudioSource? wormPluckSound, wormPlaceSound;
    public bool firstTime;

    public SungWormsRemover_FrontHand() : base(Rest,
        new PickSettings(GrowthIds.WormTag, TipBox, Vector3.Zero, GrowthIds.Catch, GrowthIds.Drop, NextTool, HandTray.PalmY)
            { HangPlace = Held, Lift = Lift, HomeFirst = false },
        r => r.sungWorms) { }

    protected override GameObject? SlotHint => tweezeDragTrayIndication;

    protected override void Awake() => FirstLive(ref instance, this);

    protected override void Start()
    {
        TakeParts();
        ArmTips();
        firstTime = true;
        DragTransform?.DoLocalMove(defaultPos, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(() =>
        {
            ShowTargetHint();
            canDrag = true;
        });
    }

    /// <summary>The worm keeps its look; the tool's sparkles go out while it pulls.</summary>
    protected override void Caught(GameObject worm)
    {
        if (particles.IsLive()) particles.SetActive(false);
        RidesTheTool(worm);
    }

    public void WornCollect() => CollectAndLift(wormPluckSound);

    public override void DragActive()
    {
        if (firstTime) firstTime = false;
        base.DragActive();
    }

    public void WormDrop()
    {
        Feedback(wormPlaceSound);
        LayDown();
    }

    /// <summary>Off the screen (local x 10 in 1 s), then the cream comes in on the tray.</summary>
    public void MoveAway() => GoAway(NextTool, HandTray.PalmY, onTrayBack: ShowGrowthTrayHint);

    /// <summary>The tray comes back with the cream (child <c>childCount - 2</c>); once it is in, the growth's tray hint leads to it.</summary>
    public void CreamIn()
    {
        if (Tray.IsLive()) Scene.Tray.HandOver(Tray.transform, NextTool, HandTray.PalmY, ShowGrowthTrayHint);
    }

    protected override void NextToolIn() => ShowGrowthTrayHint();

    private static void ShowGrowthTrayHint()
    {
        if (SungRemovalController_FrontHandASMR.instance is { } growth && growth.IsLive() && growth.trayIndication.IsLive())
            growth.trayIndication.SetActive(true);
    }

    public void ExitActivity()
    {
        if (ActivityDirector.Current.IsLive()) ActivityDirector.Current.EndActivity();
    }
}
