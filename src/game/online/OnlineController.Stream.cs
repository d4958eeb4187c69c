using Quollvane.Protocol;

namespace Quollvane.Game.Online;

// The owner numbers its player's intents, one a frame, and every packet carries the last few, so that one lost
// on the way comes with the next. The master plays them back in their order, one a frame, a few frames behind
// the newest that it has heard: each intent is obeyed for one frame, as on the owner's own device, however the
// packets bunch up or straggle on the way. A tap, however short, is obeyed for as long as it was held.
public sealed partial class OnlineController
{
    /// <summary>How many of the latest intents each packet carries.</summary>
    private const int Resent = 8;

    /// <summary>The most that the master holds back, to ride out a line whose packets straggle.</summary>
    private const int MostInHand = 4;

    /// <summary>What the master keeps of the intents it has heard, the newest last.</summary>
    private const int Kept = 32;

    /// <summary>The camera stick also carries mouse movement, which goes beyond 1.</summary>
    private const float FastestLook = 100f;
    private const float SteepestPitch = 90f;

    /// <summary>A yaw goes unwrapped, as the courier would walk by it on the owner's device, but not without end.</summary>
    private const float WidestYaw = 1e6f;

    private const Buttons AnyButton = (Buttons)((1u << 22) - 1);

    /// <summary>The intents by their number, modulo their count: the owner's latest, or those the master heard.</summary>
    private readonly Intent[] intents = new Intent[Kept];
    private readonly int[] numbers = Enumerable.Repeat(-1, Kept).ToArray();

    /// <summary>On the owner, the number of the newest intent; on the master, of the newest heard.</summary>
    private int newest = -1;

    /// <summary>On the master, the number of the next intent to play, once it has begun.</summary>
    private int playing;
    private bool started;
    private Intent played;
    private bool leftGrips,
        rightGrips;

    /// <summary>On the owning device, takes the intent that its courier obeys in this frame.</summary>
    public void Send(Intent intent)
    {
        // The camera that the last intent was obeyed with is where this one found it.
        if (newest >= 0)
            Keep(newest, intents[newest % Kept] with { CameraAngle = intent.CameraAngle });
        Keep(++newest, intent);
    }

    /// <summary>On the master, the intent that the owner had a few frames ago, the next one each frame.</summary>
    public Intent NextIntent()
    {
        if (newest < 0)
            return played;
        if (!started)
            (playing, started) = (newest, true);
        // Nothing new has come: obey the last one for another frame, and wait a frame longer from now on.
        var inHand = newest - playing + 1;
        if (inHand <= 0)
            return played;
        // Straggling input makes the wait grow, but never beyond this: an intent that changes neither a button
        // nor a grip is passed over to catch up.
        playing = Math.Max(playing, newest - Kept + 1);
        if (inHand > MostInHand && Heard(playing) is { } passed && KeepsHands(passed))
            playing++;
        if (Heard(playing++) is { } next)
            Play(next);
        return played;
    }

    /// <summary>The camera angle of the newest goes as it stands at the end of the frame, after the camera has turned.</summary>
    public void Write(PacketWriter stream)
    {
        if (newest < 0)
            return;
        if (Courier is { } courier)
            Keep(newest, intents[newest % Kept] with { CameraAngle = courier.cameraAngle });
        var count = Math.Min(Resent, newest + 1);
        stream.Count(newest).Count(count);
        for (var number = newest - count + 1; number <= newest; number++)
        {
            var intent = intents[number % Kept];
            stream
                .Vector2(intent.Move)
                .Vector2(intent.Look)
                .Vector2(intent.CameraAngle)
                .Float(intent.LeftSqueeze)
                .Float(intent.RightSqueeze)
                .Count((int)intent.Held);
        }
    }

    /// <summary>What a peer sends is kept to what a player could have asked.</summary>
    public void Read(ref PacketReader stream)
    {
        if (stream.AtEnd)
            return;
        var last = stream.Count();
        var count = stream.Count(Resent);
        for (var i = count - 1; i >= 0; i--)
        {
            var number = last - i;
            var (move, look, angle) = (
                Finite(stream.Vector2()),
                Finite(stream.Vector2()),
                Finite(stream.Vector2())
            );
            var squeeze = Finite(new(stream.Float(), stream.Float()));
            var held = (Buttons)stream.Count() & AnyButton;
            if (number < 0 || number <= newest - Kept || Heard(number) is not null)
                continue;
            Keep(
                number,
                new(
                    Vector2.Clamp(move, -Vector2.One, Vector2.One),
                    Vector2.Clamp(look, new(-FastestLook), new(FastestLook)),
                    new(
                        Math.Clamp(angle.X, -SteepestPitch, SteepestPitch),
                        Math.Clamp(angle.Y, -WidestYaw, WidestYaw)
                    ),
                    Math.Clamp(squeeze.X, 0f, 1f),
                    Math.Clamp(squeeze.Y, 0f, 1f),
                    held
                )
            );
            newest = Math.Max(newest, number);
        }
    }

    private void Keep(int number, Intent intent)
    {
        intents[number % Kept] = intent;
        numbers[number % Kept] = number;
    }

    private Intent? Heard(int number) =>
        number >= 0 && numbers[number % Kept] == number ? intents[number % Kept] : null;

    private void Play(Intent intent)
    {
        played = intent;
        (leftGrips, rightGrips) = (
            Intent.Grips(leftGrips, intent.LeftSqueeze),
            Intent.Grips(rightGrips, intent.RightSqueeze)
        );
    }

    /// <summary>Whether an intent can be passed over without losing a press, a release, a grip or a letting go.</summary>
    private bool KeepsHands(Intent intent) =>
        intent.Held == played.Held
        && Intent.Grips(leftGrips, intent.LeftSqueeze) == leftGrips
        && Intent.Grips(rightGrips, intent.RightSqueeze) == rightGrips;

    private static Vector2 Finite(Vector2 value) =>
        new(float.IsFinite(value.X) ? value.X : 0f, float.IsFinite(value.Y) ? value.Y : 0f);
}
