using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Rendering;

/// <summary>
/// What the backend draws: the renderers of one World seen through a camera, then the canvases.
/// Each frame the backend asks for <see cref="Collect(DrawList)"/>; captures render a given camera
/// through <see cref="CaptureBackend"/> (the window's GPU, or the CPU rasteriser headless).
/// </summary>
public sealed class RenderWorld
{
    private readonly World _world;
    private readonly List<Renderer> _renderers = new();
    private readonly List<Renderer> _sorted = new();
    private long _sequence;

    /// <summary>The main camera as last found, and the hierarchy it was found in (see <see cref="Camera.FindMain"/>).</summary>
    internal (int structure, Camera? camera) mainCamera = (-1, null);

    internal RenderWorld(World world, IReadOnlyList<string>? sortingLayers = null)
    {
        _world = world;
        SortingLayers = new SortingLayers(world, sortingLayers);
    }

    /// <summary>The game's sorting layers, back to front.</summary>
    public SortingLayers SortingLayers { get; }

    /// <summary>Renders captures; the desktop backend installs its own.</summary>
    public ICaptureBackend CaptureBackend { get; set; } = new SoftwareRasterizer();

    internal void Register(Renderer r)
    {
        r.drawSequence = ++_sequence;
        _renderers.Add(r);
    }

    internal void Unregister(Renderer r) => _renderers.Remove(r);

    /// <summary>The whole frame: the main camera's world, then the canvases; background from the main camera.</summary>
    public void Collect(DrawList list)
    {
        list.Clear();
        var cam = Camera.FindMain(_world);
        if (cam is not null)
        {
            list.Background = cam.backgroundColor;
            CollectWorld(cam, list);
        }
        else list.Background = Color.black;
        _world.Ui.EmitDrawItems(list);
    }

    /// <summary>The world's renderers as seen by <paramref name="camera"/>, back to front, added to the list.</summary>
    public void CollectWorld(Camera camera, DrawList list)
    {
        var toScreen = SpriteMath.WorldToScreen(camera);
        var ppu = 1f / camera.UnitsPerPixel;
        _sorted.Clear();
        foreach (var r in _renderers)
            if (r.engaged && !r.marked) _sorted.Add(r);
        _sorted.Sort(DrawOrder);
        foreach (var r in _sorted)
        {
            try { r.Emit(list, toScreen, ppu); }
            catch (Exception ex) { _world.Report(ex, r); }
        }
    }

    /// <summary>Back to front: sorting layer, then order, then higher z first, then the order renderers were enabled in.</summary>
    public static int DrawOrder(Renderer a, Renderer b)
    {
        var c = a.sortingLayerIndex.CompareTo(b.sortingLayerIndex);
        if (c != 0) return c;
        c = a.sortingOrder.CompareTo(b.sortingOrder);
        if (c != 0) return c;
        c = b.transform.position.Z.CompareTo(a.transform.position.Z);
        return c != 0 ? c : a.drawSequence.CompareTo(b.drawSequence);
    }

    /// <summary>
    /// Renders the world as <paramref name="camera"/> sees it (no canvases) into a texture of the screen
    /// size cleared to transparent, and reads it back.
    /// </summary>
    public CpuTexture Capture(Camera camera, int width = Camera.ScreenWidth, int height = Camera.ScreenHeight)
    {
        var list = new DrawList { Background = Color.clear };
        CollectWorld(camera, list);
        return CaptureBackend.Render(list, width, height);
    }

    /// <summary>The whole screen as the player sees it (world and canvases), opaque, read back into a texture.</summary>
    public CpuTexture CaptureScreen(int width = Camera.ScreenWidth, int height = Camera.ScreenHeight)
    {
        var list = new DrawList();
        Collect(list);
        return CaptureBackend.Render(list, width, height);
    }

    /// <summary>Virtual screen point → world point for the main camera (null without one).</summary>
    public Vector3? ScreenToWorld(Vector2 screen) => Camera.main?.ScreenToWorldPoint(new Vector3(screen, 0));
}

/// <summary>Draws a draw list off-screen and reads the pixels back (row 0 at the top).</summary>
public interface ICaptureBackend
{
    /// <summary>Renders <paramref name="list"/> (720×1280 virtual pixels scaled to the size) over its background.</summary>
    CpuTexture Render(DrawList list, int width, int height);
}
