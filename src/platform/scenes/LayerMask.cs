namespace Quollvane.Platform.Scenes;

/// <summary>A set of the 32 layers that sort nodes for collisions, queries and cameras.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers) => None.With(layers);

    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers)
    {
        var bits = Bits;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
