using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Teeth;

/// <summary>The open mouth the teeth cleaning shows over the lips, drawn for each character look.</summary>
public sealed class TeethSceneData
{
    public GameObject? mouth;
    /// <summary>The grin of each look, in look order; the starter picks the level's.</summary>
    public List<Sprite> mouthSprites = new();
}
