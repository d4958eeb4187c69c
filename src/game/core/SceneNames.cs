/*
 * SceneController gives only Game, Menu and Loading a scene type of their own; every other name,
 * Lobby included, counts there as NetworkDisconnect.
 */
namespace Quollvane.Game.Core;

/// <summary>The scenes that the game loads by name.</summary>
public static class SceneNames
{
    public const string StartUp = "start-up";
    public const string Menu = "menu";
    public const string Loading = "loadGame";
    public const string Game = "game";
    public const string Tutorial = "tutorial";
    public const string Lobby = "network-lobby";
    public const string Disconnect = "network-disconnect";
    public const string EmailCollector = "email-collector";
}
