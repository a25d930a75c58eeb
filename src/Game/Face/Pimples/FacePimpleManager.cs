namespace TouchCare.Game.Face.Pimples;

/// <summary>Starter of the face pimples. Base of the nose pimples' starter.</summary>
public class FacePimpleManager
{
    public readonly GameManager gameManager;

    public FacePimpleManager(GameManager gameManager) => this.gameManager = gameManager;

    protected virtual PimpleSettings Settings => FacePimples.Settings;

    public virtual void StartFacePimpleActivity() => gameManager.PimpleMachine.Open(Settings);
}
