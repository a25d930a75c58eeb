using System.Numerics;
using TouchCare.Game.Face.RepairGlue;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Face.RepairGlue.RepairGlueScene;

namespace TouchCare.Game.Face.Injury;

/// <summary>
/// The face injury objects: six wound layers on the skin and one glue spot over each, and the glue
/// tube's states over the spots. The wound sorts just above the face dust's injured layer.
/// </summary>
public static class FaceInjuryScene
{
    public const int WoundOrder = 17;

    /// <summary>The spots, one per wound layer, in face canvas pixels.</summary>
    public static (float x, float y)[] Spots => [(205, 440), (440, 450), (320, 300), (200, 520), (440, 525), (320, 585)];

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.faceActivities.faceInjuryActivityData = new FaceInjuryActivityData();
        var group = ctx.maskGroups.Allocate(FaceInjuryIds.ActivityName);
        var root = Obj("Face Injury Activity", ctx.faceRoot.gameObject);
        data.faceInjuryActivityParent = root;
        for (var k = 0; k < Spots.Length; k++)
            data.faceInjuryLayers.Add(Obj("Wound " + k, root).Sprite($"face/injury/face_wound_{k}.svg", "Character", WoundOrder).transform);

        var glue = data.repairGlueData;
        glue.repairGlueParent = Obj("Face Injury Repair Glue", root).Inactive();
        var tools = ctx.tools;
        glue.repairGlueTool = tools.glueTool;
        glue.selectedRepairGlueSprite = tools.glueSelectedSprite;
        glue.unSelectedRepairGlueSprite = tools.glueUnSelectedSprite;
        for (var k = 0; k < Spots.Length; k++)
        {
            var spot = Spot("Glue Spot " + k, glue.repairGlueParent, Canvas(Spots[k].x, Spots[k].y), 0.9f, 0.8f, group);
            glue.firstLayerOfRepairGlue.Add(spot);
            var n = FaceInjuryIds.StateNumbers[k];
            ToolState(tools.glueTool, FaceInjuryIds.ToolState(n), ctx.faceRoot.position + Canvas(Spots[k].x, Spots[k].y),
                nameof(AnimationEventsController.OnCompleteFaceInjuryRepairGlue), tools.glueSelectedSprite, tools.glueUnSelectedSprite);
        }

        var first = ctx.faceRoot.position + Canvas(Spots[0].x, Spots[0].y);
        ctx.AddHint(FaceInjuryIds.RepairGlueHint, FaceToolsScene.GlueRest + new Vector3(0, 0.7f, 0), first);
        root.SetActive(false);
        return root;
    }
}
