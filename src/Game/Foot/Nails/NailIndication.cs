using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The mark on a toenail bed that waits for the scraper. It sits on the bed switched off; the scraper
/// switches it on when it comes, and its first frame shows <see cref="NailIndicationImage"/>. The scraper
/// hides the mark when the bed is bare.
/// </summary>
public sealed class NailIndication : Behaviour
{
    public GameObject? NailIndicationImage;

    protected override void Start()
    {
        if (NailIndicationImage.IsLive()) NailIndicationImage.SetActive(true);
    }
}
