using System.Numerics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.UI;

/// <summary>Where one graphic draws: its local-to-screen mapping, the group alpha above it and the clip.</summary>
internal readonly struct UiDrawContext(DrawList list, Matrix3x2 toScreen, float alpha, ScreenRect? clip)
{
    public Matrix3x2 ToScreen { get; } = toScreen;
    public float Alpha { get; } = alpha;
    public ScreenRect? Clip { get; } = clip;

    /// <summary>Draws the source region of a texture into a local rect.</summary>
    public void Quad(CpuTexture texture, RectInt source, Rect dest, Color tint) =>
        list.Add(new DrawItem
        {
            Texture = texture,
            Source = source,
            Transform = QuadMatrix(dest, ToScreen),
            Tint = tint.WithAlpha(tint.a * Alpha),
            Clip = Clip,
        });

    /// <summary>Maps the unit square onto a local rect, then to the screen.</summary>
    public static Matrix3x2 QuadMatrix(Rect dest, Matrix3x2 toScreen) =>
        Matrix3x2.CreateScale(dest.width, dest.height) * Matrix3x2.CreateTranslation(dest.x, dest.y) * toScreen;
}
