using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.SwellEye;

/// <summary>Scene data of the swollen eye: the swollen eye (drawn for the level's look) and the reward item the player taps.</summary>
public sealed class EyeSwellActivityData
{
    public GameObject eyeSwellParent = null!;
    public GameObject rewardButton = null!;
    /// <summary>The swollen eye of each character look, in look order; the one of the level's look is shown.</summary>
    public List<Sprite> swellSprites = new();
}
