namespace Quollvane.Game.Vehicles;

/// <summary>The board at a garage bay: the medals still needed, and then the vehicle's poster.</summary>
public sealed class GarageVehicleInfo : Component
{
    private static readonly Vector3 RowCentre = new(0.01f, -0.878f, 0f);

    public string vehicleName = "Mule";

    public required Label3D vehicleTitle;
    public required Label3D bronzeCountText,
        silverCountText,
        goldCountText;
    public required Node bronzeCheckmark,
        silverCheckmark,
        goldCheckmark;
    public required Node bronzeGroup,
        silverGroup,
        goldGroup;
    public required MeshRenderer posterBackground;
    public required Material lockedPoster,
        unlockedPoster;

    /// <summary>What the board last showed: the bronze, silver and gold totals, each with its requirement.</summary>
    private int b,
        bc,
        s,
        sc,
        g,
        gc;

    /// <summary>Shows the totals against the requirements, and tells whether all are met.</summary>
    public bool SetProgressState(
        int curBronze,
        int bronzeCount,
        int curSilver,
        int silverCount,
        int curGold,
        int goldCount
    )
    {
        (b, bc, s, sc, g, gc) = (curBronze, bronzeCount, curSilver, silverCount, curGold, goldCount);
        var met =
            ShowCount(bronzeCountText, bronzeCheckmark, b, bc)
            & ShowCount(silverCountText, silverCheckmark, s, sc)
            & ShowCount(goldCountText, goldCheckmark, g, gc);
        vehicleTitle.Text = met
            ? GarageManager.manager?.GetLocalizedVehicleName(vehicleName) ?? vehicleName
            : "";
        posterBackground.Material = met ? unlockedPoster : lockedPoster;
        if (met)
            bronzeGroup.Active = silverGroup.Active = goldGroup.Active = false;
        else
            UpdateVisibleRequirements(bc, sc, gc);
        return met;
    }

    /// <summary>Shows what another board shows.</summary>
    public bool Mirror(GarageVehicleInfo other) =>
        SetProgressState(other.b, other.bc, other.s, other.sc, other.g, other.gc);

    /// <summary>A better medal counts toward the lesser totals too, so a requirement that it implies is hidden.</summary>
    public void UpdateVisibleRequirements(int b, int s, int g)
    {
        bronzeGroup.Active = s < b && g < b;
        silverGroup.Active = g < s;
        goldGroup.Active = true;
        Node[] shown = [.. new[] { bronzeGroup, silverGroup, goldGroup }.Where(group => group.Active)];
        var spacing = shown.Length == 3 ? 0.6f : 0.8f;
        for (var i = 0; i < shown.Length; i++)
            shown[i].LocalPosition = RowCentre with { Z = (i - (shown.Length - 1) / 2f) * spacing };
    }

    private static bool ShowCount(Label3D text, Node checkmark, int current, int required)
    {
        checkmark.Active = current >= required;
        text.Text = checkmark.Active ? "" : $"{current}/{required}";
        return checkmark.Active;
    }
}
