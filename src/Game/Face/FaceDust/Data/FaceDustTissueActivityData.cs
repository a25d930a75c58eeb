using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.FaceDust.Data;

/// <summary>Scene data of the tissue step; the box and its sprites also serve other wiping steps.</summary>
public sealed class FaceDustTissueActivityData
{
    public SpriteRenderer tissueBoxTool = null!;
    public GameObject waterFaceMaskingLayer = null!;
    public Sprite selectedTissueSprite = null!;
    public Sprite unSelectedTissueSprite = null!;
}
