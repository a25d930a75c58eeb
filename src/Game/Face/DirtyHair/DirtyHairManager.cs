using System.Collections;
using TouchCare.Game.Face.Pimples;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>
/// Starter of the dirty hair: the tweezer comes for the fourteen bits of trash; then the tray, the
/// insects and the stains (<see cref="HairTweezerTriggerDetection"/>), then the washing and the haircut
/// (<see cref="DirtyHairCleaningManager"/>). Its routine runs on the GameManager.
/// </summary>
public class DirtyHairManager
{
    private readonly GameManager _gameManager;

    public DirtyHairManager(GameManager gameManager) => _gameManager = gameManager;

    private DirtyHairActivityData Data => _gameManager.hairActivities.dirtyHairActivityData;

    public void StartDirtyHairActivity()
    {
        var gm = _gameManager;
        // Named at once: the tweezer's first press already takes this activity's branch.
        gm.activityName = DirtyHairIds.ActivityName;
        Data.hairDirtParent.SetActive(true);
        var tweezer = gm.faceActivities.faceHairActivityData.tweezerTool;
        Motion.Restart(tweezer, FaceToolIds.TweezerComesIn);
        AddFacePimpleScriptData.AddFaceTweezerActivity(tweezer);
        gm.hairTriggerDetectionId = DirtyHairIds.Trash;
        foreach (var item in Data.trashItems) DirtyHairScriptData.AddDirtyHairItemsTrigger(item);
        DirtyHairHandIndication.Lead(() => DirtyHairScene.TrashRoute(gm));
        gm.StartCoroutine(WaitForHandIndication());
    }

    /// <summary>What would stop the activity midway: no trash, no insect, an insect with no spraying place, no stain, a look without hair layers.</summary>
    public static IEnumerable<string> Validate(GameManager gm)
    {
        var d = gm.hairActivities.dirtyHairActivityData;
        if (d.trashItems.Count == 0) yield return "no trash in the hair";
        if (d.insectItems.Count == 0) yield return "no insects";
        if (d.insectItems.Count > DirtyHairScene.SprayPositions().Count) yield return $"{d.insectItems.Count} insects where the spray knows {DirtyHairScene.SprayPositions().Count} places";
        if (d.fadingItems.Count == 0) yield return "no stains";
        var look = LevelManager.instance?.CurrentLevel.characterNumber ?? 0;
        if (look < 0 || look >= d.dirtyHairLayers.Count) yield return $"no hair layers for look {look}";
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(0.5f);
        _gameManager.counterForIndication = 0;
        IndicationManager.Instance?.PlayPickUpIndication(FaceToolIds.TweezerHint, _gameManager.faceActivities.faceHairActivityData.tweezerTool);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }
}
