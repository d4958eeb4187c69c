namespace Quollvane.Content.Models.Scenery;

/// <summary>What a solid sounds like underfoot.</summary>
public enum Stuff
{
    Stone,
    Wood,
    Metal,
    Leaves,
}

/// <summary>What a hand can do with a solid.</summary>
public enum Grip
{
    None,

    /// <summary>Take hold of it and hang from it.</summary>
    Hold,

    /// <summary>Go up it by grabbing and jumping.</summary>
    Climb,
}

/// <summary>A box that things collide with.</summary>
public readonly record struct Solid(Vector3 Center, Vector3 Size, Quaternion Rotation, Stuff Stuff, Grip Grip)
{
    /// <summary>This solid of a model that has been scaled, turned and moved.</summary>
    public Solid Placed(Vector3 position, Quaternion rotation, float scale = 1f) =>
        this with
        {
            Center = position + rotation * (Center * scale),
            Size = Size * scale,
            Rotation = rotation * Rotation,
        };
}
