using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand;

/// <summary>
/// The hand tray: it slides in with the next tool's icon and out when a tool is done. Its children are
/// the tools' icons (and tools) and the slots that receive what is taken out; a tool hands over by
/// the index counted from the end (<c>childCount - k</c>), so each template's builder lists its tray's
/// children in that order. A tray comes in and goes out at its template's height, raised where the
/// camera the scene is going to would put its icons under the advert strip (<see cref="BannerClearance"/>).
/// </summary>
public static class TrayConveyor
{
    public const float InX = 1.32f;
    public const float OutX = 10.44f;
    public const float Seconds = 1f;
    /// <summary>Where a tool that is done goes (local x), after its tray has left.</summary>
    public const float ToolAwayX = 10f;

    /// <summary>The tray's y for the back worms, the knife and the back tube.</summary>
    public const float BackY = -3.84f;
    /// <summary>The tray's y for the palm tools.</summary>
    public const float PalmY = -5.05f;
    /// <summary>The tray's y for the wound tweezers, the front tube, the tissue and the broken finger.</summary>
    public const float WoundY = -4.44f;
    /// <summary>The tray's y after the gel.</summary>
    public const float GelY = -3.5f;

    /// <summary>Where (local) <paramref name="tray"/> stops when it slides in at <paramref name="y"/> under the camera the scene is going to.</summary>
    public static Vector3 InPlace(Transform tray, float y) => new(InX, BannerClearance.LocalTrayY(tray, y), 0);

    /// <summary>
    /// Where (world) the tray stops at its present height: a tray waiting off screen takes its stop's height
    /// as it starts to slide in, so this is its stop from then on.
    /// </summary>
    public static Vector3 Stop(Transform tray)
    {
        var local = new Vector3(InX, tray.localPosition.Y, 0);
        return tray.parent is { } parent ? parent.TransformPoint(local) : local;
    }

    public static ValueTween<Vector3> SlideIn(Transform tray, float y, Action? onArrive = null)
    {
        var stop = InPlace(tray, y);
        if (tray.localPosition.X >= OutX - 0.01f) tray.localPosition = tray.localPosition with { Y = stop.Y };
        return tray.DoLocalMove(stop, Seconds, replace: true).SetEase(Ease.OutBack).OnComplete(() => onArrive?.Invoke());
    }

    public static ValueTween<Vector3> SlideOut(Transform tray, float y) =>
        tray.DoLocalMove(new Vector3(OutX, BannerClearance.LocalTrayY(tray, y), 0), Seconds, replace: true).SetEase(Ease.OutBack);

    /// <summary>Every child hidden but <c>childCount - k</c>, then the tray slides in.</summary>
    public static void HandOver(Transform tray, int k, float y, Action? onArrive = null)
    {
        Show(tray, k);
        SlideIn(tray, y, onArrive);
    }

    /// <summary>Hides every child of the tray and shows <c>childCount - k</c>.</summary>
    public static void Show(Transform tray, int k)
    {
        var n = tray.childCount;
        for (var i = 0; i < n; i++) tray.GetChild(i).gameObject.SetActive(i == n - k);
    }
}
