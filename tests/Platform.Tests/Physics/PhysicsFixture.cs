/*
 * Gives the physics tests their common parts: a probe that writes down contact calls, a way to
 * advance by fixed steps, and a builder for box colliders. A test typically builds boxes, attaches
 * a probe to one of them, calls Steps and compares the journal with the expected strings. Contacts
 * are recorded only as the steps run, so a change made between two Steps calls shows up in the
 * entries of the later one.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;

namespace TouchCare.Platform.Tests.Physics;

/// <summary>Records the contact calls it gets as "Kind:other", into a journal that may be shared.</summary>
public class ContactProbe : Behaviour
{
    public List<string> Journal = new();
    public string Id = "";
    public Action<Collider2D>? OnEnter;

    private void Add(string what, Collider2D other) => Journal.Add($"{Id}{what}:{other.name}");
    /// <summary>
    /// The entry is written before OnEnter runs, so whatever the callback causes lands after it in
    /// a shared journal.
    /// </summary>
    protected internal override void OnTriggerEnter2D(Collider2D other) { Add("Enter", other); OnEnter?.Invoke(other); }
    protected internal override void OnTriggerStay2D(Collider2D other) => Add("Stay", other);
    protected internal override void OnTriggerExit2D(Collider2D other) => Add("Exit", other);
    protected internal override void OnCollisionEnter2D(Collider2D other) => Add("CEnter", other);
    protected internal override void OnCollisionExit2D(Collider2D other) => Add("CExit", other);
}

public static class Phys
{
    /// <summary>One frame of exactly one fixed step.</summary>
    public static void Steps(this GameHost host, int count = 1)
    {
        for (var i = 0; i < count; i++) host.Frame(GameClock.FixedStepTicks);
    }

    /// <summary>
    /// The position is local to the parent, if one is given. The optional body is kinematic without
    /// gravity, so it makes pairs possible while the box stays where the test put it.
    /// </summary>
    public static GameObject Box(string name, float x, float y, float size = 1f, bool trigger = true, bool body = false, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(x, y, 0);
        go.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(size); b.isTrigger = trigger; });
        if (body) go.AddComponent<Rigidbody2D>(r => { r.bodyType = RigidbodyType2D.Kinematic; r.gravityScale = 0; });
        return go;
    }

    /// <summary>
    /// Passing one list to several probes records their calls in true order across objects; the id
    /// then tells them apart, as in "tool.Enter:first".
    /// </summary>
    public static ContactProbe Probe(this GameObject go, List<string>? journal = null, string id = "") =>
        go.AddComponent<ContactProbe>(p => { p.Id = id; if (journal is not null) p.Journal = journal; });
}
