namespace Quollvane.Platform.Maths;

/// <summary>Angles in degrees.</summary>
public static class Angle
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>The same angle from 0 up to, not including, 360.</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360f * MathF.Floor(degrees / 360f);
        return wrapped >= 360f ? 0f : wrapped;
    }

    /// <summary>The shortest signed turn from one angle to another, in -180..180.</summary>
    public static float Delta(float from, float to)
    {
        var delta = Wrap(to - from);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>The unsigned angle between two directions.</summary>
    public static float Between(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    /// <summary>The unsigned angle between two rotations.</summary>
    public static float Between(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(a, b)))) * ToDegrees;
}
