namespace Quollvane.Game.Online;

// The region picker. A region is one of the servers that the settings name.
public sealed partial class Launcher
{
    private const string RegionKey = "CurrentRegion";

    private static readonly Color DimmedArrow = Color.White with { A = 0.5f };

    /// <summary>One for each of the account's servers, in their order.</summary>
    public required region[] regions;
    public Label regionText = null!;
    public Image regionLeftArrow = null!;
    public Image regionRightArrow = null!;

    private int curRegion;

    public void ChangeRegion(int step)
    {
        var last = Math.Max(0, regions.Length - 1);
        curRegion = Math.Clamp(curRegion + step, 0, last);
        regionLeftArrow.Color = curRegion == 0 ? DimmedArrow : Color.White;
        regionRightArrow.Color = curRegion == last ? DimmedArrow : Color.White;
        if (regions.ElementAtOrDefault(curRegion) is not { } chosen)
            return;
        regionText.Text = chosen.localized.Current?.localizedText ?? chosen.regionName;
        UpdateRegion();
    }

    private void RestoreRegion()
    {
        curRegion = SaveManager.GetInt(RegionKey, needCheckVantorId: false, getDataFromCloud: false);
        ChangeRegion(0);
    }

    private void UpdateRegion()
    {
        SaveManager.SetInt(RegionKey, curRegion, needCheckVantorId: false, onCloud: false);
        if (Account.ServerIndex == curRegion)
            return;
        Room.Disconnect();
        Account.ServerIndex = curRegion;
        VantorManager.Instance?.Login();
    }

    public sealed class region
    {
        public string regionName = "";

        /// <summary>Empty for a name that is the same in every language.</summary>
        public localize[] localized = [];
    }

    public sealed class localize : LocalizedRecord
    {
        public string localizedText = "";
    }
}
