namespace TouchCare.Platform.Physics;

/// <summary>A set of object layers (bit n = layer n), as scene data gives to queries.</summary>
public struct LayerMask
{
    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask m) => m.value;
    public static implicit operator LayerMask(int v) => new(v);

    public readonly bool Includes(int layer) => layer is >= 0 and < 32 && (value & (1 << layer)) != 0;
}
