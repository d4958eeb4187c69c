namespace Quollvane.Game.World;

/// <summary>
/// What the cannon and the fan share: whatever is in a volume when the blast goes off is set flying for a while,
/// and an effect is shown on every device.
/// </summary>
public static class Blast
{
    /// <summary>Seconds for which the launched bodies are held to their speed.</summary>
    public const float Seconds = 1f;

    /// <summary>The bodies of the colliders that reach into a ball, once each.</summary>
    public static List<Body> BodiesIn(Vector3 center, float radius, LayerMask layers)
    {
        List<Body> bodies = [];
        foreach (var collider in Space.OverlapSphere(center, radius, layers, triggers: false))
            if (collider.Node.Get<Body>() is { IsKinematic: false } body && !bodies.Contains(body))
                bodies.Add(body);
        return bodies;
    }

    /// <summary>Shows an effect of the shared table here and on the other devices.</summary>
    public static void Show(Node at, Template effect, int onlineIndex)
    {
        TesselEventSystem.manager?.CallEvent(
            TesselEventSystem.SpawnParticle,
            [at.Position, at.Angles, onlineIndex],
            false
        );
        Stage.Spawn(effect, at.Position, at.Rotation);
    }

    /// <summary>Holds each body to a velocity; one that is destroyed on the way is left out from then on.</summary>
    public static IEnumerable<Wait> Hold(List<Body> bodies, Func<Vector3> velocity)
    {
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Time.Frame)
        {
            var speed = velocity();
            foreach (var body in bodies)
                if (body.Exists())
                    body.Velocity = speed;
            yield return Wait.EndOfFrame;
        }
    }
}
