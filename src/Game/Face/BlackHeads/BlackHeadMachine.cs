using System.Collections;
using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Rendering.Effects;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>
/// The black head extraction, face and nose alike (<see cref="BlackHeadSettings"/> holds what differs):
/// the extractor comes in and the current head waits; at the contact the extractor lets go of the
/// player, the camera zooms in, the extractor presses and pulls while the head shrinks and its plug
/// grows; the plug rides on the extractor to the tray, is laid down, and the next head waits. After
/// the last head the extractor leaves, the tray empties and the glue step opens. A plain object of the
/// <see cref="GameManager"/>; the thin classes of each activity call it with their settings.
/// </summary>
public sealed class BlackHeadMachine
{
    public const float HintDelay = 0.5f, PressSeconds = 0.5f, GrowDelay = 0.5f, GrowSeconds = 1f, ZoomSeconds = 0.5f;
    public const float PullDelay = 0.5f, PullSeconds = 1f, TraySeconds = 0.5f;
    public const string PimpleRemovalHint = "Pimple Removal", SqueezeSound = "Squeez Black Head";
    public static Vector3 PulseGrowth => new(0.1f, 0.1f, 0);

    private readonly GameManager _gameManager;

    public BlackHeadMachine(GameManager gameManager) => _gameManager = gameManager;

    /// <summary>The activity now extracting; the shared extractor takes its hint and looks from it.</summary>
    public BlackHeadSettings? current { get; private set; }

    private static IndicationManager? Hints => IndicationManager.Instance;
    private static FaceAudioManager? Audio => FaceAudioManager.instance;
    private GameObject Tray => _gameManager.faceActivities.faceHairActivityData.tray!;

    public void Open(BlackHeadSettings s)
    {
        var gm = _gameManager;
        current = s;
        gm.activityName = s.ActivityName;
        s.Counter(gm) = 0;
        s.Glue.Counter(gm) = 0;
        gm.counterForIndication = 0;
        var data = s.Data(gm);
        Motion.Restart(data.pimpleRemovalTool, FaceToolIds.RemovalComesIn);
        gm.StartCoroutine(WaitForAnimation(s));
        AddFaceBlackHeadScriptDataController.AddFacePimpleRemovalActivity(data.pimpleRemovalTool);
        Wait(s, data.pimplesList[0]);
    }

    public IEnumerator WaitForAnimation(BlackHeadSettings s)
    {
        yield return new WaitForSeconds(HintDelay);
        ShowHeadHint(s, PimpleRemovalHint, pickUp: true);
        if (s.OpenHintSound) Audio?.Play(FaceToolIds.AnyObjectComesInScreen);
    }

    /// <summary>
    /// An extractor hint aimed at the current head: from the extractor at rest to the head, where the
    /// extractor's tip (its position on the finger) meets the head's box. A pick-up hint is not shown
    /// over the step's hint while the player already holds the extractor.
    /// </summary>
    public void ShowHeadHint(BlackHeadSettings s, string id, bool pickUp = false)
    {
        var data = s.Data(_gameManager);
        var c = s.Counter(_gameManager);
        if (Hints is not { } hints || c < 0 || c >= data.pimplesList.Count) return;
        var head = data.pimplesList[c].secondLayer.position;
        if (pickUp) hints.PlayPickUpIndication(id, data.pimpleRemovalTool, FaceToolsScene.RemovalGrip, head);
        else hints.PlayIndication(id, FaceToolsScene.RemovalGrip, head);
    }

    /// <summary>
    /// The tray hint from the extractor where it is (the tweezer's shares the id): by the head it pulled,
    /// or at its rest after a release. It ends where the tip meets the tray.
    /// </summary>
    public static void ShowTrayHint(GameObject tool) =>
        Hints?.PlayIndication(FaceToolIds.TrayHint, tool.transform.position + (FaceToolsScene.RemovalGrip - FaceToolsScene.RemovalRest));

    /// <summary>A head becomes the current one: it pulses and shines (when the activity does so) and takes the extractor's contact.</summary>
    private void Wait(BlackHeadSettings s, BlackHeadPimple h)
    {
        if (s.Pulse)
        {
            var parent = h.secondLayer.parent!;
            _gameManager.variableLocalScale = parent.localScale;
            parent.DoScale(parent.localScale + PulseGrowth, 0.5f).SetLoops(-1, LoopType.Yoyo);
            if (h.secondLayer.gameObject.GetComponent<Shine>() is { } shine) shine.enabled = true;
        }
        s.ArmHead(h.secondLayer.gameObject);
    }

