namespace Quollvane.Game.Character;

/// <summary>Shakes what a player holds: the device on a touch screen, otherwise that player's own pad.</summary>
public static class VibrationManager
{
    /// <param name="motorLevel">From 0 to 1.</param>
    /// <param name="duration">In seconds.</param>
    public static void Vibrate(player player, int motorIndex, float motorLevel, float duration)
    {
        if (!player.IsMine() || !player.controls.pMenu.IsVibrationOptionEnabled)
            return;
        // The device type is shared, so a pad must still rumble when a neighbour on the keyboard moved last.
        if (controllerTypeManager.usingTouch)
            Application.Vibrate((long)(duration * 1000f));
        else
            player.controls.player?.Rumble(motorIndex, motorLevel, duration);
    }
}
