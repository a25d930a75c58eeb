using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Wounds;

/// <summary>The knife's icon on the tray: its hint shows as it comes in (aimed where the tray stops).</summary>
public sealed class knifeOnTraySelect_BackHand : IconSelector
{
    public GameObject? TrayIndication;

    protected override void Start()
    {
        if (transform.parent is not { } tray) return;
        var at = this.Care().Tray.InPlace(tray, WoundKnifeController.TrayY) + transform.localPosition;
        if (tray.parent is { } root) at = root.TransformPoint(at);
        TrayIndication.ShowAlong(at, at + new Vector3(0, WoundTemplates.TapLift, 0));
    }

    protected override void Select()
    {
        TrayIndication.HideHint();
        WoundKnifeController.instance?.OnKnifeSelected();
    }
}
