using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// A picture rubbed away while a tool stays on it: its alpha falls linearly by <see cref="PerSecond"/>
/// for every second of contact (moving or not), and the rub is done on the step that finds the alpha at
/// or below <see cref="DoneAt"/>.
/// </summary>
public sealed class ContactFade(float perSecond = ContactFade.DefaultPerSecond, float doneAt = 0f)
{
    public const float DefaultPerSecond = 0.25f;

    public float PerSecond { get; } = perSecond;
    public float DoneAt { get; } = doneAt;

    /// <summary>One step of contact of <paramref name="seconds"/>; true when the picture is done (checked before this step's fade).</summary>
    public bool Step(SpriteRenderer picture, float seconds)
    {
        var c = picture.color;
        if (c.a <= DoneAt) return true;
        picture.color = c with { a = MathF.Max(0f, c.a - PerSecond * seconds) };
        return false;
    }
}
