namespace TouchCare.Game.Face;

/// <summary>One value per part of the character: its renderers, sprites or positions.</summary>
public sealed class CharacterData<T>
{
    public T body = default!, face = default!, hairBack = default!, hairFront = default!,
        rightEye = default!, leftEye = default!, lips = default!, rightEar = default!, leftEar = default!;
}
