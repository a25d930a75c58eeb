namespace TouchCare.Game.Hand.Growth;

/// <summary>The knife's trigger: a layer it is carried onto starts the cut.</summary>
public sealed class collisionDetectorKnife_SungController : SungLayerContact
{
    protected override void Begin(SungRemovalController_FrontHandASMR controller) => controller.SungKnifeAnimation();
}
