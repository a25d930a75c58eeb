using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

/// <summary>
/// Switches on the root objects of the level's activities. Awake: singleton (first copy wins);
/// Start: takes the <see cref="LevelManager"/> and runs <see cref="LoadRequiredActivities"/>.
/// </summary>
public sealed class ActivityManager : Behaviour
{
    public static ActivityManager? instance;

    public ActivitiesData activitiesData = new();
    public LevelManager? _levelManager;

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) { Destroy(this); return; }
        instance = this;
    }

    protected override void Start()
    {
        _levelManager = LevelManager.instance;
        LoadRequiredActivities();
    }

    public void LoadRequiredActivities()
    {
        if (_levelManager is null) return;
        var level = _levelManager.CurrentLevel;
        foreach (var kind in level.toolsList)
        {
            // The dirty hair replaces the look's hair from the start: its own hair off, the look's dirty hair on.
            if (kind == Face_Activities.HairDirtyActivity && GameManager.instance is { } gm)
            {
                activitiesData.hairLayer?.SetActive(false);
                var layers = gm.hairActivities.dirtyHairActivityData.dirtyHairLayers;
                if (level.characterNumber >= 0 && level.characterNumber < layers.Count) layers[level.characterNumber].dirtyHairParent.SetActive(true);
            }
            foreach (var go in activitiesData.ObjectsOf(kind)) go.SetActive(true);
        }
    }
}
