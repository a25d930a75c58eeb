using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>One chicken pop: its halo, the remains the ear bud wipes, and the top the needle pierces (whose parent pulses).</summary>
public sealed class ChickenPopsData
{
    public GameObject firstLayer = null!;
    public GameObject secondLayer = null!;
    public GameObject thirdLayer = null!;
}
