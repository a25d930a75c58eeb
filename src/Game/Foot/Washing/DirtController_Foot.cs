using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using static TouchCare.Game.Foot.Washing.FootWashIds;

namespace TouchCare.Game.Foot.Washing;

/// <summary>
/// The foot's soap and shower (see <see cref="SoapAndShower"/>): the soap slides in to the middle of the foot
/// and must show all but a quarter of the foam (counted from the foam there is, so foam of any size ends);
/// the soap then leaves and the shower comes in to rest at (3.73, 0). Enabled by the mud tweezer when the mud
/// is off, or from the start where no mud comes first.
/// </summary>
public sealed class DirtController_Foot : SoapAndShower
{
    /// <summary>
    /// The foot's numbers. The soap may leave a quarter of the foam unraised (15 of 60): a margin counted
    /// from the foam there is, where a fixed 15 short would never end with 15 bubbles or fewer; the shower
    /// washes every bubble.
    /// </summary>
    public static WashSettings Foot => new(BubbleTag, 0, SlideSeconds, LeaveSeconds, RevealSeconds, WashSeconds, DirtFadeSeconds,
        DirtPerBubble: 0f, SoapRest, ShowerRest, Away) { SoapLeavesShortShare = 0.25f };

    public bool soapDeactive { get => soapDeactivate; set => soapDeactivate = value; }
    public AudioSource? BubbleAppear { get => bubblePop; set => bubblePop = value; }
    public AudioSource? BubblesLoop { get => soapLoop; set => soapLoop = value; }
    public AudioSource? ShowerLoop { get => showerSound; set => showerSound = value; }
    public GameObject? InfinityIndication;

    public override WashSettings Settings => Foot;
}
