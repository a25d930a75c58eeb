using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

/// <summary>
/// Scene data of the teeth cleaning and of the rewarded lips item that ends it (the level's end offers
/// the same item at the third level).
/// </summary>
public sealed class LipsTeethActivityData
{
    /// <summary>The tube, with its slides and its squeeze animator (off until the tap).</summary>
    public GameObject? toothPaste;
    /// <summary>The brush, with its slides and its brushing animator (runs while held).</summary>
    public GameObject? toothBrush;
    /// <summary>The paste on the brush; its animator runs with the tube's.</summary>
    public GameObject? paste;
    /// <summary>The foam over the teeth; its animator runs with the brush's.</summary>
    public GameObject? foam;
    public GameObject? dirtyTeethLayer;
    public GameObject? cleanTeethLayer;
    /// <summary>The item offered after the brushing and at the end of the third level; it carries a box collider and its two slide tweens.</summary>
    public GameObject? lipsRewardedActivity;
    /// <summary>The new teeth the item gives.</summary>
    public GameObject? originalTeeth;
}
