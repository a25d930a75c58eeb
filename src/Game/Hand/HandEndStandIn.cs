using TouchCare.Platform.Core;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Hand;

/// <summary>
/// Stands on a tray in place of a chain's next tool while that tool is not part of the template: when
/// the tray shows it, it waits for the tray to arrive and ends the activity through the director.
/// </summary>
public sealed class HandEndStandIn : Behaviour
{
    public float waitSeconds = TrayConveyor.Seconds;
    private bool _ended;

    protected override void OnEnable()
    {
        if (!_ended) StartCoroutine(EndSoon());
    }

    private System.Collections.IEnumerator EndSoon()
    {
        yield return new WaitForSeconds(waitSeconds);
        _ended = true;
        ActivityController_HandASMR.Instance?.EndActivity();
    }
}
