namespace TouchCare.Game.Hand;

/// <summary>The hand scene's mutable statics (each tool's instance field), put back for a new World.</summary>
public static class HandStatics
{
    public static void Reset()
    {
        GameManager_HandASMR.Instance = null;
        ActivityController_HandASMR.Instance = null;
        UIManager_HandASMR.instance = null;
        ParticlesHandler.instance = null;
        BlackHeads.BlackHeadRemoval_HandASMR.instance = null;
        BlackHeads.BlackHeadRemoval_FrontHandASMR.instance = null;
        Wounds.BackWoundTweezerColliderController_HandASMR.instance = null;
        Wounds.Wound2TweezerController_HandASMR.instance = null;
        Wounds.WoundKnifeController.instance = null;
        HandMasks.Reset();
        CameraZoom.Reset();
        Cream.TubeController_BackHandASMR.instance = null;
        Cream.TubeController_FrontHandASMR.instance = null;
        Cream.TissuePaperController_HandASMR.instance = null;
        Nails.NailCutterController_HandASMR.Instance = null;
        Nails.RewardPanelActivationHandASMR.Instance = null;
        Nails.TweezerMovementNails_HandASMR.Instance = null;
        Nails.NailscrapperController_HandASMR.instance = null;
        Nails.NailPolishController_HandASMR.Instance = null;
        Nails.NailPainter_HandASMR.pixSave = null;
        Nails.AccessorieController_HandASMR.instance = null;
        Dirt.DirtController_Hand.instance = null;
        Fingers.SwellFingerActiviyController_HandASMR.instance = null;
        Fingers.BrokenFinger_FrontHandASMR.instance = null;
        Fingers.BandageControllerBrokenFinger_FrontHand.instance = null;
        Worms.WormRemover_HandASMR.Instance = null;
        Worms.WormRemover_FrontHand.instance = null;
        Worms.MovingWormRemover_FrontHandASMR.instance = null;
        Worms.WormholePussRemover_FrontHandASMR.instance = null;
        Needles.NeedleController_HandASMR.Instance = null;
        Needles.NeedleControllerFrontHand.Instance = null;
        Needles.Pinch_HandASMR.Instance = null;
        Needles.Pinch_FrontHandASMR.Instance = null;
        Needles.RingCutter_FrontHandASMR.instance = null;
        Growth.SungRemovalController_FrontHandASMR.instance = null;
        Growth.SungWormsRemover_FrontHand.instance = null;
        Glass.GlassPluckingController_FrontHand.instance = null;
    }
}
