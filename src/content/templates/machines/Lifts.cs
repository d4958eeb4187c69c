/*
 * Builds a lift in two ways from one Template. AddSpawner draws the lift from afar and has it made
 * by distance, while AddCalled puts up only a call post whose button spawns it. Build takes
 * nothing but a root node, so the height and speed of each placement are kept in a setupElevator
 * beside the spawner. Build keeps the foot and posts still and puts the cage, lever, sound and
 * elevator component on a kinematic platform. The cage is drawn in CageShape but its colliders are
 * given in Build, so the two must be kept in step.
 */
using Quollvane.Content.Sounds;
using Quollvane.Content.Town;

namespace Quollvane.Content.Templates.Machines;

/// <summary>
/// A lift: a caged platform between two posts, worked by a lever on the platform. It is entered from its front
/// (+Z) and left to either side at the top. Its spawner carries the placement's height.
/// </summary>
public static class Lifts
{
    public const float Width = 3.9f;
    public const float Depth = 3.4f;

    /// <summary>The height of the floor above the ground at rest.</summary>
    public const float Floor = 0.12f;

    private const float CageHeight = 2.4f;

    /// <summary>The lift is made within this distance of a courier, and taken back further away.</summary>
    private const float SpawnDistance = 90f;

    public static readonly Template Template = new("Lift", Build);

