using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>
/// The extractor while the player holds it, on the face and the nose. Press: the running activity's
/// first-press hint, the held look, a fresh trigger fitted to it. Release: the extractor rests at its
/// place. A collider entering its trigger gets its contact reaction. Start takes the GameManager.
/// </summary>
public class FacePimpleRemovalDrag : FaceToolDrag
{
    public Vector3 _pimpleRemovalPosition = FaceToolsScene.RemovalRest;

    protected override void OnMouseDown()
    {
        base.OnMouseDown();
        if (Manager is not { } gm || gm.BlackHeadMachine.current is not { } s) return;
        if (gm.counterForIndication == 0)
        {
            gm.counterForIndication = 1;
            FaceAudioManager.instance?.PlayButtonClick();
            IndicationManager.Instance?.StopIndication();
            gm.BlackHeadMachine.ShowHeadHint(s, s.FirstPressHint);
        }
        if (GetComponent<SpriteRenderer>() is { } sr) sr.sprite = s.Data(gm).pimpleRemovalSelectedSprite;
        RefitTrigger();
    }

    protected override void OnMouseUp()
    {
        var wasDragging = isDragging;
        base.OnMouseUp();
        // A press made before the extractor was armed again (held through the squeeze) leaves it where it is.
        if (!wasDragging) return;
        transform.localPosition = _pimpleRemovalPosition;
        // A plug still on the extractor: the tray hint starts again where the extractor now rests.
        if (IndicationManager.Instance?.ShownHint == FaceToolIds.TrayHint) BlackHeadMachine.ShowTrayHint(gameObject);
    }
}
