using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Care;

/// <summary>
/// The three mask groups of a painting whose edge is soft: every stroke is drawn three times, a narrow
/// core, a middle ring and a wide ring, each into its own group (<see cref="StrokePainter"/>); a masked
/// layer (<see cref="SoftMaskedLayer"/>) shows fully inside the core and fades out across the rings,
/// or the other way round when it is drawn outside the strokes. Masks themselves are all-or-nothing,
/// so a single stroke would cut a layer along a hard straight edge.
/// </summary>
public readonly record struct SoftMask(int Core, int Middle, int Wide)
{
    /// <summary>Stroke widths of the rings, as parts of the painting width.</summary>
    public const float CoreWidth = 0.8f, MiddleWidth = 1.05f, WideWidth = 1.3f;

    public static SoftMask Allocate(MaskGroups groups, string owner) =>
        new(groups.Allocate(owner), groups.Allocate(owner + " (middle ring)"), groups.Allocate(owner + " (wide ring)"));
}

/// <summary>
/// A layer masked by soft-edged strokes. Awake: two copies of the renderer under the layer, for the
/// rings. Late update (after the steps set the layer's masking, sprite, colour and fades): the layer
/// itself takes the full look and the group where it must be whole (the core inside the strokes, the
/// wide ring outside them), and the copies add the fading rings at part of its alpha.
/// </summary>
public sealed class SoftMaskedLayer : Behaviour
{
    /// <summary>Alpha of the first and second ring, as parts of the layer's.</summary>
    public const float FirstRing = 0.5f, SecondRing = 0.25f;

    public SoftMask groups;
    private SpriteRenderer? _layer;
    private SpriteRenderer? _first, _second;

    protected override void Awake()
    {
        _layer = GetComponent<SpriteRenderer>();
        if (_layer is null) return;
        _first = Copy("Soft Edge 1");
        _second = Copy("Soft Edge 2");
        Mirror();
    }

    protected override void LateUpdate() => Mirror();

    private SpriteRenderer Copy(string name)
    {
        var go = new GameObject(name, transform);
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.sortingLayerName = _layer!.sortingLayerName;
            r.sortingOrder = _layer.sortingOrder;
        });
    }

    private void Mirror()
    {
        if (_layer is null || _first is null || _second is null) return;
        var mode = _layer.maskInteraction;
        var inside = mode == SpriteMaskInteraction.VisibleInsideMask;
        _layer.maskGroup = mode == SpriteMaskInteraction.VisibleOutsideMask ? groups.Wide : groups.Core;
        Ring(_first, mode, groups.Middle, FirstRing);
        Ring(_second, mode, inside ? groups.Wide : groups.Core, SecondRing);
    }

    private void Ring(SpriteRenderer ring, SpriteMaskInteraction mode, int group, float part)
    {
        var layer = _layer!;
        ring.enabled = layer.enabled && mode != SpriteMaskInteraction.None;
        ring.sprite = layer.sprite;
        ring.flipX = layer.flipX;
        ring.flipY = layer.flipY;
        ring.maskInteraction = mode;
        ring.maskGroup = group;
        var c = layer.color;
        ring.color = new Color(c.r, c.g, c.b, c.a * part);
    }
}
