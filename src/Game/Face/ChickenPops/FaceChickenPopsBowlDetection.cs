using System.Collections;
using TouchCare.Game.Face.EyeDust;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>
/// The bowl of mask paste. The brush dipped into it (and only the brush) is loaded while the player holds
/// it there: its dipping animation and the rubbing sound run while it is held in the bowl and pause where
/// they are when it is let go or taken out; two seconds of dipping load it, and the bowl leaves.
/// </summary>
public class FaceChickenPopsBowlDetection : Behaviour, IOnTriggerEnter<GameObject>
{
    private bool _dipping;

    public void TriggerEnter(GameObject bowl, GameObject other)
    {
        if (other.name != ChickenPopsIds.BrushName || _dipping) return;
        if (other.GetComponent<Animator>() is not { } animator || other.GetComponent<BoxCollider2D>() is not { } brush) return;
        _dipping = true;
        IndicationManager.Instance?.StopIndication();
        StartCoroutine(WaitActivity(animator, brush, bowl));
    }

    public IEnumerator WaitActivity(Animator animator, BoxCollider2D brush, GameObject bowl)
    {
        var audio = FaceAudioManager.instance;
        var held = 0f;
        var running = false;
        while (held < ChickenPopsIds.DipSeconds)
        {
            var now = Pointer.Holds(brush.gameObject) && bowl.GetComponent<BoxCollider2D>() is { } b && b.bounds.Intersects(brush.bounds);
            if (now != running)
            {
                running = now;
                animator.enabled = now;
                if (now) audio?.Play(EyeDustIds.CreamRubbing);
                else audio?.Stop(EyeDustIds.CreamRubbing);
            }
            if (now) held += GameTime.deltaTime;
            yield return null;
        }
        audio?.Stop(EyeDustIds.CreamRubbing);
        if (GameManager.instance is { } gm) gm.isFaceMaskPour = true;
        animator.enabled = false;
        Motion.Restart(bowl, ChickenPopsIds.BowlComeOut);
        Destroy(bowl.GetComponent<Rigidbody2D>());
        Destroy(bowl.GetComponent<BoxCollider2D>());
        // The loaded brush goes on at once: the step's painting hint.
        IndicationManager.Instance?.PlayIndication(EyeDustIds.FaceMaskBrushDragHint);
        Destroy(this);
    }
}
