using TouchCare.Game.Hand.Flow;
using TouchCare.Game.Tools;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

/// <summary>
/// The hand scene's director: plays the level record named by "ActivityLevel" from
/// <see cref="ActivitiesList"/> (the flow is <see cref="ActivityDirector"/>'s, with the hand's switches).
/// At every activity's end it hides the five Done buttons, so a button left up by its activity cannot
/// skip the next one, and it puts back the registry's objects a template showed, hid or moved.
/// Awake: the first live director wins.
/// </summary>
public sealed class ActivityController_HandASMR : ActivityDirector
{
    public static ActivityController_HandASMR? Instance;

    public List<ActivitiesHand> ActivitiesList = new();

    protected override void Awake()
    {
        if (Instance.IsLive() && Instance != this) return;
        Instance = this;
    }

    public override DirectorSettings Settings => DirectorSettings.Hand;

    /// <summary>The record being played.</summary>
    public ActivitiesHand? Level => levelCounter >= 0 && levelCounter < ActivitiesList.Count ? ActivitiesList[levelCounter] : null;

    protected override int LevelCount => ActivitiesList.Count;

    protected override IReadOnlyList<Prefab> Activities(int level) => ActivitiesList[level].activityIndex.ConvertAll(a => a.activity);

    protected override IEnumerable<GameObject> Items(int level) => ActivitiesList[level].Items;

    protected override IEnumerable<GameObject> SceneObjects =>
        GameManager_HandASMR.Instance.IsLive() ? RegistryObjects.Of(GameManager_HandASMR.Instance!) : [];

    protected override void OnActivityEnding()
    {
        if (!UIManager_HandASMR.instance.IsLive()) return;
        foreach (var button in UIManager_HandASMR.instance!.DoneButtons) button.SetActive(false);
    }
}
