using System.Numerics;
using TouchCare.Game.Foot.Bandages;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Tray;

/// <summary>
/// The second wound's tool tray (this behaviour sits on it, with its box): it slides in with the picture of
/// the tool it offers (<see cref="ToolNumber"/>); a tap sends it out and brings that tool to its place, which
/// is then enabled (<see cref="ActivateToolController"/>). The insect killer calls it back in
/// (<see cref="MoveTrayBackIn"/>) with the next tool's picture. The tool a tap brings out is the one offered
/// at that tap: its index is taken there, not read again when the tool arrives (a second tap before then
/// used to enable the wrong tool, or none). Awake: the first live tray wins.
/// </summary>
public sealed class Wound2TrayController : Behaviour
{
    public static Wound2TrayController? Instance;
    public const float OutX = 50f, OutSeconds = 1.5f, PoseSeconds = 1f;

    /// <summary>Where each tool stands once it is out: local place, turn and scale.</summary>
    public static (Vector3 at, float turn, float scale)[] Poses => [(new(0.57f, -3.61f, 0), -71.152f, 0.5f), (new(0.45f, -4.07f, 0), 0f, 1f)];

    public List<GameObject> Tools = new();
    public List<GameObject> DummyTools = new();
    public int ToolNumber;
    public GameObject? TrayHandIndication;
    public AudioSource? TraySound;

    /// <summary>The tool the latest tap brought out.</summary>
    private int _tapped = -1;

    protected override void Awake() => DragTool.FirstLive(ref Instance, this);

    protected override void Start() => SlideIn();

    private void SlideIn()
    {
        this.Care().Tray.SlideIn(transform, transform.localPosition.Y, () => TrayHandIndication.ShowHint());
        if (ToolNumber < DummyTools.Count && DummyTools[ToolNumber].IsLive()) DummyTools[ToolNumber].SetActive(true);
    }

    protected override void OnMouseDown()
    {
        if (GetComponent<BoxCollider2D>() is not { enabled: true } box) return;
        TraySound?.Play();
        TrayHandIndication.HideHint();
        box.enabled = false;
        transform.DoLocalMoveX(OutX, OutSeconds, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            box.enabled = true;
            ToolNumber++;
        });
        var tool = ToolNumber;
        if (tool >= Poses.Length || tool >= Tools.Count || !Tools[tool].IsLive()) return;
        _tapped = tool;
        Tools[tool].SetActive(true);
        if (tool < DummyTools.Count && DummyTools[tool].IsLive()) DummyTools[tool].SetActive(false);
        var (at, turn, scale) = Poses[tool];
        var t = Tools[tool].transform;
        t.DoLocalRotate(new Vector3(0, 0, turn), PoseSeconds).SetEase(Ease.Linear);
        t.DoScale(scale, PoseSeconds).SetEase(Ease.Linear);
        t.DoLocalMove(at, PoseSeconds, replace: true).SetEase(Ease.Linear).OnComplete(() => Activate(tool));
    }

    /// <summary>The tool the latest tap brought out has reached its place: its behaviour starts.</summary>
    public void ActivateToolController()
    {
        if (_tapped >= 0) Activate(_tapped);
    }

    private void Activate(int tool)
    {
        if (tool >= Tools.Count || !Tools[tool].IsLive()) return;
        Behaviour? controller = tool switch
        {
            0 => Tools[tool].GetComponent<InsectKillerController_FootASMR>(),
            1 => Tools[tool].GetComponent<CottonBudController>(),
            _ => null,
        };
        if (controller is not null) controller.enabled = true;
    }

    /// <summary>The insect killer is done: the tray comes back with the next tool's picture.</summary>
    public void MoveTrayBackIn() => SlideIn();
}
