using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Hand.Wounds;

/// <summary>
/// The first wound's tweezer (back of the hand): the camera closes in, and three pimples stuck in the
/// wound are gripped, tapped loose and laid on the tray; then the knife. Released, it is back at its
/// rest at once. Awake: the latest wins.
/// </summary>
public sealed class BackWoundTweezerColliderController_HandASMR : WoundTweezerTool
{
    public static BackWoundTweezerColliderController_HandASMR? instance;
    public static Vector3 CameraPlace => new(1.02f, 0, -10);
    public const float CameraSize = 5.4f;

    public float loadValue = CameraSettings.Hand.HomeSize;
    public GameObject? mainCam;

    /// <summary>Per pimple: the grip's step right, the shake, the jump when pulled (from the pimple) and its hole's mask.</summary>
    public static IReadOnlyDictionary<string, (float dx, Vector3 shake, Vector3 jump, int mask)> Grips => new Dictionary<string, (float, Vector3, Vector3, int)>
        {
            [WoundIds.Pimple1] = (0.1f, new(0.1f, 0, 0), new(-0.3f, 0, 0), 0),
            [WoundIds.Pimple2] = (0.1f, new(0, 0.1f, 0), new(0, 0.3f, 0), 1),
            [WoundIds.Pimple3] = (0f, new(-0.1f, 0, 0), new(0, 0.3f, 0), 2),
        };

    /// <summary>How far the tweezer steps up as it grips.</summary>
    public const float GripLift = 0.15f;

    protected override bool PlacedHomeAtOnce => true;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        mainCam = Scene.Camera.To(CameraPlace, loadValue, CameraSize, v => loadValue = v);
        base.Start();
    }

    /// <summary>One pimple per hole.</summary>
    protected override int CountItems(GameManager_HandASMR registry) => registry.spriteMaskPimples.Count;

    protected override IEnumerable<Transform> ItemsLeft(GameManager_HandASMR registry) => Armed(registry.spriteMaskPimples);

    protected override bool IsItem(Collider2D other) => Grips.ContainsKey(other.gameObject.tag);

    /// <summary>
    /// The tips close where their box meets the pimple's (as much as half of both boxes under its middle),
    /// step up by <see cref="GripLift"/>, and the pimple jumps.
    /// </summary>
    protected override float ItemRise(Transform item) =>
        (WoundTemplates.TipTriggerSize.Y + (item.GetComponent<BoxCollider2D>()?.size.Y ?? 0f)) / 2 + Grips[item.gameObject.tag].jump.Y - GripLift;

    protected override void Grip(Collider2D item)
    {
        var grip = Grips[item.gameObject.tag];
        _isDragEnable = false;
        Hold(item);
        var p = transform.position;
        transform.position = new Vector3(p.X + grip.dx, p.Y + GripLift, 0);
        RideOnTweezer(item.gameObject);
        var at = item.transform.position;
        VibrationValue = grip.shake;
        PimpleOffset = at + grip.jump;
        if (item.gameObject.tag == WoundIds.Pimple3 && item.GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder = 4;
        var masks = GameManager_HandASMR.Instance?.spriteMaskPimples;
        currentSpriteMask = masks is not null && grip.mask < masks.Count ? masks[grip.mask] : null;
    }

    protected override void LastItemPlaced() => LeaveForKnife();
}
