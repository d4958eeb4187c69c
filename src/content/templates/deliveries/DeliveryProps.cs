using Quollvane.Content.Sounds;
using Quollvane.Content.Town;

namespace Quollvane.Content.Templates.Deliveries;

/// <summary>What helps or hinders during the village's deliveries.</summary>
public static class DeliveryProps
{
    /// <summary>Stands beside a terminal, and catches what is too delicate to fall to the ground.</summary>
    public static readonly Template Buffet = new(
        "Buffet",
        root =>
        {
            root.Layer = Layers.Harmless;
            root.Add(new MeshRenderer(Table.MeshSeen(Seen.Near)));
            root.Add(
                new BoxCollider
                {
                    Center = Table.Bounds.Center,
                    Size = Table.Bounds.Size,
                    Friction = 1f,
                }
            );
        }
    );

    /// <summary>Two ducks on a boom that goes round at the height of a courier's knees.</summary>
    public static readonly Template DuckRoundabout = new("Duck Roundabout", BuildRoundabout);

    /// <summary>Each device has its own, so it breaks nothing and is told to nobody.</summary>
    public static readonly Template EmptyCarton = new(
        "Empty Carton",
        root =>
        {
            const float Mass = 0.6f;

            root.Layer = Layers.Grabbable;
            root.Add(new MeshRenderer(Carton) { DrawDistance = CartonDrawDistance });
            root.Add(new BoxCollider { Size = new(CartonSide) });
            root.Add(new Body { Mass = Mass, Drag = 0.3f });
            root.Add(new ImpactStyrofoamPeanuts { peanuts = Effects.Peanuts });
            Soundscape.AddKnock(root, Impacts.Cardboard, Mass);
        }
    );

    private const float CartonSide = 0.8f;
    private const float CartonDrawDistance = 110f;
    private const float BoomReach = 3.6f;
    private const float BoomHeight = 0.7f;

    private static Model Table => field ??= SetPieces.Buffet(2.2f, 1.2f);
    private static Mesh Carton => field ??= Parcels.TapedBox(new(CartonSide)).ToMesh();

    private static Mesh Post =>
        field ??= (
            Cylinder(0.22f, 4f, Palette.Iron, 8).At(0f, BoomHeight - 2f, 0f)
            + Torus(0.5f, 0.2f, Palette.Red).Smooth().At(0f, -0.55f, 0f)
        ).ToMesh();

    private static Mesh Boom =>
        field ??= Shape
            .Merge(
                Many(
                        9,
                        i =>
                            Cylinder(0.16f, 2f * BoomReach / 9f, i % 2 == 0 ? Palette.Red : Palette.White, 8)
                                .At(0f, (i - 4) * 2f * BoomReach / 9f, 0f)
                    )
                    .Turned(roll: 90f),
                Sphere(0.36f, Palette.Accent).Smooth(),
                Contents.Duck().Scaled(2f).At(0.3f - BoomReach, 0.3f, 0f).Around(2)
            )
            .ToMesh();

    /// <summary>A pyramid of cartons to crash through. It stands again whenever nobody looks, but not during its delivery.</summary>
    public static void AddCartonPyramid(Node scene, Place place, int deliveryId)
    {
        const int Rows = 4;
        const float Pitch = CartonSide * 1.3f;

        var site = scene.Child("Carton Pyramid", place.Position);
        var pyramid = site.Child("Cartons");
        pyramid.Active = false;
        site.Add(
            new DistanceObjectToggle
            {
                targets = [pyramid],
                requiredDistance = CartonDrawDistance,
                checkDelay = 1f,
            }
        );
        for (var row = 0; row < Rows; row++)
        for (var i = 0; i < Rows - row; i++)
        {
            var offset = new Vector3(
                0f,
                (row + 0.5f) * (CartonSide + 0.01f),
                (i - (Rows - row - 1) / 2f) * Pitch
            );
            var spot = pyramid.Child("Carton Spawner", offset);
            spot.Add(new Lookout(Bounds.Around(place.Position, new(4f * Rows * Pitch))));
            spot.Add(new PackageSpawner { spawn = EmptyCarton, challengeId = deliveryId });
        }
    }

    private static void BuildRoundabout(Node root)
    {
        root.Add(new MeshRenderer(Post));
        var boom = root.Child("Boom", Vector3.Up * BoomHeight);
        boom.Layer = Layers.Harmless;
        boom.Add(new MeshRenderer(Boom));
        boom.Add(new BoxCollider { Size = new(2f * BoomReach, 0.32f, 0.32f) });
        boom.Add(
            new Body
            {
                Mass = 120f,
                UseGravity = false,
                CanSleep = false,
            }
        );
        boom.Add(new HingeJoint { Axis = Vector3.Up, Motor = new(Speed: 75f, Torque: 4000f) });
        root.Mirrored(boom);
    }

    /// <summary>Draws nothing, but is seen with a whole region, so that what is stacked there comes and goes as one.</summary>
    private sealed class Lookout(Bounds region) : MeshRenderer
    {
        public override Bounds Bounds => region;
    }
}
