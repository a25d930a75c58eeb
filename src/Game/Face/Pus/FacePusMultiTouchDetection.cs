using System.Collections;
using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.Pus;

/// <summary>
/// The squeeze of the pricked pimple: each pinch (<see cref="PinchDetector"/>) shrinks the pus body, the
/// swollen dome squishes, and a blob of dirt oozes out; pinches while a blob is still coming are not
/// counted. After the second the camera goes back and the tissue comes in. Start shows the two-finger
/// hint; each pimple gets a new detector.
/// </summary>
public class FacePusMultiTouchDetection : Behaviour
{
    public const float SqueezeSeconds = 1f, TissueHintDelay = 0.5f;
    public static Vector3 Squish => new(1.15f, 0.85f, 1f);

    public bool touchDetection = true;
    public float _deltaMagnitudeDiff;
    public GameManager? _gameManager;
    public int _counter;

    private GameManager Manager => _gameManager ??= GameManager.instance!;
    private PusData Current => Manager.faceActivities.facePusActivityData.facePusData[Manager.counterForFacePusPimpleRemoval];

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
        Current.handIndication.SetActive(true);
    }

    protected override void Update()
    {
        if (touchDetection) PinchDetector.Squeeze(ref _deltaMagnitudeDiff, _squeezed ??= Squeezed);
    }

    private Action? _squeezed;

    private void Squeezed()
    {
        touchDetection = false;
        PusDetection();
    }

    public void PusDetection()
    {
        var d = Current;
        var audio = FaceAudioManager.instance;
        if (_counter is not (0 or 1)) return;
        var second = _counter == 1;
        d.handIndication.SetActive(false);
        d.pusLayer.DoScale(second ? 0f : 0.5f, SqueezeSeconds);
        // The dome gives under the fingers and springs back.
        var dome = d.secondDarkLayer;
        var rest = dome.localScale;
        dome.DoScale(rest * Squish, SqueezeSeconds / 4).SetLoops(2, LoopType.Yoyo).OnComplete(() => dome.localScale = rest);
        VibrationManager.instance?.VibrateMedium();
        audio?.Play(Pimples.PimpleIds.MucusLetting);
        var dirt = second ? d.secondDirtyLayer : d.firstDirtyLayer;
        dirt.DoScale(1f, SqueezeSeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            audio?.Stop(Pimples.PimpleIds.MucusLetting);
            if (!second)
            {
                d.handIndication.SetActive(true);
                _counter = 1;
                touchDetection = true;
                return;
            }
            CameraTransitionManager.instance?.ResetCameraPosition();
            LoadTissueBoxActivity();
        });
    }

    public void LoadTissueBoxActivity()
    {
        var tissue = Manager.faceActivities.faceDustActivity.faceDustTissueActivityData.tissueBoxTool.gameObject;
        // The tissue box waits switched off until a step needs it: switch it on, or it would never come.
        tissue.SetActive(true);
        Motion.Restart(tissue, FaceToolIds.TissueComesIn);
        StartCoroutine(WaitForHandIndication(tissue, Current.firstDirtyLayer.gameObject, Current.secondDirtyLayer.gameObject));
    }

    public IEnumerator WaitForHandIndication(GameObject tissue, GameObject first, GameObject second)
    {
        yield return new WaitForSeconds(TissueHintDelay);
        Manager.counterForIndication = 0;
        FacePusManager.ShowDirtHint(Manager, FaceToolIds.TissueHint);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
        AddFacePusScriptData.AddFacePusTissueActivity(tissue);
        AddFacePusScriptData.AddFacePusTissueFadingActivity(first);
        AddFacePusScriptData.AddFacePusTissueFadingActivity(second);
        _counter = 0;
        AddFacePusScriptData.DestroyFacePusPimpleMultiTouchActivity(gameObject);
    }
}
