using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>
/// The pus needle while the player holds it for the chicken pops. Press: the first-press hint (to the pop
/// now pulsing), a click, the held look. Release: back where it was pressed, resting look. A collider
/// entering its trigger gets its contact reaction. Start takes the GameManager.
/// </summary>
public class FaceChickenPopPimpleRemovalDrag : Pus.FacePusPimpleRemovalDrag
{
    protected override void ShowPressHint(GameManager gm) =>
        IndicationManager.Instance?.PlayIndication(ChickenPopsIds.NeedleHint, ChickenPopsScene.NeedleGrip,
            ChickenPopsScene.PopWorld(gm, gm.counterForFaceChickenPops), [], ChickenPopsScene.NeedleHintSeconds);
}
