namespace Quollvane.Game.Character;

/// <summary>For prompts that belong to no player in particular.</summary>
internal static class FirstPlayer
{
    /// <summary>The controller of the courier in the roster's first slot, once there is one.</summary>
    public static controller? Controller =>
        playerManager.manager?.players[0].Player is var first && first.Exists() ? first.controls : null;
}
