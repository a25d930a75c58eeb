using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Care.Squeeze;

/// <summary>
/// The needle's icon on the tray, written once for every scene: a press shows the needle; the icon's
/// picture and collider go off but its object stays (the tray keeps counting its children the same), so
/// it is picked once. Start: the scene's glass-wound masks (<see cref="Masks"/>) are switched on and the
/// select hint shows.
/// </summary>
public abstract class NeedleIcon : IconSelector
{
    public GameObject? Needle;
    public GameObject? SelectIndication;

    /// <summary>The sound of the pick.</summary>
    protected abstract AudioSource? PickSound { get; }
    /// <summary>The scene's masks that the needle's work needs switched on.</summary>
    protected abstract IEnumerable<GameObject> Masks { get; }

    protected override bool HidesItself => false;

    protected override void Start()
    {
        foreach (var mask in Masks)
            if (mask.IsLive()) mask.SetActive(true);
        if (SelectIndication.IsLive()) SelectIndication.SetActive(true);
    }

    protected override void Select()
    {
        PickSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        if (SelectIndication.IsLive()) SelectIndication.SetActive(false);
        if (Needle.IsLive()) Needle.SetActive(true);
        if (GetComponent<SpriteRenderer>() is { } picture) picture.enabled = false;
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
    }
}
