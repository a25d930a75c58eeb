using TouchCare.Game.Face.BlackHeads;

namespace TouchCare.Game.Face.NoseBlackHeads;

/// <summary>Contact reaction of the tray while a nose plug hangs from the extractor; it uses its own pair of step objects.</summary>
public class NoseBlackHeadTrayDetection : FaceBlackHeadTrayDetection
{
    public NoseBlackHeadTrayDetection()
    {
        NoseBlackHeadCompleted = new NoseBlackHeadCompleted(this);
        NoseBlackHeadTrayDetection1 = new NoseBlackHeadTrayDetection1(this);
    }

    public NoseBlackHeadCompleted NoseBlackHeadCompleted { get; }
    public NoseBlackHeadTrayDetection1 NoseBlackHeadTrayDetection1 { get; }

    public override BlackHeadSettings Settings => NoseBlackHeads.Settings;
    public override FAceBlackHeadTrayDetection TrayStep => NoseBlackHeadTrayDetection1;
    public override FaceBlackHeadCompleted CompletedStep => NoseBlackHeadCompleted;
}

/// <summary>The drop of a nose plug on the tray (the owner's settings make it the nose's).</summary>
public class NoseBlackHeadTrayDetection1(NoseBlackHeadTrayDetection owner) : FAceBlackHeadTrayDetection(owner)
{
    protected readonly NoseBlackHeadTrayDetection _noseBlackHeadTrayDetection = owner;
}

/// <summary>The end of the nose extraction (the owner's settings make it the nose's).</summary>
public class NoseBlackHeadCompleted(NoseBlackHeadTrayDetection owner) : FaceBlackHeadCompleted(owner)
{
    protected readonly NoseBlackHeadTrayDetection _noseBlackHeadTrayDetection = owner;

    /// <summary>The glue tube's first hint, half a second after it comes in.</summary>
    public System.Collections.IEnumerator WaitForHandIndication() =>
        _noseBlackHeadTrayDetection.Manager.RepairGlueStep.WaitForIndication(_noseBlackHeadTrayDetection.Settings.Glue);
}
