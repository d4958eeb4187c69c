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
    /// <summary>It stands upright, and nothing can be seen through it or under it.</summary>
    public bool IsBulk { get; init; }

    /// <summary>A crown of leaves: nothing bumps into it, but a camera's sweep meets it.</summary>
    public bool OnlyStopsCamera { get; init; }

    /// <summary>Belongs to a thing that a camera sees through rather than come in before it.</summary>
    public bool SeeThrough { get; init; }

    /// <summary>A wall or a floor does. The camera must not jump in front of every post and rail.</summary>
    public bool HidesCourier => new[] { Size.X, Size.Y, Size.Z }.Order().ToArray() is [>= 0.2f, >= 2f, _];

    /// <summary>The four sides of a bulk.</summary>
    public IEnumerable<Wall> Walls
    {
        get
        {
            var (center, rotation, half) = (Center, Rotation, Size / 2f);
            Vector3 Top(int corner) =>
                center
                + rotation
                    * (half * new Vector3(corner % 4 is 1 or 2 ? 1f : -1f, 1f, corner % 4 < 2 ? -1f : 1f));
            return Enumerable.Range(0, IsBulk ? 4 : 0).Select(side => new Wall(Top(side), Top(side + 1)));
        }
    }

    /// <summary>This solid of a model that has been scaled, turned and moved.</summary>
    public Solid Placed(Vector3 position, Quaternion rotation, float scale = 1f) =>
        this with
        {
            Center = position + rotation * (Center * scale),
            Size = Size * scale,
            Rotation = rotation * Rotation,
        };
}
