using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

/// <summary>One activity of a foot level: the template the director instantiates for it.</summary>
public sealed record Activity(Prefab activity);

/// <summary>One foot level: its activities in playing order and the scene objects it switches on when it starts.</summary>
public sealed class Activities
{
    public List<Activity> activityIndex = new();
    public List<GameObject> Items = new();
}

/// <summary>
/// The foot scene's director: plays the level record named by "ActivityLevel" from
/// <see cref="ActivitiesList"/> with the foot's switches (<see cref="DirectorSettings.Foot"/>): the next
/// template is made within the end's call, the last one stays under the finish panel, the countdown's
/// overlay stays up until the advert is over, and every end makes a copy of <see cref="EndParticles"/>.
/// Mended (in the shared director): one end per activity and none past the last, one countdown at a time,
/// an "ActivityLevel" with no level plays level 0 and says so; and here the registry's per-level counters
/// start afresh with every template, so a chain played twice in a level counts from 0 again.
/// Awake: the first live director wins.
/// </summary>
public sealed class ActivityController_FootASMR : ActivityDirector
{
    public static ActivityController_FootASMR? Instance;

    public List<Activities> ActivitiesList = new();

    /// <summary>The effect made at every activity's end (it removes itself: <see cref="DestroyParticles"/>).</summary>
    public Prefab? EndParticles
    {
        get => EndParticlesTemplate;
        set => EndParticlesTemplate = value;
    }

    protected override void Awake()
    {
        base.Awake();
        if (Instance.IsLive() && Instance != this) return;
        Instance = this;
    }

    public override DirectorSettings Settings => DirectorSettings.Foot;

    protected override int LevelCount => ActivitiesList.Count;

    protected override IReadOnlyList<Prefab> Activities(int level) => ActivitiesList[level].activityIndex.ConvertAll(a => a.activity);

    protected override IEnumerable<GameObject> Items(int level) => ActivitiesList[level].Items;

    /// <summary>
    /// What a template may hide or move and the director puts back when it goes: the level's items and the
    /// camera (the nail activity hides the foot and lowers the camera onto the toes), except the parts the
    /// template about to play treats, which stay as it leaves them. Read as the template is made.
    /// </summary>
    protected override IEnumerable<GameObject> SceneObjects
    {
        get
        {
            if (GameManager_FootASMR.Instance is not { } r || !r.IsLive() || levelCounter < 0 || levelCounter >= LevelCount) return [];
            var playing = Activities(levelCounter) is { } list && ActivityCounter < list.Count ? list[ActivityCounter].Name : null;
            var treated = playing is null ? [] : FootTemplates.Table().NeedsOf(playing, r).OfType<GameObject>().ToHashSet();
            // The glass wound's masks are the scene's: the glass hides them as it ends, the needle's tray shows them.
            return Items(levelCounter).Where(i => !treated.Contains(i)).Append(r.MainCamera).Concat(r.glassWoundsSpriteMasks).OfType<GameObject>();
        }
    }

    /// <summary>A Done button left up by its activity cannot skip the next one: every end hides the three.</summary>
    protected override void OnActivityEnding()
    {
        if (GameManager_FootASMR.Instance is not { } registry || !registry.IsLive()) return;
        foreach (var button in new[] { registry.blackHeadDoneButton, registry.pimpleDoneButton, registry.wormsDoneButton })
            if (button.IsLive()) button.SetActive(false);
    }

    protected override void OnActivityMade(GameObject activity)
    {
        if (GameManager_FootASMR.Instance is { } registry && registry.IsLive()) registry.ResetCounters();
    }

    /// <summary>The countdown and an interstitial now, if one is available (not while a countdown already runs).</summary>
    public void ShowAD() => ShowInterstatialAd();
}
