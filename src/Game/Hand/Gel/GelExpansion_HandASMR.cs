using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Gel;

/// <summary>
/// The dollop of gel the finger rubs over the hand. While the finger is held and moves, the dollop is
/// under it; each spot of the hand it reaches (tagged "triggerCheck", once each) thins the dollop and
/// thickens the spread gel. When the dollop is nearly gone the worm layers disappear and the tray
/// brings its last child, the next tool. The spots are the children of <see cref="completeCheck"/>,
/// counted at start: each takes its share, so the last spot of the scene is the one that finishes
/// (ten spots take 0.083 each, 1 → 0.17). The rubbing hint stays until the gel has spread, so a finger
/// that stops halfway still sees the way over the spots left.
/// </summary>
public sealed class GelExpansion_HandASMR : Behaviour
{
    public const string SpotTag = "triggerCheck";
    public const float FadeSeconds = 0.3f;
    /// <summary>The dollop's alpha below which the gel has spread.</summary>
    public const float Spread = 0.2f;
    /// <summary>What all the spots take from the dollop together (ten spots: 0.083 each).</summary>
    public const float AllSpots = 0.83f;
    public static Vector3 TrayPlace => new(TraySettings.Hand.InX, HandTray.GelY, 0);

    public float fadevalue = 1f;
    public float fadevalue2;
    public GameObject? ExpandedGel;
    public GameObject? Gel;
    public GameObject? Tray;
    public GameObject? GelExpandIndication;
    public GameObject? completeCheck;

    /// <summary>The spots on the hand, and what each one takes.</summary>
    public int spotsTotal;
    public float step = 0.083f;

    protected override void Start()
    {
        ExpandedGel?.SetActive(true);
        GelExpandIndication?.SetActive(true);
        spotsTotal = completeCheck.IsLive() ? completeCheck.GetComponentsInChildren<Collider2D>().Count(c => c.gameObject.CompareTag(SpotTag)) : 0;
        if (spotsTotal > 0) step = AllSpots / spotsTotal;
        else Log.Warning("The gel has no spots to rub: it cannot spread");
    }

    protected override void Update()
    {
        if (!Input.GetMouseButton(0) || (Input.GetAxis("Mouse X") == 0 && Input.GetAxis("Mouse Y") == 0)) return;
        transform.position = DragTool.PointerWorld();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!enabled || !other.gameObject.CompareTag(SpotTag)) return;
        other.enabled = false;
        fadevalue -= step;
        fadevalue2 += step;
        Fade(Gel, fadevalue);
        Fade(ExpandedGel, fadevalue2);
        if (fadevalue < Spread) Done();
    }

    /// <summary>The sprites of the object's children fade, or its own when it has none.</summary>
    private static void Fade(GameObject? go, float alpha)
    {
        if (!go.IsLive()) return;
        var t = go.transform;
        if (t.childCount == 0)
        {
            if (go.GetComponent<SpriteRenderer>() is { } own) own.DoFade(alpha, FadeSeconds).SetEase(Ease.Linear);
            return;
        }
        foreach (var child in t.Children)
            if (child.gameObject.GetComponent<SpriteRenderer>() is { } r) r.DoFade(alpha, FadeSeconds).SetEase(Ease.Linear);
    }

    private void Done()
    {
        GelExpandIndication?.SetActive(false);
        if (Tray.IsLive())
        {
            var tray = Tray.transform;
            foreach (var child in tray.Children) child.gameObject.SetActive(false);
            if (completeCheck.IsLive()) completeCheck.SetActive(false);
            completeCheck = null;
            if (tray.childCount > 0) tray.GetChild(tray.childCount - 1).gameObject.SetActive(true);
            tray.DoLocalMove(TrayPlace, TraySettings.Hand.Seconds, replace: true).SetEase(Ease.OutBack);
        }
        else if (completeCheck.IsLive())
        {
            completeCheck.SetActive(false);
            completeCheck = null;
        }
        if (GameManager_HandASMR.Instance is { } registry)
        {
            registry.Worms?.SetActive(false);
            registry.WormsFrontHand?.transform.parent?.gameObject.SetActive(false);
        }
        enabled = false;
    }
}
