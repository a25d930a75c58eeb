using System.Collections;
using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Foot.Captures;

/// <summary>
/// The foot scene's before and after pictures, the shared capture manager with the foot's own turns: it
/// takes the before picture at its own first frame too (the director's, in the same frame, is the one
/// kept), shows the before picture at its own scale when "Level" holds 8, and offers a button's "after,
/// then the panel 2 s later". The captures render off to the side: the camera is left as it was and
/// nothing is held after a capture. The 2 s wait is this behaviour's, so it ends with the scene.
/// Awake: the latest wins.
/// </summary>
public sealed class ScreenShotManagerNewFootASMR : ScreenShotManagerNew
{
    public const int UnscaledBeforeLevel = 8;
    public const float ShowAfterSeconds = 2f;

    public static new ScreenShotManagerNewFootASMR? instance;

    protected override void Awake()
    {
        base.Awake();
        instance = this;
    }

    protected override void Start() => TakeScreeShotBefore();

    public override void UpdateFinishPanel()
    {
        base.UpdateFinishPanel();
        if (Prefs.GetInt(PrefKeys.Level) == UnscaledBeforeLevel && finishPanelImageBefore is not null)
            finishPanelImageBefore.transform.localScale = Vector3.One;
    }

    /// <summary>For a button: the after picture now, the finish panel's pictures 2 s later (real time).</summary>
    public void OnButtonClickShowScreenShot()
    {
        TakeScreenShotAfter();
        StartCoroutine(ShowLater());
    }

    private IEnumerator ShowLater()
    {
        yield return new WaitForSecondsRealtime(ShowAfterSeconds);
        UpdateFinishPanel();
    }
}

/// <summary>
/// The foot's capture operations: one render of a camera into a new texture of the given size, cleared to
/// transparent. The two-pass capture gives the same picture (the renderer keeps alpha on a transparent
/// clear) and returns it, so a manager set to use it still has pictures for its panel.
/// </summary>
public static class CaptureScreenshot
{
    public static CpuTexture SimpleCaptureTransparentScreenshot(Camera? camera, int width, int height) =>
        CaptureScreenshotHandASMR.SimpleCaptureTransparentScreenshot(camera, width, height, "");

    public static CpuTexture CaptureTransparentScreenshot(Camera? camera, int width, int height) =>
        CaptureScreenshotHandASMR.CaptureTransparentScreenshot(camera, width, height, "", null);
}
