using TouchCare.Game.Face.EyeDust;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>
/// The ear bud while the player holds it: it rubs with a fresh trigger fitted to its look; the hand shows
/// the rub over the next remains. Release: back where it was pressed. Every physics step another collider
/// stays in its trigger, that object's wipe reaction (if any) runs.
/// </summary>
public class FaceChickenPopsEarBudDrag : FaceToolDrag
{
    protected override bool Wipes => true;

    protected override void OnMouseDown()
    {
        base.OnMouseDown();
        var gm = GameManager.instance;
        var hints = IndicationManager.Instance;
        hints?.StopIndication();
        if (gm is not null && ChickenPopsScene.RemainsRoute(gm) is { } at) ChickenPopsScene.RubHint(at);
        FaceAudioManager.instance?.Play(EyeDustIds.CottonBudCleaning);
        if (gm is not null && GetComponent<SpriteRenderer>() is { } sr) sr.sprite = gm.faceActivities.faceChickenPopsActivityData.unSelectedEarBudSprite;
        RefitTrigger();
    }

    protected override void OnMouseUp()
    {
        base.OnMouseUp();
        FaceAudioManager.instance?.Stop(EyeDustIds.CottonBudCleaning);
        if (GameManager.instance is { } gm && GetComponent<SpriteRenderer>() is { } sr) sr.sprite = gm.faceActivities.faceChickenPopsActivityData.selectedEarBudSprite;
    }
}
