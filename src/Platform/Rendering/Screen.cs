namespace TouchCare.Platform.Rendering;

/// <summary>
/// The screen as the game sees it: the virtual portrait screen in pixels, whatever size the window has
/// (the window letterboxes it). Pointer and touch positions are in these pixels.
/// </summary>
public static class Screen
{
    public static int width => Camera.ScreenWidth;
    public static int height => Camera.ScreenHeight;
}
