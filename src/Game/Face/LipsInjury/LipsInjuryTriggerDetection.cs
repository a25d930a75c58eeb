using System.Collections;
using System.Numerics;
using TouchCare.Game.Face.Pimples;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.LipsInjury;

/// <summary>
/// Contact reaction of the lips injury's current target, chosen by <c>triggerDetectionId</c>: a piece
/// ("Lips", the pull), the tray ("Tray", the drop) or the lips ("Lips Mask", the mask). It holds the
/// activity's constants and its step objects. Start takes the GameManager.
/// </summary>
public class LipsInjuryTriggerDetection : Behaviour, IOnTriggerEnter<GameObject>
{
    /// <summary>Piece state and tweezer state per piece, in the order pulled.</summary>
    public static (string Piece, string Tweezer)[] AnimationName => [.. Enumerable.Range(1, 3).Select(n => (LipsInjuryIds.PieceState(n), LipsInjuryIds.TweezerState(n)))];
    public static int Rows => AnimationName.Length;

    public GameManager? gameManager;
    /// <summary>This behaviour's table of piece and tweezer states, read by the pieces pulled so far.</summary>
    public readonly IReadOnlyList<(string Piece, string Tweezer)> animationName = AnimationName;
    public Vector2 tweezerPositionForTray = new(1.082f, -5.391f);
    public Vector2 tweezerStartPosition = new(1.57f, -2.85f);
    /// <summary>Where each piece lies on the tray (tray space, its embedded end), by piece; laid flat, it reaches left from there.</summary>
    public List<Vector2> injuryPositionOnTray = [new(-1.2f, 0.55f), new(-0.5f, 0.35f), new(-0.8f, 0.75f)];
    /// <summary>A piece lies flat on the tray, whichever way it stood in the lips.</summary>
    public const float TurnOnTray = 90f;
    /// <summary>Where the mask tool settles on the lips.</summary>
    public Vector3 _lipsMaskPosition = LipsInjuryScene.MaskOnLips;
    public readonly LipsMaskActivity _lipsMaskActivity;

    public LipsInjuryTriggerDetection()
    {
        _lipsMaskActivity = new LipsMaskActivity(this);
        LipsInjuryActivity = new LipsInjuryActivity(this);
        LipsInjuryTrayActivity = new LipsInjuryTrayActivity(this);
    }

    public LipsInjuryActivity LipsInjuryActivity { get; }
    public LipsInjuryTrayActivity LipsInjuryTrayActivity { get; }

    public GameManager Manager => gameManager ??= GameManager.instance!;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) gameManager = GameManager.instance;
    }

    public void TriggerEnter(GameObject target, GameObject tool)
    {
        var hints = IndicationManager.Instance;
        switch (Manager.triggerDetectionId)
        {
            case LipsInjuryIds.Lips:
                hints?.StopIndication();
                hints?.PlayIndication(FaceToolIds.TrayHint);
                LipsInjuryActivity.StartLipsInjuryActivity(target, tool);
                break;
            case LipsInjuryIds.Tray:
                hints?.StopIndication();
                LipsInjuryTrayActivity.StartLipsInjuryTrayActivity(target, tool);
                break;
            case LipsInjuryIds.LipsMask:
                hints?.StopIndication();
                _lipsMaskActivity.StartLipsMaskActivity(target, tool);
                break;
        }
    }

    public static void Play(GameObject go, string state)
    {
        if (go.GetComponent<Animator>() is not { } a) return;
        a.enabled = true;
        a.Play(state);
    }
}

/// <summary>The pull of a piece, a step object of <see cref="LipsInjuryTriggerDetection"/>.</summary>
public class LipsInjuryActivity(LipsInjuryTriggerDetection owner)
{
    protected readonly LipsInjuryTriggerDetection _lipsInjuryTriggerDetection = owner;

