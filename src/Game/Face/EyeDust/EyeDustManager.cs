namespace TouchCare.Game.Face.EyeDust;

/// <summary>Starter of the eye dust activity: soap around the eyes, then the shower rinses foam and dust away.</summary>
public class EyeDustManager
{
    protected readonly GameManager gameManager;

    public EyeDustManager(GameManager gameManager) => this.gameManager = gameManager;

    public virtual void StartFaceDustSoapActivity()
    {
        // Named at once rather than with the hint half a second later: a quick first press of the soap
        // would otherwise take the brush's branch and paint nothing.
        gameManager.activityName = EyeDustIds.ActivityName;
        gameManager.eyeActivities.eyeDustActivitiesData.eyeDustTreatmentParent.SetActive(true);
        gameManager.eyeDustActivity.StartFaceDustActivity();
    }
}
