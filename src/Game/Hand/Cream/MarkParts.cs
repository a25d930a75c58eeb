using System.Numerics;
using TouchCare.Game.Hand.BlackHeads;
using TouchCare.Game.Hand.Needles;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// The sore marks that black heads and pimples leave, hidden until a level shows them: on each side a
/// set of small red spots where that side's pimples sit (<c>pimpleMaskBack</c>, <c>pimpleMaskFront</c>)
/// and one where its black heads sit (<c>blackHeadMaskBack</c>, <c>blackHeadMaskFront</c>); a healing
/// cream takes them away (<see cref="MarkTemplates"/>). Also the needle's prick marks on the back of the
/// hand as one picture (<c>PimpleMarks</c>), which no tool works on.
/// The marks lie under the cream and under the pimples and black heads themselves.
/// </summary>
public static class MarkParts
{
    public const int MarkOrder = 3;
    public const string PimpleMarkArt = CreamIds.Art + "pimple_mark.svg";
    public const string BlackHeadMarkArt = CreamIds.Art + "blackhead_mark.svg";
    public const string NeedleMarksArt = CreamIds.Art + "needle_marks.svg";
    /// <summary>The middle of the back-of-hand pimples, where the prick marks' picture is centred.</summary>
    public static Vector2 NeedleMarksAt => new(0.025f, -1.25f);

    public static Vector3[] BackBlackHeads => BlackHeadParts.BackPlaces.Select(p => new Vector3(p, 0)).ToArray();
    public static Vector3[] FrontBlackHeads => BlackHeadParts.FrontPlaces.Select(p => new Vector3(p, 0)).ToArray();
    /// <summary>Every mark of a side, the spots a cream over them must cover.</summary>
    public static Vector3[] Back => [.. NeedleParts.BackPimples, .. BackBlackHeads];
    public static Vector3[] Front => [.. NeedleParts.PalmPimples, .. FrontBlackHeads];

    public static void Build(HandSceneContext ctx)
    {
        var r = ctx.registry;
        r.pimpleMaskBack = Spots("pimpleMaskBack", ctx.backHand, NeedleParts.BackPimples, PimpleMarkArt);
        r.blackHeadMaskBack = Spots("blackHeadMaskBack", ctx.backHand, BackBlackHeads, BlackHeadMarkArt);
        r.pimpleMaskFront = Spots("pimpleMaskFront", ctx.frontHand, NeedleParts.PalmPimples, PimpleMarkArt);
        r.blackHeadMaskFront = Spots("blackHeadMaskFront", ctx.frontHand, FrontBlackHeads, BlackHeadMarkArt);
        r.PimpleMarks = Obj("PimpleMarks", ctx.backHand).At(NeedleMarksAt.X, NeedleMarksAt.Y)
            .Sprite(NeedleMarksArt, SortingLayerNames.Character, MarkOrder).Inactive().GetComponent<SpriteRenderer>();
    }

    private static GameObject Spots(string name, Transform side, Vector3[] at, string art)
    {
        var set = Obj(name, side).Inactive();
        for (var i = 0; i < at.Length; i++)
            Obj($"{name} {i}", set).At(at[i].X, at[i].Y).Sprite(art, SortingLayerNames.Character, MarkOrder);
        return set;
    }
}
