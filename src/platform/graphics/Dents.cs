namespace Quollvane.Platform.Graphics;

/// <summary>Pushes in the mesh on its node where it is hit hard. The colliders keep their shape.</summary>
public sealed class Dents : Component
{
    private Vertex[]? pristine;

    /// <summary>The speed of an impact, in m/s, up to which it leaves no mark.</summary>
    public float HarmlessSpeed { get; init; } = 4f;

    /// <summary>The depth of a dent, in metres, for each m/s beyond that.</summary>
    public float Softness { get; init; } = 0.015f;

    /// <summary>How far a dent reaches from the point of impact.</summary>
    public float Radius { get; init; } = 0.6f;

    /// <summary>No vertex ends up further than this from where it was.</summary>
    public float Deepest { get; init; } = 0.2f;

    /// <summary>The depth of the worst dent, as a share of <see cref="Deepest"/>.</summary>
    public float WorstDamage { get; private set; }

    /// <summary>The same, averaged over all vertices.</summary>
    public float AverageDamage { get; private set; }

    protected internal override void OnContactEnter(Collision collision)
    {
        var depth = (Vector3.Dot(collision.RelativeVelocity, collision.Normal) - HarmlessSpeed) * Softness;
        if (depth <= 0f || Get<MeshRenderer>() is not { Mesh: { } mesh } renderer)
            return;
        if (pristine is null)
        {
            pristine = mesh.Vertices;
            renderer.Mesh = mesh = new([.. pristine], mesh.Indices);
        }

        var (point, push) = (
            Node.ToLocal(collision.Point),
            Node.Rotation.Inverted * collision.Normal * depth
        );
        (WorstDamage, AverageDamage) = (0f, 0f);
        for (var i = 0; i < pristine.Length; i++)
        {
            var (was, now) = (pristine[i].Position, mesh.Vertices[i].Position);
            var dent = (now - was + push * Blend.Fraction(Radius, 0f, Vector3.Distance(now, point))).Capped(
                Deepest
            );
            mesh.Vertices[i] = pristine[i] with { Position = was + dent };
            WorstDamage = MathF.Max(WorstDamage, dent.Length() / Deepest);
            AverageDamage += dent.Length() / Deepest / pristine.Length;
        }
        mesh.MarkChanged();
    }
}
