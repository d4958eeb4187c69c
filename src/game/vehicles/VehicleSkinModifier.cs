namespace Quollvane.Game.Vehicles;

/// <summary>Puts on every copy of a vehicle the paint that the shop says that vehicle wears now.</summary>
public sealed class VehicleSkinModifier : Component
{
    /// <summary>The shop's name for this vehicle.</summary>
    public string vehicleName = "";

    /// <summary>In the order of the shop's renderer sets.</summary>
    public required MeshRenderer[] renderers;

    /// <summary>The paint that this copy wears.</summary>
    public int activeSkin;

    protected override void OnFrame()
    {
        if (
            SkinShopManager.manager is not { } shop
            || shop.GetActiveSkinIndex(vehicleName) is var skin && skin == activeSkin
        )
            return;
        if (shop.GetVehicleMaterials(vehicleName) is not { } paints || skin >= paints.Length)
            return;
        var sets = paints[skin].rendererSets;
        for (var i = 0; i < Math.Min(sets.Length, renderers.Length); i++)
            sets[i].PutOn(renderers[i]);
        activeSkin = skin;
    }
}
