using TouchCare.Game.Hand.Core;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

/// <summary>
/// The hand scene's director: plays the level record named by "ActivityLevel" from
/// <see cref="ActivitiesList"/> (the flow is <see cref="ActivityDirector"/>'s, with the hand's switches).
/// At every activity's end it hides the five Done buttons, so a button left up by its activity cannot
/// skip the next one, and it puts back the registry's objects a template showed, hid or moved, but for
/// those the template was there to treat (<see cref="SceneObjects"/>).
/// Awake: the first live director wins.
/// </summary>
public sealed class ActivityController_HandASMR : ActivityDirector
{
    public static ActivityController_HandASMR? Instance;

    public List<ActivitiesHand> ActivitiesList = new();
    /// <summary>The templates the records were made from (the game's table unless a test gives its own).</summary>
    public HandTemplates.Kinds Templates = HandTemplates.Table();

    protected override void Awake()
    {
        base.Awake();
        if (Instance.IsLive() && Instance != this) return;
        Instance = this;
    }

    public override DirectorSettings Settings => DirectorSettings.Hand;

    /// <summary>The record being played.</summary>
    public ActivitiesHand? Level => levelCounter >= 0 && levelCounter < ActivitiesList.Count ? ActivitiesList[levelCounter] : null;

    protected override int LevelCount => ActivitiesList.Count;

    protected override IReadOnlyList<Prefab> Activities(int level) => ActivitiesList[level].activityIndex.ConvertAll(a => a.activity);

    protected override IEnumerable<GameObject> Items(int level) => ActivitiesList[level].Items;

    /// <summary>
    /// The registry's objects to put back when the template about to play goes, except what that template
    /// works on itself (its parts, <see cref="HandLevels.Parts"/>, and what lies under them) unless a later
    /// template of the level works on it too: the dirt washed off, a scrape creamed or worm holes healed stay
    /// gone for the rest of the level. Read as the template is made (<see cref="ActivityCounter"/> is its index).
    /// </summary>
    protected override IEnumerable<GameObject> SceneObjects
    {
        get
        {
            if (GameManager_HandASMR.Instance is not { } r || !r.IsLive()) return [];
            var names = Level?.activityIndex.Select(a => a.activity.Name).ToList() ?? [];
            var later = names.Skip(ActivityCounter + 1).SelectMany(t => HandLevels.Parts(t, r, Templates)).OfType<GameObject>().ToHashSet();
            var finished = names.Skip(ActivityCounter).Take(1).SelectMany(t => HandLevels.Parts(t, r, Templates)).OfType<GameObject>()
                .Where(p => !later.Contains(p)).ToList();
            return RegistryObjects.Of(r).Where(go => !finished.Any(p => go.transform.IsChildOf(p.transform)));
        }
    }

    protected override void OnActivityEnding()
    {
        if (!UIManager_HandASMR.instance.IsLive()) return;
        foreach (var button in UIManager_HandASMR.instance.DoneButtons) button.SetActive(false);
    }
}
