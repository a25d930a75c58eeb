using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
namespace TouchCare.Game.Foot.Nails;

/// <summary>One artificial toenail (<see cref="ArtificialNail"/>): a drag over it sends it onto its toe in 1 s.</summary>
public sealed class ArtificialNailPlacement_FootASMR() : ArtificialNail(FootNailScene.Instance)
{
    protected override float PlaceTime => 1f;
}
