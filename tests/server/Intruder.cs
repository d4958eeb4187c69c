using System.Reflection;
using Quollvane.Content;
using Quollvane.Content.Templates;
using Quollvane.Protocol;

namespace Quollvane.Tests.Server;

/// <summary>A connection that knows the game's messages, and sends them with wild values and then mangled.</summary>
internal sealed class Intruder : IDisposable
{
    private static readonly MethodInfo[] Handlers =
    [
        .. typeof(player)
            .Assembly.GetTypes()
            .SelectMany(type =>
                type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            )
            .Where(method => method.IsDefined(typeof(RemoteAttribute))),
    ];

    private static readonly Type[][] Contents =
    [
        [],
        [typeof(Vector3), typeof(Vector3), typeof(int)],
        [typeof(Vector3), typeof(int), typeof(float)],
        [typeof(int), typeof(bool)],
        [typeof(int), typeof(double)],
        [typeof(bool), typeof(bool)],
        [typeof(bool), typeof(bool), typeof(float), typeof(float)],
        [typeof(int), typeof(int), typeof(int)],
        [typeof(int), typeof(byte), typeof(Vector3)],
        [typeof(int), typeof(int), typeof(bool)],
        [typeof(int), typeof(bool), typeof(float)],
        [.. Enumerable.Repeat(typeof(int), 15)],
    ];

    private static readonly string[] Templates =
    [
        .. GameContent.Set.Templates.Values.Where(Room.IsShared).Select(template => template.Name),
    ];
    private static readonly int[] Ints = [0, 0, 1, 1, 2, 3, 4, 16, -1, 1000, int.MaxValue, int.MinValue];
    private static readonly float[] Floats = [0f, 0.5f, 1f, -1f, 30f, -999_999f, 999_999f, 1e-30f];

    private readonly RoomLink link;
    private readonly Random random = new(1);
    private readonly PacketWriter message = new();
    private int spawned;
    private int tick;

    public Intruder(RoomAccess access)
    {
        link = new(access, "1", stepped: true);
        link.Received += bytes =>
        {
            var reader = new PacketReader(bytes);
            var kind = (Message)reader.Byte();
            IsAdmitted |= kind == Message.Welcome;
            if (kind == Message.Joined)
                (_, Id) = (RoomListing.Read(ref reader), reader.Count());
            if (kind == Message.Scene)
                Send(message.Begin(Message.Arrived).Count(reader.Count()));
        };
    }

    public bool IsAdmitted { get; private set; }
    public int Id { get; private set; }
    public DisconnectCause? Ended => link.Ended;

    public void Send(PacketWriter written) => link.Send(written.Written);

    public void Pump()
    {
        link.Poll();
        link.Flush(1f / Device.FrameRate);
    }

    public void SpawnRelay() => Send(Spawn(InputRelay.Template.Name));

    /// <param name="spared">Kinds that are not sent, being within this member's rights and the end of the test.</param>
    public void Attack(int messages, params Message[] spared)
    {
        while (messages > 0)
        {
            var bytes = random.Mutate(Sample().Written.ToArray());
            if (spared.Contains((Message)bytes[0]))
                continue;
            link.Send(bytes);
            messages--;
        }
        Pump();
    }

    public void Dispose() => link.Dispose();

    private PacketWriter Sample() =>
        random.Next(200) switch
        {
            0 => Spawn(random.Pick(Templates)),
            1 => message.Begin(Message.Destroy).Count(AnyView()),
            2 => message.Begin(Message.Kick).Count(random.Next(4)),
            3 => message.Begin(Message.Scene).Count(1).Text(SceneNames.Menu),
            4 => message.Begin(Message.Create).Text("den").Count(4).Bool(true).Block(new byte[48]),
            < 10 => message.Begin((Message)random.Next(24)).Count(random.Next(4)),
            < 70 => message
                .Begin(Message.Event)
                .Byte((byte)random.Next(16))
                .Bool(random.Next(2) == 0)
                .Values(Wild(random.Pick(Contents))),
            < 150 => Call(random.Pick(Handlers)),
            _ => Stream(),
        };

    private PacketWriter Spawn(string template) =>
        message
            .Begin(Message.Spawn)
            .Count((Id << RoomProtocol.ViewSerialBits) + spawned++)
            .Count(1)
            .Text(template)
            .Vector3(Vector3.Up)
            .Rotation(Quaternion.Identity);

    private PacketWriter Call(MethodInfo handler)
    {
        var types = handler
            .GetParameters()
            .Select(parameter => parameter.ParameterType)
            .Where(type => type != typeof(RoomMember));
        return message
            .Begin(Message.Call)
            .Count(AnyView())
            .Byte((byte)random.Next(3))
            .Count(RoomProtocol.KeyOf(handler.Name))
            .Values(Wild(types));
    }

    private PacketWriter Stream()
    {
        var state = new PacketWriter();
        for (var i = 0; i < 4; i++)
            state.Float(random.Pick(Floats));
        state.Bool(true).Float(random.Pick(Floats)).Float(random.Pick(Floats)).Raw(random.Noise(200));
        return message.Begin(Message.Stream).Count(tick += 1000).Count(AnyView()).Block(state.Written);
    }

    private int AnyView() =>
        (random.Next(4) << RoomProtocol.ViewSerialBits) + random.Next(random.Next(2) == 0 ? 4 : spawned + 8);

    private object[] Wild(IEnumerable<Type> types) => [.. types.Select(Wild)];

    private object Wild(Type type) =>
        type.Name switch
        {
            nameof(Int32) => random.Pick(Ints),
            nameof(Single) => random.Pick(Floats),
            nameof(Double) => (double)random.Pick(Floats),
            nameof(Byte) => (byte)random.Next(8),
            nameof(Boolean) => random.Next(2) == 0,
            nameof(Vector3) => new Vector3(random.Pick(Floats), random.Pick(Floats), random.Pick(Floats)),
            nameof(String) => random.Pick([
                "",
                "null",
                "{\"handType\":99}",
                "<color=#FF0000>{0}\n\0",
                new('w', 1000),
            ]),
            _ => Ints,
        };
}
