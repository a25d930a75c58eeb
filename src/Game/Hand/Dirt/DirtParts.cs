using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Dirt;

/// <summary>The dirt over each side of the hand, hidden until a level shows it; the washing fades it away.</summary>
public static class DirtParts
{
    public const string BackArt = "hand/dirt/dirt_back.svg", FrontArt = "hand/dirt/dirt_front.svg";
    public const int DirtOrder = 5;

    public static void Build(HandSceneContext ctx)
    {
        ctx.registry.Dirt = Obj("Dirt", ctx.backHand).Sprite(BackArt, SortingLayerNames.Character, DirtOrder).Inactive().GetComponent<SpriteRenderer>();
        ctx.registry.DirtFrontHand = Obj("DirtFrontHand", ctx.frontHand).Sprite(FrontArt, SortingLayerNames.Character, DirtOrder).Inactive().GetComponent<SpriteRenderer>();
    }
}
