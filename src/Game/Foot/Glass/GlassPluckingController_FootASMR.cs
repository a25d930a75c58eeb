using System.Numerics;
using TouchCare.Game.Care.Glass;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Glass;

/// <summary>
/// The foot's glass tweezer, on the shared glass pull with the foot's turns: it rests while the settings
/// panel is open, the pluck sounds the moment a splinter is caught, and the splinters, masks and wound
/// animator are the registry's. The total is the number of splinters the wound shows (not a fixed 4), so
/// a wound with more or fewer still ends. After the last splinter the tray comes back with its next tool
/// (child <c>childCount - 2</c>, the cream tube); a tray that holds no tool there ends the activity once the
/// tweezer has gone. Awake: the first live one wins.
/// </summary>
public sealed class GlassPluckingController_FootASMR : GlassPull
{
    public const int NextTool = 2;
    public static Vector3 RightRest => new(2.66f, 2.21f, 0);
    public static Vector3 LeftRest => new(-2.66f, 2.21f, 0);
    public static Vector2 TipBox => new(0.25f, 0.25f);

    public static GlassPluckingController_FootASMR? instance;

    /// <summary>The tweezer's place when it took the splinter (kept for the scene data, not used).</summary>
    public Vector3 position;
    public AudioSource? PluckSound, PlaceSound;
    /// <summary>Declared by the scene data, not used.</summary>
    public GameObject? Worms;

    private bool _handsOver;

    public GlassPluckingController_FootASMR()
        : base(RightRest, LeftRest, new PickSettings(FootGlassIds.GlassTag, TipBox, Vector3.Zero, null, null, NextTool, FootTray.Y) { AwaySeconds = 1f })
    {
    }

    protected override void Awake() => FirstLive(ref instance, this);

    protected override bool RespectsSettingsPanel => true;
    protected override bool SoundsAtCatch => true;
    protected override IEnumerable<GameObject> Splinters => FootGlassParts.Splinters(GameManager_FootASMR.Instance?.glassWounds);
    protected override IEnumerable<GameObject> Masks => GameManager_FootASMR.Instance?.glassWoundsSpriteMasks ?? [];
    protected override Animator? Wound => GameManager_FootASMR.Instance?.GlassWoundAnimator;
    protected override string LoosenTween => FootGlassIds.Loosen;
    protected override string CarriedLayer => SortingLayerNames.Tools;
    protected override AudioSource? OutSound => PluckSound;
    protected override AudioSource? LaySound => PlaceSound;

    protected override void OnCaughtSplinter(GameObject splinter)
    {
        if (DragTransform is { } t) position = t.localPosition;
    }

    /// <summary>Whether the tray holds a tool to bring after the glass (its child <c>childCount - 2</c>, not a slot).</summary>
    public bool TrayBringsNextTool =>
        Tray.IsLive() && Tray.transform.childCount >= NextTool && !Tray.transform.GetChild(Tray.transform.childCount - NextTool).gameObject.CompareTag(TrayTag);

    protected override void LastDrop()
    {
        _handsOver = TrayBringsNextTool;
        if (_handsOver)
        {
            base.LastDrop();
            return;
        }
        HideMasks();
        LeaveAway();
    }

    /// <summary>The tweezer is gone: with no tool to hand over to, the glass was the whole activity.</summary>
    protected override void ToolAway()
    {
        if (!_handsOver) ActivityDirector.Current?.EndActivity();
    }
}
