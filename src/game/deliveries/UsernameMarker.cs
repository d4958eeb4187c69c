namespace Quollvane.Game.Deliveries;

/// <summary>Switches a player's marker between their name and their portrait.</summary>
public sealed class UsernameMarker : Component
{
    public string targetName = "";

    public required Label nameText;
    public required Image bg;
    public required Node portrait;

    /// <param name="state">True shows the name.</param>
    public void SetUserNameState(bool state)
    {
        nameText.Text = targetName;
        nameText.Enabled = state;
        bg.Enabled = portrait.Active = !state;
    }
}
