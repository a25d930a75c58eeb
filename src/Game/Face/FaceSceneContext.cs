using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Face;

/// <summary>
/// What the face scene builder hands to each activity family's builder: the controller, the parents
/// to build under, and the hint and sound lists to which a family adds its own entries. A family's
/// interface builder (its row's <c>Ui</c>) also gets the scene's canvas and <see cref="UiManager"/>.
/// </summary>
public sealed class FaceSceneContext
{
    public required GameManager gameManager;
    public required ActivitiesData activitiesData;
    /// <summary>The face, at the world origin; face layers go under it.</summary>
    public required Transform faceRoot;
    /// <summary>Tools' parent, at the world origin, unrotated and unscaled.</summary>
    public required Transform toolsParent;
    public required Transform trayParent;
    public required Transform tissueBoxParent;
    /// <summary>The nine part renderers of the character.</summary>
    public required CharacterData<SpriteRenderer?> character;
    public required List<IndicationsData> hints;
    /// <summary>The hint hand's manager, for the families that give it a prepared hint object.</summary>
    public required IndicationManager indication;
    public required FaceAudioManager audio;
    /// <summary>The tweezer, the tray and the tissue box, built once by the scene before the families.</summary>
    public FaceSharedTools tools = null!;
    /// <summary>Mask groups of this build: each family takes its own.</summary>
    public required MaskGroups maskGroups;
    /// <summary>The level's canvas and its interface manager, made after every family's objects, before the families' interface bits.</summary>
    public Canvas canvas = null!;
    public UiManager ui = null!;

    /// <summary>
    /// A hand that a family shows and hides itself, to say "press and hold here": it strokes from
    /// <paramref name="from"/> to <paramref name="to"/> (world units, both on the object to hold) again and
    /// again while shown. Hidden at first.
    /// </summary>
    public GameObject HoldHint(string name, Vector3 from, Vector3 to)
    {
        // A root of its own at the origin (so its places are world places), beside the hint hand rather than under its manager.
        var hand = new GameObject(name);
        hand.transform.localPosition = from;
        hand.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = Scenes.SceneKit.Art("face/tools/hint_hand.svg", new Vector2(0.3f, 0.9f));
            r.sortingLayerName = "Hints";
            r.sortingOrder = 10;
        });
        hand.AddComponent<Platform.Tweening.TweenSetup>(t =>
        {
            t.kind = Platform.Tweening.TweenSetupKind.LocalMove;
            t.from = from;
            t.to = to;
            t.duration = HoldHintSeconds;
            t.loops = -1;
            t.loopType = Platform.Tweening.LoopType.Restart;
            t.ease = Platform.Tweening.Ease.Linear;
        });
        hand.SetActive(false);
        return hand;
    }

    public const float HoldHintSeconds = 0.8f;

    public void AddHint(string id, Vector3 start, Vector3 end, float rotation = 0) =>
        hints.Add(new IndicationsData(id, start, end, rotation));

    /// <summary>Adds a sound by id under the audio manager's object; an id already added keeps its first sound.</summary>
    public AudioSource AddSound(string id, AudioClip clip, bool loop = false)
    {
        foreach (var d in audio.otherAudioSourceData)
            if (d.id == id && d.audioSource is { } existing) return existing;
        var source = new GameObject("Sound " + id, audio.transform).AddComponent<AudioSource>(s =>
        {
            s.clip = clip;
            s.loop = loop;
            s.playOnAwake = false;
            s.outputAudioMixerGroup = FaceAudioManager.EffectsGroup;
        });
        audio.otherAudioSourceData.Add(new AudioSourceData { id = id, audioSource = source });
        return source;
    }
}
