using System.Collections;
using System.Numerics;
using TouchCare.Game.Ads;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.BlackHeads;

/// <summary>
/// The black-head activity, written once for every body part that has black heads (<see cref="Side"/>
/// holds what differs: its states, its numbers and its scene's lookups). Per black head: the loop tool is dragged onto a head; holding the finger down plays its
/// press at half speed (a press that began before the contact does not count: the finger must go down
/// again, and the press hint shows the hand lifting, pressing and staying down); the press's event pops the head out and the plucker comes in by itself and plucks it; the
/// plucker is dragged to a tray slot (the scene's detector on the plucker calls <see cref="PlacedOnTray"/>); it leaves and the loop
/// tool may be carried again. The behaviour sits on its own holder object, not on an animated tool,
/// so the press and pluck events reach it once, through the relay.
///
/// Mended on purpose: the tray detector tests the last head before the third (with exactly three
/// heads the activity still ends on its own), the trigger switched on at a press is the dragged
/// object's own, a head is caught only while the loop tool itself is carried, and the head laid on the
/// tray is the one the plucker took (by reference, not by its place among the plucker's children, where
/// the plucker's own sound sits). Every wait is a routine of this behaviour, so it dies with its template.
/// </summary>
public abstract class BlackHeadRemovalTool : DragTool
{
    /// <summary>The loop tool's rest: right of the hand, its whole picture inside the screen's right edge.</summary>
    public static Vector3 RestPlace => new(2.19f, -1.46f, 0);
    /// <summary>Where the plucker glides to from its mount on the head (its tips then lie on the head).</summary>
    public static Vector3 PluckPlace => new(-0.93f, 0.36f, 0);
    /// <summary>Where the plucker goes once it has laid a head on the tray.</summary>
    public static Vector3 PluckerAway => new(14.1f, 1.17f, 0);
    /// <summary>The loop tool's place under the head it presses (its loop on the head).</summary>
    public Vector3 LoopOnHead => new(Side.LoopReach, 0.012f, 0);
    public const float PressSpeed = 0.5f;
    /// <summary>How high the press hint's hand lifts off the head before it presses.</summary>
    public static Vector3 PressHintLift => new(0, 0.6f, 0);
    public const int DoneFromHead = 3;

    public bool blackHeadRemovalScene;
    public GameObject? removalTool;
    public Prefab? blackHeadPrefab;
    public Animator? removalToolAnimator;
    public GameObject? pluckerTool;
    public GameObject? blackHeadParent;
    public bool _isBlackHeadPress;
    public int blackHeadTotalCount;
    public int blackHeadCounter;
    public GameObject? currentBlackHead;
    public ParticleSystem? blackHeadParticles;
    public bool isDonePressed;
    /// <summary>Set until the first head reaches the tray. The hints lead on every head, so a newcomer can finish by them alone.</summary>
    public bool firstTime;
    public GameObject? dragIndication, swipeDownIndication, trayIndication;
    public AudioSource? blackHeadPressSound, blackHeadPluckSound;
    /// <summary>The sound of a head laid on the tray (the scene's detector on the plucker plays the same).</summary>
    public AudioSource? trayPlaceSound;

    /// <summary>Dragging allowed (the pattern's <see cref="DragTool.canDrag"/>).</summary>
    public bool _isDragEnable { get => canDrag; set => canDrag = value; }

    protected abstract BlackHeadSide Side { get; }
    protected override bool RespectsSettingsPanel => true;

    /// <summary>The scene's parent of this side's black heads.</summary>
    public GameObject? Heads => Side.Heads();

    /// <summary>Where the loop tool rests on this side.</summary>
    public Vector3 Rest => Side.Rest ?? RestPlace;

    private BoxCollider2D? RemovalCollider => removalTool?.GetComponent<BoxCollider2D>();
    private BoxCollider2D? PluckerCollider => pluckerTool?.GetComponent<BoxCollider2D>();

