using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// The cream family's part of the hand: the scraped skin on the back of the hand (the registry's
/// <c>DamageHandInner</c>), hidden until a level shows it. Its pieces shine while a back tube is out,
/// and the tube's end hides it: the cream has healed the skin.
/// </summary>
public static class CreamParts
{
    public static void Build(HandSceneContext ctx)
    {
        var stroke = CreamStroke.HandMiddle;
        var inner = Obj("Damage Hand Inner", ctx.backHand).At(stroke.Centre.X, stroke.Centre.Y).Rotated(stroke.Angle).Inactive();
        Piece(inner, "Scrape", CreamIds.ScrapeArt, 0, 0, 2);
        Piece(inner, "Scratch 1", CreamIds.ScratchArt, -0.55f, 0.08f, 3);
        Piece(inner, "Scratch 2", CreamIds.ScratchArt, 0.05f, -0.1f, 3);
        Piece(inner, "Scratch 3", CreamIds.ScratchArt, 0.6f, 0.06f, 3);
        ctx.registry.DamageHandInner = inner;
    }

    private static void Piece(GameObject inner, string name, string art, float x, float y, int order)
    {
        var piece = Obj(name, inner).At(x, y).Sprite(art, SortingLayerNames.Character, order);
        Obj(ShineEffect.ChildName, piece).Sprite(CreamIds.ShineArt, SortingLayerNames.Character, order + 1).Inactive();
        piece.AddComponent<ShineEffect>(s => s.enabled = false);
    }
}
