using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.Pus;

/// <summary>
/// Contact reaction of the current pus pimple: the prick. The needle lets go of the player and the pimple
/// takes no second contact at once; then the needle run (zoom, approach, prick, hole open), and the pinch
/// detector is armed. The needle's two places per pimple are its table, in the pimples' order. Start
/// takes the GameManager.
/// </summary>
public class FacePusPimpleTriggerDetection : Behaviour, IOnTriggerEnter<GameObject>
{
    /// <summary>The needle's table has one row per pimple of the scene.</summary>
    public static int Rows => FacePusScene.Pimples.Length;

    public GameManager? _gameManager;
    public readonly Dictionary<Vector3, Vector3> _pimpleRemovalToolsPositions = new();

    public FacePusPimpleTriggerDetection()
    {
        foreach (var p in FacePusScene.Pimples)
        {
            var at = FacePusScene.World(p);
            _pimpleRemovalToolsPositions[at + FacePusScene.NeedleApproach] = at + FacePusScene.NeedlePrick;
        }
    }

    private GameManager Manager => _gameManager ??= GameManager.instance!;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
    }

    public void TriggerEnter(GameObject pimple, GameObject needle)
    {
        var gm = Manager;
        var data = gm.faceActivities.facePusActivityData;
        var i = gm.counterForFacePusPimpleRemoval;
        if (i < 0 || i >= data.facePusData.Count || i >= _pimpleRemovalToolsPositions.Count || pimple != data.facePusData[i].pusLayer.gameObject) return;
        if (pimple.transform.parent is { } parent) Pulse.End(parent);
        IndicationManager.Instance?.StopIndication();
        var hole = pimple.transform.childCount > 0 ? pimple.transform.GetChild(0) : null;
        if (pimple.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        AddFacePusScriptData.DestroyFacePusPimpleRemovalActivity(needle);
        var (approach, prick) = _pimpleRemovalToolsPositions.ElementAt(i);
        NeedleRun.Run(needle.transform, FacePusIds.Zoom, approach, prick, hole, () =>
        {
            Motion.Restart(needle, FacePusIds.ComeOut);
            AddFacePusScriptData.AddFacePusPimpleMultiTouchActivity(data.multiTouchObject);
            AddFacePusScriptData.DestroyFacePusPimpleTriggerActivity(pimple);
        });
    }
}
