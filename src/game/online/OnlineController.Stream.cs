using Quollvane.Protocol;

namespace Quollvane.Game.Online;

// The owner streams its player's intent every frame. A button travels as the number of times that it has
// changed, odd while it is down, and the master plays the changes back one a frame, so that a tap reaches the
// courier once even if the packet that saw it is lost or it was shorter than the interval between packets.
public sealed partial class OnlineController
{
    /// <summary>Of the changes that pile up during an outage, only the last few are played back.</summary>
    private const int LongestBacklog = 4;

    /// <summary>The camera stick also carries mouse movement, which goes beyond 1.</summary>
    private const float FastestLook = 100f;
    private const float SteepestPitch = 90f;

    private static readonly Buttons[] Streamed = Enum.GetValues<Buttons>()[1..];

    /// <summary>A change for every button, and then for each hand closing or opening.</summary>
    private readonly byte[] changes = new byte[Streamed.Length + 2];
    private readonly byte[] changesPlayed = new byte[Streamed.Length + 2];
    private Intent latest;
    private bool leftGrips,
        rightGrips;

    /// <summary>On the owning device, takes the intent that its courier obeys in this frame.</summary>
    public void Send(Intent intent)
    {
        latest = intent;
        (leftGrips, rightGrips) = (
            Intent.Grips(leftGrips, intent.LeftSqueeze),
            Intent.Grips(rightGrips, intent.RightSqueeze)
        );
        for (var i = 0; i < changes.Length; i++)
            if (Down(i) != byte.IsOddInteger(changes[i]))
                changes[i]++;
    }

    /// <summary>On the master, the intent that the owner had some frames ago, one frame further on each time.</summary>
    public Intent NextIntent()
    {
        for (var i = 0; i < changes.Length; i++)
        {
            while ((byte)(changes[i] - changesPlayed[i]) > LongestBacklog)
                changesPlayed[i] += 2;
            if (changesPlayed[i] != changes[i])
                changesPlayed[i]++;
        }
        var held = Buttons.None;
        for (var i = 0; i < Streamed.Length; i++)
            if (byte.IsOddInteger(changesPlayed[i]))
                held |= Streamed[i];
        return latest with
        {
            Held = held,
            LeftSqueeze = Replayed(latest.LeftSqueeze, changesPlayed[^2]),
            RightSqueeze = Replayed(latest.RightSqueeze, changesPlayed[^1]),
        };
    }

    /// <summary>The camera angle goes as it stands at the end of the frame, after the camera has turned.</summary>
    public void Write(PacketWriter stream) =>
        stream
            .Vector2(latest.Move)
            .Vector2(latest.Look)
            .Vector2(Courier?.cameraAngle ?? latest.CameraAngle)
            .Float(latest.LeftSqueeze)
            .Float(latest.RightSqueeze)
            .Raw(changes);

    /// <summary>What a peer sends is kept to what a player could have asked.</summary>
    public void Read(ref PacketReader stream)
    {
        var (move, look, angle) = (stream.Vector2(), stream.Vector2(), stream.Vector2());
        var (left, right) = (stream.Float(), stream.Float());
        stream.Raw(changes.Length).CopyTo(changes);
        latest = new(
            Vector2.Clamp(Finite(move), -Vector2.One, Vector2.One),
            Vector2.Clamp(Finite(look), new(-FastestLook), new(FastestLook)),
            new(Math.Clamp(Finite(angle).X, -SteepestPitch, SteepestPitch), Angle.Wrap(Finite(angle).Y)),
            Math.Clamp(Finite(new(left, right)).X, 0f, 1f),
            Math.Clamp(Finite(new(left, right)).Y, 0f, 1f),
            Buttons.None
        );
    }

    private static Vector2 Finite(Vector2 value) =>
        new(float.IsFinite(value.X) ? value.X : 0f, float.IsFinite(value.Y) ? value.Y : 0f);

    private bool Down(int change) =>
        change < Streamed.Length ? latest.Holds(Streamed[change])
        : change == Streamed.Length ? leftGrips
        : rightGrips;

    /// <summary>A squeeze as strong as the replayed grip needs, where the latest one tells otherwise.</summary>
    private static float Replayed(float squeeze, byte played) =>
        byte.IsOddInteger(played) ? (squeeze > Intent.GripAbove ? squeeze : 1f)
        : squeeze < Intent.LetGoBelow ? squeeze
        : 0f;
}