    /// <summary>The extractor reached the current head: the squeeze runs by itself, then <paramref name="onPlug"/> gets the head.</summary>
    public void Squeeze(BlackHeadSettings s, GameObject head, GameObject tool, Action<BlackHeadPimple> onPlug)
    {
        var gm = _gameManager;
        var data = s.Data(gm);
        var c = s.Counter(gm);
        if (c < 0 || c >= data.pimplesList.Count) return;
        var p = data.pimplesList[c];
        var pos = data.pimplePositions[c];
        if (s.Pulse)
        {
            if (head.GetComponent<Shine>() is { } shine) shine.enabled = false;
            var parent = head.transform.parent!;
            Tweens.Kill(parent);
            parent.localScale = gm.variableLocalScale;
            gm.variableLocalScale = Vector3.Zero;
        }
        Hints?.StopIndication();
        if (s.SqueezeSoundAtContact) Audio?.Play(SqueezeSound);
        // Let go of the player and of the head before the zoom, so nothing can start a second squeeze.
        if (head.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        AddFaceBlackHeadScriptDataController.DestroyFacePimpleRemovalActivity(tool);
        tool.transform.DoLocalMove(pos.firstPosition, PressSeconds);
        p.secondLayer.DoScale(0f, GrowSeconds).SetDelay(GrowDelay);
        p.dirtyLayer.DoScale(s.PlugScale, GrowSeconds).SetDelay(GrowDelay);
        Zoom(s.Zoom, () => tool.transform.DoLocalMove(pos.secondPosition, PullSeconds).SetDelay(PullDelay).OnComplete(() =>
        {
            if (!s.SqueezeSoundAtContact) Audio?.Play(SqueezeSound);
            onPlug(p);
        }));
    }

    private static void Zoom(float size, Action then)
    {
        if (CameraTransitionManager.instance is { } cam && cam.IsLive()) cam.DoCameraPosition(size, ZoomSeconds, then);
        else then();
    }

    /// <summary>The plug hangs from the extractor, the camera goes back, and the extractor and the tray are the player's.</summary>
    public void PlugOnTool(BlackHeadSettings s, GameObject head, GameObject tool, BlackHeadPimple p)
    {
        if (s.SmallTaskSound) Audio?.PlaySmallTaskCompleteAchievement();
        var plug = p.dirtyLayer;
        plug.SetParent(tool.transform, true);
        plug.localScale = Vector3.One * s.PlugScale;
        SortOver(plug.gameObject, tool);
        CameraTransitionManager.instance?.ResetCameraPosition();
        ShowTrayHint(tool);
        AddFaceBlackHeadScriptDataController.AddFacePimpleRemovalActivity(tool);
        s.ArmTray(Tray);
        s.DisarmHead(head);
    }

    /// <summary>The extractor reached the tray with a plug: it lets go of the player and swings over the tray; then <paramref name="onOver"/> gets the plug.</summary>
    public void Drop(BlackHeadSettings s, GameObject tray, GameObject tool, Action<Transform> onOver)
    {
        var gm = _gameManager;
        var data = s.Data(gm);
        var c = s.Counter(gm);
        // Only a plug on the extractor is laid down; the tray is armed only once one hangs there.
        if (tool.transform.childCount == 0 || c < 0 || c >= data.pimplesList.Count) return;
        Hints?.StopIndication();
        Audio?.Play(FaceToolIds.ThingsDropOnTray);
        var plug = tool.transform.GetChild(0);
        if (tray.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        s.DisarmTray(tool);
        tool.transform.DoLocalMove(data.pimpleRemovalPositionOnTray[c], TraySeconds).OnComplete(() => onOver(plug));
    }

    /// <summary>The plug goes onto the tray, the extractor back to its rest at <paramref name="rest"/>; then the next head (<paramref name="onBack"/>).</summary>
    public void PlugOnTray(BlackHeadSettings s, GameObject tray, GameObject tool, Transform plug, Vector3 rest, Action onBack)
    {
        var gm = _gameManager;
        var data = s.Data(gm);
        plug.SetParent(tray.transform, true);
        plug.DoLocalMove(data.pimplePositionOnTray[s.Counter(gm)], TraySeconds);
        plug.localScale = Vector3.One * s.PlugScale;
        SortOver(plug.gameObject, tray);
        tool.transform.DoLocalMove(rest, TraySeconds).OnComplete(() =>
        {
            s.Counter(gm)++;
            onBack();
        });
    }

    /// <summary>The next head waits, or after the last the tray loses its trigger and <paramref name="onDone"/> runs.</summary>
    public void NextHead(BlackHeadSettings s, GameObject tray, Action onDone)
    {
        var gm = _gameManager;
        var data = s.Data(gm);
        var c = s.Counter(gm);
        if (c >= data.pimplesList.Count)
        {
            s.DisarmTray(tray);
            onDone();
            return;
        }
        AddFaceBlackHeadScriptDataController.AddFacePimpleRemovalActivity(data.pimpleRemovalTool);
        Wait(s, data.pimplesList[c]);
        ShowHeadHint(s, PimpleRemovalHint, pickUp: true);
        // The tray keeps its contact reaction; it gets a fresh collider with the next plug.
        EngineObject.Destroy(tray.GetComponent<BoxCollider2D>());
    }

    /// <summary>The extractor leaves and the tray empties; when it is back, <paramref name="onBack"/> opens the glue step.</summary>
    public void Complete(BlackHeadSettings s, Action onBack)
    {
        Motion.Restart(s.Data(_gameManager).pimpleRemovalTool, FaceToolIds.RemovalComesOut);
        global::TouchCare.Game.Care.Tray.Reset(Tray.transform, () =>
        {
            if (s.TrayBackSound) Audio?.PlayLevelCompleteAchievement();
            Log.Info("Activity is Completed");
            current = null;
            onBack();
        });
    }

    /// <summary>Draws what a tool or the tray carries just over it.</summary>
    private static void SortOver(GameObject carried, GameObject carrier)
    {
        if (carried.GetComponent<SpriteRenderer>() is { } sr && carrier.GetComponent<SpriteRenderer>() is { } under)
        {
            sr.sortingLayerName = under.sortingLayerName;
            sr.sortingOrder = under.sortingOrder + 1;
        }
    }
}
