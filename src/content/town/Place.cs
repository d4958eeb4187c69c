namespace Quollvane.Content.Town;

/// <summary>A spot in the town and the way it faces, in degrees clockwise from north.</summary>
public readonly record struct Place(Vector3 Position, float Heading)
{
    public const float North = 0f;
    public const float East = 90f;
    public const float South = 180f;
    public const float West = 270f;

    public Quaternion Rotation => Quaternion.Euler(yaw: Heading);
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>The position on the map, without its height.</summary>
    public Vector2 OnMap => new(Position.X, Position.Z);

    /// <summary>A place at the height to which the land is graded, or some way above it.</summary>
    public static Place At(float x, float z, float heading = North, float above = 0f) =>
        new(new(x, Geography.Grade(new(x, z)) + above, z), heading);

    /// <summary>A place beside this one, in its own directions.</summary>
    public Place Moved(float right = 0f, float forward = 0f, float up = 0f) =>
        this with
        {
            Position = Position + Rotation * new Vector3(right, up, forward),
        };

    public Place Turned(float degrees) => this with { Heading = Heading + degrees };
}
