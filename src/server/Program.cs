/*
 * Turns the command line into a running server and its outcome into an exit code. Main declares
 * the options, and its action copies their parsed values into one ServerOptions for Serve. Options
 * made by Limit carry a range check, so a number out of range ends in an error message before the
 * action runs. Serve holds the server open until its token is cancelled, as on Ctrl+C, and
 * disposes of it before returning.
 */
using System.CommandLine;
using Quollvane.Protocol;

namespace Quollvane.Server;

internal static class Program
{
    private static readonly ServerLimits Defaults = new();

    private static Task<int> Main(string[] args)
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The TCP and UDP port to answer on; 0 for any that is free.",
            DefaultValueFactory = _ => RoomProtocol.DefaultPort,
        };
        // DoNotVerify gives the path even where the folder does not exist yet. Without it a
        // missing folder would come back as an empty path, and the join would point below the
        // working directory.
        var data = new Option<string>("--data")
        {
            Description = "The folder that holds the accounts.",
            DefaultValueFactory = _ =>
                Path.Join(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    "Quollvane",
                    "server"
                ),
        };
        var loopback = new Option<bool>("--loopback") { Description = "Answer this machine only." };
        var fresh = new Option<bool>("--fresh")
        {
            Description =
                "Begin a new database if there is none, or if it is damaged; a damaged one is kept beside it.",
        };
        var strangers = Limit(
            "--strangers-per-address",
            "Connections to the rooms from one address that have yet to show a room pass.",
            Defaults.StrangersPerAddress
        );
        var timeToProve = Limit(
            "--seconds-to-prove",
            "Seconds that a new connection to the rooms has to show its room pass.",
            (int)Defaults.TimeToProve.TotalSeconds
        );
        var rooms = Limit(
            "--rooms-per-account",
            "Rooms that one account may have open at once.",
            Defaults.RoomsPerAccount
        );
        // Counted in units of 1024 bytes and shifted back in the action: the standard 2 << 20
        // bytes reads as 2048 here. Limit's usual ceiling of 1 << 20 becomes 1 << 30 bytes, which
        // still fits an int.
        var roomCache = Limit(
            "--room-cache-kb",
            "Kilobytes that a room keeps to bring latecomers up to date.",
            Defaults.RoomCacheBytes >> 10
        );
        // The usual ceiling would overflow once shifted to bytes: 2047 << 20 is 2,146,435,072,
        // just within an int, while 2048 << 20 turns negative.
        var allCaches = Limit(
            "--all-caches-mb",
            "Megabytes that all the rooms together keep for latecomers.",
            Defaults.AllCachesBytes >> 20,
            largest: 2047
        );
        var passwords = Limit(
            "--wrong-passwords",
            "Wrong room passwords that one account may give before it must wait; a room takes four times as many.",
            Defaults.WrongPasswords
        );
        var requests = Limit(
            "--pending-friend-requests",
            "Friend requests kept for a player's answer; a new one pushes out the oldest.",
            Defaults.PendingFriendRequests
        );
        var accounts = Limit(
            "--accounts-per-address",
            "New accounts that one address may make in an hour.",
            Defaults.AccountsPerAddressPerHour
        );
        // These kilobytes are of 1000 bytes, unlike those of the room cache: 500,000 bytes reads
        // as 500 here, and the action multiplies by the same 1000.
        var stored = Limit(
            "--stored-kb",
            "Kilobytes of data that one account may store.",
            Defaults.StoredBytesPerAccount / 1000
        );
        var rate = Limit(
            "--requests-per-second",
            "Requests a second to the backend from one player, or for a login from one address.",
            Defaults.RequestsPerSecond
        );
        var command = new RootCommand("Quollvane's server: rooms, accounts and friends.")
        {
            port,
            data,
            loopback,
            fresh,
            strangers,
            timeToProve,
            rooms,
            roomCache,
            allCaches,
            passwords,
            requests,
            accounts,
            stored,
            rate,
        };
        // Each value goes back to the unit that ServerLimits holds. A change of unit has to be
        // made both here and where the option takes its standard value, or the default itself
        // would shift.
        command.SetAction(
            (given, stop) =>
                Serve(
                    new()
                    {
                        DataFolder = given.GetRequiredValue(data),
                        Port = given.GetValue(port),
                        OpenToNetwork = !given.GetValue(loopback),
                        StartAfresh = given.GetValue(fresh),
                        Limits = new()
                        {
                            StrangersPerAddress = given.GetValue(strangers),
                            TimeToProve = TimeSpan.FromSeconds(given.GetValue(timeToProve)),
                            RoomsPerAccount = given.GetValue(rooms),
                            RoomCacheBytes = given.GetValue(roomCache) << 10,
                            AllCachesBytes = given.GetValue(allCaches) << 20,
                            WrongPasswords = given.GetValue(passwords),
                            PendingFriendRequests = given.GetValue(requests),
                            AccountsPerAddressPerHour = given.GetValue(accounts),
                            StoredBytesPerAccount = given.GetValue(stored) * 1000,
                            RequestsPerSecond = given.GetValue(rate),
                        },
                        Log = line => Console.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}"),
                    },
                    stop
                )
        );
        return command.Parse(args).InvokeAsync();
    }

    /// <summary>A whole number of at least one.</summary>
    private static Option<int> Limit(string name, string description, int standard, int largest = 1 << 20)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => standard };
        option.Validators.Add(given =>
        {
            // Both ends are allowed: 1 and the largest pass, 0 is refused. The conversions to
            // bytes in Main rely on this ceiling.
            if (given.GetValueOrDefault<int>() < 1 || given.GetValueOrDefault<int>() > largest)
                given.AddError($"{name} takes a whole number from 1 to {largest}.");
        });
        return option;
    }

    private static async Task<int> Serve(ServerOptions options, CancellationToken stop)
    {
        try
        {
            await using var server = await ServerHost.StartAsync(options);
            // Suppressing the throw lets a cancelled wait simply finish, so that an ordinary stop
            // goes on to return 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (IOException exception)
        {
            // StartAsync reports a failed start as an IOException, so a taken port or a database
            // that will not open ends here, with exit code 1.
            await Console.Error.WriteLineAsync($"The server could not start: {exception.Message}");
            return 1;
        }
    }
}
