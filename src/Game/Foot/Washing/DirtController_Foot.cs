using TouchCare.Platform.Core;
using static TouchCare.Game.Foot.Washing.FootWashIds;

namespace TouchCare.Game.Foot.Washing;

/// <summary>
/// The foot's soap and shower (see <see cref="SoapAndShower"/>): the soap slides in to the middle of the foot
/// and must show every bubble of the foam (a total counted from the foam there is, so foam of any size ends);
/// the soap then leaves and the shower comes in to rest at (3.73, 0). Enabled by the mud tweezer when the mud
/// is off, or from the start where no mud comes first.
/// </summary>
public sealed class DirtController_Foot : SoapAndShower
{
    /// <summary>
    /// The foot's numbers. The soap needs every bubble: a phase that stopped a fixed 15 short would never end
    /// with 15 bubbles or fewer, and the shower's own total came from the foam the same way.
    /// </summary>
    public static WashSettings Foot => new(BubbleTag, 0, SlideSeconds, LeaveSeconds, RevealSeconds, WashSeconds, DirtFadeSeconds,
        DirtPerBubble: 0f, SoapRest, ShowerRest, Away);

    public bool soapDeactive { get => soapDeactivate; set => soapDeactivate = value; }
    public GameObject? InfinityIndication;

    public override WashSettings Settings => Foot;
}
