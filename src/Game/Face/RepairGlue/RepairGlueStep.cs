using System.Collections;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.RepairGlue;

/// <summary>
/// The glue step every glue activity ends with, told once and configured by a <see cref="GlueMember"/>.
/// Glue: the tool comes in, the marked spot waits; at the contact the spot and the tool play their glue
/// states and the tool lets go of the player; the tool's end event closes the spot and brings the tool
/// back for the next spot a second later, or sends it away and brings the tissue half a second later.
/// Wiping: the marked spot fades while the tissue rests on it, with the member's own layers; a wiped
/// spot is destroyed and the next one is marked; after the last the tissue leaves and the activity ends.
/// A plain object of the <see cref="GameManager"/>; its routines run on the GameManager or on the tool's
/// <see cref="AnimationEventsController"/>.
/// </summary>
public sealed class RepairGlueStep
{
    public const float GlueHintDelay = 0.5f, RearmDelay = 1f, TissueDelay = 0.5f, TissueHintDelay = 0.5f, FadeSeconds = 0.1f;

    private readonly GameManager _gameManager;

    public RepairGlueStep(GameManager gameManager) => _gameManager = gameManager;

    /// <summary>The member now gluing or wiping; the shared glue tool and tissue take their looks and hints from it.</summary>
    public GlueMember? member { get; private set; }

    private static IndicationManager? Hints => IndicationManager.Instance;
    private static FaceAudioManager? Audio => FaceAudioManager.instance;

    /// <summary>The tissue of every glue wiping: the face dust tissue box.</summary>
    private Face.FaceDust.Data.FaceDustTissueActivityData Tissue => _gameManager.faceActivities.faceDustActivity.faceDustTissueActivityData;

    /// <summary>The glue phase begins: the spots' parent on, the tool in, the current spot marked and armed.</summary>
    public void Open(GlueMember m)
    {
        member = m;
        var data = m.Data(_gameManager);
        data.repairGlueParent.SetActive(true);
        var spot = data.firstLayerOfRepairGlue[m.Counter(_gameManager)];
        Motion.Restart(data.repairGlueTool, RepairGlueIds.ComesIn);
        _gameManager.StartCoroutine(WaitForIndication(m));
        m.ArmTool(data.repairGlueTool);
        if (m.Marker) Marker(spot)?.SetActive(true);
        m.ArmSpot(spot);
    }

    public IEnumerator WaitForIndication(GlueMember m)
    {
        yield return new WaitForSeconds(GlueHintDelay);
        _gameManager.counterForIndication = 0;
        ShowToolHint(m, RepairGlueIds.RepairGlueHint, pickUp: true);
        if (m.GlueHintSound) Audio?.Play(FaceToolIds.AnyObjectComesInScreen);
    }

