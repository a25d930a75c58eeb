/*
 * Passes nail and accessory button presses to the controllers' static instances; with no instance,
 * the call is skipped. The accessory panels form a chain, bracelet, ring, then tattoo: a pick
 * shows that step's Done button, and Done opens the next panel. The tattoo's Done has no next
 * panel and ends the activity through the accessory controller.
 */
using TouchCare.Game.Hand.Nails;

namespace TouchCare.Game.Hand;

/// <summary>The nail activity's buttons: polish colours and Done, the cutter's skip, the accessory panels.</summary>
public sealed partial class UIManager_HandASMR
{
    public void NailPaintSelect(int index) => NailPolishController_HandASMR.Instance?.ChangeColor(index);

    public void NailCutSkip() => NailCutterController_HandASMR.Instance?.SkipNailsModule();

    public void PaintDoneButtonPressed() => NailPolishController_HandASMR.Instance?.ActivityDone();

    /// <summary>
    /// The index goes to the controller unchecked, and Done shows even when no controller took it;
    /// picking again only repeats both steps.
    /// </summary>
    public void BraceletSelectionPanel(int index)
    {
        AccessorieController_HandASMR.instance?.BraceletSelectIndex(index);
        BraceletDoneButton?.SetActive(true);
    }

    public void RingSelectionPanel(int index)
    {
        AccessorieController_HandASMR.instance?.RingSelectIndex(index);
        RingDoneButton?.SetActive(true);
    }

    public void TattooSelectionPanel(int index)
    {
        AccessorieController_HandASMR.instance?.TattooSelectIndex(index);
        TattooDoneButton?.SetActive(true);
    }

    /// <summary>
    /// The button is a field of its own, switched off separately from the panel.
    /// </summary>
    public void BraceletDoneButtonPressed()
    {
        BraceletDoneButton?.SetActive(false);
        braceletSelectionPanel?.SetActive(false);
        ringSelectionPanel?.SetActive(true);
    }

    public void RingDoneButtonPressed()
    {
        RingDoneButton?.SetActive(false);
        ringSelectionPanel?.SetActive(false);
        tattooSelectionPanel?.SetActive(true);
    }

    public void TattooDoneButtonPressed()
    {
        TattooDoneButton?.SetActive(false);
        tattooSelectionPanel?.SetActive(false);
        AccessorieController_HandASMR.instance?.ActivityDone();
    }
}
