using System.Numerics;

namespace TouchCare.Game.Face;

/// <summary>
/// The character's looks as data: the art of each of the nine parts and where each look places it on
/// the face canvas (local units; the canvas centre is 0, 0). Eyes and ears are pictures of their own,
/// so the eye and ear places differ from look to look; the other parts cover the whole canvas.
/// </summary>
public static class CharacterLooks
{
    /// <summary>The parts in the order of the look record, with their art name and draw order (back to front on the character layer; activity layers sort between the face and the eyes).</summary>
    public static (string art, int order)[] Parts =>
    [
        ("body", 0), ("face", 10), ("hair_back", 2), ("hair_front", 90),
        ("right_eye", 30), ("left_eye", 30), ("lips", 36), ("right_ear", 4), ("left_ear", 4),
    ];

    public static string Art(int look, int part) => $"face/character/look_{look}_{Parts[part].art}.svg";

    /// <summary>Centres of the eye and ear pictures per look: (left eye, right eye, left ear, right ear).</summary>
    private static (float x, float y)[][] Places =>
    [
        [(-0.805f, 0.515f), (0.81f, 0.515f), (-1.96f, 0.02f), (1.96f, 0.02f)],
        [(-0.785f, 0.48f), (0.795f, 0.48f), (-1.96f, 0.02f), (1.96f, 0.02f)],
        [(-0.815f, 0.535f), (0.82f, 0.535f), (-1.96f, 0.02f), (1.96f, 0.02f)],
    ];

    /// <summary>The local position of every part of one look, in the order of <see cref="Parts"/>.</summary>
    public static Vector3[] Positions(int look)
    {
        var p = Places[look];
        Vector3 V((float x, float y) v) => new(v.x, v.y, 0);
        return [Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero, V(p[1]), V(p[0]), Vector3.Zero, V(p[3]), V(p[2])];
    }

    /// <summary>A look record from values in the order of <see cref="Parts"/>.</summary>
    public static CharacterData<T> Record<T>(T[] v) => new()
    {
        body = v[0], face = v[1], hairBack = v[2], hairFront = v[3], rightEye = v[4], leftEye = v[5],
        lips = v[6], rightEar = v[7], leftEar = v[8],
    };
}
