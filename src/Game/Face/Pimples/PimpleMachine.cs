using System.Collections;
using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.Pimples;

/// <summary>
/// The pimple pull, face and nose alike (<see cref="PimpleSettings"/> holds what differs): the tweezer
/// comes in and the current pimple waits; at the contact the tweezer lets go of the player and the
/// pimple takes no second contact, the camera zooms in (on the nose), and the tweezer, hung from the
/// pimple's holder, pulls the pus out; then the pus hangs from the tweezer, the player lays it on the
/// tray, and the next pimple waits. After the last the tweezer leaves, the tray empties and the glue step
/// opens. A plain object of the <see cref="GameManager"/>; the thin classes of each activity call it.
/// </summary>
public sealed class PimpleMachine
{
    public const float HintDelay = 0.5f, ZoomSeconds = 0.5f, TraySeconds = 0.5f, AwaySeconds = 0.5f;
    public const float PusTurn = 58f;
    public const string PullState = "Pull";
    /// <summary>Where a finger takes the tweezer at rest: on its body. Every tweezer hint starts here.</summary>
    public static Vector3 TweezerGrip => RedHairs.RedHairsScene.Grip;

    private readonly GameManager _gameManager;

    public PimpleMachine(GameManager gameManager) => _gameManager = gameManager;

    /// <summary>The activity now pulling; the shared tweezer's contacts go to it.</summary>
    public PimpleSettings? current { get; private set; }

    private static IndicationManager? Hints => IndicationManager.Instance;
    private static FaceAudioManager? Audio => FaceAudioManager.instance;
    private Face.RedHairs.FaceHairActivityData Shared => _gameManager.faceActivities.faceHairActivityData;

    public void Open(PimpleSettings s)
    {
        var gm = _gameManager;
        current = s;
        // Named at once, so the shared tweezer never answers to the previous activity's name.
        gm.activityName = s.ActivityName;
        s.Counter(gm) = 0;
        s.Stage(gm) = 0;
        s.Glue.Counter(gm) = 0;
        gm.counterForIndication = 0;
        var tweezer = Shared.tweezerTool;
        Motion.Restart(tweezer, FaceToolIds.TweezerComesIn);
        AddFacePimpleScriptData.AddFaceTweezerActivity(tweezer);
        Wait(s, s.Data(gm).facePimpleData[0]);
        gm.StartCoroutine(WaitForHandIndication(s));
    }

    public IEnumerator WaitForHandIndication(PimpleSettings s)
    {
        yield return new WaitForSeconds(HintDelay);
        Audio?.Play(FaceToolIds.AnyObjectComesInScreen);
        ShowPimpleHint(s, FaceToolIds.TweezerHint, pickUp: true);
    }

    /// <summary>
    /// A tweezer hint aimed at the current pimple: from the tweezer at rest to the pimple, where the tips
    /// (its position on the finger) take hold. A pick-up hint is not shown over the step's hint while the
    /// player already holds the tweezer.
    /// </summary>
    public void ShowPimpleHint(PimpleSettings s, string id, bool pickUp = false)
    {
        var data = s.Data(_gameManager);
        var c = s.Counter(_gameManager);
        if (Hints is not { } hints || c < 0 || c >= data.facePimpleData.Count) return;
        var pimple = data.facePimpleData[c].bonesPimpleLayer.transform.position;
        if (pickUp) hints.PlayPickUpIndication(id, Shared.tweezerTool, TweezerGrip, pimple);
        else hints.PlayIndication(id, TweezerGrip, pimple);
    }

    /// <summary>The tray hint from the tweezer where it is: by the pimple it pulled, or at its rest after a release.</summary>
    public static void ShowTrayHint(GameObject tweezer) =>
        Hints?.PlayIndication(FaceToolIds.TrayHint, tweezer.transform.position + (TweezerGrip - FaceToolsScene.TweezerRest));

    private static void Wait(PimpleSettings s, FacePimpleData p)
    {
        if (s.Pulse && p.bonesPimpleLayer.transform.parent is { } parent) Pulse.Begin(parent);
        s.ArmTarget(p.bonesPimpleLayer);
    }

