using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>The hair layers of one character look, from the back: the long back hair and, over the face, the clean, dirty and rough long hair.</summary>
public sealed class DirtyHairLayers
{
    public GameObject hairBackLayer = null!;
    /// <summary>Switched on for the level's look when the level is set up.</summary>
    public GameObject dirtyHairParent = null!;
    public SpriteRenderer roughLayer = null!;
    public SpriteRenderer dirtyHairLayer = null!;
    public SpriteRenderer cleanHairLayer = null!;
}
