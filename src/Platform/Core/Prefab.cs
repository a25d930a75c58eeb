namespace TouchCare.Platform.Core;

/// <summary>
/// A template: code that builds a fresh object tree. Instantiating runs the builder, so each copy
/// is made the same way the scene made the original. The copy is built whole and placed before it
/// wakes: Awake and OnEnable see its children and its final place (a burst starts where it belongs),
/// and under a hidden parent nothing wakes until the parent is shown.
/// </summary>
public sealed class Prefab
{
    private readonly Func<GameObject> _build;

    public Prefab(string name, Func<GameObject> build) { Name = name; _build = build; }

    public string Name { get; }

    /// <summary>Builds a copy; under a parent it keeps the world placement the builder gave it.</summary>
    public GameObject Instantiate(Transform? parent = null, bool worldPositionStays = true)
    {
        return World.Current.Instantiate(_build, go =>
        {
            if (parent is not null) go.transform.SetParent(parent, worldPositionStays);
        });
    }

    public GameObject Instantiate(System.Numerics.Vector3 position, float rotation, Transform? parent = null)
    {
        return World.Current.Instantiate(_build, go =>
        {
            go.transform.position = position;
            go.transform.rotation = rotation;
            if (parent is not null) go.transform.SetParent(parent, true);
        });
    }
}
