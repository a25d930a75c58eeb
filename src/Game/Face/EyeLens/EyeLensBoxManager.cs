/*
 * Brings in the lens box and makes it tappable, leaving the hint and entry sound to a coroutine on
 * the GameManager. EyeLensBoxMouseDown then takes the taps and calls End.Advance once the second
 * lens has landed.
 */
using System.Collections;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.EyeLens;

/// <summary>Starter of the lenses: the box slides in and takes taps; the hint follows half a second later.</summary>
public sealed class EyeLensBoxManager(GameManager gameManager)
{
    public readonly GameManager _gameManager = gameManager;
    public readonly ActivityEnd End = new(gameManager);

    public void StartEyeLensActivity()
    {
        End.Arm();
        var box = _gameManager.eyeActivities.eyeLensBoxActivityData.lensBoxTool;
        Motion.Restart(box, EyeLensIds.ComeIn);
        // Added only where missing: the tap component destroys the collider and itself after the
        // second lens, so a later start gets a new pair with its count at zero.
        if (box.GetComponent<EyeLensBoxMouseDown>() is null) box.AddComponent<EyeLensBoxMouseDown>();
        if (box.GetComponent<BoxCollider2D>() is null) box.AddComponent<BoxCollider2D>();
        _gameManager.StartCoroutine(WaitForHandIndication());
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(0.5f);
        IndicationManager.Instance?.PlayIndication(EyeLensIds.Hint);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }
}
