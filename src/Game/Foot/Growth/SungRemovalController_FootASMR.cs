using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Growth;

/// <summary>
/// The skin growth, taken off in its four layers, outermost first. For each: the blade comes to rest, is
/// carried onto the layer (its <see cref="BladeTriggerCheck"/> reports the touch), is posed and cuts as the
/// finger rubs right, up or down (the growth's animator at 1.5 while it does, still otherwise); at the cut's
/// end the blade goes home and away, the tweezer comes in, is carried onto the layer, posed, and the rub
/// pulls the layer loose; the tweezer carries it away. After the last layer the worms under the growth come
/// (<see cref="WormRemoval"/>). Its animations' events come through the foot's relay. The settings panel
/// stops it. Awake: the first live one wins; it starts when its activity's activator enables it.
/// Each tool's report counts only while that tool is in play, so a blade left on a layer can never start a
/// tweezer's pull (nor the other way round); and the pose table covers exactly four layers, which the
/// growth is checked against when it starts.
/// </summary>
public sealed class SungRemovalController_FootASMR : DragTool
{
    public static SungRemovalController_FootASMR? Instance;
    public static Vector3 BladeRest => new(0.5f, -2.92f, 0);
    public static Vector3 TweezerRest => new(1.5f, -3.46f, 0);
    public const float MoveSeconds = 1f, PlaySpeed = 1.5f, AwayX = 10f;

    /// <summary>One layer's poses: where the blade and the tweezer stand on it (local position, z turn).</summary>
    public sealed record Pose(Vector3 Blade, float BladeZ, Vector3 Tweezer, float TweezerZ);

    public static IReadOnlyList<Pose> Poses =>
    [
        new(new(-1.23f, -1.33f, 0), 13.895f, new(2.355f, 4.411f, 0), 80f),
        new(new(0.7105849f, -1.669917f, 0), 15.557f, new(-1.53f, -2.16f, 0), -57.482f),
        new(new(2.02f, -1.23f, 0), 32.606f, new(-0.557f, -2.509f, 0), -57.482f),
        new(new(2.4427972f, -2.0328434f, 0), 21.561f, new(0.21f, -3f, 0), -57.482f),
    ];

    public Animator? MainAnimator;
    public bool canMoveWithAnimator;
    public GameObject? Blade, Tweezer;
    public GameObject[] SungLayers = [];
    public bool BladeControl = true, TweezerControl;
    public int layerCount;
    public string CurrentAnimationEventName = "";
    public GameObject? currentSung;
    public GameObject? WormRemoval;
    public GameObject? BladeDragIndication, TweezerDragIndication, SwipeRightIndication;
    /// <summary>The rub hint for every layer once the first layer's swipe hint has gone.</summary>
    public GameObject? ScrubIndication;
    public bool oneTime = true;
    public AudioSource? BladeSound, TweezerSound;
    public bool bladeSound = true;
    public bool canPlaySound;

    private readonly ScrubDrive _drive = new(new ScrubSettings(ScrubWay.Right | ScrubWay.Vertical, PlaySpeed));
    private bool _broken;

    protected override bool RespectsSettingsPanel => true;

    protected override void Awake() => FirstLive(ref Instance, this);

    /// <summary>The poses cover four layers: a growth with another number of layers is refused here, with a line saying so, and its activity ends.</summary>
    public static string? Problem(int layers) =>
        layers == Poses.Count ? null : $"The skin growth has {layers} layers, but its tools have poses for exactly {Poses.Count}: the growth is left as it is";

