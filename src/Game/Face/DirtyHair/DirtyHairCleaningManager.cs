using System.Collections;
using TouchCare.Game.Ads;
using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>Starts the washing and the haircut after the last stain: soap, shower, tissue, scissor.</summary>
public class DirtyHairCleaningManager : FaceClassManager
{
    public DirtyHairCleaningManager(GameManager gameManager) : base(gameManager) { }

    public override void StartFaceDustSoapActivity()
    {
        // The countdown only leads to an advert that is there to show; otherwise it would count to nothing.
        if (AdsManager.Instance is { } ads && ads.CheckInterstitialIsAvailable()) gameManager.ShowAd();
        gameManager.hairDustActivity.StartFaceDustActivity();
        gameManager.StartCoroutine(SoapHint());
    }

    private IEnumerator SoapHint()
    {
        yield return new WaitForSeconds(0.5f);
        gameManager.counterForIndication = 0;
        var soap = gameManager.hairActivities.dirtyHairActivityData.noseDustActivity.faceDustSoapActivityData.soapTool.gameObject;
        IndicationManager.Instance?.PlayPickUpIndication(DirtyHairIds.SoapHint, soap);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }
}
