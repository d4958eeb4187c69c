namespace Quollvane.Content.Models.Scenery;

/// <summary>
/// A piece of scenery: its shapes, each with the distances it is seen from, and its solids. It stands on the
/// origin and faces +Z. It is filled once by whoever makes it and only read from then on.
/// </summary>
public sealed class Model
{
    private readonly List<(Shape Shape, Seen Seen)> parts = [];
    private readonly List<Solid> solids = [];
    private Mesh? near;
    private Mesh? middle;
    private Mesh? far;
    private bool? seeThrough;

    public IReadOnlyList<Solid> Solids => solids;
    public Bounds Bounds { get; private set; }

    /// <summary>Height, in metres, below which a thing never comes between a camera and its courier.</summary>
    private const float LowestInTheWay = 0.6f;

    /// <summary>
    /// Stands in the way without walling anything off, as a tree, a post, a fence or a bench does: a camera
    /// passes through it and sees through it, rather than come in before it.
    /// </summary>
    public bool SeeThrough =>
        seeThrough ??=
            solids.Count > 0
            && Bounds.Size.Y >= LowestInTheWay
            && !solids.Any(solid => solid.HidesCourier && !solid.OnlyStopsCamera);

    public Model Add(Shape shape, Seen seen = Seen.Near)
    {
        parts.Add((shape, seen));
        Bounds = Bounds.Including(shape.Bounds);
        return this;
    }

    /// <summary>Takes in the shapes and solids of another model.</summary>
    public Model Add(Model other, float x, float y, float z, float yaw = 0f)
    {
        var (position, rotation) = (new Vector3(x, y, z), Quaternion.Euler(yaw: yaw));
        var matrix = Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position };
        parts.AddRange(other.parts.Select(part => (part.Shape.Placed(matrix), part.Seen)));
        solids.AddRange(other.solids.Select(solid => solid.Placed(position, rotation)));
        Bounds = Bounds.Including(other.Bounds.Transformed(matrix));
        return this;
    }

    /// <summary>Adds a shape and makes the box around it solid.</summary>
    public Model Block(
        Shape shape,
        Seen seen = Seen.Always,
        Stuff stuff = Stuff.Stone,
        Grip grip = Grip.None
    ) => Add(shape, seen).Solid(shape.Bounds, stuff, grip);

    /// <summary>Adds the box-shaped body of a building, which hides all that is behind it down to the ground.</summary>
    public Model Bulk(Shape box)
    {
        Block(box);
        solids[^1] = solids[^1] with { IsBulk = true };
        return this;
    }

    public Model Solid(Bounds box, Stuff stuff = Stuff.Stone, Grip grip = Grip.None) =>
        Solid(new Solid(box.Center, box.Size, Quaternion.Identity, stuff, grip));

    public Model Solid(Solid solid)
    {
        solids.Add(solid);
        return this;
    }

    /// <summary>The thick of a crown of leaves, which the camera sees through rather than lose the courier.</summary>
    public Model Crown(float height, float width, float bottom) =>
        Solid(
            new Solid(
                Vector3.Up * (bottom + height / 2f),
                new(width, height, width),
                Quaternion.Identity,
                Stuff.Leaves,
                Grip.None
            )
            {
                OnlyStopsCamera = true,
            }
        );

    /// <summary>An upright solid around the model's axis: a trunk, a post or a round tower.</summary>
    public Model Column(float width, float height, Stuff stuff = Stuff.Stone, Grip grip = Grip.None) =>
        Solid(Bounds.Around(Vector3.Up * height / 2f, new(width, height, width)), stuff, grip);

    /// <summary>A solid slab whose upper face runs from one point to another.</summary>
    public Model Slope(
        Vector3 from,
        Vector3 to,
        float width,
        Stuff stuff = Stuff.Stone,
        float thickness = 0.4f
    )
    {
        var rotation = Quaternion.Facing(to - from);
        var centre = (from + to) / 2f + rotation * Vector3.Down * thickness / 2f;
        return Solid(
            new Solid(centre, new(width, thickness, Vector3.Distance(from, to)), rotation, stuff, Grip.None)
        );
    }

    /// <summary>What is drawn from one distance. It is made when first asked for.</summary>
    public Mesh MeshSeen(Seen from) =>
        from switch
        {
            Seen.Near => near ??= MakeMesh(from),
            Seen.Middle => middle ??= MakeMesh(from),
            _ => far ??= MakeMesh(from),
        };

    private Mesh MakeMesh(Seen from) =>
        Shape
            .Merge([.. parts.Where(part => part.Seen.HasFlag(from)).Select(part => part.Shape)])
            .Keeping((centre, normal) => centre.Y > 0.01f || normal.Y > -0.99f)
            .ToMesh();
}
