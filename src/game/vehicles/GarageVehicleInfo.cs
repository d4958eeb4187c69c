namespace Quollvane.Game.Vehicles;

/// <summary>
/// The board at a garage bay: for each medal, how many the vehicle needs and how many the player has, and then
/// the vehicle's poster.
/// </summary>
public sealed class GarageVehicleInfo : Component
{
    /// <summary>Where the medals' columns are centred on the board, and how far apart they stand.</summary>
    public Vector3 rowCentre = new(0.01f, -0.878f, 0f);
    public float spacing = 0.8f;
    public float spacingOfThree = 0.6f;

    public string vehicleName = "Mule";

    public required Label3D vehicleTitle;

    /// <summary>How many of each medal the player has, while they have too few.</summary>
    public required Label3D bronzeCountText,
        silverCountText,
        goldCountText;

    /// <summary>How many of each medal the vehicle needs.</summary>
    public Label3D? bronzeNeedText,
        silverNeedText,
        goldNeedText;

    /// <summary>Says which line is which, while the vehicle is locked.</summary>
    public Node? captions;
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
            ShowCount(bronzeCountText, bronzeNeedText, bronzeCheckmark, b, bc)
            & ShowCount(silverCountText, silverNeedText, silverCheckmark, s, sc)
            & ShowCount(goldCountText, goldNeedText, goldCheckmark, g, gc);
        captions?.Active = !met;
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
        var apart = shown.Length == 3 ? spacingOfThree : spacing;
        for (var i = 0; i < shown.Length; i++)
            shown[i].LocalPosition = rowCentre with
            {
                Z = rowCentre.Z + (i - (shown.Length - 1) / 2f) * apart,
            };
    }

    /// <summary>Without a text of its own for the need, the count says both, as "had/needed".</summary>
    private static bool ShowCount(Label3D text, Label3D? need, Node checkmark, int current, int required)
    {
        checkmark.Active = current >= required;
        need?.Text = $"{required}";
        text.Text =
            checkmark.Active ? ""
            : need is null ? $"{current}/{required}"
            : $"{current}";
        return checkmark.Active;
    }
}
