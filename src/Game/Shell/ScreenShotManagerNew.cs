using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Shell;

/// <summary>
/// The scene's before/after pictures for the finish panel. Awake: registers (the latest wins).
/// OnEnable: takes the screen size as the capture size.
/// </summary>
public class ScreenShotManagerNew : Behaviour
{
    public bool UseSimple;
    public Camera? cam;
    public CpuTexture? screenShotTextureBefore;
    public CpuTexture? screenShotTextureAfter;
    public Image? finishPanelImageAfter;
    public Image? finishPanelImageBefore;
    public int width;
    public int height;
    public string filename = "";
    public static ScreenShotManagerNew? instance;

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        filename = string.Format("Screenshots/capture_{0}.png", GameTime.realtimeSinceStartup.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture));
        width = Camera.ScreenWidth;
        height = Camera.ScreenHeight;
    }

    public void TakeScreeShotBefore() => screenShotTextureBefore = Capture();

    public void TakeScreenShotAfter() => screenShotTextureAfter = Capture();

    public void SetBeforeTexture(CpuTexture texture) => screenShotTextureBefore = texture;

    public CpuTexture GetScreenShot() => CaptureScreenshotHandASMR.SimpleCaptureTransparentScreenshot(cam, width, height, filename);

    /// <summary>Puts both pictures on the finish panel; a missing picture shows as an empty frame.</summary>
    public virtual void UpdateFinishPanel()
    {
        Show(finishPanelImageBefore, screenShotTextureBefore);
        Show(finishPanelImageAfter, screenShotTextureAfter);
    }

    /// <summary>A sprite over the whole texture, pivot at its centre, 100 pixels per unit.</summary>
    public static Sprite WholeSprite(CpuTexture texture) =>
        Sprite.Create(texture, new RectInt(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), 100f);

    /// <summary>The camera's picture; without a live camera an empty one, and a warning: the panel would show nothing.</summary>
    private CpuTexture Capture()
    {
        if (!cam.IsLive()) Log.Warning("Finish panel picture without a camera: " + gameObject.name);
        return UseSimple
            ? CaptureScreenshotHandASMR.CaptureTransparentScreenshot(cam, width, height, filename, null)
            : CaptureScreenshotHandASMR.SimpleCaptureTransparentScreenshot(cam, width, height, filename);
    }

    private static void Show(Image? image, CpuTexture? texture)
    {
        if (image is null) return;
        if (texture is null)
        {
            Log.Warning("Finish panel picture missing: " + image.gameObject.name);
            return;
        }
        image.sprite = WholeSprite(texture);
        image.preserveAspect = true;
    }
}
