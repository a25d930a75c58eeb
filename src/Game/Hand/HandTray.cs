namespace TouchCare.Game.Hand;

/// <summary>The heights at which the hand's trays come in, by the tools they bring.</summary>
public static class HandTray
{
    /// <summary>The tray's y for the back worms, the knife and the back tube.</summary>
    public const float BackY = -3.84f;
    /// <summary>The tray's y for the palm tools.</summary>
    public const float PalmY = -5.05f;
    /// <summary>The tray's y for the wound tweezers, the front tube, the tissue and the broken finger.</summary>
    public const float WoundY = -4.44f;
    /// <summary>The tray's y after the gel.</summary>
    public const float GelY = -3.5f;
}
