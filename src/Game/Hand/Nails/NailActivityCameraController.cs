using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// The nail activity's set-up. Start: the transition panel fades in over 1 s; behind it the hand
/// pictures give way to the nail close-up (<see cref="Hand"/>, <see cref="Nails"/>), the camera moves
/// down and widens to size 7.6, and the panel fades out again. The hand pictures it hid come back when
/// the activity is destroyed, so a later activity of the level finds its hand.
/// </summary>
public sealed class NailActivityCameraController : Behaviour
{
    public const float FadeSeconds = 1f, FadeOutDelay = 0.1f, NailSize = 7.6f;
    public const float DecorationY = -1.38f, PlainY = -2.5f;

    public float loadValue = CameraSettings.Hand.HomeSize;
    public GameObject? mainCam;
    public SpriteRenderer? Hand;
    public GameObject? Nails;
    public bool DecorationScene;

    private readonly List<GameObject> _hidden = new();

    /// <summary>Where the camera looks at the nails.</summary>
    public Vector3 CameraPlace => new(0, DecorationScene ? DecorationY : PlainY, -10);

    protected override void Start()
    {
        var panel = UIManager_HandASMR.instance?.transitionPanel;
        if (panel.IsLive() && panel.GetComponent<Image>() is { } image)
        {
            panel.SetActive(true);
            image.DoFade(1f, FadeSeconds).OnComplete(() =>
            {
                SwapIn();
                image.DoFade(0f, FadeSeconds).SetDelay(FadeOutDelay).OnComplete(() => { if (panel.IsLive()) panel.SetActive(false); });
            });
        }
        else SwapIn();
    }

    private void SwapIn()
    {
        if (GameManager_HandASMR.Instance is { } registry)
            foreach (var picture in new[] { registry.frontHand, registry.backHand })
                if (picture.IsLive() && picture.gameObject.activeSelf)
                {
                    picture.gameObject.SetActive(false);
                    _hidden.Add(picture.gameObject);
                }
        if (Hand.IsLive()) Hand.gameObject.SetActive(true);
        Nails?.SetActive(true);
        loadValue = this.Care().Camera.HomeSize;
        mainCam = this.Care().Camera.To(CameraPlace, loadValue, NailSize, v => loadValue = v);
    }

    public void OnUpdateValue()
    {
        if (Camera.main is { } cam) cam.orthographicSize = loadValue;
    }

    protected override void OnDestroy()
    {
        foreach (var picture in _hidden)
            if (picture.IsLive()) picture.SetActive(true);
        _hidden.Clear();
    }
}
