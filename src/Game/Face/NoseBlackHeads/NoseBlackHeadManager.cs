using TouchCare.Game.Face.BlackHeads;

namespace TouchCare.Game.Face.NoseBlackHeads;

/// <summary>Starter of the nose black heads.</summary>
public class NoseBlackHeadManager(GameManager gameManager) : FaceBlackHeadManager(gameManager)
{
    public override void StartFaceBlackHeadActivity() => gameManager.BlackHeadMachine.Open(NoseBlackHeads.Settings);

    /// <summary>The extractor's first hint, half a second after it comes in.</summary>
    public System.Collections.IEnumerator WaitForHandIndication() => gameManager.BlackHeadMachine.WaitForAnimation(NoseBlackHeads.Settings);
}
