namespace Quollvane.Game.World;

/// <summary>What covers, grates and hydrants share: a column of spray that lifts whatever is in it.</summary>
public static class SprayColumn
{
    /// <summary>No body is pushed harder than this, however heavy.</summary>
    public const float MaxForce = 400000f;

    /// <summary>Half the width, and half the height, of the column around its source.</summary>
    public static readonly Vector3 HalfExtents = new(0.5f, 10f, 0.5f);

    /// <summary>Lifts each body in the column, for a step of the given length.</summary>
    /// <param name="atSource">Pushes at the column's axis, at the body's height, rather than at its middle.</param>
    public static void Lift(Vector3 source, float strength, float step, bool atSource, Collider[] found)
    {
        var count = Space.OverlapBox(
            source,
            HalfExtents,
            Quaternion.Identity,
            LayerMask.All,
            found,
            triggers: false
        );
        foreach (var collider in found.AsSpan(0, count))
        {
            if (collider.Node.Get<Body>() is not { IsKinematic: false } body)
                continue;
            var push = Vector3.Up * Math.Min(strength * body.Mass, MaxForce) * step;
            if (atSource)
                body.AddForceAt(push, new(source.X, body.Position.Y, source.Z));
            else
                body.AddForce(push);
        }
    }
}
