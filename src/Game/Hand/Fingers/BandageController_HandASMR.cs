using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Hand.Fingers.FingerIds;

namespace TouchCare.Game.Hand.Fingers;

/// <summary>
/// The swollen thumb's bandage as it is carried: on the thumb it shows the bandage wrapped there (a 1 s
/// fade, after which that bandage can be tapped off), the red swelling goes and the tray leaves.
/// </summary>
public sealed class BandageController_HandASMR : Behaviour
{
    public AudioSource? BandageApply;

    private bool _on;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (_on || !other.gameObject.CompareTag(FingerTag)) return;
        _on = true;
        BandageApply?.Play();
        other.enabled = false;
        var tool = SwellFingerActiviyController_HandASMR.instance;
        tool?.Tray?.GetComponent<Platform.Animation.Animator>()?.Play(TrayOut, -1, 0f);
        var registry = GameManager_HandASMR.Instance;
        if (registry?.backFingerBandage?.GetComponent<SpriteRenderer>() is { } wrap)
            wrap.DoFade(1f, BandageFadeSeconds).OnComplete(ColliderEnable);
        if (GetComponent<SpriteRenderer>() is { } own) own.enabled = false;
        Healed(registry?.redFinger);
        tool?.BandageDragIndication?.SetActive(false);
        tool?.bandageTapIndication?.SetActive(true);
    }

    /// <summary>The thumb is healed: its glow goes, clear as well as off so it stays gone if the director shows it again.</summary>
    public static void Healed(GameObject? redFinger)
    {
        if (redFinger is null) return;
        foreach (var r in redFinger.GetComponentsInChildren<SpriteRenderer>(true)) r.color = r.color with { a = 0 };
        redFinger.SetActive(false);
    }

    public void ColliderEnable()
    {
        if (GameManager_HandASMR.Instance?.backFingerBandage?.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
    }
}