    protected override void Start()
    {
        MainAnimator = GetComponent<Animator>();
        _broken = Surgery.FootBlade.Refused(Problem(SungLayers.Length));
        if (_broken) return;
        UseTool(Blade, BladeRest);
        Blade!.transform.DoLocalMove(defaultPos, MoveSeconds, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            canDrag = true;
            ShowDragHint(BladeDragIndication, Blade);
        });
        Check<BladeTriggerCheck>(Blade, true);
        Box(SungLayers[0], true);
    }

    private void UseTool(GameObject? tool, Vector3 rest)
    {
        DragObject = tool;
        defaultPos = rest;
    }

    protected override void Update()
    {
        if (_broken || SettingPanel.settingOpen) return;
        DragStep();
        // The finger drives a state only once the state has handed it over (until the tool's part ends): the
        // scrub flag stays set from the first layer on, and a finger still down after carrying the next tool
        // would otherwise hold that tool's state at its start for good.
        if (canMoveWithAnimator && canPlaySound) Scrub();
    }

    private void Scrub()
    {
        if (MainAnimator is not { } a) return;
        var step = _drive.Step(a);
        switch (step)
        {
            case ScrubStep.Moving:
                HideHint(SwipeRightIndication);
                if (canPlaySound && (bladeSound ? BladeSound : TweezerSound) is { isPlaying: false } s) s.Play();
                break;
            case ScrubStep.Lifted:
                BladeSound?.Stop();
                TweezerSound?.Stop();
                break;
        }
        // The hint stays with the rub while the tool waits on it; the first layer's swipe hint comes first.
        if (canPlaySound && !SwipeRightIndication.Shown() && !ScrubIndication.Shown() && currentSung.IsLive())
            ScrubIndication.ShowAlong(Picture.Centre(currentSung) - ScrubStroke / 2, Picture.Centre(currentSung) + ScrubStroke / 2);
    }

    public static Vector3 ScrubStroke => new(1.4f, 0, 0);

    /// <summary>A tool's check reports its touch of a layer: it counts only while that tool is the one in play.</summary>
    public void Touched(GameObject tool, GameObject layer)
    {
        if (tool != DragObject) return;
        currentSung = layer;
        CollisionDetection();
    }

    /// <summary>The tool in play is on the current layer: it is posed there and its state is chosen.</summary>
    public void CollisionDetection()
    {
        selectedObject = null;
        canDrag = false;
        if (layerCount >= Poses.Count) return;
        var pose = Poses[layerCount];
        if (BladeControl)
        {
            BladeControl = false;
            HideHint(BladeDragIndication);
            if (layerCount == 0) ShowHint(SwipeRightIndication, currentSung);
            CurrentAnimationEventName = FootGrowthIds.BladeStates[layerCount];
            bladeMoveIntoPosition(pose.Blade.X, pose.Blade.Y, pose.Blade.Z, 0, 0, pose.BladeZ);
        }
        else if (TweezerControl)
        {
            TweezerControl = false;
            HideHint(TweezerDragIndication);
            if (layerCount == 0) ShowHint(SwipeRightIndication, currentSung);
            CurrentAnimationEventName = FootGrowthIds.TweezerStates[layerCount];
            TweezerMoveIntoPosition(pose.Tweezer.X, pose.Tweezer.Y, pose.Tweezer.Z, 0, 0, pose.TweezerZ);
        }
    }

    private static void ShowHint(GameObject? hint, GameObject? layer)
    {
        if (layer.IsLive()) hint.ShowAlong(Picture.Centre(layer) - ScrubStroke / 2, Picture.Centre(layer) + ScrubStroke / 2);
    }

    public void AnimatorSpeed(float speed)
    {
        if (MainAnimator is not null) MainAnimator.speed = speed;
    }

    public void bladeMoveIntoPosition(float x, float y, float z, float rx, float ry, float rz) => MoveIntoPosition(Blade, new(x, y, z), new(rx, ry, rz));

    public void TweezerMoveIntoPosition(float x, float y, float z, float rx, float ry, float rz) => MoveIntoPosition(Tweezer, new(x, y, z), new(rx, ry, rz));

    private void MoveIntoPosition(GameObject? tool, Vector3 at, Vector3 turn)
    {
        if (!tool.IsLive()) return;
        tool.transform.DoLocalMove(at, MoveSeconds, replace: true).SetEase(Ease.Linear);
        tool.transform.DoLocalRotate(turn, MoveSeconds, replace: true).SetEase(Ease.Linear).OnComplete(AnimationNameEvent);
    }

    /// <summary>The tool is posed: its state plays at 1.5 until the state hands it to the finger.</summary>
    public void AnimationNameEvent()
    {
        if (FootTweezerPicture(Tweezer) is { } r) r.sortingLayerName = SortingLayerNames.ThumbWound;
        if (MainAnimator is not { } a) return;
        a.enabled = true;
        a.Play(CurrentAnimationEventName, -1, 0f);
        a.speed = PlaySpeed;
    }

    /// <summary>The state's event: the finger drives it from here.</summary>
    public void GiveManualControl()
    {
        AnimatorSpeed(0);
        canMoveWithAnimator = true;
        canPlaySound = true;
    }

    /// <summary>The blade's cut is done: it goes home and away, and the tweezer comes in.</summary>
    public void BladeMoveIntoDefaultPosition()
    {
        BladeSound?.Stop();
        bladeSound = false;
        canPlaySound = false;
        HideHints();
        if (MainAnimator is not null) MainAnimator.enabled = false;
        if (!Blade.IsLive()) return;
        Blade.transform.DoLocalMove(BladeRest, MoveSeconds, replace: true).SetEase(Ease.Linear).OnComplete(() =>
            Blade.transform.DoLocalMoveX(AwayX, MoveSeconds, replace: true).SetEase(Ease.Linear).OnComplete(TweezerMoveIn));
    }

    private void TweezerMoveIn()
    {
        oneTime = false;
        SortTools(SortingLayerNames.Tools);
        Check<TweezerTriggerCheck_FootASMR>(Tweezer, true);
        Box(currentSung, true);
        TweezerControl = true;
        UseTool(Tweezer, TweezerRest);
        if (!Tweezer.IsLive()) return;
        Tweezer.transform.DoLocalMove(defaultPos, MoveSeconds, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            canDrag = true;
            ShowDragHint(TweezerDragIndication, Tweezer);
        });
        Tweezer.transform.DoLocalRotate(Vector3.Zero, MoveSeconds, replace: true).SetEase(Ease.Linear);
    }

    /// <summary>The pull's event: the layer comes off with the tweezer, which carries it away.</summary>
    public void ParentChange()
    {
        // The finger's part is over: the rub hint must not come back while the layer is carried away.
        canPlaySound = false;
        HideHints();
        if (MainAnimator is not null) MainAnimator.enabled = false;
        if (currentSung.IsLive() && Tweezer.IsLive()) currentSung.transform.SetParent(Tweezer.transform, true);
        if (Tweezer.IsLive()) Tweezer.transform.DoLocalMoveX(AwayX, MoveSeconds, replace: true).SetEase(Ease.Linear).OnComplete(TweezerMoveAway);
    }

    private void TweezerMoveAway()
    {
        canPlaySound = false;
        TweezerSound?.Stop();
        bladeSound = true;
        if (Tweezer.IsLive()) Tweezer.transform.DoLocalMoveX(AwayX, MoveSeconds, replace: true).SetEase(Ease.Linear);
        SortTools(SortingLayerNames.Tools);
        layerCount++;
        if (layerCount == SungLayers.Length)
        {
            ActivityController_FootASMR.Instance?.ShowAD();
            if (WormRemoval.IsLive()) WormRemoval.SetActive(true);
            return;
        }
        UseTool(Blade, BladeRest);
        Check<BladeTriggerCheck>(Blade, true);
        BladeControl = true;
        if (!Blade.IsLive()) return;
        Blade.transform.DoLocalRotate(Vector3.Zero, MoveSeconds, replace: true).SetEase(Ease.Linear);
        Blade.transform.DoLocalMove(defaultPos, MoveSeconds, replace: true).SetEase(Ease.Linear).OnComplete(EnableDrag);
    }

    private void EnableDrag()
    {
        canDrag = true;
        Box(SungLayers[layerCount], true);
        if (currentSung.IsLive()) Destroy(currentSung);
        ShowDragHint(BladeDragIndication, Blade);
    }

    private void HideHints()
    {
        HideHint(SwipeRightIndication);
        HideHint(ScrubIndication);
    }

    /// <summary>The drag hint from the tool's rest onto the current layer (every layer: a newcomer is led through each).</summary>
    private void ShowDragHint(GameObject? hint, GameObject? tool)
    {
        if (!tool.IsLive() || layerCount >= SungLayers.Length || !SungLayers[layerCount].IsLive()) return;
        var check = tool.GetComponent<BoxCollider2D>();
        var edge = check is null ? tool.transform.position : tool.transform.TransformPoint(new Vector3(check.offset.X, check.offset.Y, 0));
        hint.ShowDrag(tool.transform, edge, Picture.Centre(SungLayers[layerCount]), selectedObject is not null ? PointerWorld() : null);
    }

    protected override void PickUp(Vector3 finger)
    {
        base.PickUp(finger);
        ShowDragHint(DragObject == Blade ? BladeDragIndication : TweezerDragIndication, DragObject);
    }

    protected override void OnHome()
    {
        if (canDrag) ShowDragHint(DragObject == Blade ? BladeDragIndication : TweezerDragIndication, DragObject);
    }

    private void SortTools(string layer)
    {
        foreach (var tool in new[] { Blade, Tweezer })
            if (FootTweezerPicture(tool) is { } r) r.sortingLayerName = layer;
    }

    private static SpriteRenderer? FootTweezerPicture(GameObject? tool) => tool.IsLive() ? tool.GetComponentInChildren<SpriteRenderer>() : null;

    private static void Check<T>(GameObject? tool, bool on) where T : Behaviour
    {
        if (tool.IsLive() && tool.GetComponent<T>() is { } check) check.enabled = on;
    }

    private static void Box(GameObject? layer, bool on)
    {
        if (layer.IsLive() && layer.GetComponent<Collider2D>() is { } box) box.enabled = on;
    }
}
