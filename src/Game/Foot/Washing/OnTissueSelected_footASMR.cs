using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Foot.Washing;

/// <summary>
/// The tissue lying on the tray: its hint shows on its first frame; a press shows the tissue and brings it
/// in, with the tray sound and a medium vibration, and the icon goes (its picture and its box off).
/// </summary>
public sealed class OnTissueSelected_footASMR : IconSelector
{
    public GameObject? Tissue;
    public GameObject? SelectIndidcation;
    public AudioSource? TraySound;

    protected override bool HidesItself => false;

    protected override void Start() => SelectIndidcation?.SetActive(true);

    protected override void Select()
    {
        SelectIndidcation?.SetActive(false);
        Tissue?.SetActive(true);
        if (TissuePaperController_FootASMR.instance.IsLive()) TissuePaperController_FootASMR.instance.OnTissueSelected();
        TraySound?.Play();
        VibrationManager.instance?.VibrateMedium();
        if (GetComponent<SpriteRenderer>() is { } r) r.enabled = false;
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
    }
}
