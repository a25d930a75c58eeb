using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.NoseMask;

/// <summary>Scene data of the nose mask: the strip the player drags, and its place on the nose, which shows the laid strip and peels it.</summary>
public sealed class NoseMaskActivityData
{
    /// <summary>The strip on its backing card, with the slides "Nose Mask Come In" and "Nose Mask Come Out".</summary>
    public GameObject noseMaskTool = null!;
    /// <summary>The strip's place on the nose: its picture is off until the strip is laid on; its animator (off until pressed) peels it.</summary>
    public GameObject noseMaskDetector = null!;
}
