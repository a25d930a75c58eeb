using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Hand.Growth;

/// <summary>
/// A growth tool's trigger: a layer touched while its tool is the one being carried (and the
/// controller waits for a layer) is taken: it moves up to the tool layer, its collider goes off and
/// the tool's step begins. The knife lying on a layer while the tweezer is carried touches nothing.
/// </summary>
public abstract class SungLayerContact : Behaviour
{
    protected abstract void Begin(SungRemovalController_FrontHandASMR controller);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var c = SungRemovalController_FrontHandASMR.instance;
        if (!c.IsLive() || c.DragObject != gameObject) return;
        if (!c.canDrag || !c.canTrigger || !other.gameObject.CompareTag(GrowthIds.LayerTag)) return;
        if (other.gameObject.GetComponent<SpriteRenderer>() is { } picture) picture.sortingLayerName = GrowthIds.ToolLayer;
        c.activeSung = other.gameObject;
        other.enabled = false;
        Begin(c);
    }
}
