using static TouchCare.Game.Hand.Dirt.DirtIds;

namespace TouchCare.Game.Hand.Dirt;

/// <summary>
/// The hand's soap and shower (see <see cref="SoapAndShower"/>): the soap slides in to the middle of the
/// hand, shows the foam and leaves 10 bubbles short of all of them; the shower then rests at (3.73, 0).
/// Awake: the latest soap wins.
/// </summary>
public sealed class DirtController_Hand : SoapAndShower
{
    public static WashSettings Hand => new(BubbleTag, SoapLeavesShortBy, SlideSeconds, LeaveSeconds,
        RevealSeconds, WashSeconds, DirtFadeSeconds, DirtPerBubble, SoapRest, ShowerRest, Away);

    public static DirtController_Hand? instance;

    public override WashSettings Settings => Hand;

    protected override void Awake()
    {
        instance = this;
        base.Awake();
    }
}
