using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>
/// Contact reaction of the tray while a plug hangs from the extractor. It owns its two step objects,
/// the drop (<see cref="FAceBlackHeadTrayDetection"/>) and the end (<see cref="FaceBlackHeadCompleted"/>).
/// Base of the nose's. Start takes the GameManager.
/// </summary>
public class FaceBlackHeadTrayDetection : Behaviour, IOnTriggerEnter<GameObject>
{
    public GameManager? gameManager;
    /// <summary>The extractor's place after it has laid a plug down.</summary>
    public Vector3 pimpleRemovalPosition = FaceToolsScene.RemovalRest;

    public FaceBlackHeadTrayDetection()
    {
        FaceBlackHeadCompleted = new FaceBlackHeadCompleted(this);
        FAceBlackHeadTrayDetection = new FAceBlackHeadTrayDetection(this);
    }

    public FaceBlackHeadCompleted FaceBlackHeadCompleted { get; }
    public FAceBlackHeadTrayDetection FAceBlackHeadTrayDetection { get; }

    public virtual BlackHeadSettings Settings => FaceBlackHeads.Settings;
    /// <summary>The step objects this tray reaction uses; the nose's uses its own pair.</summary>
    public virtual FAceBlackHeadTrayDetection TrayStep => FAceBlackHeadTrayDetection;
    public virtual FaceBlackHeadCompleted CompletedStep => FaceBlackHeadCompleted;

    public GameManager Manager => gameManager ??= GameManager.instance!;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) gameManager = GameManager.instance;
    }

    public virtual void TriggerEnter(GameObject tray, GameObject tool) => TrayStep.BlackHeadTrayDetection(tray, tool);
}

/// <summary>
/// The drop on the tray, a step object of <see cref="FaceBlackHeadTrayDetection"/> (its name differs
/// from its owner's by one capital letter; it lives in its owner's file so no file system confuses the two).
/// </summary>
public class FAceBlackHeadTrayDetection
{
    protected readonly FaceBlackHeadTrayDetection _faceBlackHeadTrayDetection;

    public FAceBlackHeadTrayDetection(FaceBlackHeadTrayDetection owner) => _faceBlackHeadTrayDetection = owner;

    private BlackHeadMachine Machine => _faceBlackHeadTrayDetection.Manager.BlackHeadMachine;

    public virtual void BlackHeadTrayDetection(GameObject tray, GameObject tool) =>
        Machine.Drop(_faceBlackHeadTrayDetection.Settings, tray, tool, plug => DirtyLayerOnTray(tray, tool, plug));

    public virtual void DirtyLayerOnTray(GameObject tray, GameObject tool, Transform plug) =>
        Machine.PlugOnTray(_faceBlackHeadTrayDetection.Settings, tray, tool, plug, _faceBlackHeadTrayDetection.pimpleRemovalPosition,
            () => LoadNextBlackHeadActivity(tray));

    public virtual void LoadNextBlackHeadActivity(GameObject tray) =>
        Machine.NextHead(_faceBlackHeadTrayDetection.Settings, tray, _faceBlackHeadTrayDetection.CompletedStep.CompleteBlackHeadActivity);
}
