using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face;

/// <summary>A layer drawn for each character look: when it starts it takes the sprite of the level's look.</summary>
public sealed class LookSprite : Behaviour
{
    public List<Sprite> looks = new();

    protected override void Start()
    {
        var look = LevelManager.instance?.CurrentLevel.characterNumber ?? 0;
        if (GetComponent<SpriteRenderer>() is { } r && look >= 0 && look < looks.Count) r.sprite = looks[look];
    }
}
