using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The nail activity's set-up. Start: the fade panel's "Start" tween darkens the screen; then the level's
/// items hide, the camera goes down to y −2.5 in 1 s and the nail module shows (with its activation
/// object); then the panel's "End" tween clears the screen. The director puts the items and the camera
/// back when the activity goes, so a later activity of the level finds the foot as it was.
/// </summary>
public sealed class NailsController_FootASMR : Behaviour
{
    public const string StartId = "Start", EndId = "End";
    public const float CameraY = -2.5f, CameraSeconds = 1f;

    public GameObject? fadePanel;
    public GameObject? NailModule;
    public GameObject? NailModuleActivation;

    protected override void Start()
    {
        fadePanel = GameManager_FootASMR.Instance?.nailFadePanel;
        if (!fadePanel.IsLive() || Setup(StartId) is not { } start)
        {
            DisableAllItems();
            NailModuleActivationStart();
            return;
        }
        fadePanel.SetActive(true);
        start.Restart();
        start.tween?.OnComplete(() =>
        {
            DisableAllItems();
            NailModuleActivationStart();
            if (Setup(EndId) is not { } end) return;
            end.Restart();
            end.tween?.OnComplete(() => { if (fadePanel.IsLive()) fadePanel.SetActive(false); });
        });
    }

    private TweenSetup? Setup(string id) => fadePanel?.GetComponents<TweenSetup>().FirstOrDefault(s => s.id == id);

    /// <summary>Behind the dark panel: the level's items hide, the nail module shows and the camera goes down onto the toes.</summary>
    public void DisableAllItems()
    {
        if (ActivityController_FootASMR.Instance is { } director && director.IsLive() && director.levelCounter < director.ActivitiesList.Count)
            foreach (var item in director.ActivitiesList[director.levelCounter].Items)
                if (item.IsLive()) item.SetActive(false);
        NailModule?.SetActive(true);
        if (GameManager_FootASMR.Instance?.MainCamera is { } cam && cam.IsLive())
            cam.transform.DoLocalMove(cam.transform.localPosition with { Y = CameraY }, CameraSeconds, replace: true).SetEase(Ease.Linear);
    }

    public void NailModuleActivationStart() => NailModuleActivation?.SetActive(true);
}
