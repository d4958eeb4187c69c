/*
 * Runs the backend and the rooms as one server with a shared life. The constructor builds both
 * around one database, one Refusals and one Tokens, so that a room pass issued over HTTP is good
 * in the rooms. StartAsync brings up the web side first and then the thread that keeps calling
 * Step, unless the options leave that to the caller. DisposeAsync stops that thread before it
 * takes anything apart.
 */
using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Quollvane.Protocol;
using Quollvane.Server.Backend;
using Quollvane.Server.Rooms;

namespace Quollvane.Server;

/// <summary>A running server: the backend over HTTP and the rooms over UDP.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    /// <summary>
    /// Milliseconds of sleep between steps. The idle pause spares the processor, at the cost that a
    /// first packet may wait about 25 ms.
    /// </summary>
    private const int BusyPause = 1;
    private const int IdlePause = 25;

    private readonly ServerOptions options;
    private readonly Refusals refusals;
    private readonly Database database;
    private readonly RoomServer rooms;
    private readonly WebApplication web;
    private Thread? roomThread;
    /// <summary>
    /// Set by the disposing thread and read by the room thread; volatile makes sure that the loop
    /// sees the change.
    /// </summary>
    private volatile bool stopping;

    private ServerHost(ServerOptions options)
    {
        this.options = options;
        var address = options.OpenToNetwork ? IPAddress.Any : IPAddress.Loopback;
        var tokens = new Tokens();
        refusals = new(options.Log);
        database = new(options);
        rooms = new(address, options, tokens, new FriendStore(database, options.Limits, refusals), refusals);

        // An empty builder brings no web server or routing, so what the backend needs is added by
        // hand below.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = BackendProtocol.LargestBody;
                kestrel.Listen(address, options.Port);
            });
        // The last lifetime registered wins, so this one replaces the host's own, which would
        // react to Ctrl+C.
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, QuietLifetime>();
        BackendApi.Limit(builder.Services, tokens, options.Limits, refusals);
        web = builder.Build();
        BackendApi.UseLimits(web);
        new BackendApi(web, database, tokens, options, refusals).Map(rooms.Port);
    }

    /// <summary>Where this machine reaches the backend.</summary>
    public Uri Address => new($"http://{IPAddress.Loopback}:{new Uri(web.Urls.First()).Port}/");

    public int RoomPort => rooms.Port;
    public int RoomCount => rooms.Count;

    /// <exception cref="IOException">A port is taken, or the database cannot be opened.</exception>
    public static async Task<ServerHost> StartAsync(ServerOptions options)
    {
        ServerHost? server = null;
        try
        {
            server = new ServerHost(options);
            await server.web.StartAsync();
        }
        catch (Exception exception) when (exception is not IOException || server is not null)
        {
            // An IOException from the constructor passes by this handler as it is. Once a server
            // exists, each failure comes here, so that its ports and database are released before
            // the error is passed on.
            if (server is not null)
                await server.DisposeAsync();
            throw new IOException(exception.Message, exception);
        }
        if (!options.Stepped)
            (server.roomThread = new(server.RunRooms) { Name = "Rooms", IsBackground = true }).Start();
        var reach = options.OpenToNetwork ? "the network" : "this machine";
        options.Log($"Serving {reach} on TCP port {server.Address.Port} and UDP port {server.RoomPort}.");
        return server;
    }

    /// <summary>Handles all that has reached the rooms, and moves their clock on.</summary>
    public void Step(double seconds) => rooms.Step(seconds);

    public async ValueTask DisposeAsync()
    {
        stopping = true;
        // No step may be running when the rooms are disposed of. The database and refusals go
        // last, because requests use them until the web side has stopped.
        roomThread?.Join();
        rooms.Dispose();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await web.StopAsync(patience.Token);
        await web.DisposeAsync();
        database.Dispose();
        refusals.Dispose();
        options.Log("Stopped.");
    }

    private void RunRooms()
    {
        for (
            var last = Stopwatch.GetTimestamp();
            !stopping;
            Thread.Sleep(rooms.IsIdle ? IdlePause : BusyPause)
        )
        {
            var now = Stopwatch.GetTimestamp();
            // Measuring from the start of the previous step counts both its work and the pause: 4
            // ms of work and 1 ms of sleep make the next step 0.005 seconds.
            Step(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
        }
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class QuietLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