    public virtual void StartLipsInjuryActivity(GameObject piece, GameObject tweezer)
    {
        var gm = _lipsInjuryTriggerDetection.Manager;
        var k = gm.counterForLipsInjury;
        var table = _lipsInjuryTriggerDetection.animationName;
        if (k < 0 || k >= table.Count) return;
        // Let go of the player and of the piece before the zoom, so nothing can start a second pull.
        AddFacePimpleScriptData.DestroyFaceTweezerActivity(tweezer);
        if (piece.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        gm.triggerDetectionId = "";
        var (pieceState, tweezerState) = table[k];
        void Pull()
        {
            FaceAudioManager.instance?.Play(LipsInjuryIds.RemoveStuckWormInSkin);
            LipsInjuryTriggerDetection.Play(tweezer, tweezerState);
            LipsInjuryTriggerDetection.Play(piece, pieceState);
            LipsInjuryScriptData.DestroyLipsInjuryTriggerDetection(piece);
        }
        if (CameraTransitionManager.instance is { } cam && cam.IsLive()) cam.DoCameraPosition(LipsInjuryIds.Zoom, 0.5f, Pull);
        else Pull();
    }
}

/// <summary>The drop of a piece on the tray and the way on to the next piece or the mask, a step object of <see cref="LipsInjuryTriggerDetection"/>.</summary>
public class LipsInjuryTrayActivity
{
    public const float TraySeconds = 0.5f, HintDelay = 0.5f;
    protected readonly LipsInjuryTriggerDetection lipsInjuryTriggerDetection;
    protected readonly LipsResetTools _lipsResetTools;

    public LipsInjuryTrayActivity(LipsInjuryTriggerDetection owner)
    {
        lipsInjuryTriggerDetection = owner;
        _lipsResetTools = new LipsResetTools(this);
    }

    private GameManager Manager => lipsInjuryTriggerDetection.Manager;

    public virtual void StartLipsInjuryTrayActivity(GameObject tray, GameObject tweezer)
    {
        FaceAudioManager.instance?.Play(FaceToolIds.ThingsDropOnTray);
        AddFacePimpleScriptData.DestroyFaceTweezerActivity(tweezer);
        if (tray.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        Manager.triggerDetectionId = "";
        var to = lipsInjuryTriggerDetection.tweezerPositionForTray;
        tweezer.transform.DoLocalMove(new Vector3(to, 0), TraySeconds).OnComplete(() => OnTweezerReachTheTray(tray, tweezer));
    }

    public virtual void OnTweezerReachTheTray(GameObject tray, GameObject tweezer)
    {
        var gm = Manager;
        var i = gm.counterForLipsInjury - 1;
        var pieces = gm.lipsActivities.lipsInjuryActivityData.injuryObjects;
        var places = lipsInjuryTriggerDetection.injuryPositionOnTray;
        if (i >= 0 && i < pieces.Count && i < places.Count)
        {
            var piece = pieces[i];
            piece.transform.SetParent(tray.transform, true);
            piece.transform.DoLocalMove(new Vector3(places[i], 0), TraySeconds);
            piece.transform.DoLocalRotate(LipsInjuryTriggerDetection.TurnOnTray, TraySeconds);
            PimpleMachine.SortNextTo(piece, tray, 1);
        }
        tweezer.transform.localEulerAngles = Vector3.Zero;
        tweezer.transform.localPosition = new Vector3(lipsInjuryTriggerDetection.tweezerStartPosition, 0);
        CheckActivityIsCompletedOrNot(tray, tweezer);
    }

    public virtual void CheckActivityIsCompletedOrNot(GameObject tray, GameObject tweezer)
    {
        var gm = Manager;
        var pieces = gm.lipsActivities.lipsInjuryActivityData.injuryObjects;
        // Ends on the list's count, which is checked against the table when the level starts.
        if (gm.counterForLipsInjury >= pieces.Count)
        {
            _lipsResetTools.ResetTweezer(tweezer);
            _lipsResetTools.ResetTray();
            Log.Info("Load Next Lips Mask Activity");
        }
        else
        {
            AddFacePimpleScriptData.AddFaceTweezerActivity(tweezer);
            LipsInjuryScriptData.AddLipsInjuryTriggerDetection(pieces[gm.counterForLipsInjury]);
            gm.triggerDetectionId = LipsInjuryIds.Lips;
            LipsInjuryManager.ShowPieceHint(gm, FaceToolIds.TweezerHint, pickUp: true);
        }
        LipsInjuryScriptData.DestroyLipsInjuryTriggerDetection(tray);
    }

    public virtual void LoadNextLipsMaskActivity()
    {
        var gm = Manager;
        var data = gm.lipsActivities.lipsInjuryActivityData;
        Motion.Restart(data.lipsMaskTool, LipsInjuryIds.MaskComeIn);
        gm.StartCoroutine(WaitForHandIndication());
        gm.triggerDetectionId = LipsInjuryIds.LipsMask;
        LipsInjuryScriptData.AddLipsMaskDrag(data.lipsMaskTool);
        LipsInjuryScriptData.AddLipsInjuryTriggerDetection(data.lipsMask);
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(HintDelay);
        IndicationManager.Instance?.PlayIndication(LipsInjuryIds.MaskToolHint);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }
}

/// <summary>The tweezer leaves and the tray empties before the mask, a step object of the tray step.</summary>
public class LipsResetTools(LipsInjuryTrayActivity owner)
{
    protected readonly LipsInjuryTrayActivity _lipsInjuryTrayActivity = owner;

