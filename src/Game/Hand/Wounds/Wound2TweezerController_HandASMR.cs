using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Hand.Wounds;

/// <summary>
/// The second wound's tweezer: fourteen items, pimples (tapped loose like the first wound's, each with
/// its own data) and worms (carried straight to the tray). From the third item on a Done button may
/// skip the rest; the fourteenth asks for an interstitial and brings the knife. Released, it glides
/// home. Awake: the latest wins.
/// </summary>
public sealed class Wound2TweezerController_HandASMR : WoundTweezerTool
{
    public static Wound2TweezerController_HandASMR? instance;
    public const int DoneFromItem = 3;
    /// <summary>Where a worm hangs from the tips.</summary>
    public static Vector3 WormOnTips => new(WoundTemplates.TweezerTips.X, WoundTemplates.TweezerTips.Y - 0.1f, 0.05f);

    public bool _isPimpleSelected;

    protected override void Awake() => instance = this;

    /// <summary>Every item of the wound's layers (its pimples and its worms).</summary>
    protected override int CountItems(GameManager_HandASMR registry) => registry.bigWormsLayers.Sum(l => l.transform.childCount);

    protected override IEnumerable<Transform> ItemsLeft(GameManager_HandASMR registry) => Armed(registry.bigWormsLayers);

    protected override bool IsItem(Collider2D other) => other.gameObject.CompareTag(WoundIds.Wound2Pimple) || other.gameObject.CompareTag(WoundIds.Wound2Worm);

    /// <summary>The tips close on a pimple's middle and it jumps by its offset; a worm hangs at <see cref="WormOnTips"/>.</summary>
    protected override float ItemRise(Transform item) =>
        item.GetComponent<PimpleInformation_HandASMR>() is { } info ? info.pimpleOffset.Y : WormOnTips.Y - Tips.Y;

    protected override void Grip(Collider2D item)
    {
        if (item.gameObject.CompareTag(WoundIds.Wound2Pimple))
        {
            var info = item.GetComponent<PimpleInformation_HandASMR>();
            _isPimpleSelected = true;
            VibrationValue = info?.vibrationOffset ?? Vector3.Zero;
            _isDragEnable = false;
            Hold(item);
            if (info is not null) transform.localPosition = new Vector3(info.tweezerOffet.X, info.tweezerOffet.Y, 0);
            RideOnTweezer(item.gameObject);
            var masks = GameManager_HandASMR.Instance?.spriteMaskPimples;
            currentSpriteMask = masks is { Count: > 0 } ? masks[0] : null;
            PimpleOffset = (info?.pimpleOffset ?? Vector3.Zero) + item.transform.position;
            return;
        }
        // A worm needs no tap: the drag goes on straight to the tray.
        tweezerDragIndication.HideHint();
        PluckSound?.Play();
        Shell.VibrationManager.instance?.VibrateMedium();
        _isPimpleSelected = false;
        currentPimple = item.gameObject;
        item.enabled = false;
        PlayFromStart(TweezerAnimatior, Pick.CatchState);
        item.transform.SetParent(transform, false);
        item.transform.localPosition = WormOnTips;
        if (item.GetComponent<TouchCare.Platform.Rendering.SpriteRenderer>() is { } sr) sr.sortingLayerName = SortingLayerNames.Tool;
        _canTrigger = true;
        AimTrayHint();
    }

    public override void SwipeEnable()
    {
        if (_isPimpleSelected) base.SwipeEnable();
    }

    public override void TweezerPressed()
    {
        if (_isPimpleSelected) base.TweezerPressed();
    }

    protected override void DropMask()
    {
        if (_isPimpleSelected) base.DropMask();
    }

    protected override void LayOnSlot(Transform item, Transform slot)
    {
        item.SetParent(slot, false);
        item.localPosition = Vector3.Zero;
    }

    protected override void ItemPlaced()
    {
        if (counter == DoneFromItem) UIManager_HandASMR.instance?.bigWormDoneButton?.SetActive(true);
    }

    protected override void LastItemPlaced()
    {
        UIManager_HandASMR.instance?.bigWormDoneButton?.SetActive(false);
        ActivityDirector.Current?.ShowInterstatialAd();
        EndActivity();
    }

    /// <summary>The tweezer's own leaving: at the last item, or from the Done button.</summary>
    public void EndActivity() => LeaveForKnife();
}
