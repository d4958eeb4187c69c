/*
 * Turns the options for listening and for other servers into the list that the game offers, and
 * owns the server started in this process. The constructor puts the built-in server into the list
 * with a task for its address, which completes once the server is up and faults if it cannot
 * start. Dispose waits for the start to end and then stops the server, so it belongs after the
 * game.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quollvane.Protocol;
using Quollvane.Server;

namespace Quollvane.Desktop;

/// <summary>
/// The servers that the command line asks for. Unless it names only others, one runs inside this process; it
/// starts in the background, so that the window does not wait for it.
/// </summary>
internal sealed class ServerChoice : IDisposable
{
    private readonly Task<ServerHost>? builtIn;

    public ServerChoice(ParseResult given, string dataFolder)
    {
        Servers = [.. given.GetValue(Others) ?? []];
        // A bare --listen and a missing one both give a null port, so the parse result has to tell
        // whether the option was typed.
        var listens = given.GetResult(Listen) is { Implicit: false };
        if (Servers.Count > 0 && !listens)
            return;
        var folder = Path.Join(dataFolder, "server");
        // The port is 5000 for "--listen 5000", the default for a bare --listen, and 0 without it.
        // Whether the folder exists must be tested before the server starts.
        var options = new ServerOptions
        {
            DataFolder = folder,
            StartAfresh = !Directory.Exists(folder),
            OpenToNetwork = listens,
            Port = listens ? given.GetValue(Listen) ?? RoomProtocol.DefaultPort : 0,
            Log = listens ? Console.WriteLine : _ => { },
            Fault = listens ? null : Console.Error.WriteLine,
        };
        builtIn = Task.Run(() => ServerHost.StartAsync(options));
        // The built-in server goes ahead of those named on the command line.
        Servers.Insert(0, new(GameServer.BuiltIn, AddressOf(builtIn)));
    }

    public static Option<ushort?> Listen { get; } =
        new("--listen")
        {
            Description =
                $"Let friends reach the built-in server, on TCP and UDP port {RoomProtocol.DefaultPort} or the one given.",
            HelpName = "PORT",
            Arity = ArgumentArity.ZeroOrOne,
        };

    public static Option<GameServer[]> Others { get; } =
        new("--server")
        {
            Description =
                "Use someone else's server. Repeat it to offer several; an https address works too.",
            HelpName = "HOST[:PORT]",
            CustomParser = Parse,
        };

    public List<GameServer> Servers { get; }

    public void Dispose()
    {
        // WhenAny waits without throwing when the start has failed, where Result on the task
        // itself would throw. A failed start leaves no host to dispose.
        if (builtIn is not null && Task.WhenAny(builtIn).Result.IsCompletedSuccessfully)
            builtIn.Result.DisposeAsync().AsTask().Wait();
    }

    private static GameServer[] Parse(ArgumentResult given)
    {
        var servers = given
            .Tokens.Select(token => GameServer.Parse(token.Value))
            .OfType<GameServer>()
            .ToArray();
        // OfType drops the nulls of tokens that could not be read, so a shorter array means at
        // least one was unusable.
        if (servers.Length < given.Tokens.Count)
            given.AddError("--server takes HOST, HOST:PORT or an http or https address.");
        return servers;
    }

    private static async Task<Uri> AddressOf(Task<ServerHost> starting)
    {
        try
        {
            return (await starting).Address;
        }
        catch (IOException exception)
        {
            // Printed here so that the reason shows at once, then rethrown so that whoever awaits
            // the address sees the failure too.
            await Console.Error.WriteLineAsync($"The built-in server could not start: {exception.Message}");
            throw;
        }
    }
}
