namespace TouchCare.Game.Face.RedHairs;

// PLACEHOLDER from the core developer: builds this family's objects in the face scene.
public static class RedHairsScene
{
    public static void Build(FaceSceneContext ctx) { }
}
