using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Core;

/// <summary>
/// Every scene object the registry names (a renderer or collider field stands for its object), each once.
/// The director keeps their shown flags and places while a template plays and puts them back after it.
/// </summary>
public static class RegistryObjects
{
    public static IEnumerable<GameObject> Of(GameManager_HandASMR r)
    {
        Component?[] parts =
        [
            r.Dirt, r.PimpleMarks, r.Wound2Layer1, r.Wound2Layer2, r.WoundLayer1, r.WoundLayer2, r.backHand,
            r.DirtFrontHand, r.GlassWoundAnimator, r.FrontWoundLayer1, r.FrontWoundLayer2, r.frontHand,
        ];
        GameObject?[] objects =
        [
            r.redFinger, r.backFingerBandage, r.BlackHeads, r.Pimples, r.Worms, r.WoundInner, r.Wound2Inner,
            r.DamageHandInner, r.pimpleMaskBack, r.blackHeadMaskBack, r.BlackHeadsFrontHand, r.WormsFrontHand,
            r.FrontHandPimple, r.RingFrontHand, r.CuttedRingFrontHand, r.MovingWorms, r.sungWorms, r.sungInner,
            r.glassWounds, r.FrontHandWoundInner, r.FrontfingerBandage, r.pimpleMaskFront, r.blackHeadMaskFront,
            r.FrontHandPimplecollection, r.skipNailButton,
        ];
        var all = objects
            .Concat(parts.Select(p => p?.gameObject))
            .Concat(r.spriteMaskPimples).Concat(r.sungLayers).Concat(r.GlassWounds).Concat(r.glassWoundsSpriteMasks)
            .Concat(r.bigWormsLayers).Concat(r.fingerWormsLayers);
        return all.OfType<GameObject>().Where(go => go.IsLive()).Distinct();
    }
}
