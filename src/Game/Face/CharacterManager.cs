using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face;

/// <summary>
/// Dresses the character in the level's look. Start: takes the <see cref="LevelManager"/> and sets
/// the nine part renderers' sprites and local positions; a look number that names no look falls back
/// to the first look with a log line.
/// </summary>
public sealed class CharacterManager : Behaviour
{
    public CharacterData<SpriteRenderer?> characterSceneData = new();
    public List<CharacterData<Sprite?>> characterSpriteData = new();
    public List<CharacterData<Vector3>> characterPositionData = new();
    public LevelManager? _levelManager;

    protected override void Start()
    {
        _levelManager = LevelManager.instance;
        LoadRequiredCharacterData();
    }

    public void LoadRequiredCharacterData()
    {
        if (_levelManager is null || characterSpriteData.Count == 0) return;
        var n = _levelManager.CurrentLevel.characterNumber;
        if (n < 0 || n >= characterSpriteData.Count || n >= characterPositionData.Count)
        {
            Log.Warning($"Character look {n} does not exist; using the first look");
            n = 0;
        }
        var s = characterSpriteData[n];
        var p = characterPositionData[n];
        var r = characterSceneData;
        Set(r.body, s.body, p.body);
        Set(r.face, s.face, p.face);
        Set(r.hairBack, s.hairBack, p.hairBack);
        Set(r.hairFront, s.hairFront, p.hairFront);
        Set(r.leftEye, s.leftEye, p.leftEye);
        Set(r.rightEye, s.rightEye, p.rightEye);
        Set(r.lips, s.lips, p.lips);
        Set(r.leftEar, s.leftEar, p.leftEar);
        Set(r.rightEar, s.rightEar, p.rightEar);
    }

    private static void Set(SpriteRenderer? renderer, Sprite? sprite, Vector3 position)
    {
        if (renderer is null) return;
        renderer.sprite = sprite;
        renderer.transform.localPosition = position;
    }
}
