using System.Collections;
using System.Numerics;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Timing;
using TouchCare.Game.Face.Pus;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>
/// The contact of the pop now pulsing. The needle reaching it lets go of the player and pierces it: the
/// camera zooms in, the needle comes down onto the pop, the top shrinks away, the camera goes back; then
/// the next pop pulses, or after the last the ear bud comes. From the fifth pop on, while pops are left,
/// the skip offers to leave the rest behind an advert; it is hidden while the needle pierces and taken
/// back when the needle step ends, so it never runs into a pierce or a later step. Start takes the GameManager.
/// </summary>
public class FaceChickenPopsTriggerDetection : Behaviour, IOnTriggerEnter<GameObject>
{
    public GameManager? _gameManager;
    /// <summary>The needle's point, from the pop, before it pierces and at the end of the pierce.</summary>
    public readonly Dictionary<Vector3, Vector3> _pimpleRemovalToolsPositions = new() { [FacePusScene.NeedleApproach] = FacePusScene.NeedlePrick };

    private GameManager Manager => _gameManager ??= GameManager.instance!;
    private static UiManager? Ui => UiManager.instance;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
    }

    /// <summary>A pop becomes the one to pierce: it pulses, its top shines and takes the needle's contact.</summary>
    public static void ArmPop(GameManager gm, ChickenPopsData pop)
    {
        var top = pop.thirdLayer;
        var holder = top.transform.parent!;
        gm.variableLocalScale = holder.localScale;
        Pulse.Begin(holder);
        if (top.GetComponent<ShineEffect>() is { } shine) shine.enabled = true;
        FaceChickenPopScriptData.AddFaceChickenPopsPimpleTriggerActivity(top);
    }

    /// <summary>The pop stops pulsing and shining and has its scale back.</summary>
    public static void CalmPop(GameManager gm, ChickenPopsData pop)
    {
        if (!pop.thirdLayer.IsLive()) return;
        if (pop.thirdLayer.GetComponent<ShineEffect>() is { } shine) shine.enabled = false;
        if (pop.thirdLayer.transform.parent is { } holder) Pulse.End(holder);
        gm.variableLocalScale = Vector3.Zero;
    }

    public void TriggerEnter(GameObject top, GameObject needle)
    {
        var gm = Manager;
        var data = gm.faceActivities.faceChickenPopsActivityData;
        var i = gm.counterForFaceChickenPops;
        if (i < 0 || i >= data.chickenPopsData.Count || top != data.chickenPopsData[i].thirdLayer
            || needle != gm.faceActivities.facePusActivityData.pimpleRemovalTool) return;
        CalmPop(gm, data.chickenPopsData[i]);
        IndicationManager.Instance?.StopIndication();
        if (top.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        FaceChickenPopScriptData.DestroyFaceChickenPopsPimpleRemovalActivity(needle);
        // No skip while the needle pierces: the skip takes away the very top it shrinks.
        Ui?.chickenPopsSkipButton?.gameObject.SetActive(false);
        var at = top.transform.parent!.position with { Z = 0 };
        var (approach, prick) = _pimpleRemovalToolsPositions.First();
        NeedleRun.Run(needle.transform, ChickenPopsIds.Zoom, at + approach, at + prick, top.transform, () => Pierced(top, needle), holeScale: 0f);
    }

    private void Pierced(GameObject top, GameObject needle)
    {
        var gm = Manager;
        var data = gm.faceActivities.faceChickenPopsActivityData;
        CameraTransitionManager.instance?.ResetCameraPosition();
        gm.counterForFaceChickenPops++;
        FaceChickenPopScriptData.DestroyFaceChickenPopsPimpleTriggerActivity(top);
        if (gm.counterForFaceChickenPops >= data.chickenPopsData.Count)
        {
            gm.counterForFaceChickenPops = 0;
            WithdrawSkip();
            Motion.Restart(needle, FacePusIds.ComeOut);
            LoadNextEarBudActivity();
            return;
        }
        if (gm.counterForFaceChickenPops >= ChickenPopsIds.SkipAfter)
        {
            Ui?.chickenPopsSkipButton?.gameObject.SetActive(true);
            UiManager.chickenPopsAction = Skip;
        }
        Motion.Restart(needle, FacePusIds.ComeIn);
        LoadNextChickenPopsActivity(needle);
    }

    /// <summary>The next pop pulses and the needle is the player's again; the hand shows the way to that pop.</summary>
    public void LoadNextChickenPopsActivity(GameObject needle)
    {
        var gm = Manager;
        var data = gm.faceActivities.faceChickenPopsActivityData;
        ArmPop(gm, data.chickenPopsData[gm.counterForFaceChickenPops]);
        FaceChickenPopScriptData.AddFaceChickenPopsPimpleRemovalActivity(needle);
        gm.StartCoroutine(NextPopHint(gm, needle));
    }

    /// <summary>Once the needle is back at its rest, the hand goes from there to the pop now pulsing.</summary>
    private static IEnumerator NextPopHint(GameManager gm, GameObject needle)
    {
        yield return new WaitForSeconds(PaintStep.HintDelay);
        ChickenPopsScene.ShowNeedleHint(gm, ChickenPopsIds.NeedleHint, gm.counterForFaceChickenPops);
    }

    /// <summary>
    /// The skip: the pops left are flattened, the one waiting stops pulsing, the needle leaves without
    /// its drag, and the ear bud comes for every pop's remains.
    /// </summary>
    public static void Skip()
    {
        var gm = GameManager.instance!;
        var data = gm.faceActivities.faceChickenPopsActivityData;
        foreach (var pop in data.chickenPopsData)
        {
            CalmPop(gm, pop);
            if (pop.thirdLayer.IsLive()) Destroy(pop.thirdLayer);
        }
        gm.counterForFaceChickenPops = 0;
        WithdrawSkip();
        var needle = gm.faceActivities.facePusActivityData.pimpleRemovalTool;
        FaceChickenPopScriptData.DestroyFaceChickenPopsPimpleRemovalActivity(needle);
        IndicationManager.Instance?.StopIndication();
        Motion.Restart(needle, FacePusIds.ComeOut);
        LoadNextEarBudActivity();
    }

    private static void WithdrawSkip()
    {
        UiManager.chickenPopsAction = null;
        Ui?.chickenPopsSkipButton?.gameObject.SetActive(false);
    }

    public static void LoadNextEarBudActivity()
    {
        var gm = GameManager.instance!;
        var data = gm.faceActivities.faceChickenPopsActivityData;
        Log.Info("Load Next Ear Bud Activity");
        Motion.Restart(data.earbudTool, ChickenPopsIds.EarBudComeIn);
        foreach (var pop in data.chickenPopsData) FaceChickenPopScriptData.AddFaceChickenPopsEarBudTriggerActivity(pop.secondLayer);
        gm.counterForIndication = 0;
        WaitForHandIndication();
        FaceChickenPopScriptData.AddFaceChickenPopsEarBudActivity(data.earbudTool);
    }

    /// <summary>The ear bud's hint, from where it rests to the first remains left.</summary>
    public static void WaitForHandIndication()
    {
        var gm = GameManager.instance!;
        if (ChickenPopsScene.RemainsRoute(gm) is { } end)
            IndicationManager.Instance?.PlayIndication(ChickenPopsIds.OpeningHint, ChickenPopsScene.EarBudRest, end);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }
}
