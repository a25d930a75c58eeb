namespace TouchCare.Game.Face;

/// <summary>Scene data of the face-skin activities; each family declares its own record in its folder.</summary>
public sealed partial class FaceActivities;
