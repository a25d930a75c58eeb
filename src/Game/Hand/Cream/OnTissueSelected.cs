using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Cream;

/// <summary>The tissue's tray icon: its hint shows when it starts; a press brings the tissue in.</summary>
public sealed class OnTissueSelected : IconSelector
{
    public GameObject? Tissue;
    public GameObject? SelectIndidcation;
    public AudioSource? SelectSfx;

    protected override bool HidesItself => false;

    protected override void Start() => SelectIndidcation?.SetActive(true);

    protected override void Select()
    {
        SelectSfx?.Play();
        SelectIndidcation?.SetActive(false);
        Tissue?.SetActive(true);
        TissuePaperController_HandASMR.instance?.OnTissueSelected();
    }
}
