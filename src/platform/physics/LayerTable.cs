namespace Quollvane.Platform.Physics;

/// <summary>Which layers collide with which, triggers included. At first all do.</summary>
public sealed class LayerTable
{
    private readonly LayerMask[] partners = [.. Enumerable.Repeat(LayerMask.All, 32)];

    /// <summary>The layers that a layer collides with.</summary>
    public LayerMask this[int layer] => partners[layer];

    /// <summary>A copy in which one layer passes through some others.</summary>
    public LayerTable Separate(int layer, LayerMask from)
    {
        var copy = new LayerTable();
        for (var other = 0; other < partners.Length; other++)
            copy.partners[other] = from.Has(other) ? partners[other].Without(layer) : partners[other];
        copy.partners[layer] = new(partners[layer].Bits & ~from.Bits);
        return copy;
    }
}
