using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face;

/// <summary>
/// The pointing hand that hints where to act. It sits at the world origin with unit scale, so hint
/// positions are world positions. Awake: singleton (first copy wins). At most one hand is on
/// screen: a new hint replaces the one shown. A family's prepared hint hand, which it switches on and
/// off itself, is a field of this class declared in the family's folder and set by its scene builder.
/// </summary>
public sealed partial class IndicationManager : Behaviour
{
    public static IndicationManager? Instance;

    public List<IndicationsData> indicationsData = new();
    public Prefab? handIndicationPrefab;
    public GameObject? lastIndicationHand;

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
        // One hand at a time: a hand left looping would never be reachable again.
        StopIndication();
        var data = GetIndicationData(id);
        if (data.id is null)
        {
            Log.Warning($"No hint '{id}'");
            return;
        }
        Show(data);
    }

    /// <summary>
    /// A hint whose stroke only the step knows when it shows it: one id that several tools share (the
    /// hand starts on the tool in play, <paramref name="start"/>) or that leads to several targets in
    /// turn (it ends on the one now due, <paramref name="end"/>; the entry's own end when none). A
    /// <paramref name="path"/> (a rub over the target) replaces the entry's and takes <paramref name="duration"/>.
    /// The entry gives the hand's turn.
    /// </summary>
    public void PlayIndication(string id, Vector3 start, Vector3? end = null, Vector3[]? path = null, float? duration = null)
    {
        StopIndication();
        var data = GetIndicationData(id);
        if (data.id is null)
        {
            Log.Warning($"No hint '{id}'");
            return;
        }
        Show(new IndicationsData(id, start, end ?? data.endPosition, data.rotation.Z)
        {
            path = path ?? (end is null ? data.path : []),
            duration = duration ?? (end is null ? data.duration : IndicationsData.StrokeSeconds),
        });
    }

    /// <summary>
    /// <see cref="PlayIndication(string, Vector3, Vector3?, Vector3[], float?)"/> as a pick-up hint: not
    /// shown over the step's hint while the player already holds <paramref name="tool"/>.
    /// </summary>
    public void PlayPickUpIndication(string id, GameObject tool, Vector3 start, Vector3 end)
    {
        if (Pointer.Holds(tool) && ShownHint is not null) return;
        PlayIndication(id, start, end);
    }

    /// <summary>Shows a hint made while playing: a stroke towards a target that changes (the next bit to pick, the next stain to wipe).</summary>
    public void PlayIndication(IndicationsData data)
    {
        StopIndication();
        Show(data);
    }

    private void Show(IndicationsData data)
    {
        var id = data.id!;
        if (handIndicationPrefab is null) return;
        var hand = handIndicationPrefab.Instantiate(transform, false);
        hand.transform.localPosition = data.startPosition;
        hand.transform.localEulerAngles = data.rotation;
        lastIndicationHand = hand;
        ShownHint = id;
        ShownStroke = data;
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
        if (lastIndicationHand.IsLive()) lastIndicationHand.SetActive(hasFocus);
    }

    public void StopIndication()
    {
        ShownHint = null;
        ShownStroke = null;
        if (!lastIndicationHand.IsLive()) return;
        Tweens.Kill(lastIndicationHand.transform);
        Destroy(lastIndicationHand);
        lastIndicationHand = null;
    }

    /// <summary>The stroke of the hint now shown (its entry, or the one the step aimed), or none.</summary>
    public IndicationsData? ShownStroke { get; private set; }

    /// <summary>Id of the hint now shown, or none.</summary>
    public string? ShownHint { get; private set; }
}
