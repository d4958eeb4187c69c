namespace Quollvane.Game.Core;

/// <summary>Tells the camera on its node how far away it still draws each layer.</summary>
public sealed class CameraCullDistances : Component
{
    /// <summary>A later record for a layer replaces an earlier one.</summary>
    public LayerFarClipping[] layerFarClippings = [];

    protected override void OnEnable()
    {
        var distances = Require<Camera>().CullDistances = new float[32];
        foreach (var (layer, distance) in layerFarClippings)
            distances[LayerMaskUtility.GetIndex(layer)] = distance;
    }

    public sealed record LayerFarClipping(LayerMask Layer, float FarClippingPlane);
}
