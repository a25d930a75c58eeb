using System.Collections;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// One paint-and-count step over the painting kit (<see cref="SoapMasking"/> and its point counters),
/// configured once per step: which layers the strokes reveal or wash away, the points and how soon they
/// are armed, the tool with its slides, its pick-up hint and sound, and what the end hides. The step
/// classes of the eye dust, the chicken pops' mask, the dirty hair and the eyebrow keep their own names
/// and hand their work to one of these. The margin K belongs to the step's point counter.
/// <para>Begin: points armed (now or after <see cref="armDelay"/>), layers masked, the tool slides in and
/// its hint follows half a second later. End: the tool loses its painting and slides out, its strokes go,
/// the step's layers are hidden or drawn plainly, the other points lose this step's completion, and only
/// then the next step (or activity) begins, so that nothing the next one arms is tidied away.</para>
/// </summary>
public sealed class PaintStep
{
    public const float HintDelay = 0.5f;

    public required GameObject tool;
    public required string comeIn, comeOut;
    /// <summary>The parent of the collider points this step arms with its completion.</summary>
    public required Transform points;
    /// <summary>Seconds from the start to the arming of the points; 0 arms them at once.</summary>
    public float armDelay = 1f;
    /// <summary>The hint that shows where to take the tool up, or none.</summary>
    public string? hint;
    public string? hintSound = FaceToolIds.AnyObjectComesInScreen;
    /// <summary>Whether the hint's routine also opens the first-press hint again (the shared tools' flag).</summary>
    public bool resetsFirstPress = true;
    /// <summary>How each layer is drawn while the step runs: inside the strokes (revealed) or outside (washed away).</summary>
    public (SpriteRenderer? layer, SpriteMaskInteraction mode)[] masking = [];
    /// <summary>Objects switched off when the step ends.</summary>
    public GameObject?[] hideAtEnd = [];
    /// <summary>Layers drawn whole, without masking, from the end on.</summary>
    public SpriteRenderer?[] plainAtEnd = [];
    /// <summary>Whether arming and ending write a debug line for every point (the hair tissue's do).</summary>
    public bool logsPoints;

    /// <summary>Arms the points, masks the layers, and brings the tool in with its hint.</summary>
    public void Begin<TCompletion>(GameManager gm) where TCompletion : Behaviour, new()
    {
        ArmPoints<TCompletion>(gm);
        ApplyMasking();
        ComeIn(gm);
    }

    public void ArmPoints<TCompletion>(GameManager gm) where TCompletion : Behaviour, new()
    {
        if (armDelay <= 0) FaceDust.FaceDustActivity.ArmPoints<TCompletion>(points, logsPoints);
        else gm.StartCoroutine(ArmLater<TCompletion>());
    }

    private IEnumerator ArmLater<TCompletion>() where TCompletion : Behaviour, new()
    {
        yield return new WaitForSeconds(armDelay);
        FaceDust.FaceDustActivity.ArmPoints<TCompletion>(points, logsPoints);
    }

    public void ApplyMasking()
    {
        foreach (var (layer, mode) in masking) Mask(layer, mode);
    }

    /// <summary>Draws one layer of the step (switched on) inside or outside its strokes, or whole.</summary>
    public static void Mask(SpriteRenderer? layer, SpriteMaskInteraction mode)
    {
        if (layer is null) return;
        layer.enabled = true;
        layer.maskInteraction = mode;
    }

    public void ComeIn(GameManager gm)
    {
        tool.SetActive(true);
        Motion.Restart(tool, comeIn);
        gm.StartCoroutine(HintLater(gm));
    }

    private IEnumerator HintLater(GameManager gm)
    {
        yield return new WaitForSeconds(HintDelay);
        if (resetsFirstPress) gm.counterForIndication = 0;
        if (hint is not null) IndicationManager.Instance?.PlayPickUpIndication(hint, tool);
        if (hintSound is not null) FaceAudioManager.instance?.Play(hintSound);
    }

    /// <summary>
    /// Ends the step on its completing point: the tool is put away, the strokes and layers are tidied,
    /// the other points lose <typeparamref name="TCompletion"/>, then <paramref name="next"/> runs.
    /// </summary>
    public void End<TCompletion>(GameObject point, Action? next) where TCompletion : Behaviour
    {
        var masking = tool.GetComponent<SoapMasking>();
        if (masking is not null) EngineObject.Destroy(masking);
        Motion.Restart(tool, comeOut);
        DestroyLineParentData(masking);
        SoapActivityCompletion.DestroySiblingCompletions<TCompletion>(point, logsPoints);
        next?.Invoke();
    }

    /// <summary>Destroys the tool's strokes, then hides and unmasks the step's layers.</summary>
    public void DestroyLineParentData(SoapMasking? masking)
    {
        if (masking is not null)
            foreach (var stroke in masking.lineParent.transform.Children) EngineObject.Destroy(stroke.gameObject);
        foreach (var go in hideAtEnd) go?.SetActive(false);
        foreach (var r in plainAtEnd)
        {
            if (r is null) continue;
            r.enabled = true;
            r.maskInteraction = SpriteMaskInteraction.None;
        }
    }
}
