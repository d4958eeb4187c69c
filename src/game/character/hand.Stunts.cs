namespace Quollvane.Game.Character;

// What the strength gloves and the moon boots change about a hand.
public sealed partial class hand
{
    private const float PunchRadius = 4.5f;
    private const float PunchSpeed = 40f;
    private const float PunchRest = 0.5f;
    private const int FollowFrames = 20;

    /// <summary>The place of <see cref="explosionParticle"/> among the effects that room events can name.</summary>
    public int onlineParticleIndex = 8;

    public required Template explosionParticle;
    public required RampworkItems rampworkItems;

    /// <summary>With moon boots on, makes what is held keep up with a jump.</summary>
    public void FollowVelocity(Body r)
    {
        if (rampworkItems.HasMoonBoots && targetRig.Exists() && targetRig.Node.Layer == Layers.Grabbable)
            Run(CarryAlong(r));
    }

    private IEnumerable<Wait> CarryAlong(Body leader)
    {
        yield return Wait.Seconds(0.05f);
        for (var frame = 0; frame < FollowFrames && targetRig.Exists(); frame++)
        {
            targetRig.Velocity = leader.Velocity;
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>With strength gloves on, blows loose things away. True if that takes the place of a grab.</summary>
    private bool Punch(Node other)
    {
        if (!rampworkItems.HasStrengthGloves)
            return false;
        if (rampworkItems.resettingExplosion)
            return true;
        if (other.Get<Body>() is not { } body)
            return false;
        if (other.Get<HingeJoint>() is null ? body.IsKinematic : other.Layer != Layers.PlayerBody)
            return false;
        Explode();
        return true;
    }

    private void Explode()
    {
        var upward = Quaternion.Euler(pitch: -90f);
        TesselEventSystem.manager?.CallEvent(
            TesselEventSystem.SpawnParticle,
            [Node.Position, upward.Angles, onlineParticleIndex]
        );
        Stage.Spawn(explosionParticle, Node.Position, upward);

        var expCols = new Collider[40];
        var count = Space.OverlapSphere(
            Node.Position,
            PunchRadius,
            Holdable.With(Layers.GrabbableByContact),
            expCols
        );
        foreach (var collider in expCols.AsSpan(0, count))
        {
            var away = (collider.Node.Position + Vector3.Up * 0.25f - Node.Position).Normalized;
            collider.Get<Body>()?.Velocity = (away with { Y = MathF.Abs(away.Y) }) * PunchSpeed;
        }
        rampworkItems.resettingExplosion = true;
        CallAfter(PunchRest, () => rampworkItems.resettingExplosion = false);
    }
}
