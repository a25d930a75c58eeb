using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Care.BlackHeads;

/// <summary>
/// What one body part's black heads give the black-head tool: its animation states (the loop tool's
/// press, the plucker's pluck, the tray's way out), the tag of a head, the loop tool's reach and the
/// plucker's tips (in their own spaces), the scene's lookups of the heads' parent and of the Done
/// button, and three small differences of behaviour.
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
    bool AdvertAtLast);
