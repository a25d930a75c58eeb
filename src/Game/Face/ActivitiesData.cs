using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

/// <summary>The root object of each activity kind; <see cref="ActivityManager"/> switches on the ones a level lists.</summary>
public sealed class ActivitiesData
{
    public GameObject? faceDustActivity;
    public GameObject? faceHairRedDotActivity;
    /// <summary>The character's normal hair layer.</summary>
    public GameObject? hairLayer;

    /// <summary>The root of one kind, or none for a kind without scene objects.</summary>
    public GameObject? RootOf(Face_Activities kind) => kind switch
    {
        Face_Activities.FaceDustActivity => faceDustActivity,
        Face_Activities.FaceHairRedDotActivity => faceHairRedDotActivity,
        _ => null,
    };
}
