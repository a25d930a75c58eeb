using Raylib_cs;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// GPU copies of CPU textures. A texture is uploaded whole the first time it is drawn; afterwards only
/// the rows changed since the last upload are sent, when its version moves. Textures not drawn for a
/// while are released.
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    private sealed class Entry { public Texture2D Gpu; public int Version; public long LastUsed; }

    private readonly Dictionary<CpuTexture, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    /// <summary>Rows uploaded since the count was last reset (for the frame statistics).</summary>
    public long UploadedRows { get; set; }

    public Texture2D Get(CpuTexture cpu)
    {
        if (!_entries.TryGetValue(cpu, out var e))
        {
            var img = GenImageColor(cpu.Width, cpu.Height, Raylib_cs.Color.Blank);
            var tex = LoadTextureFromImage(img);
            UnloadImage(img);
            SetTextureFilter(tex, TextureFilter.Bilinear);
            SetTextureWrap(tex, TextureWrap.Clamp);
            UpdateTexture(tex, cpu.Pixels);
            cpu.TakeDirtyRows();
            UploadedRows += cpu.Height;
            e = new Entry { Gpu = tex, Version = cpu.Version };
            _entries.Add(cpu, e);
        }
        else if (e.Version != cpu.Version)
        {
            e.Version = cpu.Version;
            if (cpu.TakeDirtyRows() is var (from, to))
            {
                var rows = new ReadOnlySpan<Color32>(cpu.Pixels, from * cpu.Width, (to - from + 1) * cpu.Width);
                UpdateTextureRec(e.Gpu, new Rectangle(0, from, cpu.Width, to - from + 1), rows);
                UploadedRows += to - from + 1;
            }
        }
        e.LastUsed = _frame;
        return e.Gpu;
    }

    /// <summary>Once a frame: releases textures unused for ten seconds of frames.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 600 != 0) return;
        foreach (var (cpu, e) in _entries.ToArray())
        {
            if (_frame - e.LastUsed < 600) continue;
            UnloadTexture(e.Gpu);
            _entries.Remove(cpu);
            cpu.Touch(0, cpu.Height - 1); // a later draw uploads it whole again
        }
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) UnloadTexture(e.Gpu);
        _entries.Clear();
    }
}
