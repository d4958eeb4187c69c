namespace Quollvane.Game.Core;

/// <summary>Plays a sound at its node when a scene event asks.</summary>
public sealed class TriggerSFX : Component
{
    public string sfxName = "";

    public void Trigger() => sfxManager.sfx?.playSoundAtPosition(sfxName, Node);
}
