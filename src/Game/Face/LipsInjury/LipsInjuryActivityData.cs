using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.LipsInjury;

/// <summary>
/// Scene data of the lips injury: the sore lip layers (hidden at the end), the pieces stuck in the lips
/// in the order pulled, the mask tool's target and the mask tool. The lip layers take the sprites of
/// the level's look when the activity starts.
/// </summary>
public sealed class LipsInjuryActivityData
{
    public GameObject upLipsLayer = null!;
    public List<GameObject> injuryObjects = new();
    public GameObject downLipsLayer = null!;
    public GameObject lipsMask = null!;
    public GameObject lipsMaskTool = null!;
    /// <summary>The sore upper and lower lip of each look.</summary>
    public List<(Sprite up, Sprite down)> lipsLooks = new();
}
