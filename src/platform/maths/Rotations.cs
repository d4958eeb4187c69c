namespace Quollvane.Platform.Maths;

/// <summary>
/// Rotations in degrees. Positive yaw turns clockwise seen from above and positive pitch tips the view
/// down. In <c>a * b</c>, <c>b</c> turns within the frame of <c>a</c>.
/// </summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        /// <summary>Yaw, then pitch about the turned axis, then roll.</summary>
        public static Quaternion Euler(float pitch = 0f, float yaw = 0f, float roll = 0f) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Angle.ToRadians,
                pitch * Angle.ToRadians,
                roll * Angle.ToRadians
            );

        /// <summary>From pitch, yaw and roll held in X, Y and Z.</summary>
        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Angle.ToRadians);

        /// <summary>The rotation that faces along a direction with its top as near to <c>up</c> as can be.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
            var across = MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            return Quaternion.Around(across - from * Vector3.Dot(across, from), 180f);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll in X, Y and Z, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (right, up, forward) = (q * Vector3.Right, q * Vector3.Up, q * Vector3.Forward);
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                // Facing straight up or down, yaw and roll are one turn: call it yaw.
                var (yaw, roll) =
                    level > 0.0001f
                        ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : (MathF.Atan2(-right.Z, right.X), 0f);
                var degrees = new Vector3(pitch, yaw, roll) * Angle.ToDegrees;
                return new(Angle.Wrap(degrees.X), Angle.Wrap(degrees.Y), Angle.Wrap(degrees.Z));
            }
        }
    }
}
