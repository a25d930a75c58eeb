using System.Collections;
using TouchCare.Game.Face.Pimples;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.LipsInjury;

/// <summary>Starter of the lips injury: the sore lips of the level's look, the tweezer in, the first piece waiting.</summary>
public class LipsInjuryManager
{
    public const float HintDelay = 0.5f;
    public readonly GameManager _gameManager;

    public LipsInjuryManager(GameManager gameManager) => _gameManager = gameManager;

    public virtual void StartLipsInjuryActivity()
    {
        var gm = _gameManager;
        var data = gm.lipsActivities.lipsInjuryActivityData;
        // Named at once, so a press in the first half second takes the lips' hint, not the previous activity's.
        gm.activityName = LipsInjuryIds.ActivityName;
        gm.counterForLipsInjury = 0;
        gm.counterForIndication = 0;
        var look = LevelManager.instance?.CurrentLevel.characterNumber ?? 0;
        if (look >= 0 && look < data.lipsLooks.Count)
        {
            data.upLipsLayer.GetComponent<SpriteRenderer>()!.sprite = data.lipsLooks[look].up;
            data.downLipsLayer.GetComponent<SpriteRenderer>()!.sprite = data.lipsLooks[look].down;
        }
        var tweezer = gm.faceActivities.faceHairActivityData.tweezerTool;
        AddFacePimpleScriptData.AddFaceTweezerActivity(tweezer);
        Motion.Restart(tweezer, FaceToolIds.TweezerComesIn);
        gm.StartCoroutine(WaitForHandIndication());
        LipsInjuryScriptData.AddLipsInjuryTriggerDetection(data.injuryObjects[0]);
        gm.triggerDetectionId = LipsInjuryIds.Lips;
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(HintDelay);
        ShowPieceHint(_gameManager, FaceToolIds.TweezerHint, pickUp: true);
    }

    /// <summary>
    /// A tweezer hint aimed at the piece now due: from the tweezer at rest to where its tips take the piece.
    /// A pick-up hint is not shown over the step's hint while the player already holds the tweezer.
    /// </summary>
    public static void ShowPieceHint(GameManager gm, string id, bool pickUp = false)
    {
        var k = gm.counterForLipsInjury;
        if (IndicationManager.Instance is not { } hints || k < 0 || k >= LipsInjuryScene.Splinters.Length) return;
        var tweezer = gm.faceActivities.faceHairActivityData.tweezerTool;
        if (pickUp) hints.PlayPickUpIndication(id, tweezer, PimpleMachine.TweezerGrip, LipsInjuryScene.Grip(k));
        else hints.PlayIndication(id, PimpleMachine.TweezerGrip, LipsInjuryScene.Grip(k));
    }

    /// <summary>What is wrong with the activity's scene data (its pieces against the table); empty when it can play.</summary>
    public static IEnumerable<string> Validate(GameManager gm)
    {
        var d = gm.lipsActivities.lipsInjuryActivityData;
        var rows = LipsInjuryTriggerDetection.Rows;
        if (d.injuryObjects.Count == 0 || d.injuryObjects.Count > rows) yield return $"{d.injuryObjects.Count} pieces in the lips where the table has {rows} rows";
        if (d.lipsMask is null || d.lipsMaskTool is null || d.upLipsLayer is null || d.downLipsLayer is null) yield return "the lips, their mask or the mask tool is missing";
        if (gm.faceActivities.faceHairActivityData.tray is null) yield return "the tray is missing";
        var tweezer = gm.faceActivities.faceHairActivityData.tweezerTool?.GetComponent<Platform.Animation.Animator>();
        for (var k = 0; k < Math.Min(rows, d.injuryObjects.Count); k++)
        {
            var (piece, tool) = LipsInjuryTriggerDetection.AnimationName[k];
            if (tweezer is null || !tweezer.HasState(0, tool)) yield return $"the tweezer has no state {tool}";
            if (d.injuryObjects[k].GetComponent<Platform.Animation.Animator>() is not { } a || !a.HasState(0, piece)) yield return $"piece {k} has no state {piece}";
        }
    }
}
