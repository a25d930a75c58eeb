namespace TouchCare.Game.Face.BlackHeads;

/// <summary>The end of the extraction, a step object of the tray reaction: the extractor leaves, the tray empties, the glue step opens.</summary>
public class FaceBlackHeadCompleted
{
    protected readonly FaceBlackHeadTrayDetection _faceBlackHeadTrayDetection;

    public FaceBlackHeadCompleted(FaceBlackHeadTrayDetection owner) => _faceBlackHeadTrayDetection = owner;

    private GameManager Manager => _faceBlackHeadTrayDetection.Manager;

    public virtual void CompleteBlackHeadActivity() => ResetTray();

    public virtual void ResetTray() => Manager.BlackHeadMachine.Complete(_faceBlackHeadTrayDetection.Settings, LoadNextRepairGlueActivity);

    public virtual void LoadNextRepairGlueActivity() => Manager.RepairGlueStep.Open(_faceBlackHeadTrayDetection.Settings.Glue);
}
