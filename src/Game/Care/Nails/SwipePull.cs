using System.Numerics;

namespace TouchCare.Game.Care.Nails;

/// <summary>Which way a swipe must go to pull: down (the hand's nails), or left, right or up ("Top").</summary>
public enum SwipeDirection { Down, Left, Right, Top }

/// <summary>
/// A piece pulled off by swipes of the held finger in one <see cref="Direction"/> (down unless told):
/// each swipe is taken on a frame the finger moves that way, by more than <see cref="Threshold"/> (pointer
/// axis units; any movement unless told), while one is awaited, runs its shake, and only then is the next
/// awaited; the last of <see cref="Needed"/> frees the piece.
/// </summary>
public sealed class SwipePull(int needed = SwipePull.DefaultNeeded, SwipeDirection direction = SwipeDirection.Down, float threshold = 0f)
{
    public const int DefaultNeeded = 3;

    public int Needed { get; } = needed;
    public SwipeDirection Direction { get; } = direction;
    public float Threshold { get; } = threshold;
    /// <summary>Swipes finished on the current piece.</summary>
    public int Done { get; private set; }
    /// <summary>A swipe is awaited (the piece is gripped and no shake runs).</summary>
    public bool Awaiting { get; private set; }

    /// <summary>The piece is gripped: swipes are awaited.</summary>
    public void Arm() => Awaiting = true;

    /// <summary>This frame's finger, by its vertical movement only (a downward pull).</summary>
    public bool Take(bool held, float mouseY) => Take(held, new Vector2(0, mouseY));

    /// <summary>This frame's finger and its movement; true when it starts a swipe (the caller plays its shake, then <see cref="Finish"/>).</summary>
    public bool Take(bool held, Vector2 movement)
    {
        if (!Awaiting || !held || !Along(movement)) return false;
        Awaiting = false;
        return true;
    }

    /// <summary>Whether the movement goes this pull's way (any move across it is ignored).</summary>
    private bool Along(Vector2 m) => Direction switch
    {
        SwipeDirection.Left => m.X < -Threshold,
        SwipeDirection.Right => m.X > Threshold,
        SwipeDirection.Top => m.Y > Threshold,
        _ => m.Y < -Threshold,
    };

    /// <summary>The swipe's shake is over; true when it was the last (the piece is off and the count starts again).</summary>
    public bool Finish()
    {
        if (Done == Needed - 1)
        {
            Done = 0;
            return true;
        }
        Done++;
        Awaiting = true;
        return false;
    }
}
