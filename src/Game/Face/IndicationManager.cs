using TouchCare.Platform.Core;
using TouchCare.Game.Tools;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face;

/// <summary>
/// The pointing hand that hints where to act. It sits at the world origin with unit scale, so hint
/// positions are world positions. Awake: singleton (first copy wins). At most one hand is on
/// screen: a new hint replaces the one shown.
/// </summary>
public sealed class IndicationManager : Behaviour
{
    public static IndicationManager? Instance;

    public List<IndicationsData> indicationsData = new();
    public Prefab? handIndicationPrefab;
    public GameObject? lastIndicationHand;
    public GameObject? dirtyHairHandIndication, eyeLAshIndication, noseMaskIndication;

    protected override void Awake()
    {
        if (Instance.IsLive() && Instance != this) { Destroy(this); return; }
        Instance = this;
    }

    /// <summary>The first entry of this id that belongs to the running activity, else the first that belongs to none.</summary>
    public IndicationsData GetIndicationData(string id)
    {
        var running = GameManager.instance?.activityName;
        IndicationsData? shared = null;
        foreach (var d in indicationsData)
        {
            if (d.id != id) continue;
            if (d.activity is null) shared ??= d;
            else if (d.activity == running) return d;
        }
        return shared ?? new IndicationsData();
    }

    public void PlayIndication(string id)
    {
        var data = GetIndicationData(id);
        if (data.id is null)
        {
            StopIndication();
            Log.Warning($"No hint '{id}'");
            return;
        }
        PlayIndication(data);
    }

    /// <summary>Shows a hint made while playing: a stroke towards a target that changes (the next item to pick, the next spot to wipe).</summary>
    public void PlayIndication(IndicationsData data)
    {
        // One hand at a time: a hand left looping would never be reachable again.
        StopIndication();
        if (handIndicationPrefab is null) return;
        var hand = handIndicationPrefab.Instantiate(transform, false);
        hand.transform.localPosition = data.startPosition;
        hand.transform.localEulerAngles = data.rotation;
        lastIndicationHand = hand;
        ShownHint = data.id;
        // From the start to the end (through the sweep's points), again and again from the start.
        if (data.path.Length == 0)
            hand.transform.DoLocalMove(data.endPosition, data.duration).SetLoops(-1, LoopType.Restart).SetLink(hand);
        else
            hand.transform.DoLocalPath([.. data.path, data.endPosition], data.duration).SetEase(Ease.Linear)
                .SetLoops(-1, LoopType.Restart).SetLink(hand);
        // An advert that came up before the hint keeps it hidden until the game has the focus again.
        if (!World.Current.HasFocus) hand.SetActive(false);
    }

    /// <summary>
    /// A pick-up hint (the tool slides in, the hand shows where to take it) unless the player already
    /// holds that tool: then the step's own hint, shown at the press, stays.
    /// </summary>
    public void PlayPickUpIndication(string id, GameObject tool)
    {
        if (Pointer.Holds(tool)) return;
        PlayIndication(id);
    }

    // The hand hides while an advert is up (the game loses the focus) and shows again when it closes.
    // The countdown before the advert leaves it alone: the activity goes on under the countdown.
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (lastIndicationHand.IsLive()) lastIndicationHand!.SetActive(hasFocus);
    }

    public void StopIndication()
    {
        ShownHint = null;
        if (!lastIndicationHand.IsLive()) return;
        Tweens.Kill(lastIndicationHand!.transform);
        Destroy(lastIndicationHand);
        lastIndicationHand = null;
    }

    /// <summary>Id of the hint now shown, or none.</summary>
    public string? ShownHint { get; private set; }
}
