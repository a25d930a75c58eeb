using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Hand.Fingers.FingerIds;

namespace TouchCare.Game.Hand.Fingers;

/// <summary>
/// The finger templates. Each ends on its own: the bandage tapped off the finger ends the activity.
/// Swollen finger tray (slides in by its own states "Hand-TrayIN" and "TrayOut", at the needle's rest
/// height, to <see cref="SwollenTrayX"/>, left of the usual tray so that the bandage it brings back lies
/// on the screen under the camera closed in on the finger): 0 the needle (leaves the tray when taken), 1 the bandage (shown after the squeeze).
/// Broken finger tray (hidden until the finger is straight, then slides in at the wound tools'
/// height): 0 the bandage.
/// </summary>
public static class FingerTemplates
{
    public const float TrayMoveSeconds = 1f;
    /// <summary>A tap hint touches its spot and lifts off this way (far enough that its jump back reads as the tap starting again).</summary>
    public static Vector3 TapFrom => new(0.35f, -0.45f, 0);

    public static GameObject Swollen(CareScene scene) => BuildSwollen(scene);
    public static GameObject Broken(CareScene scene) => BuildBroken(scene);

    /// <summary>Where the swollen finger's tray stops (local x): the closed-in camera shows x −3.04 to 1.62, and the bandage on the tray is 1.7 wide.</summary>
    public const float SwollenTrayX = 0.3f;

    /// <summary>Where the tray's things sit once it is in, in the template's space.</summary>
    public static Vector3 SwollenTrayIn => new(SwollenTrayX, NeedleRest.Y, 0);

    /// <summary>The needle's body, half way up from its point, for the tap that takes it.</summary>
    public static Vector3 NeedleGrip(Vector3 point)
    {
        var a = NeedleTilt * MathF.PI / 180f;
        return point + 1.2f * NeedleScale * new Vector3(-MathF.Sin(a), MathF.Cos(a), 0);
    }

    private static GameObject BuildSwollen(CareScene scene)
    {
        var kit = new TemplateKit(scene, SwollenTemplate, NeedleRest.Y);
        var root = kit.Root;
        var y = NeedleRest.Y;
        kit.Tray.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State(TrayIn, new AnimationClip(TrayIn, TrayMoveSeconds).Move("", (0f, TraySettings.Hand.OutX, y), (TrayMoveSeconds, SwollenTrayX, y)), isDefault: true)
            .State(TrayOut, new AnimationClip(TrayOut, TrayMoveSeconds).Move("", (0f, SwollenTrayX, y), (TrayMoveSeconds, TraySettings.Hand.OutX, y))));

        var needle = kit.AddToTray(Obj("Needle").Rotated(NeedleTilt).Scaled(NeedleScale)
            .Sprite(NeedleArt, SortingLayerNames.Tools, 5, new Vector2(0.5f, 0.01f)), Vector3.Zero);
        // On the tray the whole needle takes the tap; once taken its point alone pricks.
        needle.AddComponent<Platform.Physics.BoxCollider2D>(b => { b.size = new Vector2(0.6f, 3.0f); b.offset = new Vector2(0, 1.5f); });
        needle.Carrier();

        var bandage = kit.AddToTray(Obj("Bandage").Sprite(BandageStripArt, SortingLayerNames.Tools, 5).Trigger(1.6f, 0.6f).Carrier(), new Vector3(0, 0.1f, 0));
        bandage.AddComponent<BandageController_HandASMR>(b => b.BandageApply = FingerSounds.Source(bandage, "Bandage Apply", FingerSounds.Wrap()));
        bandage.SetActive(false);

        var trayIn = SwollenTrayIn;
        var grip = NeedleGrip(trayIn);
        var take = HandHint.Add(root, "Needle Take Hint", grip, grip + TapFrom, 0.8f);
        var drag = HandHint.Add(root, "Needle Drag Hint", NeedleRest, Swelling);
        var squeeze = HandHint.Add(root, "Squeeze Hint", Swelling + new Vector3(0.15f, -0.1f, 0), Swelling + new Vector3(0.05f, 0, 0), 0.8f, PinchHintArt);
        squeeze.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        var bandageHint = HandHint.Add(root, "Bandage Drag Hint", trayIn + new Vector3(0, 0.1f, 0), Thumb);
        var tap = HandHint.Add(root, "Bandage Tap Hint", Thumb, Thumb + TapFrom, 0.8f);

        needle.AddComponent<SwellFingerActiviyController_HandASMR>(c =>
        {
            c.Needle = needle;
            c.activeNeedle = Art(NeedleTakenArt, new Vector2(0.5f, 0.01f));
            c.Tray = kit.Tray;
            c.bandage = bandage;
            c.dotPrefab = new Prefab("NeedleDot", () => Obj("NeedleDot").Sprite(DotArt, SortingLayerNames.Character, 8));
            c.TrayIndidcation = take.gameObject;
            c.NeedleDragIndication = drag.gameObject;
            c.SqueezeIndicaion = squeeze.gameObject;
            c.BandageDragIndication = bandageHint.gameObject;
            c.bandageTapIndication = tap.gameObject;
            c.PimpleSelectSound = FingerSounds.Source(needle, "Needle Select", FingerSounds.Select());
            c.HitSound = FingerSounds.Source(needle, "Needle Hit", FingerSounds.Prick());
            c.SqueezeSound = FingerSounds.Source(needle, "Squeeze", FingerSounds.Squeeze());
        });
        return root;
    }

    private static GameObject BuildBroken(CareScene scene)
    {
        var kit = new TemplateKit(scene, BrokenTemplate, HandTray.WoundY);
        var root = kit.Root;
        var bandage = kit.AddToTray(Obj("Bandage").Sprite(BandageStripArt, SortingLayerNames.Tools, 5).Trigger(1.6f, 0.6f).Carrier(), new Vector3(0, 0.1f, 0));
        bandage.AddComponent<BandageControllerBrokenFinger_FrontHand>(b => b.BandageApply = FingerSounds.Source(bandage, "Bandage Apply", FingerSounds.Wrap()));
        kit.Tray.SetActive(false);

        var swipe = HandHint.Add(root, "Swipe Hint", RingMiddle + new Vector3(-1.4f, 0.3f, 0), RingMiddle + new Vector3(1.0f, 0.3f, 0));
        var trayBandage = new Vector3(TraySettings.Hand.InX, HandTray.WoundY + 0.1f, 0);
        var drag = HandHint.Add(root, "Bandage Drag Hint", trayBandage, RingMiddle);
        var tap = HandHint.Add(root, "Bandage Tap Hint", RingMiddle, RingMiddle + TapFrom, 0.8f);

        var finger = Obj("Broken Finger", root);
        finger.AddComponent<BrokenFinger_FrontHandASMR>(f =>
        {
            f.Tray = kit.Tray;
            f.swipeRightIndication = swipe.gameObject;
            f.bandageDragIndication = drag.gameObject;
            f.bandageClickIndication = tap.gameObject;
            f.FingerRepairSound = FingerSounds.Source(finger, "Finger Repair", FingerSounds.Creak(), loop: true);
        });
        return root;
    }
}
