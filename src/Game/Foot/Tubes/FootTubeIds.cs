using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Tubes;

/// <summary>Tags, state names, template names and numbers the foot's cream tubes and their builders share.</summary>
public static class FootTubeIds
{
    public const string WoundTemplate = "FootWoundCream", StitchesTemplate = "FootStitchesCream", GlassTemplate = "FootGlassCream";
    public const string ArtFolder = "foot/tubes/";
    public const string FinishTag = "Finish", CreamPatchTag = "CreamPatches", TriggerCheck = "triggerCheck";
    public const string BL = "BL", TR = "TR";
    public const string CapOpenState = "Cap_Open";

    public const float MoveSeconds = 1f, ReleaseSeconds = 0.5f;
    /// <summary>The box a tube's cap is pressed in, once the tube has come off its tray.</summary>
    public static Vector2 CapBox => new(0.67f, 0.61f);
    /// <summary>The capped tubes' tray leaves to this local x (off the screen's right).</summary>
    public const float TrayAwayX = 50f;
    public const float WoundTubeAwayX = 10f, StitchesTubeAwayX = 11f, GlassTubeAwayX = -50f;
    /// <summary>The stitches tube rests here while it works (local, its template's space).</summary>
    public static Vector3 StitchesRest => new(0, 1.5f, 0);
    public const float StitchesTurn = -80f;
    /// <summary>The glass tube's drawing pose: its size, height and turn.</summary>
    public const float GlassTakenScale = 0.875f, GlassTakenY = 0.535f, GlassTakenTurn = 90f;
    public static Vector3 TrayHiddenAt => new(10.44f, -4.44f, 0);
    public static Vector3 TrayBackAt => new(1.32f, -4.44f, 0);
    public const int TrayBackMilliseconds = 1000;
}

/// <summary>A tube's press box made over for its next step (the cap, the whole tube): its place, its size and whether it takes presses yet.</summary>
public static class TubeBox
{
    public static void Shape(Platform.Physics.BoxCollider2D? box, Vector2 offset, Vector2 size, bool enabled)
    {
        if (box is null) return;
        box.offset = offset;
        box.size = size;
        box.enabled = enabled;
    }
}

/// <summary>
/// The foot's mask groups for cream drawn by strokes, shared by every tube template the director makes, so
/// that the strokes of one tube never cut into another's cream. Asking for an owner twice gives the same group.
/// </summary>
public static class FootTubeMasks
{
    private static MaskGroups? _groups;

    public static MaskGroups Groups => _groups ??= new MaskGroups();

    public static void Reset() => _groups = null;
}
