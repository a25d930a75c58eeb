using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Hand.Needles;

/// <summary>
/// The needle's icon on the tray: a press shows the needle; the icon's picture and collider go off but
/// its object stays (the tray keeps counting its children the same). Start: the glass wounds' masks
/// are switched on and the select hint shows.
/// </summary>
public sealed class OnNeedleSelect : IconSelector
{
    public GameObject? Needle;
    public GameObject? SelectIndication;
    public AudioSource? SelectSfx;

    protected override bool HidesItself => false;

    protected override void Start()
    {
        foreach (var mask in GameManager_HandASMR.Instance?.glassWoundsSpriteMasks ?? [])
            if (mask.IsLive()) mask.SetActive(true);
        if (SelectIndication.IsLive()) SelectIndication.SetActive(true);
    }

    protected override void Select()
    {
        SelectSfx?.Play();
        VibrationManager.instance?.VibrateMedium();
        if (SelectIndication.IsLive()) SelectIndication.SetActive(false);
        if (Needle.IsLive()) Needle.SetActive(true);
        if (GetComponent<SpriteRenderer>() is { } picture) picture.enabled = false;
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
    }
}
