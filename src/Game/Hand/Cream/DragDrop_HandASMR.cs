using TouchCare.Platform.Audio;

namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// The cream tube's line drawing (switched on when the tube is taken; see <see cref="LineDrag"/>): inside
/// the box of the "BL" and "TR" markers its nozzle lays a line of cream that reveals the cream picture
/// where it passes, with the squeeze sound while it draws. Release: the tube settles into its release
/// pose (place, turn and size) in 1 s.
/// </summary>
public sealed class DragDrop_HandASMR : LineDrag
{
    public static LineDragSettings Cream => new(CreamIds.BL, CreamIds.TR, SoundInsideOnly: true, ReleaseSeconds: CreamIds.PoseSeconds);

    public AudioSource? creamApplySound;

    /// <summary>The palm tube's drawing pose unless the template gives the tube its own.</summary>
    public DragDrop_HandASMR()
    {
        releasePosition = CreamIds.ReleasePosition;
        releaseRotation = CreamIds.FrontTakenRotation;
        releaseScale = CreamIds.TakenScale;
    }

    public override LineDragSettings Settings => Cream;
    protected override AudioSource? DrawSound => creamApplySound;
}