    public virtual void ResetTweezer(GameObject tweezer)
    {
        Motion.Restart(tweezer, FaceToolIds.TweezerComesOut);
        if (tweezer.transform.childCount > 0) tweezer.transform.GetChild(0).gameObject.SetActive(false);
        if (tweezer.GetComponent<Platform.Rendering.SpriteRenderer>() is { } sr && GameManager.instance is { } gm)
            sr.sprite = gm.faceActivities.faceHairActivityData.tweezerUnSelectedSprite;
    }

    public virtual void ResetTray()
    {
        if (GameManager.instance?.faceActivities.faceHairActivityData.tray is not { } tray) return;
        global::TouchCare.Game.Care.Tray.Reset(tray.transform, _lipsInjuryTrayActivity.LoadNextLipsMaskActivity);
    }
}

/// <summary>The lip mask laid on the lips; 1.5 s after it settles the sore lips are gone and the activity ends.</summary>
public class LipsMaskActivity(LipsInjuryTriggerDetection owner)
{
    public const float SettleSeconds = 0.5f, WaitSeconds = 1.5f;
    protected readonly LipsInjuryTriggerDetection _lipsInjuryTriggerDetection = owner;

    public virtual void StartLipsMaskActivity(GameObject lipsMask, GameObject tool)
    {
        LipsInjuryScriptData.DestroyLipsMaskDrag(tool);
        _lipsInjuryTriggerDetection.Manager.triggerDetectionId = "";
        tool.transform.DoLocalMove(_lipsInjuryTriggerDetection._lipsMaskPosition, SettleSeconds)
            .OnComplete(() => _lipsInjuryTriggerDetection.StartCoroutine(WaitAndEndLipsMaskActivity(lipsMask, tool)));
    }

    public IEnumerator WaitAndEndLipsMaskActivity(GameObject lipsMask, GameObject lipsMaskTool)
    {
        yield return new WaitForSeconds(WaitSeconds);
        var gm = _lipsInjuryTriggerDetection.Manager;
        var data = gm.lipsActivities.lipsInjuryActivityData;
        // Tidied first, then the next activity starts.
        Motion.Restart(lipsMaskTool, LipsInjuryIds.MaskComeOut);
        data.upLipsLayer.SetActive(false);
        data.downLipsLayer.SetActive(false);
        LipsInjuryScriptData.DestroyLipsInjuryTriggerDetection(lipsMask);
        gm.CheckOrlOadNextActivity();
        FaceAudioManager.instance?.PlayLevelCompleteAchievement();
        gm.levelCompleteParticleSystem?.Play();
    }
}
