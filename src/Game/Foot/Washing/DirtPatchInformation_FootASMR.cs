using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Washing;

/// <summary>A mud patch's place for the tweezer: where (its local position) the tweezer goes to lift this patch.</summary>
public sealed class DirtPatchInformation_FootASMR : Behaviour
{
    public Vector3 ToolPosition;
}
