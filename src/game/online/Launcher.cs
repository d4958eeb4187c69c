namespace Quollvane.Game.Online;

// PENDING(lobby): only what the menu calls.
public sealed class Launcher : Component
{
    public bool roomVisible = true;
    public byte maxPlayersPerRoom = 4;

    public event Action? PasswordRefused;

    public void PasswordEntered(string password) => PasswordRefused?.Invoke();

    public void HostGame() { }

    public void ConnectToRandom() { }

    public void ConnectToFriend(string serverName) { }

    public void UpdateRoomList(int kind) { }

    public void Disconnect(int page) { }
}
