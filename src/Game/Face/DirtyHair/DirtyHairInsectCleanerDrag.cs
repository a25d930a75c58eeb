using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>
/// The insect spray while the player holds it: the first press of each insect shows the way to it; the
/// cloud comes out at the press and stays out at the release (it goes 1 s after the spraying). A collider
/// entering its trigger gets its contact reaction. The spray is armed again after each insect while the
/// finger may still be down: the release of that press, which this drag never had, leaves the cloud put
/// away, so the can rests as a can.
/// </summary>
public class DirtyHairInsectCleanerDrag : FaceToolDrag
{
    public const float CloudSeconds = 0.5f;

    private bool _pressed;

    protected override void OnMouseDown()
    {
        var gm = GameManager.instance;
        if (gm is not null && gm.counterForIndication == 0)
        {
            gm.counterForIndication++;
            IndicationManager.Instance?.StopIndication();
            FaceAudioManager.instance?.PlayButtonClick();
            IndicationManager.Instance?.PlayIndication(DirtyHairScene.SprayRoute(gm, DirtyHairIds.SpiderHint));
        }
        base.OnMouseDown();
        _pressed = true;
        DirtyHairScene.SprayCloud(gameObject)?.DoScale(Vector3.One, CloudSeconds);
    }

    protected override void OnMouseUp()
    {
        base.OnMouseUp();
        // The cloud stays out, as the press left it: it is put away only after the spraying.
        if (!_pressed) return;
        _pressed = false;
        DirtyHairScene.SprayCloud(gameObject)?.DoScale(Vector3.One, CloudSeconds);
    }
}
