using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Shell;

/// <summary>
/// The older full-screen variant of the finish-panel pictures: it reads the whole screen, canvases
/// included, a second after it is asked. Awake: keeps the first live copy; a later one destroys its
/// object. No scene uses it today; <see cref="ScreenShotManagerNew"/> is the one the scenes use.
/// </summary>
public class ScreenShotManager : Behaviour
{
    public float _randomSize;
    public string _filePath = "";
    public CpuTexture? screenShotTextureBefore;
    public CpuTexture? screenShotTextureAfter;
    public Image? finishPanelImageAfter;
    public Image? finishPanelImageBefore;
    public static ScreenShotManager? instance;

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
    }

    public void TakeScreenShotBefore() => StartCoroutine(CaptureAfterASecond(t => screenShotTextureBefore = t));

    public void TakeScreenShotAfter() => StartCoroutine(CaptureAfterASecond(t => screenShotTextureAfter = t));

    public void UpdateFinishPanel()
    {
        if (finishPanelImageBefore is not null && screenShotTextureBefore is not null)
            finishPanelImageBefore.sprite = ScreenShotManagerNew.WholeSprite(screenShotTextureBefore);
        if (finishPanelImageAfter is not null && screenShotTextureAfter is not null)
            finishPanelImageAfter.sprite = ScreenShotManagerNew.WholeSprite(screenShotTextureAfter);
    }

    public void GalleryOpen() { }

    private static System.Collections.IEnumerator CaptureAfterASecond(Action<CpuTexture> store)
    {
        yield return new WaitForSeconds(1f);
        yield return WaitForEndOfFrame.Instance;
        store(World.Current.Rendering.CaptureScreen());
    }
}
