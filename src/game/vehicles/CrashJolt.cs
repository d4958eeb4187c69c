namespace Quollvane.Game.Vehicles;

/// <summary>Pitches everyone and everything out of a vehicle that hits something solid head-on.</summary>
public sealed class CrashJolt : Component
{
    /// <summary>Anything lighter, in kilograms, just gets knocked aside.</summary>
    private const float SolidMass = 300f;

    /// <summary>A contact that pushes more steeply upward than this is a landing.</summary>
    private const float SteepestPush = 0.6f;

    /// <summary>The toss lasts this many seconds, which lifts things over the sides that hem them in.</summary>
    private const float TossTime = 0.4f;

    /// <summary>The closing speed, in m/s, that makes a crash.</summary>
    public float crashSpeed = 10.5f;

    /// <summary>How fast things leave, in m/s: to their own side, upward, and onward.</summary>
    public Vector3 toss = new(3f, 5f, 5f);

    /// <summary>The room above the floor, in the vehicle's space.</summary>
    public Bounds interior;

    private Routine? tossing;

    protected override void OnContactEnter(Collision contact)
    {
        if (
            Vector3.Dot(contact.RelativeVelocity, contact.Normal) >= crashSpeed
            && MathF.Abs(contact.Normal.Y) < SteepestPush
            && contact.Other.Body is not { IsKinematic: false, Mass: < SolidMass }
            && tossing is not { IsRunning: true }
        )
            tossing = Run(Toss(-contact.Normal.Flat.Normalized));
    }

    private IEnumerable<Wait> Toss(Vector3 onward)
    {
        var aside = Vector3.Cross(Vector3.Up, onward);
        List<(Body Body, Vector3 Velocity)> thrown = [];
        foreach (var load in FindLoads())
        {
            load.Get<impactCheck>()?.forceImpact();
            var side = MathF.CopySign(toss.X, Vector3.Dot(load.Node.Position - Node.Position, aside));
            var velocity = aside * side + Vector3.Up * toss.Y + onward * toss.Z;
            thrown.AddRange(load.Node.AllBelow<Body>().Select(part => (part, velocity)));
        }

        for (var time = 0f; time < TossTime; time += Time.Step)
        {
            foreach (var (body, velocity) in thrown)
                if (body.Exists())
                    body.Velocity = velocity;
            yield return Wait.Step;
        }
    }

    /// <summary>The loose things aboard, and the topmost body of each courier.</summary>
    private IEnumerable<Body> FindLoads() =>
        Space
            .OverlapBox(
                Node.ToWorld(interior.Center),
                interior.Size / 2f,
                Node.Rotation,
                LayerMask.All,
                triggers: false
            )
            .Select(collider => collider.Get<impactCheck>()?.player.ragdoll.Require<Body>() ?? collider.Body)
            .OfType<Body>()
            .Where(body => body is { IsKinematic: false, Mass: < SolidMass } && !body.Node.IsWithin(Node))
            .Distinct();
}
