using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

/// <summary>The part of the teeth record that the level end uses: the rewarded lips item.</summary>
public sealed class LipsTeethActivityData
{
    /// <summary>The item offered at the end of the third level; it carries a box collider and its two slide tweens.</summary>
    public GameObject? lipsRewardedActivity;
}
