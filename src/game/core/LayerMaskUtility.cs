namespace Quollvane.Game.Core;

/// <summary>Between layers and masks. Layer numbers wrap around at 32.</summary>
public static class LayerMaskUtility
{
    public static bool Contains(LayerMask mask, int layer) => mask.Has(layer);

    /// <summary>The bit of a layer whose number is held in a mask.</summary>
    public static int GetMask(LayerMask mask) => 1 << mask.Bits;

    /// <summary>The highest layer of a mask; 0 for an empty one, and for one that has layer 31.</summary>
    public static int GetIndex(LayerMask mask) => int.Log2(Math.Max(1, mask.Bits));
}
