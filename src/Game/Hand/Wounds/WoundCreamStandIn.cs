using System.Collections;
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Hand.Wounds;

/// <summary>
/// Stands on the tray where the cream tube's icon goes until the wound chains are joined to the cream:
/// a tap on it takes the tray away and ends the activity.
/// </summary>
public sealed class WoundCreamStandIn : HandSelector
{
    public GameObject? hint;
    public float trayY = WoundKnifeController.TrayY;

    protected override void OnEnable() => StartCoroutine(HintWhenIn());

    private IEnumerator HintWhenIn()
    {
        yield return new WaitForSeconds(TrayConveyor.Seconds);
        var p = transform.position;
        hint.ShowAlong(p, p + new Vector3(0, WoundTemplates.TapLift, 0));
    }

    protected override void Select()
    {
        hint.HideHint();
        if (transform.parent is { } tray) TrayConveyor.SlideOut(tray, trayY);
        ActivityController_HandASMR.Instance?.EndActivity();
    }
}
