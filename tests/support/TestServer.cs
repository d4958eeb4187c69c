using Quollvane.Server;

namespace Quollvane.Tests.Support;

/// <summary>
/// The real server on loopback, and the devices that use it. All keep one virtual clock: when any device runs
/// a frame, so do the others and the rooms. A fault in the server throws from that call.
/// </summary>
public sealed class TestServer : IDisposable
{
    private const double Frame = 1.0 / Device.FrameRate;

    private readonly string folder = Directory.CreateTempSubdirectory("quollvane-server-").FullName;
    private readonly List<HeadlessDevice> devices = [];
    private readonly PoorLine? line;
    private readonly ServerLimits limits;
    private volatile Exception? fault;
    private ServerHost? host;
    private int made;
    private long frames;

    // Devices wait for the backend on threads of the pool, which must have others left to answer with.
    static TestServer() => ThreadPool.SetMinThreads(4 * Environment.ProcessorCount + 8, 1);

    /// <param name="quality">What each device's connection to the rooms suffers; nothing without it.</param>
    /// <param name="limits">The server's defaults without them.</param>
    public TestServer(LineQuality? quality = null, ServerLimits? limits = null)
    {
        Quality = quality ?? LineQuality.Perfect;
        this.limits = limits ?? new();
        Start(port: 0, fresh: true);
        Address = host!.Address;
        line = quality is null ? null : new(quality, host.RoomPort);
        Setting = new("test", Task.FromResult(Address))
        {
            RoomPort = line?.Port,
            Patience = RealTime.Patience,
        };
    }

    public Uri Address { get; }
    public string DataFolder => folder;
    public LineQuality Quality { get; }
    public GameServer Setting { get; }
    public IReadOnlyList<HeadlessDevice> Devices => devices;

    /// <summary>The bytes that a device's line has brought it, with the headers of IP and UDP, in order of connecting.</summary>
    public IReadOnlyList<long> BytesDelivered => line?.BytesDelivered ?? [];

    /// <summary>Listens in on the line, which the server must have been given.</summary>
    public void Overhear(Action<byte[]> listener) => line!.Tap = listener;

    /// <summary>Gives a device this server as its setting.</summary>
    public DeviceOptions Configure(DeviceOptions options) => options with { Servers = [Setting] };

    /// <summary>Puts a device on the shared clock, and disposes of it with the server.</summary>
    public T Add<T>(T device)
        where T : HeadlessDevice
    {
        devices.Add(device);
        device.Server = this;
        return device;
    }

    public HeadlessDevice NewDevice(ContentSet? content = null, string? dataFolder = null) =>
        Add(new HeadlessDevice(content, seed: ++made, dataFolder, Configure));

    /// <summary>Moves the rooms on by a frame, without any device.</summary>
    public void Step()
    {
        if (line is not null)
            VirtualResends.Schedule(frames++, host, devices.Select(device => device.Device));
        line?.Carry(Frame);
        host?.Step(Frame);
        line?.Carry(0);
        if (fault is not null)
            throw new InvalidOperationException("The server had a fault.", fault);
    }

    public void Stop()
    {
        if (host is { } running)
            Task.Run(() => running.DisposeAsync().AsTask()).Wait();
        host = null;
    }

    /// <summary>Starts again at the same address, with the same database.</summary>
    public void Restart()
    {
        Stop();
        Start(Address.Port, fresh: false);
    }

    public void Dispose()
    {
        devices.ToList().ForEach(device => device.Dispose());
        Stop();
        line?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    internal void Forget(HeadlessDevice device) => devices.Remove(device);

    internal void KeepUpWith(HeadlessDevice leader)
    {
        foreach (var device in devices)
            if (device != leader)
                device.RunOwnFrame();
        Step();
        leader.Device.MakeCurrent();
    }

    private void Start(int port, bool fresh)
    {
        var options = new ServerOptions
        {
            DataFolder = folder,
            StartAfresh = fresh,
            Limits = limits,
            Port = port,
            Stepped = true,
            Fault = exception => fault = exception,
        };
        host = Task.Run(() => ServerHost.StartAsync(options)).Result;
    }
}
