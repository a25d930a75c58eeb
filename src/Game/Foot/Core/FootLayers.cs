using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Core;

/// <summary>
/// The foot's layers that the washing, hair, marks and wound chains fade or show (dirt, leg hair, the
/// pimple and wound marks, the thumb's wound), hidden until a level shows them, and the prepared modules
/// the activators switch on (empty holders until their families fill them).
/// </summary>
public static class FootLayers
{
    public const string Art = "foot/common/";

    public static void Build(FootSceneContext ctx)
    {
        var r = ctx.registry;
        r.Dirt = Layer("Dirt", ctx.top, "dirt.svg", 0, 0.6f, 2);
        r.Hair = Layer("Hair", ctx.top, "hair.svg", 0, -2.2f, 3);
        r.PimpleMarks = Layer("PimpleMarks", ctx.top, "pimple_marks.svg", 0, 1.2f, 4);
        r.PimpleMarksForBackSide = Layer("PimpleMarksForBackSide", ctx.top, "pimple_marks.svg", 0.2f, -0.6f, 4);
        r.Wound2Marks = Layer("Wound2Marks", ctx.top, "wound_marks.svg", -0.4f, -1.6f, 4);
        r.ThumbWound = Layer("ThumbWound", ctx.top, "thumb_wound.svg", -1.05f, 4.1f, 5, SortingLayerNames.ThumbWound);
        r.CracksRemovalModule = Module("CracksRemovalModule", ctx.sole);
        r.Wound1ClearingModuleActivation = Module("Wound1ClearingModuleActivation", ctx.top);
        r.Wound2ClearingModuleActivation = Module("Wound2ClearingModuleActivation", ctx.top);
        r.SwollenFinger = Module("SwollenFinger", ctx.top);
        r.PimpleMarksRemovingModuleBackFoot = Module("PimpleMarksRemovingModuleBackFoot", ctx.top);
        r.SungRemovalModule = Module("SungRemovalModule", ctx.top);
    }

    private static Platform.Rendering.SpriteRenderer Layer(string name, Transform foot, string art, float x, float y, int order, string layer = SortingLayerNames.Character) =>
        Obj(name, foot).At(x, y).Sprite(Art + art, layer, order).Inactive().GetComponent<Platform.Rendering.SpriteRenderer>()!;

    private static GameObject Module(string name, Transform foot) => Obj(name, foot).Inactive();
}
