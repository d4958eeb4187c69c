namespace Quollvane.Game.Vehicles;

/// <summary>
/// What every boat does with the sea: it floats by how deep it lies below its water line, is righted by pulling
/// its tilt-fix body over a reference point, throws a wake at speed and, while moored, only bobs.
/// </summary>
internal static class BoatHull
{
    /// <summary>Below this depth, in metres, a hull is lifted no harder.</summary>
    public const float DeepestDepth = 2f;

    /// <summary>A hull that falls into the sea faster than this, in m/s, splashes and bounces.</summary>
    public const float SplashSpeed = 5f;

    private const float WakeDepth = 0.1f;
    private const float WakeSpeedSquared = 9f;

    /// <summary>A hull whose bearing differs from its course by more than this, in degrees, goes astern.</summary>
    private const float AheadWithin = 100f;

    /// <summary>How deep a point lies below the water line, from 0 to <see cref="DeepestDepth"/>.</summary>
    public static float Depth(float height, float waterLine) =>
        MathF.Abs(Math.Clamp(height - waterLine, -DeepestDepth, 0f));

    /// <summary>Lifts the hull, and pulls the tilt-fix body over the reference point, by the depth.</summary>
    public static void Float(
        Body hull,
        Body tiltFix,
        Vector3 reference,
        float depth,
        float buoyancy,
        float tiltStrength,
        float sink = 1f
    )
    {
        hull.AddForce(Vector3.Up * buoyancy * hull.Mass * Time.Step * depth * sink);
        tiltFix.AddForce((reference.Flat - tiltFix.Position.Flat) * tiltStrength * depth * Time.Step);
    }

    /// <summary>The wake is due, in the water and above walking pace.</summary>
    public static bool WakeDue(Body hull, float depth) =>
        depth > WakeDepth && hull.Velocity.LengthSquared() > WakeSpeedSquared;

    /// <summary>A moored hull rises and falls but does not drift or swing.</summary>
    public static void Hold(Body hull)
    {
        hull.Velocity = new(0f, hull.Velocity.Y, 0f);
        hull.AngularVelocity -= Vector3.Up * Vector3.Dot(hull.AngularVelocity, Vector3.Up);
    }

    /// <summary>The way that the bow points: the transform's negative forward axis.</summary>
    public static Vector3 Bow(Node node) => -node.Forward;

    /// <summary>Whether the hull goes toward its bow, or is at rest.</summary>
    public static bool Ahead(Body hull, Vector3 bow) =>
        hull.Velocity.Flat.LengthSquared() < 1e-8f || Angle.Between(hull.Velocity.Flat, bow) <= AheadWithin;

    /// <summary>Turns the hull's level motion toward its own axis, so that it runs on instead of sliding sideways.</summary>
    public static void Keel(Body hull, Vector3 bow, float rate)
    {
        var level = hull.Velocity.Flat;
        var speed = level.Length() * (Ahead(hull, bow) ? 1f : -1f);
        var along = bow.Flat.Normalized * speed;
        hull.Velocity = Blend.Lerp(hull.Velocity, along with { Y = hull.Velocity.Y }, rate * Time.Step);
    }

    /// <summary>A hull that hits the sea hard splashes, and bounces up a quarter as fast as it fell.</summary>
    public static void Splash(Body hull, Node node, float waterLine)
    {
        if (hull.Velocity.Y >= -SplashSpeed || node.Position.Y >= waterLine)
            return;
        sfxManager.sfx?.playSoundAtPosition("splash-big", node);
        hull.Velocity = hull.Velocity with { Y = -0.25f * hull.Velocity.Y };
    }
}