    /// <summary>
    /// The tweezer touched the current pimple or, with the pus on it, the tray: the activity's pull or drop
    /// step runs; any other contact does nothing.
    /// </summary>
    public void Contact(PimpleSettings s, GameObject target, Action pull, Action drop)
    {
        var gm = _gameManager;
        var data = s.Data(gm);
        var c = s.Counter(gm);
        if (c < 0 || c >= data.facePimpleData.Count) return;
        switch (s.Stage(gm))
        {
            case 0 when target == data.facePimpleData[c].bonesPimpleLayer:
                pull();
                break;
            case 1 when target == Shared.tray:
                drop();
                break;
        }
    }

    /// <summary>The pull of the current pimple: the tweezer lets go of the player, then (after the nose's zoom) pulls.</summary>
    public void Pull(PimpleSettings s, GameObject target, GameObject tweezer)
    {
        var gm = _gameManager;
        var c = s.Counter(gm);
        // Let go of the player and of the pimple before the zoom, so nothing can start a second pull.
        AddFacePimpleScriptData.DestroyFaceTweezerActivity(tweezer);
        if (target.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        s.Stage(gm) = 1;
        Log.Info(target.name);
        if (target.transform.parent is { } parent) Pulse.End(parent);
        Hints?.StopIndication();
        if (s.Vibrate) VibrationManager.instance?.VibrateHeavy();
        Audio?.Play(PimpleIds.MucusLetting);
        if (s.Zoom > 0 && CameraTransitionManager.instance is { } cam && cam.IsLive())
            cam.DoCameraPosition(s.Zoom, ZoomSeconds, () => StartPull(s, c, target, tweezer));
        else StartPull(s, c, target, tweezer);
    }

    private void StartPull(PimpleSettings s, int c, GameObject target, GameObject tweezer)
    {
        var data = s.Data(_gameManager);
        var d = data.facePimpleData[c];
        d.pusLayer.SetActive(false);
        d.pus.SetActive(true);
        d.mask.SetActive(true);
        Play(d.pus, PullState);
        Play(target, PullState);
        tweezer.transform.SetParent(data.pimpleParents[c].transform, true);
        Play(tweezer, s.PullState(c));
        s.DisarmTarget(target);
    }

    private static void Play(GameObject go, string state)
    {
        if (go.GetComponent<Animator>() is not { } a) return;
        a.enabled = true;
        a.Play(state);
    }

    /// <summary>The tweezer's pulling state ended: the pus hangs from it, it is the player's again and the tray is due.</summary>
    public void PullEnd(PimpleSettings s)
    {
        var gm = _gameManager;
        var data = s.Data(gm);
        var c = s.Counter(gm);
        if (c < 0 || c >= data.facePimpleData.Count || s.Stage(gm) != 1) return;
        var camera = CameraTransitionManager.instance;
        if (s.Zoom <= 0) camera?.ResetCameraPosition();
        var d = data.facePimpleData[c];
        var tweezer = Shared.tweezerTool;
        d.bonesPimpleLayer.SetActive(false);
        if (d.pus.GetComponent<Animator>() is { } pa) pa.enabled = false;
        if (d.pus.GetComponent<SpriteRenderer>() is { } sr) sr.maskInteraction = SpriteMaskInteraction.None;
        d.mask.SetActive(false);
        if (tweezer.transform.childCount > 0)
        {
            var tip = tweezer.transform.GetChild(0);
            tip.gameObject.SetActive(true);
            d.pus.transform.SetParent(tip, true);
            SortNextTo(d.pus, tweezer, -1);
        }
        tweezer.transform.SetParent(Shared.tweezerToolParent, true);
        if (tweezer.GetComponent<Animator>() is { } ta) ta.enabled = false;
        // A finger still down on the tweezer carries it on with the pus; one lifted during the pull finds it at rest.
        if (!Pointer.Holds(tweezer)) tweezer.transform.localPosition = FaceToolsScene.TweezerRest;
        AddFacePimpleScriptData.AddFaceTweezerActivity(tweezer);
        s.ArmTarget(Shared.tray!);
        if (s.StopPullSound) Audio?.Stop(PimpleIds.MucusLetting);
        ShowTrayHint(tweezer);
        if (s.SmallTaskSound) Audio?.PlaySmallTaskCompleteAchievement();
        if (s.Zoom > 0) camera?.ResetCameraPosition();
    }

    /// <summary>The pus of the current pimple, the one the tweezer carries to the tray.</summary>
    public GameObject CurrentPus(PimpleSettings s) => s.Data(_gameManager).facePimpleData[s.Counter(_gameManager)].pus;

    /// <summary>The drop: the tweezer lets go of the player and moves over the tray, then hands the pus over.</summary>
    public void Drop(PimpleSettings s, GameObject tray, GameObject tweezer, Vector3 overTray, Action handOver)
    {
        var gm = _gameManager;
        Hints?.StopIndication();
        Audio?.Play(FaceToolIds.ThingsDropOnTray);
        if (tray.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        AddFacePimpleScriptData.DestroyFaceTweezerActivity(tweezer);
        s.Stage(gm) = 0;
        tweezer.transform.DoLocalMove(overTray, TraySeconds).OnComplete(handOver);
    }

    /// <summary>The pus lies on the tray at its place, turned; the tweezer goes back to its rest, then <paramref name="onBack"/>.</summary>
    public static void HandOver(GameObject tray, GameObject tweezer, GameObject pus, Vector3 place, Vector3 rest, Action onBack)
    {
        pus.transform.SetParent(tray.transform, true);
        pus.transform.localPosition = place;
        pus.transform.localEulerAngles = new Vector3(0, 0, PusTurn);
        SortNextTo(pus, tray, 1);
        tweezer.transform.DoLocalMove(rest, TraySeconds).OnComplete(onBack);
    }

    /// <summary>The next pimple waits, or after the last <paramref name="complete"/> runs (the tweezer leaves, the tray empties, the glue step).</summary>
    public void Next(PimpleSettings s, GameObject tray, Action complete)
    {
        var gm = _gameManager;
        var data = s.Data(gm);
        ref var c = ref s.Counter(gm);
        c++;
        var tweezer = Shared.tweezerTool;
        // Ends on the list's count: the tray places and holders are checked against it at the start.
        if (c >= data.facePimpleData.Count)
        {
            if (s.SmallTaskSound) Audio?.StopSmallTaskCompleteAchievement();
            complete();
            return;
        }
        AddFacePimpleScriptData.AddFaceTweezerActivity(tweezer);
        Wait(s, data.facePimpleData[c]);
        ShowPimpleHint(s, FaceToolIds.TweezerHint, pickUp: true);
        s.DisarmTarget(tray);
    }

    /// <summary>The tweezer leaves; <paramref name="resetImages"/> then puts it back to its unselected look.</summary>
    public void Complete(GameObject tweezer, IEnumerator resetImages)
    {
        Motion.Restart(tweezer, FaceToolIds.TweezerComesOut);
        _gameManager.StartCoroutine(resetImages);
    }

    public IEnumerator ResetTweezerImages(PimpleSettings s, GameObject tray, GameObject tweezer, Action resetTray)
    {
        yield return new WaitForSeconds(AwaySeconds);
        tweezer.transform.localEulerAngles = Vector3.Zero;
        if (tweezer.GetComponent<SpriteRenderer>() is { } sr) sr.sprite = Shared.tweezerUnSelectedSprite;
        if (tweezer.transform.childCount > 0) tweezer.transform.GetChild(0).gameObject.SetActive(false);
        resetTray();
        s.DisarmTarget(tray);
    }

    /// <summary>The tray slides out, drops the pus and comes back empty; then <paramref name="loadGlue"/>.</summary>
    public void ResetTray(Action loadGlue) =>
        global::TouchCare.Game.Care.Tray.Reset(Shared.tray!.transform, () =>
        {
            _gameManager.counterForIndication = 0;
            Log.Info("Activity is Completed");
            current = null;
            loadGlue();
        });

    /// <summary>The activity's glue step opens on its first spot.</summary>
    public void LoadGlue(PimpleSettings s) => _gameManager.RepairGlueStep.Open(s.Glue);

    /// <summary>Draws what a tool or the tray carries just over (or under) it.</summary>
    public static void SortNextTo(GameObject carried, GameObject carrier, int offset)
    {
        if (carried.GetComponent<SpriteRenderer>() is { } sr && carrier.GetComponent<SpriteRenderer>() is { } under)
        {
            sr.sortingLayerName = under.sortingLayerName;
            sr.sortingOrder = under.sortingOrder + offset;
        }
    }
}
