using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.EyeLashes;

/// <summary>Scene data of the eye lashes: the comb, the closed eye with its four tangled lashes and their straight twins, the finished lashes.</summary>
public sealed class EyeLashesActivityData
{
    public GameObject eyelashTool = null!;
    /// <summary>Where the comb travels from and comes back to between lashes.</summary>
    public Transform eyelashToolParent = null!;
    public GameObject eyeClose = null!;
    public GameObject eyeShadow = null!;
    public GameObject eyeLash = null!;
    public List<GameObject> tangledEyeLashObject = new();
    public List<GameObject> straightEyeLashObject = new();
    /// <summary>The closed lids of each character look (left, right), in look order; the starter picks the level's.</summary>
    public List<(Sprite left, Sprite right)> closedEyeSprites = new();
}
