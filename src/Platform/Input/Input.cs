using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Input;

/// <summary>Static view of the current World's input snapshot (see <see cref="InputSystem"/>).</summary>
public static class Input
{
    private static InputSystem System => World.Current.Input;

    /// <summary>Pointer in virtual screen pixels, origin bottom-left, z 0.</summary>
    public static Vector3 mousePosition => new(System.PointerPosition, 0);

    public static bool GetMouseButtonDown(int button) => System.GetButtonDown(button);
    public static bool GetMouseButton(int button) => System.GetButton(button);
    public static bool GetMouseButtonUp(int button) => System.GetButtonUp(button);

    /// <summary>
    /// True when the UI took the current press (from the frame it went down to the frame it went up): a tool
    /// that polls the button asks this once instead of testing panels itself.
    /// </summary>
    public static bool pressTakenByUi => World.Current.Ui.pressTakenByUi;

    public static float GetAxis(string axisName) => System.GetAxis(axisName);
    public static float GetAxisRaw(string axisName) => System.GetAxis(axisName);

    public static bool GetKey(KeyCode key) => System.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => System.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => System.GetKeyUp(key);

    public static int touchCount => System.TouchCount;
    public static Touch GetTouch(int index) => System.GetTouch(index);

    public static bool multiTouchEnabled
    {
        get => System.MultiTouchEnabled;
        set => System.MultiTouchEnabled = value;
    }
}
