using System.Numerics;
using TouchCare.Game.Face.Tools;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Pimples;

/// <summary>
/// Contact reaction of the current target of a pimple activity: first the pimple (the pull), then the
/// tray (the drop). It owns the step objects. Base of the nose's. Start takes the GameManager.
/// </summary>
public class FacePimpleTriggerDetection : Behaviour, IOnTriggerEnter<GameObject>
{
    public GameManager? gameManager;
    /// <summary>The tweezer's place over the tray while it lays the pus down.</summary>
    public Vector3 tweezerPositionForTray = new(1.18f, -4.48f, 0);
    public Vector3 tweezerPositionAfterTaskComplete = new(1.49f, -2.41f, 0);

    public FacePimpleTriggerDetection() => FacePimpleTrigger = new FacePimpleTrigger(this);

    public FacePimpleTrigger FacePimpleTrigger { get; }

    public virtual PimpleSettings Settings => FacePimples.Settings;
    public GameManager Manager => gameManager ??= GameManager.instance!;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) gameManager = GameManager.instance;
    }

    public virtual void TriggerEnter(GameObject target, GameObject tweezer) =>
        Manager.PimpleMachine.Contact(Settings, target, tweezer, tweezerPositionForTray, tweezerPositionAfterTaskComplete,
            () => FacePimpleTrigger.FacePimpleTray.CheckOrReloadActivity(target, tweezer));
}

/// <summary>The pull, a step object of the contact reaction; it builds the drop.</summary>
public class FacePimpleTrigger
{
    public readonly FacePimpleTriggerDetection facePimpleTriggerDetection;

    public FacePimpleTrigger(FacePimpleTriggerDetection owner)
    {
        facePimpleTriggerDetection = owner;
        FacePimpleTray = new FacePimpleTray(this);
    }

    public FacePimpleTray FacePimpleTray { get; }
}

/// <summary>After the pus is on the tray: the next pimple, or the end of the pulling.</summary>
public class FacePimpleTray
{
    protected readonly FacePimpleTrigger _facePimpleTrigger;

    public FacePimpleTray(FacePimpleTrigger trigger) => _facePimpleTrigger = trigger;

    public virtual void CheckOrReloadActivity(GameObject tray, GameObject tweezer)
    {
        var owner = _facePimpleTrigger.facePimpleTriggerDetection;
        owner.Manager.PimpleMachine.Next(owner.Settings, tray);
    }
}
