namespace Quollvane.Game.Core;

public static class SoundHelper
{
    /// <summary>The click of a menu button, on this device only.</summary>
    public static void PlayClickSound()
    {
        // PENDING(ui): play at the position of MenuCamera.Instance when there is one.
        if (sfxManager.sfx is { } sfx)
            sfx.ClientPlaySoundAtPosition(sfx.Node.Position, sfx.getClipIndex("ui-press"), 1f);
    }
}
