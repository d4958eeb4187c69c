/*
 * Runs one assist at a time, with targetPlayer marking it as active. On a physics step FindJumper
 * picks a courier and DoAssist records it. The same step throws the courier's bodies upward; later
 * steps count time, pull the ragdoll's body towards targetDestination once centerDelay has passed,
 * and end the assist at assistTime. By default the pull lasts from 0.3 to 1 second.
 */
namespace Quollvane.Game.Character;

/// <summary>Lifts a courier who jumps beside a standing vehicle, and pulls it into the seat.</summary>
public sealed class PlayerEnterAssist : Component
{
    private const float UprightAbove = 0.2f;
    private const float StandingBelow = 1f;

    /// <summary>How near a start point the courier must be.</summary>
    public float radius = 1f;
    public float jumpSpeed = 8f;
    public float assistTime = 1f;

    /// <summary>Seconds of rising before the pull begins.</summary>
    public float centerDelay = 0.3f;
    public float centerStrength = 8000f;

    public required Node[] startPoints;
    public required Node targetDestination;
    public Body? vehicleRigidbody;

    private readonly Collider[] nearby = new Collider[32];

    private Body? targetRig;
    private float counter;

    public player? targetPlayer { get; private set; }
    public bool activated => targetPlayer.Exists();

    public void DoAssist(player p)
    {
        // A null targetRig tells OnStep that the upward throw is still due; a call during an
        // assist changes nothing.
        if (!activated)
            (targetPlayer, targetRig, counter) = (p, null, 0f);
    }

    public void StopAssist() => targetPlayer = null;

    protected override void OnCreate() => vehicleRigidbody ??= Get<Body>();

    protected override void OnStep()
    {
        if (!activated && FindJumper() is { } jumper)
            DoAssist(jumper);
        if (!targetPlayer.Exists())
            return;
        if (targetRig is null)
        {
            targetRig = targetPlayer.ragdoll.Require<Body>();
            foreach (var body in targetPlayer.allRigidbodies)
                body.Velocity = Vector3.Up * jumpSpeed;
            return;
        }

        counter += Time.Step;
        var toSeat = targetDestination.Position - targetRig.Node.Position;
        // The added 0.5 keeps the pull from fading out near the seat: at 2 m with a 0.02 s step,
        // the force is 2.5 * 8000 * 0.02 = 400.
        if (counter >= centerDelay)
            targetRig.AddForce(toSeat.Normalized * (toSeat.Length() + 0.5f) * centerStrength * Time.Step);
        if (counter >= assistTime)
            StopAssist();
    }

    private player? FindJumper()
    {
        // Without a vehicle body the speed comparison is false, so only the tilt can rule the
        // search out.
        if (Node.Up.Y <= UprightAbove || vehicleRigidbody?.Velocity.Length() >= StandingBelow)
            return null;
        foreach (var point in startPoints)
        {
            var count = Space.OverlapSphere(point.Position, radius, LayerMask.Of(Layers.PlayerBody), nearby);
            foreach (var collider in nearby.AsSpan(0, count))
                if (
                    collider.Get<impactCheck>() is
                    { player.controls.jumping: true, cStrength.strength: > 0f } part
                )
                    return part.player;
        }
        return null;
    }
}