    protected override void Start()
    {
        if (Heads is { } heads)
        {
            blackHeadTotalCount = heads.transform.childCount;
            heads.SetActive(true);
            foreach (var head in heads.transform.Children) SetShine(head, true);
        }
        blackHeadRemovalScene = true;
        _isDragEnable = true;
        DragObject = removalTool;
        defaultPos = Rest;
        DragObjectCollider = RemovalCollider;
        Tray?.SetActive(true);
        firstTime = true;
        if (Side.SlideSeconds <= 0)
        {
            transform.localPosition = transform.localPosition with { X = Rest.X };
            AimDragHint();
            return;
        }
        transform.DoLocalMoveX(Rest.X, Side.SlideSeconds).SetEase(Ease.OutBack).OnComplete(AimDragHint);
    }

    protected override void Update()
    {
        if (SettingPanel.settingOpen) return;
        DragStep();
        if (!_isBlackHeadPress || removalToolAnimator is null) return;
        if (Input.GetMouseButtonDown(0))
        {
            if (Side.VibratesWhilePressing) VibrationManager.instance?.VibrateLight();
            removalToolAnimator.speed = PressSpeed;
        }
        if (Input.GetMouseButtonUp(0)) removalToolAnimator.speed = 0;
    }

    /// <summary>
    /// Released: the loop tool goes back to its rest, the plucker to its mount (at once, or in a short OutBack
    /// move); the hint shown is aimed anew from there once it is home, where the player takes it next.
    /// </summary>
    protected override void Release()
    {
        if (particles.IsLive()) particles.SetActive(false);
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        selectedObject = null;
        if (DragTransform is not { } t) return;
        var home = DragObject == removalTool ? defaultPos : Vector3.Zero;
        Tweens.Kill(t);
        if (!Side.ReleaseEases)
        {
            t.localPosition = home;
            OnHome();
            return;
        }
        t.DoLocalMove(home, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(OnHome);
    }

    protected override void OnHome()
    {
        if (selectedObject is not null) return;
        if (dragIndication.Shown()) AimDragHint();
        if (trayIndication.Shown()) AimTrayHint();
    }

    private Vector3? Finger => selectedObject is not null ? PointerWorld() : null;

    private bool CarriesPlucker => DragObject == pluckerTool && pluckerTool.IsLive() && selectedObject is not null;

    /// <summary>The plug on the plucker and the plucker's tips, while the finger carries them to the tray.</summary>
    protected override IEnumerable<Vector3> CarriedToTray =>
        CarriesPlucker ? [currentBlackHead.IsLive() ? Picture.Centre(currentBlackHead) : PluckerTipsWorld, PluckerTipsWorld] : [];

    private Vector3 PluckerTipsWorld => pluckerTool!.transform.TransformPoint(Side.PluckerTips);

    protected override void DropOnTray(Collider2D slot) => PlacedOnTray(slot, trayPlaceSound);

    /// <summary>The hint shown is aimed anew from the finger that took the tool.</summary>
    protected override void PickUp(Vector3 finger)
    {
        base.PickUp(finger);
        if (dragIndication.Shown()) AimDragHint();
        if (trayIndication.Shown()) AimTrayHint();
    }

    /// <summary>A contact of the loop tool (through its relay).</summary>
    public override void OnToolContact(Collider2D other)
    {
        if (!other.gameObject.CompareTag(Side.HeadTag)) return;
        if (DragObject != removalTool || !_isDragEnable || selectedObject is null) return;
        VibrationManager.instance?.VibrateMedium();
        dragIndication.HideHint();
        blackHeadCounter++;
        other.enabled = false;
        _isDragEnable = false;
        selectedObject = null;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        if (removalToolAnimator is not null)
        {
            removalToolAnimator.Play(Side.PressState, -1, 0f);
            removalToolAnimator.speed = 0;
        }
        _isBlackHeadPress = true;
        blackHeadParent = other.gameObject;
        SetShine(other.transform, false);
        var tool = removalTool!.transform;
        Tweens.Kill(tool);
        tool.SetParent(other.transform, false);
        tool.localPosition = LoopOnHead;
        // A press that began before the contact does not count: the hint lifts the hand, presses and holds.
        swipeDownIndication.ShowPressAndHold(other.transform.position, PressHintLift);
    }

    /// <summary>The press has squeezed the head out: it pops up and the plucker comes for it.</summary>
    public void BlackHeadPressed()
    {
        blackHeadPressSound?.Play();
        swipeDownIndication.HideHint();
        if (removalTool.IsLive() && Tray.IsLive()) removalTool.transform.SetParent(Tray.transform.parent, true);
        if (!blackHeadParent.IsLive()) return;
        var head = blackHeadParent.transform;
        if (blackHeadPrefab is not null)
        {
            currentBlackHead = blackHeadPrefab.Instantiate(head, false);
            currentBlackHead.transform.localPosition = Vector3.Zero;
            currentBlackHead.transform.localScale = Vector3.Zero;
            currentBlackHead.transform.DoScale(1f, 1f);
            if (Scene.Particles.Pus is { } puss)
            {
                var spray = puss.Instantiate(currentBlackHead.transform, false);
                spray.transform.localPosition = Vector3.Zero;
                blackHeadParticles = spray.GetComponent<ParticleSystem>();
                blackHeadParticles?.Play();
            }
        }
        if (head.childCount > 0) head.GetChild(0).DoScale(0f, 1f);
        if (!pluckerTool.IsLive()) return;
        // The plucker works from a mount laid on the head being pressed, so its places are the head's.
        var plucker = pluckerTool.transform;
        if (plucker.parent is { } mount) mount.position = head.position;
        pluckerTool.SetActive(true);
        if (Side.PluckWait > 0)
        {
            plucker.DoLocalMove(Vector3.Zero, Side.PluckWait, replace: true);
            StartCoroutine(PluckLater());
            return;
        }
        plucker.localPosition = Vector3.Zero;
        Pluck();
    }

    private IEnumerator PluckLater()
    {
        yield return new WaitForSeconds(Side.PluckWait);
        Pluck();
    }

    /// <summary>The plucker glides onto the head and plucks it.</summary>
    private void Pluck()
    {
        if (isDonePressed || !pluckerTool.IsLive()) return;
        blackHeadParticles?.Stop();
        pluckerTool.transform.DoLocalMove(PluckPlace, 1f, replace: true);
        if (pluckerTool.GetComponent<Animator>() is { } a)
        {
            a.speed = 1;
            a.Play(Side.PluckState, -1, 0f);
        }
    }

    /// <summary>The plucker holds the head: now the player carries it to the tray.</summary>
    public void BlackHeadPlucked()
    {
        blackHeadPluckSound?.Play();
        if (blackHeadParticles.IsLive()) Destroy(blackHeadParticles.gameObject);
        blackHeadParticles = null;
        if (!pluckerTool.IsLive()) return;
        if (currentBlackHead.IsLive()) currentBlackHead.transform.SetParent(pluckerTool.transform, true);
        selectedObject = null;
        DragObject = pluckerTool;
        DragObjectCollider = PluckerCollider;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = true;
        _isDragEnable = true;
        AimTrayHint();
    }

    /// <summary>The plucker reached a slot (the scene's detector on the plucker): it lays the head down and leaves.</summary>
    public void PlacedOnTray(Collider2D slot, AudioSource? trayPlaceSound)
    {
        VibrationManager.instance?.VibrateMedium();
        trayPlaceSound?.Play();
        trayIndication.HideHint();
        firstTime = false;
        Log.Info("tweezerCollider");
        if (PluckerCollider is { } own) own.enabled = false;
        slot.enabled = false;
        _isDragEnable = false;
        selectedObject = null;
        var plucker = pluckerTool!.transform;
        // The plug is taken by reference: the plucker's children also hold its sound, so an index lays the wrong thing.
        if (currentBlackHead.IsLive() && currentBlackHead.transform.parent == plucker)
        {
            currentBlackHead.transform.rotation = 0;
            LayInSlot(currentBlackHead, slot.gameObject);
        }
        currentBlackHead = null;
        Tweens.Kill(plucker);
        plucker.DoLocalMove(PluckerAway, 1f, replace: true);

        var done = Side.DoneButton();
        // The last head first: a set of exactly three would otherwise wait for a Done press forever.
        if (blackHeadCounter == blackHeadTotalCount)
        {
            if (Side.AdvertAtLast) ActivityDirector.Current?.ShowInterstatialAd();
            done?.SetActive(false);
            EndAfterTrayOut();
            return;
        }
        if (blackHeadCounter == DoneFromHead && AdsManager.Instance?.CheckInterstitialIsAvailable() == true) done?.SetActive(true);
        if (blackHeadCounter != DoneFromHead || Side.PluckerOffAtThird) StartCoroutine(PluckerOffLater());
        ReArm();
    }

    /// <summary>The tray leaves ("TrayOut") and the activity ends 1 s later.</summary>
    public void EndAfterTrayOut()
    {
        PlayTrayOut();
        StartCoroutine(EndLater());
    }

    private IEnumerator EndLater()
    {
        yield return new WaitForSeconds(1);
        ActivityDirector.Current?.EndActivity();
    }

    private IEnumerator PluckerOffLater()
    {
        yield return new WaitForSeconds(1);
        if (pluckerTool.IsLive() && DragObject != pluckerTool) pluckerTool.SetActive(false);
    }

    /// <summary>The loop tool may be carried to the next head, from wherever it was left.</summary>
    private void ReArm()
    {
        selectedObject = null;
        DragObject = removalTool;
        DragObjectCollider = RemovalCollider;
        _isDragEnable = true;
        AimDragHint();
    }

    /// <summary>The Done button: everything of the activity is cleared away and the tool stops.</summary>
    public void BlackHeadDone()
    {
        isDonePressed = true;
        if (pluckerTool.IsLive()) Tweens.Kill(pluckerTool.transform);
        Tweens.Kill(transform);
        if (removalTool.IsLive()) Tweens.Kill(removalTool.transform);
        if (currentBlackHead.IsLive()) currentBlackHead.SetActive(false);
        if (DragObject.IsLive()) DragObject.SetActive(false);
        if (Heads is { } heads)
            foreach (var head in heads.transform.Children)
            {
                SetShine(head, false);
                if (head.childCount > 0) head.GetChild(0).gameObject.SetActive(false);
            }
        dragIndication.HideHint();
        swipeDownIndication.HideHint();
        trayIndication.HideHint();
        enabled = false;
    }

    public void PlayTrayOut() => Tray?.GetComponent<Animator>()?.Play(Side.TrayOutState, -1, 0f);

    private static void SetShine(Transform head, bool on)
    {
        if (head.childCount > 0 && head.GetChild(0).GetComponent<ShineEffect>() is { } shine) shine.enabled = on;
    }

    /// <summary>The drag hint aimed from the loop tool to the first head still in the skin.</summary>
    private void AimDragHint()
    {
        if (!removalTool.IsLive() || Heads is not { } heads) return;
        var next = heads.transform.Children.FirstOrDefault(h => h.GetComponent<BoxCollider2D>() is { enabled: true });
        if (next is null) return;
        var tool = removalTool.transform;
        dragIndication.ShowDrag(tool, tool.TransformPoint(new Vector3(-Side.LoopReach, 0, 0)), next.position, Finger);
    }

    /// <summary>The tray hint, aimed so that the plug on the plucker lands in the first free slot.</summary>
    private void AimTrayHint()
    {
        if (FreeTraySlot() is not { } slot || !pluckerTool.IsLive()) return;
        var plug = currentBlackHead.IsLive() ? Picture.Centre(currentBlackHead) : PluckerTipsWorld;
        trayIndication.ShowDrag(pluckerTool.transform, plug, slot.transform.position, Finger);
    }
}
