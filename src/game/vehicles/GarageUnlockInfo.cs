namespace Quollvane.Game.Vehicles;

/// <summary>The board on a further garage's door, which counts the deliveries that will open it for good.</summary>
public sealed class GarageUnlockInfo : Component
{
    public string garageId = "Garage2";
    public int requiredDeliveryCount = 20;
    public Color garageTextColor = Color.White;

    /// <summary>The bronze medals that the player has; and, if the board shows it apart, the number needed.</summary>
    public required Label3D bronzeCountText;
    public Label3D? bronzeNeedText;
    public required Node garageDoor,
        sideDoor;
    public required GarageClone garageClone;
    public required Node trustDecal,
        trustFloorDecal,
        trustSpawner;
    public required Texture garageIcon;
    public required localize[] notificationLocalized,
        targetText;

    private bool activated;

    /// <summary>Shows the count and opens the garage when it is reached. Tells whether the garage is open.</summary>
    public bool SetProgressState(int curBronze)
    {
        bronzeNeedText?.Text = $"{requiredDeliveryCount}";
        bronzeCountText.Text = bronzeNeedText is null
            ? $"{curBronze}/{requiredDeliveryCount}"
            : $"{curBronze}";
        if (activated || curBronze < requiredDeliveryCount)
            return activated;
        if (OnlineRole.Current.IsGuest)
            ActivateGarageAsClient();
        else
            ActivateGarage();
        return true;
    }

    public void ActivateGarage()
    {
        ActivateGarageAsClient();
        var key = $"{garageId}Unlocked";
        if (SaveManager.GetInt(key) != 0)
            return;
        GarageToast.Show(
            notificationLocalized.CurrentOrFirst!.text,
            targetText.CurrentOrFirst!.text,
            garageTextColor,
            garageIcon,
            delay: 6f
        );
        playerManager.manager?.ShowGarageLocations(Node.Position);
        SaveManager.SetInt(key, 1);
    }

    /// <summary>Opens the garage without a word.</summary>
    public void ActivateGarageAsClient()
    {
        activated = garageClone.garageUnlocked = true;
        garageDoor.Active = sideDoor.Active = Node.Active = false;
        trustDecal.Active = trustFloorDecal.Active = trustSpawner.Active = true;
        garageClone.Refresh(GarageClone.NoCount);
    }

    public sealed class localize : LocalizedRecord
    {
        public string text = "";
    }
}
