using TouchCare.Platform.Core;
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

    public IndicationsData GetIndicationData(string id)
    {
        foreach (var d in indicationsData) if (d.id == id) return d;
        return new IndicationsData();
    }

    public void PlayIndication(string id)
    {
        // One hand at a time: a hand left looping would never be reachable again.
        StopIndication();
        var data = GetIndicationData(id);
        if (data.id is null)
        {
            Log.Warning($"No hint '{id}'");
            return;
        }
        if (handIndicationPrefab is null) return;
        var hand = handIndicationPrefab.Instantiate(transform, false);
        hand.transform.localPosition = data.startPosition;
        hand.transform.localEulerAngles = data.rotation;
        lastIndicationHand = hand;
        ShownHint = id;
        // From the start to the end in 0.5 s, again and again from the start.
        hand.transform.DoLocalMove(data.endPosition, 0.5f).SetLoops(-1, LoopType.Restart).SetLink(hand);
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
