using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Worms;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Surgery;

/// <summary>
/// The wound with three skin layers, cut away one after another by the blade (a vertical rub either way
/// drives each cut). After the second layer the blade leaves and the egg tweezer takes the eggs under it
/// (<see cref="_tweezerForWound"/>), which hands the blade back (<see cref="ReEnableBlade"/>); after the third
/// the blade leaves for good, an advert is asked for and the bandage is shown, or, with none in the scene,
/// the activity ends. The registry holds it disabled (<see cref="GameManager_FootASMR.skineRemovalController"/>)
/// until its activity's <see cref="BladeActivation"/> enables it; the settings panel stops it. The cut's
/// events come through the foot's relay. A wound with another number of layers than three is refused
/// when it starts, with a line saying so, and its activity ends.
/// </summary>
public sealed class SkineRemovalController_FootASMR : FootBlade
{
    public const int Layers = 3;
    public static SkineRemovalController_FootASMR? Instance;
    public static Vector3 Rest => new(0.12f, 0, 0);
    public const float AwayX = 10f;

    /// <summary>One layer's cut: the blade's sorting order, its pose and turn on the layer, and the state it drives.</summary>
    public sealed record Cut(string Tag, int Order, Vector3 Pose, float Angle, string State);

    public static IReadOnlyList<Cut> Cuts =>
    [
        new(FootSurgeryIds.Layer1, 10, new(1.403f, -3.288f, 0), 50.384f, FootSurgeryIds.Layer1State),
        new(FootSurgeryIds.Layer2, 9, new(1.3982987f, -2.1107533f, 0), 96.4504f, FootSurgeryIds.Layer2State),
        new(FootSurgeryIds.Layer3, 3, new(0.153f, -5.081f, 0), -18.793f, FootSurgeryIds.Layer3State),
    ];

    public TweezerForWound? _tweezerForWound;
    public GameObject? Bandage;
    public List<GameObject> SkinLayers = new();
    public bool canMoveDown;
    public int LayerCounter;
    public GameObject? currentColider;
    // Kept from the worm tweezer this blade was made beside; the blade itself counts no worms.
    public GameObject? CurrentWorm, Worms;
    public Vector3 position;
    public int wormCounter, wormCounterTotal;

    private bool _broken;
    private Cut? _cut;

    public SkineRemovalController_FootASMR() : base(Rest, ScrubWay.Vertical) { }

    protected override bool RespectsSettingsPanel => true;

    protected override void Awake() => FirstLive(ref Instance, this);

    /// <summary>What is wrong with a wound of <paramref name="layers"/> layers, or none.</summary>
    public static string? Problem(int layers) =>
        layers == Layers ? null : $"The three-layer wound has {layers} skin layers, but its cuts address exactly {Layers}: the wound is left as it is";

    protected override void Start()
    {
        _broken = Refused(Problem(SkinLayers.Count(l => l.IsLive())));
        if (!_broken) Arrive();
    }

    public override void EnableDrag()
    {
        if (LayerCounter < SkinLayers.Count && SkinLayers[LayerCounter].GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        canDrag = true;
        AimHint();
    }

    protected override void AimHint()
    {
        if (canDrag && LayerCounter < SkinLayers.Count) ShowBladeHint(SkinLayers[LayerCounter]);
    }

    protected override void Update()
    {
        if (_broken || SettingPanel.settingOpen) return;
        DragStep();
        if (canMoveDown) Scrub();
    }

    public override void OnToolContact(Collider2D other)
    {
        if (!canDrag) return;
        var n = Cuts.ToList().FindIndex(c => other.gameObject.CompareTag(c.Tag));
        if (n < 0 || n >= SkinLayers.Count) return;
        var cut = Cuts[n];
        currentColider = other.gameObject;
        HideHint(BladeMoveIndication);
        SortBlade(SortingLayerNames.WoundedFoot, cut.Order);
        LayerCounter++;
        if (SkinLayers[n].GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        if (n == 0) Vibrate();
        _cut = cut;
        Pose(cut.Pose, cut.Angle, n switch { 0 => Layer1AnimationPlay, 1 => Layer2AnimationPlay, _ => Layer3AnimationPlay });
        ShowScrubHint(currentColider, ScrubStroke);
    }

    /// <summary>The rub hint: up and down across the layer.</summary>
    public static Vector3 ScrubStroke => new(0, 1.2f, 0);

    public void Layer1AnimationPlay() => PlayCut();
    public void Layer2AnimationPlay() => PlayCut();
    public void Layer3AnimationPlay() => PlayCut();

    private void PlayCut()
    {
        canMoveDown = true;
        if (_cut is { } cut) BeginCut(cut.State);
    }

    /// <summary>The cut's event: the layer is off; the next layer, the eggs, or the end follow by how many are cut.</summary>
    public void MoveBladeToDefaultPosition()
    {
        canMoveDown = false;
        CutDone();
        SortBlade(SortingLayerNames.Tools, 10);
        selectedObject = null;
        if (SkinRemovalAnimator is { } a) a.enabled = false;
        if (currentColider.IsLive()) currentColider.SetActive(false);
        if (!Blade.IsLive()) return;
        Blade.transform.DoLocalRotate(0f, PoseSeconds, replace: true).SetEase(Ease.Linear);
        switch (LayerCounter)
        {
            case >= Layers:
                ActivityController_FootASMR.Instance?.ShowAD();
                Blade.transform.DoLocalMoveX(AwayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(Finished);
                break;
            case 2:
                Blade.transform.DoLocalMoveX(AwayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(ActivateTweezer);
                break;
            default:
                ToRest(EnableDrag);
                break;
        }
    }

    /// <summary>The blade is off screen: the bandage follows, or, with none in the scene, the activity ends.</summary>
    private void Finished()
    {
        if (Bandage.IsLive()) Bandage.SetActive(true);
        else ActivityDirector.Current?.EndActivity();
    }

    /// <summary>The second layer is off: the eggs under it are next.</summary>
    public void ActivateTweezer()
    {
        if (SkinLayers.Count > 2 && SkinLayers[2].GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        if (_tweezerForWound.IsLive()) _tweezerForWound.enabled = true;
    }

    /// <summary>The egg tweezer has left: the blade comes back for the last layer.</summary>
    public void ReEnableBlade()
    {
        if (!Blade.IsLive()) return;
        Blade.transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.Linear).OnComplete(EnableDrag);
    }
}
