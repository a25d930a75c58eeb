using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Shell;

/// <summary>Single-finger touch queries over 2D colliders; each leaves its last answer in a static field.</summary>
public class Utility : Behaviour
{
    public static bool status;
    public static TouchPhase touchPhase;
    public static Vector2 previousPositionVector2;
    public static long previousTimeInMilliSeconds;
    public static Vector2 vector2D_getPositonVector2;
    public static Vector2 vector2D_getDeltaPositonVector2;

    /// <summary>True in the frame a single finger lands on <paramref name="g"/>'s collider; false when g has none.</summary>
    public static bool isClicked_2D(GameObject? g)
    {
        status = false;
        var own = g?.GetComponent<Collider2D>();
        if (own is null || !own.isActiveAndEnabled) return status;
        if (Input.touchCount == 1 && Input.GetTouch(0).phase == TouchPhase.Began && TouchWorldPoint() is { } p)
            status = Physics2D.OverlapPoint(p) == own;
        return status;
    }

    /// <summary>As <see cref="isClicked_2D"/>, with the point query limited to the layers of the mask.</summary>
    public static bool isClicked_2Dlayer(Collider2D? collider2D, int layer)
    {
        status = false;
        if (collider2D is null) return status;
        if (Input.touchCount == 1 && Input.GetTouch(0).phase == TouchPhase.Began && TouchWorldPoint() is { } p)
            status = Physics2D.OverlapPoint(p, layer) == collider2D;
        return status;
    }

    public static bool isTouched() => Input.touchCount == 1;

    /// <summary>The single finger's world position; the last one found while there is not exactly one finger.</summary>
    public static Vector2 getPositionVector2()
    {
        if (Input.touchCount == 1 && TouchWorldPoint() is { } p) vector2D_getPositonVector2 = p;
        return vector2D_getPositonVector2;
    }

    /// <summary>The phase of touch i; Canceled when there is no such touch.</summary>
    public static TouchPhase getTouched_Phase2D(int touchedIndex)
    {
        touchPhase = touchedIndex >= 0 && touchedIndex < Input.touchCount
            ? Input.GetTouch(touchedIndex).phase
            : TouchPhase.Canceled;
        return touchPhase;
    }

    public static Vector2 getDeltaPositionVector2() => vector2D_getDeltaPositonVector2;

    public static Collider2D? getCollider2DFromOverlapArea(Collider2D? pCollider2D, int layerToDetect)
    {
        if (pCollider2D is null) return null;
        var b = pCollider2D.bounds;
        var c = new Vector2(pCollider2D.transform.position.X, pCollider2D.transform.position.Y);
        var half = new Vector2(b.extents.X, b.extents.Y);
        return Physics2D.OverlapArea(c - half, c + half, layerToDetect);
    }

    private static Vector2? TouchWorldPoint()
    {
        var cam = Camera.main;
        if (cam is null) return null;
        var t = Input.GetTouch(0).position;
        var w = cam.ScreenToWorldPoint(new Vector3(t, 0));
        return new Vector2(w.X, w.Y);
    }

    internal static void ResetStatics()
    {
        status = false;
        touchPhase = default;
        previousPositionVector2 = default;
        previousTimeInMilliSeconds = 0;
        vector2D_getPositonVector2 = default;
        vector2D_getDeltaPositonVector2 = default;
    }
}
