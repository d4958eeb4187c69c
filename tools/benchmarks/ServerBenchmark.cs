/*
 * Measures how many rooms a server process can serve at once and how late its relayed streams
 * arrive. Run seats the members, starts one stopwatch and hands the rooms to long-running tasks,
 * which call Tick on their members in a loop until 25 seconds have passed. Tick puts the time into
 * each stream it sends, and the receiver's Take reads it out for its own Tick to turn into a
 * delay. Both ends read the same stopwatch, so no clocks need matching. Run reads the counters and
 * disposes of the links only once the tasks have ended, so a member needs no locks.
 */
using System.Diagnostics;
using System.Net;
using Quollvane.Protocol;

namespace Quollvane.Tools.Benchmarks;

/// <summary>
/// Fills a stand-alone server with rooms of four simulated members that stream as much as real ones do, and
/// times each stream from the moment one member sends it to the moment another has it.
/// </summary>
internal static class ServerBenchmark
{
    /// <summary>
    /// Should be a multiple of Threads, or Chunk leaves a remainder with a task of its own: 250
    /// rooms in chunks of 250 / 3 = 83 would make four tasks, not three.
    /// </summary>
    private const int Rooms = 250;
    private const int Threads = 2;
    private const double WarmUp = 5;
    private const double Measured = 20;

    [Benchmark("server")]
    private static IEnumerable<Figure> Run()
    {
        using var folder = new TemporaryFolder();
        using var server = new ServerProcess(folder.Path, fresh: true);
        var members = Enumerable.Range(0, Rooms).Select(room => Seat(server.Address, room)).ToArray();
        var clock = Stopwatch.StartNew();
        // ToArray starts all the tasks at once; left lazy, the second crowd would start only after
        // the first one's result was in.
        var crowds = members
            .Chunk(Rooms / Threads)
            .Select(rooms =>
                Task.Factory.StartNew(
                    () => Play([.. rooms.SelectMany(room => room)], clock),
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        var delays = crowds.SelectMany(crowd => crowd.Result).Order().ToArray();
        yield return new("server_rooms", members.Count(room => room.All(member => member.WasServed)));
        // Sorted delays make this a percentile by index: of 1000 delays it takes number 990, then
        // turns seconds into milliseconds.
        yield return new("server_relay_p99_ms", 1000 * delays[delays.Length * 99 / 100]);
        foreach (var member in members.SelectMany(room => room))
            member.Link.Dispose();
    }

    /// <summary>
    /// The members of a room come from an address of loopback of their own, as players come from theirs, so that
    /// the server's limits for each address hold as they would.
    /// </summary>
    private static Member[] Seat(Uri server, int room)
    {
        var home = new IPAddress([127, 0, (byte)(1 + room / 250), (byte)(2 + room % 250)]);
        using var player = new BarePlayer(server, home).LogIn().Result;
        // The spread fills the array before the login is disposed of, with one access fetched for
        // each seat. Seat 0 hosts.
        return
        [
            .. Enumerable
                .Range(0, RoomProtocol.MostMembers)
                .Select(seat => new Member(player.RoomAccess().Result, home, $"room {room}", seat == 0)),
        ];
    }

    private static List<double> Play(Member[] members, Stopwatch clock)
    {
        List<double> delays = [];
        for (; clock.Elapsed.TotalSeconds < WarmUp + Measured; Thread.Sleep(1))
            foreach (var member in members)
                member.Tick(clock, delays);
        return delays;
    }

    private sealed class Member
    {
        /// <summary>A master sends 15 kB a second in two datagrams a turn; a guest sends its input every frame.</summary>
        private const int MasterBytes = 730;
        private const double MasterInterval = 1.0 / 20;
        private const int GuestBytes = 45;
        private const double GuestInterval = 1.0 / Device.FrameRate;

        private static readonly byte[] Filling = new byte[MasterBytes];

        private readonly PacketWriter message = new();
        private readonly PacketWriter state = new();
        /// <summary>
        /// Holds the times at which streams were sent, not when they came. Take adds to it and the
        /// next pass through Tick empties it.
        /// </summary>
        private readonly List<double> arrivals = [];
        private readonly string room;
        private readonly bool hosts;
        /// <summary>
        /// A random start within the first second keeps the members from all sending in the same
        /// sweep.
        /// </summary>
        private double nextSend = Random.Shared.NextDouble();
        private double lastTick;
        /// <summary>
        /// Stays 0 until Joined arrives, and Tick sends no stream before that.
        /// </summary>
        private int id;
        /// <summary>
        /// Counts streams sent after the warm-up. A guest is due 20 a second for 20 seconds, so it
        /// needs 380 of 400 to pass; a host is due the frames of three guests.
        /// </summary>
        private int heard;

        public Member(RoomAccess access, IPAddress home, string room, bool hosts)
        {
            (this.room, this.hosts) = (room, hosts);
            Link = new(access, "bench", stepped: true, home);
            Link.Received += Take;
        }

        public RoomLink Link { get; }

        /// <summary>Still connected, and has had at least 95% of what was meant for it.</summary>
        public bool WasServed =>
            Link.Ended is null && heard >= 0.95 * Measured * (hosts ? 3 / GuestInterval : 1 / MasterInterval);

        public void Tick(Stopwatch clock, List<double> delays)
        {
            Link.Poll();
            var now = clock.Elapsed.TotalSeconds;
            foreach (var sentAt in arrivals)
                if (sentAt >= WarmUp)
                {
                    delays.Add(now - sentAt);
                    heard++;
                }
            arrivals.Clear();
            if (id > 0 && now >= nextSend)
            {
                // Counts on from the time due, not from now, so late ticks don't lower the rate:
                // due at 10.00 and sent at 10.02, a host's next is due at 10.05. A member far
                // behind makes up one second at most.
                nextSend = Math.Max(nextSend, now - 1) + (hosts ? MasterInterval : GuestInterval);
                // The send time must come first, as Take reads only that and ignores the filling.
                state.Clear().Double(now).Raw(Filling.AsSpan(0, hosts ? MasterBytes : GuestBytes));
                Link.Send(
                    message
                        .Begin(Message.Stream)
                        .Count(0)
                        .Count(id << RoomProtocol.ViewSerialBits)
                        .Block(state.Written)
                        .Written
                );
            }
            Link.Flush((float)(now - lastTick));
            lastTick = now;
        }

        private void Take(ReadOnlySpan<byte> bytes)
        {
            var reader = new PacketReader(bytes);
            switch ((Message)reader.Byte())
            {
                // Must stand before the next case, which would otherwise have the host join a room
                // that nobody has created.
                case Message.Welcome when hosts:
                    Link.Send(
                        message
                            .Begin(Message.Create)
                            .Text(room)
                            .Count(RoomProtocol.MostMembers)
                            .Bool(false)
                            .Block([])
                            .Written
                    );
                    break;
                // A guest may ask before its host has created the room, so each refusal is
                // answered with another try.
                case Message.Welcome or Message.JoinFailed:
                    Link.Send(message.Begin(Message.Join).Text(room).Block([]).Written);
                    break;
                case Message.Joined:
                    // Read only to move the reader past the listing, to the id behind it.
                    RoomListing.Read(ref reader);
                    id = reader.Count();
                    Link.Send(message.Begin(Message.Arrived).Count(0).Written);
                    break;
                case Message.Stream:
                    _ = (Sender: reader.Count(), Tick: reader.Count(), View: reader.Count());
                    arrivals.Add(new PacketReader(reader.Block()).Double());
                    break;
            }
        }
    }
}
