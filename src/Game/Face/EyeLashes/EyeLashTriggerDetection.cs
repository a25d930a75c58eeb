using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.EyeLashes;

/// <summary>
/// The current tangled lash's reaction to the comb: the comb flies to its pose at this lash (in the
/// lashes' space, into which it is taken), the straight lash is switched on under its mask, and the
/// posed comb waits to be pressed and held. Start takes the GameManager.
/// </summary>
public sealed class EyeLashTriggerDetection : Behaviour, IOnTriggerEnter<GameObject>
{
    public GameManager? _gameManager;
    /// <summary>The comb's pose at each lash: local position and Euler angles, by lash index.</summary>
    public readonly (Vector3 position, Vector3 rotation)[] _eyeLashToolPositionOrRotation =
    [
        (new Vector3(-1.727f, 1.631f, 0), new Vector3(0, 0, 347.8576f)),
        (new Vector3(-1.133f, 1.204f, 0), new Vector3(0, 0, 40.59258f)),
        (new Vector3(1.82f, 1.46f, 0), new Vector3(0, 0, 236.13104f)),
        (new Vector3(1.325f, 1.189f, 0), new Vector3(0, 0, 190.73825f)),
    ];

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
    }

    public void TriggerEnter(GameObject target, GameObject tool)
    {
        if ((_gameManager ?? GameManager.instance) is not { } gm) return;
        var k = gm.counterForEyeLashes;
        if (k >= _eyeLashToolPositionOrRotation.Length) return;
        IndicationManager.Instance?.StopIndication();
        var (position, rotation) = _eyeLashToolPositionOrRotation[k];
        if (target.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        FaceEyeLashesScriptData.DestroyFaceEyeLashDrag(tool);
        // The poses are in the lashes' space.
        tool.transform.SetParent(target.transform.parent);
        tool.transform.DoLocalRotate(rotation, 1f).SetLink(tool);
        gm.eyeActivities.eyeLashesActivityData.straightEyeLashObject[k].SetActive(true);
        tool.transform.DoLocalMove(position, 1f).SetLink(tool).OnComplete(() =>
        {
            EyeLashesScene.ShowHoldHint(tool);
            FaceEyeLashesScriptData.AddFaceEyeLashMouseDownOrUp(tool);
            FaceEyeLashesScriptData.DestroyFaceEyeLashTrigger(target);
        });
    }
}
