using TouchCare.Game.Face.Common;
using TouchCare.Game.Face.FaceDust;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// A painting tool that does not change its look: the face shower, and (told apart by the name of
/// the tool's parent) the dirty-hair tissue and scissor. Press: the tool's sound and its water
/// particles (the first child's first child); release stops them. Drag as <see cref="SoapMasking"/>.
/// </summary>
public class ShowerMasking : SoapMasking
{
    protected override void OnMouseDown()
    {
        if (counter == 0)
        {
            IndicationManager.Instance?.StopIndication();
            FaceAudioManager.instance?.PlayButtonClick();
            ShowFirstPressHint(FaceDustIds.ShowerDustHint);
            counter++;
        }
        StartToolEffects(transform);
        if (!createLine) TakeOffset();
    }

    protected override void OnMouseUp()
    {
        StopToolEffects(transform);
        EndPress();
    }

    /// <summary>The particle system the press plays: on the tool's first child's first child, if any.</summary>
    public static ParticleSystem? ToolParticles(Transform tool)
    {
        if (tool.childCount == 0) return null;
        var first = tool.GetChild(0);
        return first.childCount == 0 ? null : first.GetChild(0).gameObject.GetComponent<ParticleSystem>();
    }

    public static void StartToolEffects(Transform tool)
    {
        var audio = FaceAudioManager.instance;
        switch (tool.parent?.gameObject.name)
        {
            case "Hair Tissue": audio?.Play(FaceToolIds.CleaningWithTissue); break;
            case "Hair Seasor":
                audio?.Play("Scissor");
                if (FirstChildAnimator(tool) is { } a) a.enabled = true;
                break;
            default: audio?.Play(FaceDustIds.HandShowerSound); break;
        }
        ToolParticles(tool)?.Play();
    }

    /// <summary>Stops what the press started: the tool's sound, its child's animation and its particles.</summary>
    public static void StopToolEffects(Transform tool)
    {
        var audio = FaceAudioManager.instance;
        switch (tool.parent?.gameObject.name)
        {
            case "Hair Tissue": audio?.Stop(FaceToolIds.CleaningWithTissue); break;
            case "Hair Seasor":
                audio?.Stop("Scissor");
                if (FirstChildAnimator(tool) is { } a) a.enabled = false;
                break;
            default: audio?.Stop(FaceDustIds.HandShowerSound); break;
        }
        ToolParticles(tool)?.Stop();
    }

    private static Animator? FirstChildAnimator(Transform tool) =>
        tool.childCount == 0 ? null : tool.GetChild(0).gameObject.GetComponent<Animator>();
}
