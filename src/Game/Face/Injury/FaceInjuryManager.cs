using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.Injury;

/// <summary>Starter of the face injury: the wound is closed by the glue step alone. Base of the nose injury's starter.</summary>
public class FaceInjuryManager
{
    public readonly GameManager? _gameManager;

    public FaceInjuryManager(GameManager? gameManager) => _gameManager = gameManager;

    public virtual void StartFaceInjuryActivity()
    {
        var gm = _gameManager!;
        // Named at once, so the shared tools never answer to the previous activity's name.
        gm.activityName = FaceInjuryIds.ActivityName;
        gm.counterForFaceInjuryRepairGlue = 0;
        gm.counterForIndication = 0;
        gm.faceActivities.faceInjuryActivityData.faceInjuryActivityParent.SetActive(true);
        gm.RepairGlueStep.Open(FaceInjuryGlue.Member);
    }

    /// <summary>The glue tube's first hint, half a second after it comes in.</summary>
    public System.Collections.IEnumerator WaitForHandIndication() => _gameManager!.RepairGlueStep.WaitForIndication(FaceInjuryGlue.Member);
}
