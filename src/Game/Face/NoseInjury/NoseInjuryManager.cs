using TouchCare.Game.Face.Injury;

namespace TouchCare.Game.Face.NoseInjury;

/// <summary>Starter of the nose injury: the face injury's glue step on one spot of the nose.</summary>
public class NoseInjuryManager : FaceInjuryManager
{
    public new readonly GameManager _gameManager;

    public NoseInjuryManager(GameManager gameManager) : base(null) => _gameManager = gameManager;

    public override void StartFaceInjuryActivity()
    {
        _gameManager.activityName = NoseInjuryIds.ActivityName;
        _gameManager.counterForNoseInjuryRepairGlue = 0;
        _gameManager.counterForIndication = 0;
        _gameManager.RepairGlueStep.Open(NoseInjuryGlue.Member);
    }

    /// <summary>The glue tube's first hint over the nose, half a second after it comes in.</summary>
    public new System.Collections.IEnumerator WaitForHandIndication() => _gameManager.RepairGlueStep.WaitForIndication(NoseInjuryGlue.Member);
}
