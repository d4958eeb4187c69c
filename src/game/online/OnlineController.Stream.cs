using Quollvane.Protocol;

namespace Quollvane.Game.Online;

// A button travels as the number of times that it has changed, odd while it is down. The master plays the
// changes back one a frame, so that a tap reaches the courier even if the packet that saw it is lost.
public sealed partial class OnlineController
{
    /// <summary>Of the changes that pile up during an outage, only the last few are played back.</summary>
    private const int LongestBacklog = 4;

    /// <summary>The camera stick also carries mouse movement, which goes beyond 1.</summary>
    private const float FastestLook = 100f;
    private const float SteepestPitch = 90f;

    private static readonly (
        Func<OnlineController, bool> Get,
        Action<OnlineController, bool> Set
    )[] Buttons =
    [
        (relay => relay.usingKeyboard, (relay, down) => relay.usingKeyboard = down),
        (relay => relay.jump, (relay, down) => relay.jump = down),
        (relay => relay.run, (relay, down) => relay.run = down),
        (relay => relay.dive, (relay, down) => relay.dive = down),
        (relay => relay.armUp, (relay, down) => relay.armUp = down),
        (relay => relay.leftTrigger, (relay, down) => relay.leftTrigger = down),
        (relay => relay.rightTrigger, (relay, down) => relay.rightTrigger = down),
        (
            relay => relay.l3,
            (relay, down) =>
            {
                if (down)
                    relay.l3 = true;
            }
        ),
        (
            relay => relay.r3,
            (relay, down) =>
            {
                if (down)
                    relay.r3 = true;
            }
        ),
        (relay => relay.ping, (relay, down) => relay.ping = down),
        (relay => relay.mad, (relay, down) => relay.mad = down),
        (relay => relay.happy, (relay, down) => relay.happy = down),
        (relay => relay.help, (relay, down) => relay.help = down),
        (relay => relay.lb, (relay, down) => relay.lb = down),
        (relay => relay.rb, (relay, down) => relay.rb = down),
        (relay => relay.toggledAutorun, (relay, down) => relay.toggledAutorun = down),
        (relay => relay.leftButton, (relay, down) => relay.leftButton = down),
        (relay => relay.rightButton, (relay, down) => relay.rightButton = down),
        (relay => relay.buySkinButton, (relay, down) => relay.buySkinButton = down),
        (relay => relay.launch, (relay, down) => relay.launch = down),
    ];

    private readonly byte[] changes = new byte[Buttons.Length];
    private readonly byte[] changesPlayed = new byte[Buttons.Length];
    private bool hasCameraAngle;

    public void Write(PacketWriter stream)
    {
        for (var i = 0; i < Buttons.Length; i++)
            if (Buttons[i].Get(this) != byte.IsOddInteger(changes[i]))
                changes[i]++;
        stream
            .Vector2(new(lh, lv))
            .Vector2(new(rh, rv))
            .Bool(hasCameraAngle)
            .Vector2(cameraAngle)
            .Raw(changes);
    }

    public void Read(ref PacketReader stream)
    {
        var move = Vector2.Clamp(stream.Vector2(), -Vector2.One, Vector2.One);
        var look = Vector2.Clamp(stream.Vector2(), new(-FastestLook), new(FastestLook));
        var (hasAngle, angle) = (stream.Bool(), stream.Vector2());
        stream.Raw(changes.Length).CopyTo(changes);
        (lh, lv, rh, rv) = (move.X, move.Y, look.X, look.Y);
        hasCameraAngle = hasAngle;
        cameraAngle = new(Math.Clamp(angle.X, -SteepestPitch, SteepestPitch), Angle.Wrap(angle.Y));
    }

    private void ReplayStream()
    {
        for (var i = 0; i < Buttons.Length; i++)
        {
            while ((byte)(changes[i] - changesPlayed[i]) > LongestBacklog)
                changesPlayed[i] += 2;
            if (changesPlayed[i] != changes[i])
                changesPlayed[i]++;
            Buttons[i].Set(this, byte.IsOddInteger(changesPlayed[i]));
        }
        if (hasCameraAngle)
            Driven?.SetCameraAngle(cameraAngle);
    }
}
