namespace Quollvane.Tests.Game.Online;

/// <summary>
/// A guest's courier and a courier of a local game, played with the same pad from the same spot on the same
/// seed: the master must obey the guest's intents one for one, as the local game obeys its own.
/// </summary>
public sealed class SameInputTests
{
    private static readonly Vector3 Spot = new(20f, 0f, 20f);
    private static readonly Vector3 OtherSpot = new(-20f, 0f, 20f);
    private const float Heading = 30f;

    private sealed record Frame(Vector2 Move, Vector2 Look, bool Run, bool Jump, bool Arms, float Squeeze);

    /// <param name="Seen">The camera angle at the end of each frame on the device whose player holds the pad.</param>
    private sealed record Run(List<Intent> Obeyed, List<Vector3> Path, List<Vector2> Seen);

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void The_master_obeys_a_guests_pad_frame_for_frame_as_a_local_game_obeys_its_own(
        int seed,
        bool poorLine
    )
    {
        var romp = Romp(seed, seconds: 60f);

        var line = poorLine ? LineQuality.Poor : null;
        var (age, phase, guest) = AsGuest(romp, line);
        var local = AtHome(romp, age, phase);

        Assert.Equal(romp.Count, guest.Obeyed.Count);
        var (here, held, passed) = (0, 0, 0);
        for (var there = 1; there < romp.Count && here + 1 < romp.Count; there++)
        {
            // The camera is the guest's own, which follows what the guest sees of its courier.
            bool Obeys(int frame) =>
                local.Obeyed[frame] with { CameraAngle = guest.Seen[frame] } == guest.Obeyed[there];
            // A line that straggles more than the master waits for makes it obey an intent twice, or pass one
            // over that changes no button.
            if (Obeys(here + 1))
                here++;
            else if (Obeys(here))
                held++;
            else if (
                here + 2 < romp.Count
                && Obeys(here + 2)
                && local.Obeyed[here + 1].Held == local.Obeyed[here].Held
            )
                (here, passed) = (here + 2, passed + 1);
            else
                Assert.Fail($"Frame {there}: {local.Obeyed[here + 1]} {guest.Obeyed[there]}");
        }
        Assert.InRange(held + passed, 0, line is null ? 0 : romp.Count / 50);
        Assert.InRange(
            Vector3.Distance(local.Path[Device.FrameRate], guest.Path[Device.FrameRate]),
            0f,
            0.05f
        );
        Assert.InRange(Vector3.Distance(local.Path[0], local.Path[^1]), 15f, 200f);
        TestContext.Current.SendDiagnosticMessage(
            $"After a minute the guest's courier is {Vector3.Distance(local.Path[^1], guest.Path[^1]):0.00} m from the local one, with {held} intents obeyed twice and {passed} passed by."
        );
    }

    /// <summary>Walking and running about, with the camera turning, jumps tapped for a frame, arms up and grips.</summary>
    private static List<Frame> Romp(int seed, float seconds)
    {
        var dice = new Random(seed);
        List<Frame> frames = [];
        while (frames.Count < seconds * Device.FrameRate)
        {
            var angle = dice.NextSingle() * MathF.Tau;
            var move =
                frames.Count > 0 && dice.Next(5) == 0
                    ? Vector2.Zero
                    : new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * (0.5f + dice.NextSingle() / 2f);
            var look = dice.Next(2) == 0 ? Vector2.Zero : new Vector2(dice.NextSingle() - 0.5f, 0f);
            var (run, arms, squeeze) = (dice.Next(3) == 0, dice.Next(4) == 0, dice.Next(4) == 0 ? 1f : 0f);
            var length = 15 + dice.Next(45);
            var jumpAt = dice.Next(4) == 0 ? dice.Next(length) : -1;
            for (var i = 0; i < length; i++)
                frames.Add(new(move, look, run, i == jumpAt, arms, squeeze));
        }
        frames.AddRange(
            Enumerable.Repeat(new Frame(Vector2.Zero, Vector2.Zero, false, false, false, 0f), 90)
        );
        return frames;
    }

    private static void Play(VirtualPad pad, Frame frame)
    {
        (pad.LeftStick, pad.RightStick) = (frame.Move, frame.Look);
        pad.Set(PadButton.West, frame.Run);
        pad.Set(PadButton.South, frame.Jump);
        pad.Set(PadButton.LeftShoulder, frame.Arms);
        pad.Set(PadButton.RightTrigger, frame.Squeeze > 0f);
    }

    /// <summary>
    /// Plays the romp on a guest's pad. Both couriers are put down afresh at once, so that the master's world
    /// begins as the local one does; the age is how many frames the guest's courier had lived when the master
    /// obeyed the romp's first frame, and the phase is that of the master's frames among its physics steps.
    /// </summary>
    private static (int Age, int Phase, Run Run) AsGuest(List<Frame> romp, LineQuality? line)
    {
        using var game = Meadow.Game(line: line);
        var (host, guest) = (game.Host, game.Guest);
        game.PutDown(host, OtherSpot, Heading);
        game.PutDown(guest, Spot, Heading);
        var born = host.Ask(() => Time.FrameCount);
        var courier = host.CourierOf(guest)!;
        guest.Run(3f);
        var (first, run) = (-1L, new Run([], [], []));
        var seen = new List<Vector2>();
        void Watch() =>
            host.Do(() =>
            {
                if (first < 0 && courier.controls.intent.Move != Vector2.Zero)
                    first = Time.FrameCount;
                if (first < 0 || run.Obeyed.Count == romp.Count)
                    return;
                run.Obeyed.Add(courier.controls.intent);
                run.Path.Add(courier.ragdoll.Position);
            });
        foreach (var frame in romp)
        {
            Play(guest.Pad, frame);
            guest.RunFrames();
            seen.Add(guest.Courier.controls.cameraAngle);
            Watch();
        }
        for (var frame = 0; frame < Device.FrameRate; frame++)
        {
            guest.RunFrames();
            Watch();
        }
        return ((int)(first - born), (int)(born % 3), run with { Seen = seen });
    }

    /// <summary>Plays the romp in a local game of two, the second courier put down where the guest's was.</summary>
    private static Run AtHome(List<Frame> romp, int age, int phase)
    {
        using var game = TestGame.In(TestScenes.Island(name: SceneNames.Game));
        var pad = game.AddPlayer();
        game.Run(1f);
        while (Time.FrameCount % 3 != phase)
            game.RunFrames();
        TestGame.PutDown(game.Roster, 0, OtherSpot, Heading);
        TestGame.PutDown(game.Roster, 1, Spot, Heading);
        var courier = game.CourierIn(1);
        game.RunFrames(age - 1);
        var run = new Run([], [], []);
        foreach (var frame in romp)
        {
            Play(pad, frame);
            game.RunFrames();
            // The master hears the camera as the guest's device left it at the end of the frame.
            run.Obeyed.Add(courier.controls.intent with { CameraAngle = courier.controls.cameraAngle });
            run.Path.Add(courier.ragdoll.Position);
        }
        return run;
    }
}
