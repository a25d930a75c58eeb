using System.Numerics;
using TouchCare.Game.Face.RepairGlue;
using TouchCare.Platform.Rendering.Effects;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Face.RepairGlue.RepairGlueScene;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>
/// Builds a black head activity's objects, face or nose: per head its mark, the head under the
/// parent that pulses (with a shine when the activity shows one) and its plug, hidden at scale 0; the
/// extractor's places; the glue spots and the glue tube's states over them. Marks, heads and plugs sort
/// above the wound layers and below the glue.
/// </summary>
public static class BlackHeadsScene
{
    public const int MarkOrder = 18, HeadOrder = 19, PlugOrder = 21;
    /// <summary>The extractor's pull, from the head: the loop lifts to the plug's middle.</summary>
    public static Vector3 Pull => new(0, 0.25f, 0);
    /// <summary>Where the first plug stands on the tray (in the tray's space) and how far apart they stand.</summary>
    public static Vector3 FirstPlugOnTray => new(-2.0f, 0.35f, 0);
    public const float PlugSpacing = 0.17f;

    public sealed record Look(float MarkScale, float HeadScale, bool Shine);

    public static void Heads(FaceSceneContext ctx, GameObject root, FaceBlackHeadPimpleRemovalActivityData data, (float x, float y)[] heads, Look look)
    {
        var tools = ctx.tools;
        data.pimpleRemovalTool = tools.removalTool;
        data.pimpleRemovalSelectedSprite = tools.removalSelectedSprite;
        data.pimpleRemovalUnSelectedSprite = tools.removalUnSelectedSprite;
        var tray = tools.tray.transform.position;
        for (var k = 0; k < heads.Length; k++)
        {
            var at = Canvas(heads[k].x, heads[k].y);
            var mark = Obj($"Black Head {k} Mark", root).At(at.X, at.Y).Scaled(look.MarkScale).Sprite("face/blackheads/mark.svg", "Character", MarkOrder);
            var holder = Obj($"Black Head {k}", root).At(at.X, at.Y);
            var head = Obj("Head", holder).Scaled(look.HeadScale).Sprite("face/blackheads/head.svg", "Character", HeadOrder);
            // A light band sweeps over the head to squeeze next.
            if (look.Shine) head.AddComponent<Shine>(s => s.enabled = false);
            var plug = Obj($"Plug {k}", root).At(at.X, at.Y).Scaled(0).Sprite("face/blackheads/plug.svg", "Character", PlugOrder, new Vector2(0.5f, 0.04f));
            data.pimplesList.Add(new BlackHeadPimple { firstLayer = mark.transform, secondLayer = head.transform, dirtyLayer = plug.transform });

            var world = ctx.faceRoot.position + at;
            data.pimplePositions.Add(new BlackHeadPimplePosition(world, world + Pull));
            var onTray = FirstPlugOnTray + new Vector3(PlugSpacing * k, 0, 0);
            data.pimplePositionOnTray.Add(onTray);
            data.pimpleRemovalPositionOnTray.Add(tray + onTray + Pull);
        }
    }

    /// <summary>The glue spots of the activity, and the tube's state over each, whose end calls <paramref name="handler"/>.</summary>
    public static void Glue(FaceSceneContext ctx, GameObject root, RepairGlueData glue, (float x, float y)[] spots, float scale, float markerScale,
        int maskGroup, IReadOnlyList<(string Spot, string Tool)> states, string handler)
    {
        var tools = ctx.tools;
        glue.repairGlueTool = tools.glueTool;
        glue.selectedRepairGlueSprite = tools.glueSelectedSprite;
        glue.unSelectedRepairGlueSprite = tools.glueUnSelectedSprite;
        glue.repairGlueParent = Obj(root.name + " Repair Glue", root).Inactive();
        for (var k = 0; k < spots.Length; k++)
        {
            var at = Canvas(spots[k].x, spots[k].y);
            glue.firstLayerOfRepairGlue.Add(Spot("Glue Spot " + k, glue.repairGlueParent, at, scale, markerScale, maskGroup));
            ToolState(tools.glueTool, states[k].Tool, ctx.faceRoot.position + at, handler, tools.glueSelectedSprite, tools.glueUnSelectedSprite);
        }
    }

    /// <summary>A point of the face canvas in world units.</summary>
    public static Vector3 World(FaceSceneContext ctx, (float x, float y) p) => ctx.faceRoot.position + Canvas(p.x, p.y);
}
