using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>Showing the bandage, tissue and tray hints: as they are, or as a tap over a picture.</summary>
internal static class BandageHints
{
    public static void ShowHint(this GameObject? hint)
    {
        if (hint.IsLive()) hint.SetActive(true);
    }

    /// <summary>A tap hint over <paramref name="picture"/>'s place.</summary>
    public static void ShowAt(this GameObject? hint, SpriteRenderer? picture)
    {
        if (picture.IsLive()) hint.ShowAlong(picture.transform.position + HandHint.TapFrom, picture.transform.position);
    }
}
