using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Care.BlackHeads;

/// <summary>
/// What one body part's black heads give the black-head tool: its animation states (the loop tool's
/// press, the plucker's pluck, the tray's way out), the tag of a head, the loop tool's reach and the
/// plucker's tips (in their own spaces), the scene's lookups of the heads' parent and of the Done
/// button, and small differences of behaviour. The last four have the hand's values by default:
/// <paramref name="Rest"/> the loop tool's rest (local; the hand's <see cref="BlackHeadRemovalTool.RestPlace"/>),
/// <paramref name="SlideSeconds"/> how long the tool's holder takes to slide to the rest's x at the start
/// (OutBack; the drag hint shows on arrival; 0: it is there at once), <paramref name="ReleaseEases"/> a released
/// tool goes home in a short OutBack move (else at once), <paramref name="PluckWait"/> how long the plucker
/// takes to come to the head before it plucks (0: it plucks at once).
/// </summary>
public sealed record BlackHeadSide(
    string PressState,
    string PluckState,
    string TrayOutState,
    string HeadTag,
    float LoopReach,
    Vector3 PluckerTips,
    Func<GameObject?> Heads,
    Func<GameObject?> DoneButton,
    bool VibratesWhilePressing,
    bool PluckerOffAtThird,
    bool AdvertAtLast,
    Vector3? Rest = null,
    float SlideSeconds = 0f,
    bool ReleaseEases = false,
    float PluckWait = 0f);
