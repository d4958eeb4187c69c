namespace Quollvane.Game.World;

/// <summary>
/// Sprays and thrusts while a courier holds it, so that it can be ridden. A weight that keeps below it, and is
/// drawn in under it, keeps the thrust pointing up.
/// </summary>
public sealed class fireExtinguisher : Component
{
    /// <summary>Held this high, it goes off, so that it does not fly on for ever.</summary>
    private const float CeilingHeight = 1000f;

    /// <summary>The thrust only acts while the extinguisher is no more than this far below its weight.</summary>
    private const float TiltReach = 2f;

    /// <summary>The thrust for each metre between the weight and the extinguisher.</summary>
    public float force = 60f;

    public required Body upwardTilt;
    public float tiltStrength = 5000f;

    /// <summary>Where the weight is taken up, from the extinguisher; it keeps this depth below it.</summary>
    public Vector3 tiltRest = Vector3.Down;

    public required ParticleEmitter hydrantSpray;
    public required RpcBoolEvent boolEvent;
    public required AudioSource3d audioSource;
    public required explosive explody;

    private Body body = null!;
    private OnlineRole role;
    private bool playingParticle;

    public bool inUse { get; private set; }

    public void SetGrappleState(bool state) => inUse = state;

    public void SetSprayState(bool state)
    {
        boolEvent.state = state;
        ShowSpray(state);
    }

    protected override void OnCreate()
    {
        body = Require<Body>();
        role = OnlineRole.Current;
        boolEvent.onSetTrue += () => ShowSpray(true);
        boolEvent.onSetFalse += () => ShowSpray(false);
        upwardTilt.Node.Active = false;
    }

    protected override void OnStep()
    {
        if (role.IsGuest)
            return;
        var tilt = upwardTilt.Node;
        if (!inUse)
        {
            tilt.Active = false;
            if (playingParticle)
                SetSprayState(false);
            return;
        }
        if (!tilt.Active)
        {
            tilt.Position = Node.Position + tiltRest;
            tilt.Active = true;
        }
        if (!playingParticle)
            SetSprayState(true);

        var own = Node.Position;
        if (own.Y >= tilt.Position.Y - TiltReach)
        {
            body.AddForce((own - tilt.Position) * force);
            upwardTilt.AddForce(
                new Vector3(own.X - tilt.Position.X, 0f, own.Z - tilt.Position.Z) * tiltStrength * Time.Step
            );
        }
        // The weight keeps its depth below; only its drift to the side is left to the forces.
        upwardTilt.Position = tilt.Position with
        {
            Y = own.Y + tiltRest.Y,
        };
        upwardTilt.Velocity = upwardTilt.Velocity with { Y = body.Velocity.Y };
        if (own.Y > CeilingHeight)
            explody.triggerExplosion();
    }

    private void ShowSpray(bool on)
    {
        playingParticle = on;
        audioSource.volume = on ? 1f : 0f;
        if (on)
            hydrantSpray.Play();
        else
            hydrantSpray.Stop();
    }
}
