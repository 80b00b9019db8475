/*
 * Keeps one bit per layer, so that membership is a single shift and test.
 */
namespace Cordon.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers must be 0 to 31: a shift uses only the low five bits, so 32 would set bit 0.
        foreach (int layer in layers)
            bits |= 1u << layer;

        return new LayerMask(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
