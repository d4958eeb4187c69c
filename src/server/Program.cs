using System.CommandLine;
using Quollvane.Protocol;

namespace Quollvane.Server;

internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The TCP and UDP port to answer on; 0 for any that is free.",
            DefaultValueFactory = _ => RoomProtocol.DefaultPort,
        };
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
        var command = new RootCommand("Quollvane's server: rooms, accounts and friends.")
        {
            port,
            data,
            loopback,
        };
        command.SetAction(
            (given, stop) =>
                Serve(
                    new()
                    {
                        DataFolder = given.GetRequiredValue(data),
                        Port = given.GetValue(port),
                        OpenToNetwork = !given.GetValue(loopback),
                        Log = line => Console.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}"),
                    },
                    stop
                )
        );
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(ServerOptions options, CancellationToken stop)
    {
        try
        {
            await using var server = await ServerHost.StartAsync(options);
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (IOException exception)
        {
            await Console.Error.WriteLineAsync($"The server could not start: {exception.Message}");
            return 1;
        }
    }
}
