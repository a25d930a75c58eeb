using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care;

/// <summary>
/// Where a scene's trays stop and wait, and how they move: each body scene has its own numbers.
/// </summary>
/// <param name="InX">The tray's local x when it is in.</param>
/// <param name="OutX">The tray's local x when it waits off screen.</param>
/// <param name="Seconds">How long a slide in or out takes.</param>
/// <param name="SlideEase">The ease of a slide.</param>
/// <param name="ToolAwayX">Where a tool that is done goes (local x), after its tray has left.</param>
public sealed record TraySettings(float InX, float OutX, float Seconds, Ease SlideEase, float ToolAwayX)
{
    /// <summary>The hand's tray: in at 1.32, out at 10.44, 1 s OutBack; a tool that is done leaves to x 10.</summary>
    public static TraySettings Hand => new(1.32f, 10.44f, 1f, Ease.OutBack, 10f);
    /// <summary>The foot's trays: in to x 1.82 in 1 s, linear; out and a tool that is done leave to x 10.</summary>
    public static TraySettings Foot => new(1.82f, 10f, 1f, Ease.Linear, 10f);
}

/// <summary>
/// A scene's tray: it slides in with the next tool's icon and out when a tool is done. Its children are
/// the tools' icons (and tools) and the slots that receive what is taken out; a tool hands over by
/// the index counted from the end (<c>childCount - k</c>), so each template's builder lists its tray's
/// children in that order. A tray comes in and goes out at its template's height, raised where the
/// camera the scene is going to would put its icons under the advert strip (<see cref="BannerClearance"/>).
/// </summary>
public sealed class TrayConveyor(TraySettings settings, CameraZoom camera)
{
    public TraySettings Settings { get; } = settings;

    /// <summary>
    /// Where (local) <paramref name="tray"/> stops when it slides in at <paramref name="y"/> under the camera the scene is going to,
    /// with what the player reaches <paramref name="reach"/> below its centre kept above the strip.
    /// </summary>
    public Vector3 InPlace(Transform tray, float y, float reach = BannerClearance.IconReach) => new(Settings.InX, BannerClearance.LocalTrayY(tray, y, camera, reach), 0);

    /// <summary>
    /// Where (world) the tray stops at its present height: a tray waiting off screen takes its stop's height
    /// as it starts to slide in, so this is its stop from then on.
    /// </summary>
    public Vector3 Stop(Transform tray)
    {
        var local = new Vector3(Settings.InX, tray.localPosition.Y, 0);
        return tray.parent is { } parent ? parent.TransformPoint(local) : local;
    }

    public ValueTween<Vector3> SlideIn(Transform tray, float y, Action? onArrive = null, float reach = BannerClearance.IconReach)
    {
        var stop = InPlace(tray, y, reach);
        if (tray.localPosition.X >= Settings.OutX - 0.01f) tray.localPosition = tray.localPosition with { Y = stop.Y };
        return tray.DoLocalMove(stop, Settings.Seconds, replace: true).SetEase(Settings.SlideEase).OnComplete(() => onArrive?.Invoke());
    }

    /// <summary>The tray slides out at <paramref name="y"/> as it would come in, never sinking below the height it stands at (it came in raised).</summary>
    public ValueTween<Vector3> SlideOut(Transform tray, float y) =>
        tray.DoLocalMove(new Vector3(Settings.OutX, MathF.Max(tray.localPosition.Y, BannerClearance.LocalTrayY(tray, y, camera)), 0), Settings.Seconds, replace: true).SetEase(Settings.SlideEase);

    /// <summary>Every child hidden but <c>childCount - k</c>, then the tray slides in.</summary>
    public void HandOver(Transform tray, int k, float y, Action? onArrive = null)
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
