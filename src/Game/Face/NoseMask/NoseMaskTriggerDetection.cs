using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.NoseMask;

/// <summary>
/// The nose's reaction to the strip: the camera zooms in while the strip glides onto the nose; then
/// the strip shows on the nose, its card slides away, and the laid strip waits to be pressed and held.
/// Nothing reacts to the pointer during the zoom and the glide.
/// </summary>
public sealed class NoseMaskTriggerDetection : Behaviour, IOnTriggerEnter<GameObject>
{
    /// <summary>Where the strip is laid, in its parent's space.</summary>
    public Vector3 _noseMaskPosition = new(0.12f, 0.756f, 0);

    public void TriggerEnter(GameObject target, GameObject tool)
    {
        IndicationManager.Instance?.StopIndication();
        FaceNoseMaskScriptData.SetCollider(target, false);
        FaceNoseMaskScriptData.DestroyFaceNoseMaskDrag(tool);
        var place = _noseMaskPosition;
        CameraTransitionManager.instance?.DoCameraPosition(3.5f, 0.5f, () =>
            tool.transform.DoLocalMove(place, 1f).SetLink(tool).OnComplete(() => Laid(target, tool)));
    }

    private static void Laid(GameObject detector, GameObject tool)
    {
        if (IndicationManager.Instance?.noseMaskIndication is { } hint) hint.SetActive(true);
        CameraTransitionManager.instance?.ResetCameraPosition();
        FaceAudioManager.instance?.PlaySmallTaskCompleteAchievement();
        if (tool.GetComponent<SpriteRenderer>() is { } card) card.enabled = false;
        if (detector.GetComponent<SpriteRenderer>() is { } strip) strip.enabled = true;
        Motion.Restart(tool, NoseMaskIds.ComeOut);
        FaceNoseMaskScriptData.SetCollider(detector, true);
        FaceNoseMaskScriptData.AddFaceNoseMaskMouseDownOrUp(detector);
        FaceNoseMaskScriptData.DestroyFaceNoseMaskTrigger(detector);
    }
}
