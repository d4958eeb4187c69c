namespace Quollvane.Platform.Maths;

/// <summary>The world's axes (X right, Y up, Z forward) and vector operations that never give NaN.</summary>
public static class Vectors
{
    private const float Tolerance = 0.00001f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length one, or zero for the zero vector.</summary>
        public Vector3 Normalized => v.Length() is > Tolerance and var length ? v / length : Vector3.Zero;

        /// <summary>The horizontal part.</summary>
        public Vector3 Flat => v with { Y = 0f };

        /// <summary>The yaw of this direction in degrees, clockwise from forward, in -180..180.</summary>
        public float Heading => MathF.Atan2(v.X, v.Z) * Angle.ToDegrees;

        /// <summary>False when a component is NaN or infinite.</summary>
        public bool IsValid => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        /// <summary>Equality as the game means it: closer than a hundredth of a millimetre.</summary>
        public bool Matches(Vector3 other) => Vector3.DistanceSquared(v, other) < Tolerance * Tolerance;

        /// <summary>The same direction, no longer than a given length.</summary>
        public Vector3 Capped(float length) =>
            v.LengthSquared() > length * length ? v.Normalized * length : v;
    }

    extension(Vector2 v)
    {
        /// <summary>The direction at length one, or zero for the zero vector.</summary>
        public Vector2 Normalized => v.Length() is > Tolerance and var length ? v / length : Vector2.Zero;
    }
}
