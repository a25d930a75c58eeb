namespace TouchCare.Game.Face.BlackHeads;

/// <summary>Starter of the face black heads; base of the nose black heads' starter.</summary>
public class FaceBlackHeadManager
{
    protected readonly GameManager gameManager;

    public FaceBlackHeadManager(GameManager gameManager) => this.gameManager = gameManager;

    public virtual void StartFaceBlackHeadActivity() => gameManager.BlackHeadMachine.Open(FaceBlackHeads.Settings);
}
