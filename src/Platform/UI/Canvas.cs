using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.UI;

public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }

/// <summary>
/// The root of a piece of UI. Screen-space canvases cover the whole 720×1280 screen: an overlay canvas
/// sits at (360, 640) with unit scale, so its children's world positions are screen pixels; a camera
/// canvas sits in front of its camera (worldCamera, else the main camera) scaled to world units, so its
/// children's world positions are world units and UI can follow sprites. A world-space canvas keeps its
/// own transform and size and maps through the main camera.
/// Draw and hit order, bottom to top: advert windows (isOverlay) above everything; then overlay canvases
/// above camera and world canvases; then higher sortingOrder; at equal order a persistent canvas above a
/// scene canvas; then hierarchy order (later objects on top). A canvas under another canvas is part of it.
/// The canvas registers with the World's event system while it is enabled on an active object.
/// </summary>
public sealed class Canvas : Behaviour
{
    public RenderMode renderMode = RenderMode.ScreenSpaceOverlay;
    public int sortingOrder;
    /// <summary>An advert window: drawn above every canvas, and the only UI that gets input while a blocking overlay is up.</summary>
    public bool isOverlay;
    public Camera? worldCamera;
    /// <summary>Distance in front of the camera of a camera canvas (orders only).</summary>
    public float planeDistance = 100f;

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    /// <summary>True when no enabled canvas lies above this one.</summary>
    public bool isRootCanvas => ParentCanvas() is null;

    /// <summary>The outermost canvas this one belongs to.</summary>
    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            while (c.ParentCanvas() is { } p) c = p;
            return c;
        }
    }

    internal override void EngineAwake() => _ = rectTransform;

    internal override void EngineEngage()
    {
        gameObject.world.Ui.Register(this);
        SyncSpace();
    }

    internal override void EngineDisengage() => gameObject.world.Ui.Unregister(this);

    private Canvas? ParentCanvas()
    {
        for (var t = transform.parent; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { engaged: true } c) return c;
        return null;
    }

    private Camera? ViewCamera => worldCamera.IsLive() && worldCamera.engaged ? worldCamera : Camera.main;

    /// <summary>Puts a screen-space root canvas where its mode says it is.</summary>
    internal void SyncSpace()
    {
        if (renderMode == RenderMode.WorldSpace || !isRootCanvas) return;
        var rt = rectTransform;
        if (rt.sizeDelta != new Vector2(Camera.ScreenWidth, Camera.ScreenHeight)) rt.sizeDelta = new Vector2(Camera.ScreenWidth, Camera.ScreenHeight);
        if (rt.pivot != new Vector2(0.5f, 0.5f)) rt.pivot = new Vector2(0.5f, 0.5f);

        Vector3 pos; float scale;
        if (renderMode == RenderMode.ScreenSpaceCamera && ViewCamera is { } cam)
        {
            var c = cam.transform.position;
            pos = new Vector3(c.X, c.Y, c.Z + planeDistance);
            scale = cam.UnitsPerPixel;
        }
        else
        {
            pos = new Vector3(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f, 0f);
            scale = 1f;
        }
        var t = transform;
        if (t.position != pos) t.position = pos;
        if (t.rotation != 0f) t.rotation = 0f;
        var ps = t.parent?.lossyScale ?? Vector3.One;
        var ls = new Vector3(ps.X == 0 ? 0 : scale / ps.X, ps.Y == 0 ? 0 : scale / ps.Y, 1f);
        if (t.localScale != ls) t.localScale = ls;
    }

    /// <summary>World to virtual screen pixels for what this root canvas draws.</summary>
    internal Matrix3x2 WorldToScreen()
    {
        if (renderMode == RenderMode.ScreenSpaceOverlay) return Matrix3x2.Identity;
        return CameraWorldToScreen(ViewCamera);
    }

    internal static Matrix3x2 CameraWorldToScreen(Camera? cam)
    {
        var c = cam is null ? Vector3.Zero : cam.transform.position;
        var upp = cam?.UnitsPerPixel ?? 0.01f;
        return Matrix3x2.CreateTranslation(-c.X, -c.Y) * Matrix3x2.CreateScale(1f / upp) *
               Matrix3x2.CreateTranslation(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f);
    }

    /// <summary>World to screen for an object: through its root canvas, or the main camera when it has none.</summary>
    internal static Matrix3x2 WorldToScreenFor(Transform t)
    {
        Canvas? root = null;
        for (var p = t; p is not null; p = p.parent)
            if (p.gameObject.GetComponent<Canvas>() is { engaged: true } c) root = c;
        return root?.WorldToScreen() ?? CameraWorldToScreen(Camera.main);
    }
}
