using System.Numerics;
using TouchCare.Game.Face.Pimples;

namespace TouchCare.Game.Face.NosePimples;

/// <summary>Contact reaction of the current nose pimple, then of the tray; it runs the nose's own steps.</summary>
public class NosePimpleTriggerDetection : FacePimpleTriggerDetection
{
    /// <summary>Where the pus of each nose pimple lies on the tray.</summary>
    public new Vector3[] pusPositionOnTray = FacePimples.PusOnTray;

    public NosePimpleTriggerDetection() => NosePimpleTrigger = new NosePimpleTrigger(this);

    public NosePimpleTrigger NosePimpleTrigger { get; }

    protected override FacePimpleTrigger Trigger => NosePimpleTrigger;

    public override PimpleSettings Settings => NosePimples.Settings;
}

/// <summary>The pull of a nose pimple; the tweezer plays the state of that pimple.</summary>
public class NosePimpleTrigger : FacePimpleTrigger
{
    public readonly NosePimpleTriggerDetection nosePimpleTriggerDetection;
    public readonly NosePimpleComplete nosePimpleComplete;
    /// <summary>The tweezer's pulling state per pimple.</summary>
    protected readonly IReadOnlyList<string> _noseTweezerAnimation = NosePimpleIds.PullStates;

    public NosePimpleTrigger(NosePimpleTriggerDetection owner) : base(owner)
    {
        nosePimpleTriggerDetection = owner;
        nosePimpleComplete = (NosePimpleComplete)facePimpleComplete;
    }

    public NosePimpleTray NosePimpleTray => (NosePimpleTray)FacePimpleTray;

    protected override FacePimpleComplete CreateComplete() => new NosePimpleComplete(this);
    protected override FacePimpleTray CreateTray() => new NosePimpleTray(this);
}

/// <summary>The drop of a nose pimple's pus, at the nose's own place on the tray.</summary>
public class NosePimpleTray : FacePimpleTray
{
    protected new readonly NosePimpleTrigger _facePimpleTrigger;

    public NosePimpleTray(NosePimpleTrigger trigger) : base(trigger) => _facePimpleTrigger = trigger;

    protected override Vector3 PusPlace(int c) => _facePimpleTrigger.nosePimpleTriggerDetection.pusPositionOnTray[c];
}

/// <summary>After the last nose pimple: the tweezer leaves, the tray empties and the nose's glue step opens.</summary>
public class NosePimpleComplete : FacePimpleComplete
{
    protected readonly NosePimpleTrigger _nosePimpleTrigger;

    public NosePimpleComplete(NosePimpleTrigger trigger) : base(trigger) => _nosePimpleTrigger = trigger;
}