    /// <summary>The tool reached the marked spot: both play their glue states and the tool lets go of the player.</summary>
    public void Contact(GlueMember m, GameObject spot, GameObject tool)
    {
        var k = m.Counter(_gameManager);
        if (k < 0 || k >= m.States.Count) return;
        if (m.Marker) Marker(spot)?.SetActive(false);
        if (m.ContactSound) Audio?.Play(RepairGlueIds.ToothPasteLoop);
        Hints?.StopIndication();
        if (spot.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        var (spotState, toolState) = m.States[k];
        if (spot.GetComponent<Animator>() is { } sa) { sa.enabled = true; sa.Play(spotState); }
        if (tool.GetComponent<Animator>() is { } ta) { ta.enabled = true; ta.Play(toolState); }
        m.DisarmTool(tool);
        m.DisarmSpot(spot);
    }

    /// <summary>
    /// The tool's glue animation ended: the spot is closed; the tool comes back for the next spot after
    /// <see cref="RearmDelay"/> (<paramref name="rearm"/>, a routine of the controller), or leaves, and the
    /// controller's <paramref name="tissueStart"/> is called by name after <see cref="TissueDelay"/>.
    /// </summary>
    public void SpotDone(AnimationEventsController controller, GlueMember m, Func<int, GameObject, IEnumerator> rearm, string tissueStart)
    {
        Audio?.Stop(RepairGlueIds.ToothPasteLoop);
        var data = m.Data(_gameManager);
        ref var counter = ref m.Counter(_gameManager);
        if (counter < 0 || counter >= data.firstLayerOfRepairGlue.Count) return;
        var tool = data.repairGlueTool;
        var spot = data.firstLayerOfRepairGlue[counter];
        if (spot.GetComponent<SpriteRenderer>() is { } sr) sr.maskInteraction = SpriteMaskInteraction.None;
        if (tool.GetComponent<Animator>() is { } ta) ta.enabled = false;
        if (spot.GetComponent<Animator>() is { } sa) sa.enabled = false;
        if (spot.transform.childCount > 0) spot.transform.GetChild(0).gameObject.SetActive(false);
        counter++;
        if (tool.GetComponent<SpriteRenderer>() is { } tr) tr.sprite = data.unSelectedRepairGlueSprite;
        if (tool.transform.childCount > 0) tool.transform.GetChild(0).gameObject.SetActive(false);
        if (counter == data.firstLayerOfRepairGlue.Count)
        {
            if (m.TissueHint == TissueHintTiming.AtGlueEnd)
            {
                _gameManager.counterForIndication = 0;
                ShowTissueHint(m, FaceToolIds.TissueHint, 0);
            }
            Motion.Restart(tool, RepairGlueIds.ComesOut);
            controller.Invoke(tissueStart, TissueDelay);
            return;
        }
        Motion.Restart(tool, RepairGlueIds.ComesIn);
        controller.StartCoroutine(rearm(counter, tool));
    }

    /// <summary>A second after a spot is glued: the tool is the player's again and the next spot waits.</summary>
    public IEnumerator Rearm(GlueMember m, int next, GameObject tool)
    {
        yield return new WaitForSeconds(RearmDelay);
        var spots = m.Data(_gameManager).firstLayerOfRepairGlue;
        if (next < 0 || next >= spots.Count) yield break;
        m.ArmTool(tool);
        if (m.Marker) Marker(spots[next])?.SetActive(true);
        m.ArmSpot(spots[next]);
        // Every spot is shown the way the first was: from the tube at rest to the spot.
        ShowToolHint(m, RepairGlueIds.RepairGlueHint, pickUp: true);
    }

    /// <summary>
    /// A glue hint aimed at the spot now due: from the tube at rest to the spot, where the tube's nozzle
    /// (its position on the finger) meets the spot's box. A pick-up hint is not shown over the step's hint
    /// while the player already holds the tube.
    /// </summary>
    public void ShowToolHint(GlueMember m, string id, bool pickUp = false)
    {
        var data = m.Data(_gameManager);
        var k = m.Counter(_gameManager);
        if (Hints is not { } hints || k < 0 || k >= data.firstLayerOfRepairGlue.Count) return;
        var spot = data.firstLayerOfRepairGlue[k].transform.position;
        if (pickUp) hints.PlayPickUpIndication(id, data.repairGlueTool, FaceToolsScene.GlueGrip, spot);
        else hints.PlayIndication(id, FaceToolsScene.GlueGrip, spot);
    }

    /// <summary>
    /// A wiping hint over spot <paramref name="k"/>: from the tissue box at rest onto the spot, then a rub
    /// over it long enough that a finger following it wipes the spot.
    /// </summary>
    public void ShowTissueHint(GlueMember m, string id, int k)
    {
        var spots = m.Data(_gameManager).firstLayerOfRepairGlue;
        if (Hints is not { } hints || k < 0 || k >= spots.Count || !spots[k].IsLive()) return;
        var spot = spots[k].transform.position;
        var from = FaceToolsScene.TissueRest;
        hints.PlayIndication(id, from, spot, RepairGlueScene.Rub(spot), RepairGlueScene.RubSeconds(from, spot));
    }

    /// <summary>The wiping begins: the tissue comes in and the first spot is marked and armed with the member's fader.</summary>
    public void StartTissue(AnimationEventsController controller, GlueMember m)
    {
        member = m;
        m.Counter(_gameManager) = 0;
        if (m.TissueHint == TissueHintTiming.AtTissueStart)
        {
            _gameManager.counterForIndication = 0;
            ShowTissueHint(m, FaceToolIds.TissueHint, 0);
        }
        var box = Tissue.tissueBoxTool.gameObject;
        box.SetActive(true);
        Motion.Restart(box, FaceToolIds.TissueComesIn);
        if (m.TissueHint == TissueHintTiming.AfterTissueStart) controller.StartCoroutine(WaitForTissueHint());
        AddFaceBlackHeadRepairGlueScriptData.AddFaceTissueActivity(box);
        var first = m.Data(_gameManager).firstLayerOfRepairGlue[0];
        if (m.Marker) Marker(first)?.SetActive(true);
        m.ArmFader(first);
    }

    public IEnumerator WaitForTissueHint()
    {
        yield return new WaitForSeconds(TissueHintDelay);
        _gameManager.counterForIndication = 0;
        if (member is { } m) ShowTissueHint(m, FaceToolIds.TissueHint, m.Counter(_gameManager));
        Audio?.Play(FaceToolIds.AnyObjectComesInScreen);
    }

    /// <summary>One wiping step that lowered the spot's value: the member's layers follow and the spot fades to it.</summary>
    public void Fade(GlueSpotFader fader, SpriteRenderer spot)
    {
        var m = fader.member;
        if (m.TissueSoundPerStep) Audio?.Play(FaceToolIds.CleaningWithTissue);
        fader.Linked.CheckAndPimpleFading();
        Tweens.Kill(spot, complete: true);
        spot.DoFade(fader.fadingValue, FadeSeconds);
    }

    /// <summary>The spot is wiped: it loses its fader, the next spot is due, and the spot goes.</summary>
    public void Wiped(GlueSpotFader fader, GameObject spot, SpriteRenderer sr)
    {
        var m = fader.member;
        Hints?.StopIndication();
        if (m.StopTissueSoundPerSpot) Audio?.Stop(FaceToolIds.CleaningWithTissue);
        if (fader.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        Log.Info("Fading is Completed of : " + spot.name);
        m.DisarmFader(spot);
        fader.Sequence.CheckFadingIsCompleteAndLoadNextActivity();
        Tweens.Kill(sr, complete: true);
        EngineObject.Destroy(spot);
    }

    /// <summary>Whether the member's counter names a spot still to wipe.</summary>
    public bool Wiping(GlueMember m)
    {
        var c = m.Counter(_gameManager);
        return c >= 0 && c < m.Data(_gameManager).firstLayerOfRepairGlue.Count;
    }

    /// <summary>The next spot is marked and armed, or, after the last, the tissue leaves and the activity ends.</summary>
    public void NextSpot(GlueMember m)
    {
        var spots = m.Data(_gameManager).firstLayerOfRepairGlue;
        ref var counter = ref m.Counter(_gameManager);
        counter++;
        if (counter < spots.Count)
        {
            if (m.Marker) Marker(spots[counter])?.SetActive(true);
            m.ArmFader(spots[counter]);
            // The next spot is led to as the first was: the wiping's own hint, rubbing over it.
            ShowTissueHint(m, m.TissuePressHint, counter);
            return;
        }
        End(m);
    }

    private void End(GlueMember m)
    {
        var gm = _gameManager;
        var box = Tissue.tissueBoxTool;
        box.sprite = Tissue.unSelectedTissueSprite;
        Motion.Restart(box.gameObject, FaceToolIds.TissueComesOut);
        AddFaceBlackHeadRepairGlueScriptData.DestroyFaceTissueActivity(box.gameObject);
        Audio?.Stop(FaceToolIds.CleaningWithTissue);
        Log.Info("Display New Activity");
        gm.counterForIndication = 0;
        m.OnEnd?.Invoke(gm);
        member = null;
        // Tidied first, so the next activity finds the shared tools free.
        for (var i = 1; i < m.EndSounds; i++) Audio?.PlayLevelCompleteAchievement();
        gm.CheckOrlOadNextActivity();
        Audio?.PlayLevelCompleteAchievement();
        gm.levelCompleteParticleSystem?.Play();
    }

    /// <summary>A spot's marker (its second child), or none.</summary>
    public static GameObject? Marker(GameObject spot) => spot.transform.childCount > 1 ? spot.transform.GetChild(1).gameObject : null;
}
