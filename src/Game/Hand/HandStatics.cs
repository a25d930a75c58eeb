namespace TouchCare.Game.Hand;

/// <summary>The hand scene's mutable statics, put back for a new World: the scene's own and each template's tools' (<see cref="HandTemplates"/>).</summary>
public static class HandStatics
{
    public static void Reset()
    {
        GameManager_HandASMR.Instance = null;
        ActivityController_HandASMR.Instance = null;
        UIManager_HandASMR.instance = null;
        ParticlesHandler.instance = null;
        HandMasks.Reset();
        HandTemplates.Table().ResetAll();
    }
}
