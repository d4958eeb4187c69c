namespace Quollvane.Game.Character;

// PENDING(input): only what the courier calls.
public static class VibrationManager
{
    public static void Vibrate(player player, int motorIndex, float motorLevel, float duration) { }
}
