using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Foot.Tissues.FootTissueIds;

namespace TouchCare.Game.Foot.Tissues;

/// <summary>
/// The foot's marks the patch tissue fades: the pimple marks around the first and the second wound on the
/// top of the foot, and the cracks on the sole's heel, middle and big toe, in the cracks module (shown by
/// the cracks variants' activator).
/// </summary>
public static class FootTissueParts
{
    /// <summary>Local to the foot's pictures (which stand at y 0.4).</summary>
    public static Vector2 MarksWound1 => new(-0.6f, 2.4f);
    public static Vector2 MarksWound2 => new(0.5f, -2.6f);
    public static Vector2 Heel => new(0, -3.6f);
    public static Vector2 Middle => new(0, -0.6f);
    public static Vector2 Thumb => new(1.1f, 3.82f);
    public const int MarkOrder = 4;

    public static void Build(FootSceneContext ctx)
    {
        var r = ctx.registry;
        r.PimpleMarksWound1 = Marks("PimpleMarksWound1", ctx.top, "foot/common/pimple_marks.svg", MarksWound1);
        r.PimpleMarksWound2 = Marks("PimpleMarksWound2", ctx.top, "foot/common/pimple_marks.svg", MarksWound2);
        if (r.CracksRemovalModule is not { } cracks) return;
        Marks(HealCracks, cracks.transform, ArtFolder + "cracks.svg", Heel).gameObject.SetActive(true);
        Marks(MiddleCracks, cracks.transform, ArtFolder + "cracks_small.svg", Middle).gameObject.SetActive(true);
        Marks(ThumbCracks, cracks.transform, ArtFolder + "cracks_small.svg", Thumb).gameObject.SetActive(true);
    }

    private static SpriteRenderer Marks(string name, Transform on, string art, Vector2 at) =>
        Obj(name, on).At(at.X, at.Y).Sprite(art, SortingLayerNames.Character, MarkOrder).Inactive().GetComponent<SpriteRenderer>()!;
}
