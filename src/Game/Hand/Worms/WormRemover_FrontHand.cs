using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Worms;

/// <summary>
/// The tweezer for the worms in the palm side of the hand: as the back-hand tweezer, without the
/// camera, the Done button or the gel; the worms it pulls ride the tool layer, and after the last one
/// the tray brings the needle (its child <c>childCount - 4</c>). Its catch and drop states call
/// <see cref="WornCollect"/> and <see cref="WormDrop"/> by name. Awake: the first live one wins.
/// </summary>
public sealed class WormRemover_FrontHand : IconWormTweezer
{
    public static WormRemover_FrontHand? instance;
    public const int NeedleK = 4;

    public AudioSource? selectObjectSfx;

    public WormRemover_FrontHand() : base(WormRemover_HandASMR.Rest, WormIds.WormsTag, r => r.WormsFrontHand, NeedleK, HandTray.PalmY, waitFirst: 1f) { }

    protected override AudioSource? ChosenSound => selectObjectSfx;

    protected override void Awake() => FirstLive(ref instance, this);

    protected override void Start() => BringIcon();

    protected override void Caught(GameObject worm)
    {
        PluckedLook(worm);
        RidesTheTool(worm);
    }

    public void MoveAway() => GoAway(NeedleK, TrayY, onTrayBack: needleIn);

    /// <summary>The tray has brought the needle.</summary>
    public void needleIn() { }

    /// <summary>Ends the activity through the director (bound by scene data where a level wants it).</summary>
    public void ExitActivity() => ActivityDirector.Current?.EndActivity();
}
