using Quollvane.Content.Sounds;
using Quollvane.Content.Templates;

namespace Quollvane.Content.Town;

/// <summary>Something to pick up, carry and throw, which a spawner makes when a courier comes near.</summary>
public sealed class LooseThing
{
    /// <summary>Beyond this distance from every courier the spawner shows a still copy.</summary>
    private const float SpawnDistance = 22f;

    private const float DrawDistance = 110f;

    private readonly Lazy<Mesh> mesh;

    /// <param name="shape">Any shape whose middle is its centre of mass.</param>
    public LooseThing(string name, float mass, Func<SoundClip[]> knocks, Func<Shape> shape)
    {
        mesh = new(() => Centred(shape()).ToMesh());
        Template = new(name, root => Build(root, mass, knocks()));
    }

    public Template Template { get; }

    /// <summary>Makes a ball of it, which keeps this share of its speed in a bounce.</summary>
    public float? Bounce { get; init; }

    /// <summary>The sea bears it instead of taking it.</summary>
    public bool Floats { get; init; }

    /// <summary>The cheat that is on for as long as the thing is held. No two things may have the same.</summary>
    public Cheat? Cheat { get; init; }

    /// <summary>Whatever else the thing carries, added last.</summary>
    public Action<Node>? Finish { get; init; }

    /// <summary>Grabbing it puts a wrestler's mask on every courier.</summary>
    public bool MasksCouriers { get; init; }

    /// <summary>Adds a spawner that rests the thing on a place.</summary>
    public objectSpawner AddSpawner(Node parent, Place place)
    {
        var marker = parent.Child(
            $"{Template.Name} Spawner",
            place.Moved(up: mesh.Value.Bounds.Size.Y / 2f + 0.01f).Position,
            place.Rotation
        );
        marker.Add(new MeshRenderer(mesh.Value) { DrawDistance = DrawDistance, SeeThrough = true });
        return marker.Add(new objectSpawner { spawn = Template, spawnDistance = SpawnDistance });
    }

    private static Shape Centred(Shape shape) => shape.At(-shape.Bounds.Center);

    private void Build(Node root, float mass, SoundClip[] knocks)
    {
        root.Layer = Layers.Grabbable;
        root.Add(new MeshRenderer(mesh.Value) { DrawDistance = DrawDistance, SeeThrough = true });
        root.Add(
            new Body
            {
                Mass = mass,
                Drag = 0.05f,
                AngularDrag = 0.5f,
            }
        );
        root.Add<Collider>(
            Bounce is { } bounce
                ? new SphereCollider { Radius = mesh.Value.Bounds.Size.Y / 2f, Bounce = bounce }
                : new MeshCollider { Mesh = mesh.Value, IsConvex = true }
        );
        root.Add(new spawnReceiver { originRespawnDistance = SpawnDistance + 10f, respawnDistance = 60f });
        // A floating body settles half a metre below its water line.
        if (Floats)
            root.Add(new buoyantObject { waterLine = waterTrigger.SeaLevel + 0.5f });
        else
            root.Add(new waterDestroy());
        root.Mirrored();
        Soundscape.AddKnock(root, knocks, mass);

        Finish?.Invoke(root);
        if (Cheat is { } cheat)
            Enchant(root, root.Add(new SetCheatOnGrapple { cheatId = (int)cheat }).SetGrappleState);
        if (!MasksCouriers)
            return;
        var masks = root.Add(new ActivateLuchadorMask());
        Enchant(
            root,
            held =>
            {
                if (held)
                    masks.ActivateMask();
            }
        );
    }

    /// <summary>Tells an effect, on every device, when the thing is taken up and when it is let go.</summary>
    private static void Enchant(Node root, Action<bool> effect)
    {
        var guests = root.Add(
            new RpcBoolEvent { onSetTrue = () => effect(true), onSetFalse = () => effect(false) }
        );
        root.Add(
            new grappleEvent
            {
                OnGrapple = () => effect(guests.state = true),
                OnUnGrapple = () => effect(guests.state = false),
            }
        );
        root.Child(Effects.Shimmer);
    }
}
