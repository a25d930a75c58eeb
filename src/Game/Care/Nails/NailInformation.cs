using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// What the nail tools know of one nail: where the cutter starts and ends its cut (the nail tweezer
/// grips at the start place too), the pictures that follow the cut, and the nail's tap hint. A tap on a
/// nail the cutter sits on starts the cut; a tap on any other nail does nothing.
/// </summary>
public abstract class NailInformation(INailScene nails) : Behaviour
{
    public Vector3 CutterPosition;
    public Vector3 CutterPositionEnd;
    public GameObject? SecondNail;
    public GameObject? NailDropping;
    public bool isTriggerd;
    public GameObject? Indication;

    protected override void OnMouseDown()
    {
        if (!isTriggerd) return;
        nails.Cutter?.EnableDragAndAnimation();
    }
}
