using TouchCare.Platform.Core;
using FaceDustData = TouchCare.Game.Face.FaceDust.Data.FaceDustActivity;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>The dirty hair objects: the trash, insects and stains, the tray, the spray, the scissor, the washing tools and each look's hair layers.</summary>
public sealed class DirtyHairActivityData
{
    public GameObject hairDirtParent = null!;
    public List<GameObject> trashItems = new();
    public List<GameObject> insectItems = new();
    public List<GameObject> fadingItems = new();
    public GameObject trayObject = null!;
    /// <summary>The insect spray; its first child's first child is the cloud, scaled to show and hide it.</summary>
    public GameObject insectCleanerTool = null!;
    public GameObject seasorTool = null!;
    /// <summary>The soap, shower and tissue of the washing, in the face dust record's shape.</summary>
    public FaceDustData noseDustActivity = new();
    public List<DirtyHairLayers> dirtyHairLayers = new();
}
