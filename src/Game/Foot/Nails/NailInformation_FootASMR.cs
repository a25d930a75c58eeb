using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
namespace TouchCare.Game.Foot.Nails;

/// <summary>One toenail of the foot's close-up (<see cref="NailInformation"/>).</summary>
public sealed class NailInformation_FootASMR() : NailInformation(FootNailScene.Instance);
