namespace Quollvane.Game.Character;

/// <summary>The stunt items that a courier picks up by touch and keeps until it respawns.</summary>
public sealed class RampworkItems : Component
{
    public enum ItemType
    {
        moonBoots,
        strengthGloves,
    }

    public sealed class StuntItem
    {
        public ItemType itemType;

        /// <summary>The worn models.</summary>
        public Node? maleObject,
            femaleObject;
        public bool isActive;
    }

    private const float PickUpRadius = 0.1f;

    /// <summary>The upward acceleration that the moon boots give <see cref="rigidbodies"/>.</summary>
    public float moonStrength = 100f;

    /// <summary>Where pick-ups are found. They are told apart by their names.</summary>
    public LayerMask layerMask;

    public StuntItem[] stuntItems =
    [
        new() { itemType = ItemType.moonBoots },
        new() { itemType = ItemType.strengthGloves },
    ];
    public Body[] rigidbodies = [];
    public required player player;

    /// <summary>The gloves rest between two explosions.</summary>
    public bool resettingExplosion;

    private readonly Collider[] cols = new Collider[1];
    private bool inUse;

    public bool HasMoonBoots => stuntItems[(int)ItemType.moonBoots].isActive;
    public bool HasStrengthGloves => stuntItems[(int)ItemType.strengthGloves].isActive;

    /// <summary>Switches an item here and on the other devices.</summary>
    public void SetItemState(ItemType itemType, bool state)
    {
        for (var i = 0; i < stuntItems.Length; i++)
        {
            if (stuntItems[i].itemType != itemType)
                continue;
            SetItemState(i, state);
            TesselEventSystem.manager?.CallEvent(
                TesselEventSystem.StuntItem,
                [player.localPlayerId, i, state]
            );
        }
    }

    /// <summary>Switches an item on this device alone.</summary>
    public void SetItemState(int itemIndex, bool state)
    {
        if (stuntItems.ElementAtOrDefault(itemIndex) is not { } item)
            return;
        item.maleObject?.Active = state && player.customizer.curGender == 0;
        item.femaleObject?.Active = state && player.customizer.curGender == 1;
        item.isActive = state;
    }

    protected override void OnStart() => Enabled = OnlineRole.Current.Simulates;

    protected override void OnStep()
    {
        var touching = Space.OverlapSphere(Node.Position, PickUpRadius, layerMask, cols) > 0;
        if (touching && !inUse)
            PickUp(cols[0].Node.Name);
        inUse = touching;
        if (HasMoonBoots)
            foreach (var body in rigidbodies)
                body.AddForce(Vector3.Up * moonStrength * body.Mass);
    }

    private void PickUp(string name)
    {
        if (name.Contains("moon", StringComparison.OrdinalIgnoreCase))
            SetItemState(ItemType.moonBoots, true);
        if (name.Contains("strength", StringComparison.OrdinalIgnoreCase))
            SetItemState(ItemType.strengthGloves, true);
    }
}
