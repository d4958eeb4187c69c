namespace Quollvane.Game.Online;

/// <summary>Switches off, on guests, a component whose logic is the master's to run.</summary>
public sealed class DeactivateClientScript : Component
{
    public required Component scriptToDeactivate;

    /// <summary>The node's own view when empty. Without any, nothing is switched off.</summary>
    public NetworkView? tesselView;

    protected override void OnStart()
    {
        if ((tesselView ?? Get<NetworkView>()).Exists() && OnlineRole.Current.IsGuest)
            scriptToDeactivate.Enabled = false;
    }
}
