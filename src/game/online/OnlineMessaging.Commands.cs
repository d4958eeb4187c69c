/*
 * Answers chat texts that begin with a slash and keeps the set of muted names. CheckForCommand
 * toggles the FPS display itself and hands the rest to Answer, whose text it adds to the chat; a
 * null answer adds nothing. Muting and unmuting first check the name against the players in the
 * game.
 */
namespace Quollvane.Game.Online;

// The commands of the chat. Their answers are shown on this device only.
public sealed partial class OnlineMessaging
{
    private const string MuteCommand = "/mute ";
    private const string UnmuteCommand = "/unmute ";
    private const string Help =
        "List of available commands:\n"
        + "/players - Players ingame\n"
        + "/fps - Show/Hide FPS\n"
        + "/ping - Network Ping\n"
        + "/mute playername - Mute Player\n"
        + "/unmute playername - Unmute Player";

    /// <summary>
    /// Holds names without the host suffix, so a mute still applies when a player's name gains or
    /// loses it.
    /// </summary>
    private readonly HashSet<string> mutedNames = [];

    private static string[] PlayerNames => Online?.GetAllPlayerNames() ?? [];

    private static string Bare(string name) => name.Replace(onlineManager.HostSuffix, "");

    private bool PlayerIsMuted(string name) => mutedNames.Contains(Bare(name));

    /// <summary>Runs a text that begins with a slash, and tells whether it did.</summary>
    private bool CheckForCommand(string text)
    {
        if (!text.StartsWith('/'))
            return false;
        if (text == "/fps")
            FPS.manager?.ToggleFps();
        else if (Answer(text) is { } answer)
            AddTextBlock(answer);
        // True even for an unknown command or one without an answer.
        return true;
    }

    /// <summary>
    /// The slash in the mute prefix keeps the two apart: "/unmute Bob" does not contain "/mute ". A
    /// bare "/mute" lacks the trailing space and ends up as not valid.
    /// </summary>
    private string? Answer(string command) =>
        command switch
        {
            "/help" => Help,
            "/players" => "Players Online: " + string.Join(", ", PlayerNames),
            "/ping" or "/pong" => $"Ping: {Online?.Ping() ?? 0}",
            "/fart" or "/shit pants" or "/poop" or "/poop pants" or "/shit" =>
                "You pooped your pants. Game over.",
            _ when command.Contains(MuteCommand) => MutePlayer(command.Replace(MuteCommand, "")),
            _ when command.Contains(UnmuteCommand) => UnmutePlayer(command.Replace(UnmuteCommand, "")),
            _ => $"{command} is not a valid command. Type /help to see all commands.",
        };

    /// <summary>
    /// Null from NoMatchFor means that the player was found. A name that is already muted gives no
    /// answer.
    /// </summary>
    private string? MutePlayer(string name) =>
        NoMatchFor(name) ?? (mutedNames.Add(Bare(name)) ? $"{name} is muted." : null);

    private string? UnmutePlayer(string name) =>
        NoMatchFor(name) ?? (mutedNames.Remove(Bare(name)) ? $"{Bare(name)} is unmuted." : null);

    private static string? NoMatchFor(string name) =>
        PlayerNames.Select(Bare).Contains(Bare(name)) ? null : $"No player in game matches {name}.";
}
