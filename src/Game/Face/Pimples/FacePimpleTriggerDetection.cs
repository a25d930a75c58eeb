using System.Collections;
using System.Numerics;
using TouchCare.Game.Face.Common;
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
    /// <summary>Where the pus of each pimple lies on the tray.</summary>
    public Vector3[] pusPositionOnTray = FacePimples.PusOnTray;
    public Vector3 tweezerPositionAfterTaskComplete = new(1.49f, -2.41f, 0);

    public FacePimpleTriggerDetection() => FacePimpleTrigger = new FacePimpleTrigger(this);

    public FacePimpleTrigger FacePimpleTrigger { get; }

    /// <summary>The pull step this contact reaction runs (the nose's own).</summary>
    protected virtual FacePimpleTrigger Trigger => FacePimpleTrigger;

    public virtual PimpleSettings Settings => FacePimples.Settings;
    public GameManager Manager => gameManager ??= GameManager.instance!;
    internal PimpleMachine Machine => Manager.PimpleMachine;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) gameManager = GameManager.instance;
    }

    public virtual void TriggerEnter(GameObject target, GameObject tweezer)
    {
        var trigger = Trigger;
        Machine.Contact(Settings, target,
            pull: () => trigger.FacePimpleActivity(target, tweezer),
            drop: () => trigger.FacePimpleTray.FacePimpleTrayActivity(target, tweezer, Settings.Counter(Manager), Machine.CurrentPus(Settings)));
    }
}

/// <summary>The pull, a step object of the contact reaction; it builds the drop and the end of the pulling.</summary>
public class FacePimpleTrigger
{
    public readonly FacePimpleTriggerDetection facePimpleTriggerDetection;
    public readonly FacePimpleComplete facePimpleComplete;

    public FacePimpleTrigger(FacePimpleTriggerDetection owner)
    {
        facePimpleTriggerDetection = owner;
        facePimpleComplete = CreateComplete();
        FacePimpleTray = CreateTray();
    }

    public FacePimpleTray FacePimpleTray { get; }

    protected virtual FacePimpleComplete CreateComplete() => new(this);
    protected virtual FacePimpleTray CreateTray() => new(this);

    internal PimpleSettings Settings => facePimpleTriggerDetection.Settings;
    internal PimpleMachine Machine => facePimpleTriggerDetection.Machine;

    public virtual void FacePimpleActivity(GameObject target, GameObject tweezer) => Machine.Pull(Settings, target, tweezer);
}

/// <summary>The drop: the pus onto the tray, then the next pimple or the end of the pulling.</summary>
public class FacePimpleTray
{
    protected readonly FacePimpleTrigger _facePimpleTrigger;

    public FacePimpleTray(FacePimpleTrigger trigger) => _facePimpleTrigger = trigger;

    /// <summary>The last two arguments are not read: the current pimple's pus is taken when the tweezer is over the tray.</summary>
    public virtual void FacePimpleTrayActivity(GameObject tray, GameObject tweezer, int counterForPimples, GameObject pus)
    {
        var owner = _facePimpleTrigger.facePimpleTriggerDetection;
        var s = owner.Settings;
        var c = s.Counter(owner.Manager);
        var current = owner.Machine.CurrentPus(s);
        owner.Machine.Drop(s, tray, tweezer, owner.tweezerPositionForTray, () => TweezerTriggerTray(tray, tweezer, current, c));
    }

    public virtual void TweezerTriggerTray(GameObject tray, GameObject tweezer, GameObject pus, int counterForPimples)
    {
        var owner = _facePimpleTrigger.facePimpleTriggerDetection;
        PimpleMachine.HandOver(tray, tweezer, pus, PusPlace(counterForPimples), owner.tweezerPositionAfterTaskComplete,
            () => CheckOrReloadActivity(tray, tweezer));
    }

    /// <summary>The place on the tray of pimple <paramref name="c"/>'s pus (the nose has its own table).</summary>
    protected virtual Vector3 PusPlace(int c) => _facePimpleTrigger.facePimpleTriggerDetection.pusPositionOnTray[c];

    public virtual void CheckOrReloadActivity(GameObject tray, GameObject tweezer) =>
        _facePimpleTrigger.Machine.Next(_facePimpleTrigger.Settings, tray,
            () => _facePimpleTrigger.facePimpleComplete.ActivityCompleteAndLoadNextActivity(tray, tweezer));
}

/// <summary>After the last pus: the tweezer leaves, the tray empties and the glue step opens.</summary>
public class FacePimpleComplete
{
    protected readonly FacePimpleTrigger _facePimpleTrigger;

    public FacePimpleComplete(FacePimpleTrigger trigger) => _facePimpleTrigger = trigger;

    private PimpleMachine Machine => _facePimpleTrigger.Machine;

    public virtual void ActivityCompleteAndLoadNextActivity(GameObject tray, GameObject tweezer) =>
        Machine.Complete(tweezer, ResetTweezerImages(tray, tweezer));

    public virtual IEnumerator ResetTweezerImages(GameObject tray, GameObject tweezer) =>
        Machine.ResetTweezerImages(_facePimpleTrigger.Settings, tray, tweezer, ResetTray);

    public virtual void ResetTray() => Machine.ResetTray(LoadNextRepairGlueActivity);

    public virtual void LoadNextRepairGlueActivity() => Machine.LoadGlue(_facePimpleTrigger.Settings);

    /// <summary>The glue tool's first hint, half a second after it comes in.</summary>
    public IEnumerator WaitForHandIndication() =>
        _facePimpleTrigger.facePimpleTriggerDetection.Manager.RepairGlueStep.WaitForIndication(_facePimpleTrigger.Settings.Glue);
}
