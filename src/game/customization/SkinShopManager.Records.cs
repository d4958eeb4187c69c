namespace Quollvane.Game.Customization;

public sealed partial class SkinShopManager
{
    /// <summary>A vehicle that the shop paints, by the name that its copies ask for.</summary>
    public sealed class vehicle
    {
        public required string name;
        public LocalizedText[] localizedNames = [];

        /// <summary>The vehicle on the display platform.</summary>
        public required Node model;
        public required materialSet[] materialSets;
    }

    /// <summary>One paint: its name, its price and what it does to each renderer of the vehicle.</summary>
    public sealed class materialSet
    {
        public required string name;
        public LocalizedText[] localizedNames = [];
        public required rendererSet[] rendererSets;
        public int cost;
        public bool unlocked;
        public bool equipped;
    }

    /// <summary>
    /// What one renderer wears with a paint. Here the paint is carried in the colours of the mesh, so a set names
    /// the mesh as well as the material for the slot.
    /// </summary>
    public sealed class rendererSet
    {
        public required MeshRenderer renderer;
        public required Material material;
        public required Mesh mesh;
        public int materialIndex;

        public void PutOn(MeshRenderer on) => (on.Mesh, on.Material) = (mesh, material);
    }

    public sealed class LocalizedText : LocalizedRecord
    {
        public string text = "";
    }
}
