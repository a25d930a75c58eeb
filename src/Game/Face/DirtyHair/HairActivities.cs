using TouchCare.Game.Face.DirtyHair;

namespace TouchCare.Game.Face;

/// <summary>Scene data of the dirty hair activity.</summary>
public sealed class HairActivities
{
    public DirtyHairActivityData dirtyHairActivityData = new();
}

// The dirty hair's counters and starters (plain objects whose routines run on the GameManager, made on first use).
public sealed partial class GameManager
{
    public HairActivities hairActivities = new();
    public int counterForHairDirtyItems;
    public int counterForDirtyHairInsect;
    public int counterForDirtyHairFadingItems;
    /// <summary>What the tweezer and the spray reach next: "Trash", then "Tray", then "Insect killer".</summary>
    public string? hairTriggerDetectionId;

    public DirtyHairManager _dirtyHairManager => field ??= new DirtyHairManager(this);
    public HairDustActivity hairDustActivity => field ??= new HairDustActivity(this);
    public HairDustShowerActivity NoseDustShowerActivity => field ??= new HairDustShowerActivity(this);
    public DirtyHairCleaningManager DirtyHairCleaningManager => field ??= new DirtyHairCleaningManager(this);
    public HairDustTissueActivity HairDustTissueActivity => field ??= new HairDustTissueActivity(this);
    public HairDustSeasorActivity HairDustSeasorActivity => field ??= new HairDustSeasorActivity(this);
}
