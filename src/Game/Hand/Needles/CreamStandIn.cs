using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Needles;

/// <summary>
/// Stands where the cream tube's icon will come on the tray until the tube's own tools are in the
/// game: a tap on it ends the activity. Its hint, when it has one, shows while it waits.
/// </summary>
public sealed class CreamStandIn : HandSelector
{
    public GameObject? hint;

    protected override void OnEnable()
    {
        if (hint.IsLive()) hint!.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (hint.IsLive()) hint!.SetActive(false);
    }

    protected override void Select()
    {
        if (ActivityController_HandASMR.Instance.IsLive()) ActivityController_HandASMR.Instance!.EndActivity();
    }
}
