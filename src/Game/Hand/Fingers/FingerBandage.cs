using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Fingers;

/// <summary>
/// A bandage picture on a finger of the hand: hidden (clear) with its tap box off until a bandage is
/// put on. The finger templates move it away when it is taken off; when a template goes, it is put
/// back here so a later activity finds the finger as it was.
/// </summary>
public static class FingerBandage
{
    public static void PutBack(GameObject bandage, Vector3 home)
    {
        Tweens.Kill(bandage.transform);
        bandage.transform.localPosition = home;
        if (bandage.GetComponent<SpriteRenderer>() is { } r)
        {
            Tweens.Kill(r);
            r.color = r.color with { a = 0 };
        }
        if (bandage.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        foreach (var remover in bandage.GetComponents<IBandageRemover>()) remover.Rearm();
    }
}

/// <summary>A finger bandage's tap-to-remove step, armed again when the bandage is put back.</summary>
public interface IBandageRemover
{
    void Rearm();
}
