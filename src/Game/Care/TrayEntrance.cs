using TouchCare.Platform.Core;

namespace TouchCare.Game.Care;

/// <summary>
/// Keeps the shared tray's holder off screen until a tool that lays things on the tray comes on
/// screen, then plays the holder's "Tray Comes In" slide once. Checked every frame after the tools move.
/// </summary>
public sealed class TrayEntrance : Behaviour
{
    public const string ComeInId = "Tray Comes In";

    /// <summary>The tools that use the tray (the shared tweezer, ...).</summary>
    public List<GameObject> tools = [];
    /// <summary>A tool whose centre is nearer the screen's middle than this (world x) is on screen.</summary>
    public float onScreenX = 3.6f;
    public bool hasCome;

    protected override void LateUpdate()
    {
        if (hasCome) return;
        foreach (var tool in tools)
        {
            if (!tool.IsLive() || !tool.activeInHierarchy || MathF.Abs(tool.transform.position.X) >= onScreenX) continue;
            hasCome = true;
            Motion.Restart(gameObject, ComeInId);
            return;
        }
    }
}
