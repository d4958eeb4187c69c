namespace Quollvane.Game.World;

/// <summary>
/// The ropes of a ring: a courier who runs into them from inside is thrown back in, one who hits them from
/// outside is thrown straight up. Its forward axis points into the ring.
/// </summary>
public sealed class WrestlingRopes : Component
{
    private const float WobbleRate = 4f;
    private const float WobbleTurns = 6f;

    /// <summary>From this angle, in degrees, between the rope's back and the courier, the courier is inside.</summary>
    private const float InsideFrom = 100f;

    /// <summary>How far the ropes swing after a hit, in metres.</summary>
    private const float WobbleDepth = 0.35f;

    public Rebound rebound = new();
    public required Node ropePivot;

    private OnlineRole role;

    /// <summary>Positive after a hit from inside, negative from outside, easing to 0.</summary>
    public float bounceAmount { get; private set; }

    protected override void OnStart() => role = OnlineRole.Current;

    protected override void OnContactEnter(Collision collision)
    {
        if (role.IsGuest || rebound.Ready(collision.Other) is not { } courier)
            return;
        var v = rebound.Speed(courier);
        var hips = courier.rigs[0].Position;
        var offset = (hips - Node.Position).Flat;
        var inside = Angle(offset, -Node.Forward) >= InsideFrom;
        bounceAmount = inside ? 1f : -1f;
        var direction = inside
            ? (Node.Forward + Vector3.Up * (hips.Y - (Node.Position.Y - 1f))).Normalized
            : Vector3.Up;
        courier.do3dBounce(direction * v);
        sfxManager.sfx?.playSoundAtPosition("bounce", Node);
    }

    protected override void OnFrame()
    {
        if (bounceAmount == 0f)
            return;
        bounceAmount =
            bounceAmount > 0f
                ? MathF.Max(0f, bounceAmount - WobbleRate * Time.Frame)
                : MathF.Min(0f, bounceAmount + WobbleRate * Time.Frame);
        var swing = MathF.Sin((1f - MathF.Abs(bounceAmount)) * WobbleTurns) * bounceAmount * WobbleDepth;
        ropePivot.LocalPosition = new(0f, 0f, -swing);
    }

    private static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1f, 1f)) * 180f / MathF.PI;
}
