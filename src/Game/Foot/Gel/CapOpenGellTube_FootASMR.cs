using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Foot.Gel;

/// <summary>
/// The gel tube's cap (the behaviour sits on it): once the tube lies over the foot, a press on the cap
/// twists it off with its own clip, whose last event (through the relay) hands the tube back to the
/// player and hides the cap. Awake: the first live one wins.
/// </summary>
public sealed class CapOpenGellTube_FootASMR : Behaviour
{
    public static CapOpenGellTube_FootASMR? Instance;

    public GameObject? Cap;
    public GellController_FootASMR? MainController;
    public GameObject? CapIndication;
    public AudioSource? CapSound;

    protected override void Awake() => DragTool.FirstLive(ref Instance, this);

    /// <summary>The cap can be pressed now: the hint taps it where it is.</summary>
    public void ShowCapHint()
    {
        if (!Cap.IsLive()) return;
        var at = Cap.transform.position;
        CapIndication.ShowAlong(at + HintBits.TapFrom, at + HintBits.TapTo);
    }

    protected override void OnMouseDown()
    {
        if (GetComponent<BoxCollider2D>() is not { enabled: true } box) return;
        CapIndication.HideHint();
        CapSound?.Play();
        if (GetComponent<Animator>() is { } animator) animator.enabled = true;
        box.enabled = false;
    }

    /// <summary>The cap's clip is over: the tube is the player's again.</summary>
    public void GiveControlBackToMainGell()
    {
        if (MainController.IsLive()) MainController.DragActivation();
        if (Cap.IsLive()) Cap.SetActive(false);
    }
}
