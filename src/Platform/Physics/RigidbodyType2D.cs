namespace TouchCare.Platform.Physics;

/// <summary>Dynamic bodies fall and take forces; kinematic ones move only by their velocity; static ones never move.</summary>
public enum RigidbodyType2D { Dynamic, Kinematic, Static }
