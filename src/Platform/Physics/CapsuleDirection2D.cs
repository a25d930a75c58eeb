namespace TouchCare.Platform.Physics;

/// <summary>The long axis of a capsule collider in its object's own space.</summary>
public enum CapsuleDirection2D { Vertical, Horizontal }
