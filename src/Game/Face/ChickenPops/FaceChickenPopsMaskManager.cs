using System.Collections;
using TouchCare.Game.Face.EyeDust;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>Starts the face mask: the bowl and the brush come, the brush is dipped, then paints the mask over the face.</summary>
public class FaceChickenPopsMaskManager : EyeDustManager
{
    public FaceChickenPopsMaskManager(GameManager gameManager) : base(gameManager) { }

    public override void StartFaceDustSoapActivity()
    {
        var data = gameManager.faceActivities.faceChickenPopsActivityData;
        var bowl = data.faceMaskBowl;
        if (bowl.GetComponent<BoxCollider2D>() is null) bowl.AddComponent<BoxCollider2D>().isTrigger = true;
        if (bowl.GetComponent<Rigidbody2D>() is null) bowl.AddComponent<Rigidbody2D>().gravityScale = 0;
        if (bowl.GetComponent<FaceChickenPopsBowlDetection>() is null) bowl.AddComponent<FaceChickenPopsBowlDetection>();
        Motion.Restart(bowl, ChickenPopsIds.BowlComeIn);
        // Every brush is dry when the mask begins, even after the eye soap opened the painting earlier.
        gameManager.isFaceMaskPour = false;
        gameManager.StartCoroutine(WaitForHandIndication());
        data.faceChickenPopsActivitiesData.eyeDustTreatmentParent.SetActive(true);
        gameManager.faceChickenPopsMaskActivity.StartFaceDustActivity();
    }

    private IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(0.5f);
        gameManager.counterForIndication = 0;
        var brush = gameManager.faceActivities.faceChickenPopsActivityData.faceChickenPopsActivitiesData.soapTool.gameObject;
        if (!Pointer.Holds(brush)) IndicationManager.Instance?.PlayIndication(ChickenPopsIds.BrushHint);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }
}
