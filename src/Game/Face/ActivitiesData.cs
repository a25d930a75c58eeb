using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

/// <summary>
/// The root object of each activity kind; <see cref="ActivityManager"/> switches on the ones a level
/// lists. The scene fills the roots from the registration table (<see cref="FaceKinds"/>).
/// </summary>
public sealed class ActivitiesData
{
    private readonly Dictionary<Face_Activities, GameObject> _roots = new();

    /// <summary>The character's normal hair layer.</summary>
    public GameObject? hairLayer;

    /// <summary>Takes the roots the registered builders made.</summary>
    public void SetRoots(IReadOnlyDictionary<Face_Activities, GameObject> roots)
    {
        foreach (var (kind, root) in roots) _roots[kind] = root;
    }

    /// <summary>The root of one kind, or none for a kind without scene objects.</summary>
    public GameObject? RootOf(Face_Activities kind) => _roots.GetValueOrDefault(kind);
}
