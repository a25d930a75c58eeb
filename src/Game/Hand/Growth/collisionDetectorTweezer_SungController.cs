namespace TouchCare.Game.Hand.Growth;

/// <summary>The tweezer's trigger: a cut layer it is carried onto starts the pull.</summary>
public sealed class collisionDetectorTweezer_SungController : SungLayerContact
{
    protected override void Begin(SungRemovalController_FrontHandASMR controller) => controller.SungTweezerAnimation();
}
