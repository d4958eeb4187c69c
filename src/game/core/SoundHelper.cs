namespace Quollvane.Game.Core;

public static class SoundHelper
{
    /// <summary>The click of a menu button, on this device only.</summary>
    public static void PlayClickSound()
    {
        if (sfxManager.sfx is { } sfx)
            sfx.ClientPlaySoundAtPosition(
                (MenuCamera.Instance?.Node ?? sfx.Node).Position,
                sfx.getClipIndex("ui-press"),
                1f
            );
    }
}
