namespace Quollvane.Game.Customization;

// PENDING(graphics): only what the courier calls.
public sealed partial class customizeCharacter : Component
{
    public int curGender;
    public Color shirtColor = Color.White;

    public void LoadDefault(int num) { }

    public void UpdateOnlineSet(int onlineId, accessorySet set) { }

    public void CheckForNewUnlock(int challengeId) { }

    public sealed class accessorySet;
}
