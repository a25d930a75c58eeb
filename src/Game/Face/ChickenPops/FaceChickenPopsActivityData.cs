using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>The chicken pops objects: the ear bud and its looks, the pops, the mask's objects, the bowl.</summary>
public sealed class FaceChickenPopsActivityData
{
    public GameObject earbudTool = null!;
    public Sprite selectedEarBudSprite = null!;
    public Sprite unSelectedEarBudSprite = null!;
    public GameObject faceChickenPopsParent = null!;
    public List<ChickenPopsData> chickenPopsData = new();
    public FaceMaskActivitiesData faceChickenPopsActivitiesData = new();
    public GameObject faceMaskBowl = null!;
    /// <summary>Switched off when the mask shower starts.</summary>
    public GameObject chickenPopsParent = null!;
}
