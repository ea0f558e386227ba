/*
 * Keeps a set of layers in the bits of one int, so union, complement and the test for a shared
 * layer are each one bitwise operation.
 */
namespace Verdanholm.Engine.Physics;

/// <summary>A set of node layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // C# shifts an int by the low five bits of the count, so layer 32 would set the bit of
        // layer 0.
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Has(int layer) => (Bits & 1 << layer) != 0;

    public bool Meets(LayerMask other) => (Bits & other.Bits) != 0;
}