    /// <summary>
    /// Drawn 1 high with the base at y = 0 and kept apart from Foot, so that scaling their node
    /// upwards by a number makes the posts that many units tall and leaves the foot as it is. They
    /// stand behind the platform's back edge, clear of its path.
    /// </summary>
    private static readonly Lazy<Mesh> Posts = new(() =>
        Shape
            .Merge(
                Box(0.22f, 1f, 0.22f, Palette.Steel)
                    .On(Width / 2f + 0.05f, 0f, -Depth / 2f - 0.1f)
                    .Mirrored(),
                Box(0.08f, 1f, 0.08f, Palette.Yellow)
                    .On(Width / 2f + 0.05f, 0f, -Depth / 2f + 0.04f)
                    .Mirrored()
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> Foot = new(() =>
        Shape
            .Merge(
                BevelledBox(Width + 0.8f, 0.1f, 0.6f, 0.03f, Palette.Iron).On(0f, 0f, -Depth / 2f - 0.1f),
                Box(0.5f, 0.7f, 0.4f, Palette.Steel).On(Width / 2f - 0.4f, 0f, -Depth / 2f - 0.45f),
                Box(0.52f, 0.08f, 0.42f, Palette.Yellow).On(Width / 2f - 0.4f, 0.7f, -Depth / 2f - 0.45f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> Cage = new(() => CageShape().ToMesh());

    /// <summary>Adds the spawner of a lift whose floor rises by a height, and looks like the lift from afar.</summary>
    public static objectSpawner AddSpawner(Node parent, Place place, float height)
    {
        // Foot, cage and posts are placed as in Build, so the drawn lift matches the working one
        // at rest.
        var marker = parent.Child("Lift Spawner", place.Position, place.Rotation);
        marker.Add(new MeshRenderer(Foot.Value) { DrawDistance = 400f });
        marker.Child("Cage", Vector3.Up * Floor).Add(new MeshRenderer(Cage.Value) { DrawDistance = 400f });
        var post = marker.Child("Post");
        post.Add(new MeshRenderer(Posts.Value) { DrawDistance = 400f });
        // The resting height is that of the floor, not of the ground: a place at 5 gives 5.12. It
        // repeats the offset that Build gives the platform, so both must use Floor.
        var settings = marker.Add(
            new setupElevator
            {
                height = height,
                speed = 1.6f,
                resetYPos = place.Position.Y + Floor,
                elevatorPost = post,
            }
        );
        // The settings are handed over with the template, because Build itself has no way to learn
        // the height.
        return marker.Add(
            new objectSpawner
            {
                spawn = Template,
                spawnDistance = SpawnDistance,
                elevator = settings,
            }
        );
    }

    /// <summary>
    /// Adds the foot of a lift that is made only when a courier presses the call button on the post before it,
    /// and that goes again once nobody is near.
    /// </summary>
    public static TemporarySpawn AddCalled(Node parent, Place place, float height)
    {
        // Nothing of the lift is drawn here before it is called; only the call post can be seen.
        // The settings, the spawner and the spawn position all share this one node.
        var site = parent.Child("Called Lift", place.Position, place.Rotation);
        site.Add(
            new setupElevator
            {
                height = height,
                speed = 1.6f,
                resetYPos = place.Position.Y + Floor,
            }
        );
        // Made before the button, which needs its DoSpawn method to call.
        var spawner = site.Add(
            new TemporarySpawn
            {
                spawns =
                [
                    new()
                    {
                        obj = Template,
                        position = site,
                        isElevator = true,
                    },
                ],
            }
        );
        // The post stands at x = 1.6 and z = 3, which is 1.3 in front of the platform's edge, so
        // it is outside the cage when the lift appears.
        var call = site.Child("Call Button", new(CallPost.X, 0f, CallPost.Z));
        call.Add(new MeshRenderer(CallPostMesh.Value) { DrawDistance = 150f });
        call.Add(new BoxCollider { Size = new(0.24f, 1.25f, 0.24f), Center = new(0f, 0.62f, 0f) });
        // The point is at 1.15, the height of the drawn button, and the mask limits the check to
        // the PlayerBody layer.
        call.Add(
            new PhysicsAction
            {
                physicsPoint = call.Child("Button", Vector3.Up * 1.15f),
                physicsRadius = 1.3f,
                physicsLayerMask = LayerMask.Of(Layers.PlayerBody),
                tipId = "calllift",
                OnActionPressed = spawner.DoSpawn,
            }
        );
        return spawner;
    }

    /// <summary>Where the call post stands, beside the lift's open front.</summary>
    private static readonly Vector3 CallPost = new(Width / 2f - 0.35f, 0f, Depth / 2f + 1.3f);

    private static readonly Lazy<Mesh> CallPostMesh = new(() =>
        Shape
            .Merge(
                BevelledBox(0.5f, 0.08f, 0.5f, 0.02f, Palette.Iron).On(),
                Box(0.16f, 1.1f, 0.16f, Palette.Steel).On(),
                BevelledBox(0.3f, 0.3f, 0.24f, 0.04f, Palette.Yellow).On(0f, 1f, 0f),
                Cylinder(0.08f, 0.06f, Palette.Bad, 10).Turned(pitch: 90f).At(0f, 1.15f, 0.13f)
            )
            .ToMesh()
    );

    /// <summary>
    /// The root holds what stays on the ground, and the platform node holds what rides. The post
    /// node comes early because the elevator component is given it further down.
    /// </summary>
    private static void Build(Node root)
    {
        root.Add(new MeshRenderer(Foot.Value));
        root.Add(new Body { IsKinematic = true });
        var post = root.Child("Post");
        post.Add(new MeshRenderer(Posts.Value));

        // The platform's origin is the top of its floor. It has a kinematic body of its own, so it
        // can be moved without the root.
        var platform = root.Child("Platform", Vector3.Up * Floor);
        platform.Add(new Body { IsKinematic = true });
        platform.Add(new MeshRenderer(Cage.Value));
        platform.Add(
            new BoxCollider
            {
                Size = new(Width, 0.2f, Depth),
                Center = new(0f, -0.1f, 0f),
                Friction = 1f,
            }
        );
        // The back rail and the four corner posts; the front and both sides are open.
        platform.Add(
            new BoxCollider { Size = new(Width, 1.1f, 0.12f), Center = new(0f, 0.55f, -Depth / 2f + 0.06f) }
        );
        // Four posts with centres at 1.89 and 1.64, each set in by half its thickness so that the
        // outer faces are flush with the floor's edge. The frame drawn overhead has no collider.
        foreach (var x in (float[])[-1f, 1f])
        foreach (var z in (float[])[-1f, 1f])
            platform.Add(
                new BoxCollider
                {
                    Size = new(0.12f, CageHeight, 0.12f),
                    Center = new(x * (Width / 2f - 0.06f), CageHeight / 2f, z * (Depth / 2f - 0.06f)),
                }
            );
        // A child of the platform, so the lever goes up with its rider. It sits 0.05 above the
        // console drawn in CageShape, which repeats the same x and z; move both together.
        var lever = platform
            .Child("Lever", new(-Width / 2f + 0.55f, 1.05f, -Depth / 2f + 0.45f), Quaternion.Euler(yaw: 180f))
            .AddLever(0.4f);
        lever.tipId = "lift";
        // Loops from the start at volume 0, so only the volume has to change for the motor to be
        // heard.
        var motor = platform.Add(
            new AudioSource3d
            {
                audioClip = Noises.Servo,
                loop = true,
                playOnAwake = true,
                volume = 0f,
            }
        );
        var state = root.Add(new RpcFloatEvent());
        var lift = platform.Add(
            new elevator
            {
                joystick = lever,
                post = post,
                rpcFloat = state,
                audioSrc = motor,
            }
        );
        // The elevator component sits on the platform, one node down; this gives the root a
        // reference to it.
        root.Add(new ElevatorPlatform { m_elevator = lift });
        // Kept out to 135 but spawned by distance at 90, so pacing about near 90 does not make and
        // remove the lift again and again. A called lift is built here too and gets the same 135.
        root.KeepWhileNear(SpawnDistance * 1.5f);
        root.Mirrored(platform, lever.Node);
    }

    private static Shape CageShape()
    {
        // The same insets as the post colliders in Build, so the drawn posts and the solid ones
        // share their centres.
        const float halfW = Width / 2f - 0.06f,
            halfD = Depth / 2f - 0.06f;
        // Nine dashes 0.38 apart along the front edge, from x = -1.65 to 1.39, beginning and
        // ending in yellow. They reach 0.015 above the floor, over the tile at 0.004, so they are
        // not hidden by it.
        Shape stripes = Many(
            9,
            i =>
                Box(0.2f, 0.02f, 0.12f, i % 2 == 0 ? Palette.Yellow : Palette.Ink)
                    .At(-Width / 2f + 0.3f + i * 0.38f, 0.005f, Depth / 2f - 0.1f)
        );
        // The rails at 1.05 and 0.55 are on the back only, which leaves the front and sides open
        // as the colliders do. The console's face is at z = -1.05, and the two arrows are centred
        // 0.01 in front of it: the upright one in the Good colour above, the one turned over in
        // the Bad colour below.
        return
        [
            BevelledBox(Width, 0.2f, Depth, 0.04f, Palette.Steel).At(0f, -0.1f, 0f),
            Tile(Width - 0.3f, Depth - 0.3f, Palette.Iron.Shaded(1.25f)).At(0f, 0.004f, 0f),
            stripes,
            Box(0.1f, CageHeight, 0.1f, Palette.Yellow).On(halfW, 0f, halfD).Mirrored(),
            Box(0.1f, CageHeight, 0.1f, Palette.Yellow).On(halfW, 0f, -halfD).Mirrored(),
            Box(Width, 0.1f, 0.1f, Palette.Yellow).At(0f, 1.05f, -halfD),
            Box(Width, 0.06f, 0.06f, Palette.Yellow).At(0f, 0.55f, -halfD),
            Box(Width, 0.12f, 0.12f, Palette.Yellow).At(0f, CageHeight, -halfD),
            Box(Width, 0.12f, 0.12f, Palette.Yellow).At(0f, CageHeight, halfD),
            Box(0.12f, 0.12f, Depth, Palette.Yellow).At(halfW, CageHeight, 0f).Mirrored(),
            BevelledBox(0.5f, 1f, 0.4f, 0.05f, Palette.Steel)
                .On(-Width / 2f + 0.55f, 0f, -Depth / 2f + 0.45f),
            Prism(0.16f, 0.14f, 0.02f, Palette.Good).At(-Width / 2f + 0.55f, 0.82f, -Depth / 2f + 0.66f),
            Prism(0.16f, 0.14f, 0.02f, Palette.Bad)
                .Turned(roll: 180f)
                .At(-Width / 2f + 0.55f, 0.62f, -Depth / 2f + 0.66f),
        ];
    }
}
