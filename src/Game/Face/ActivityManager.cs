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
        foreach (var kind in _levelManager.CurrentLevel.toolsList)
            activitiesData.RootOf(kind)?.SetActive(true);
    }
}
