namespace TouchCare.Platform.Physics;

/// <summary>One overlapping pair of colliders as the contact table keeps it between fixed steps.</summary>
internal sealed class Contact2D
{
    public required Collider2D A, B;
    public required long Key;
    public bool Trigger;
    /// <summary>Enter was delivered, so the pair owes an exit when it ends.</summary>
    public bool Entered;
    /// <summary>Still in the table; a pair taken out during a dispatch gets nothing more.</summary>
    public bool Live = true;
    public int SeenStep;
}
