using System.Collections;
using TouchCare.Platform.Core;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Shell;

/// <summary>The "no reward available" notice: hides itself 1 s after it is shown.</summary>
public class NoRewardScript : Behaviour
{
    public const float ShowSeconds = 1f;

    protected override void OnEnable() => StartCoroutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(ShowSeconds);
        gameObject.SetActive(false);
    }
}
