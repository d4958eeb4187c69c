/*
 * Defines the parcels that are more than plain boxes in looks or behaviour. Boxed serves those
 * that collide as one box, while Shaped leaves the colliders to a Fit method, which adds them,
 * calls Equip and then adjusts what Equip has set. That order matters, since Holds and the
 * adjustments look up components that Equip adds. Shapes come from ParcelShapes and become meshes
 * only when a parcel is first built.
 */
using static Quollvane.Game.Deliveries.PackageHealth.packageContentsTypes;

namespace Quollvane.Content.Templates.Deliveries;

// What the village sends on foot.
public static partial class Parcels
{
    public static readonly Template Cake = Shaped("Wedding Cake", ParcelShapes.Cake, FitCake);

    public static readonly Template Pizzas = Boxed(
        "Pizzas",
        new(0.7f, 0.48f, 0.7f),
        mass: 3f,
        ParcelShapes.Pizzas,
        root =>
        {
            Holds(root, smallContents, Contents.PizzaSlice);
            // Just above the top box, whose upper face is at 0.24.
            root.Child("Steam", Vector3.Up * 0.25f)
                .Add(new ParticleEmitter(ParticleStyles.Steam) { Rate = 9f, DrawDistance = 60f });
        }
    );

    /// <summary>Three living parcels, which wake up one after another.</summary>
    public static readonly Template[] Piglets =
    [
        Piglet("Straw Piglet", Palette.Straw, wakesAfter: 1.5f),
        Piglet("Stick Piglet", Palette.Cardboard, wakesAfter: 2.5f),
        Piglet("Brick Piglet", Palette.Brick, wakesAfter: 3.5f),
    ];

    /// <summary>
    /// At 1.6 it is longer than the limit of 1, so Boxed equips it as large: it gets wider dents
    /// and spills large contents without any adjustment here.
    /// </summary>
    public static readonly Template Telescope = Boxed(
        "Telescope",
        new(1.6f, 0.44f, 0.44f),
        mass: 3f,
        ParcelShapes.Telescope
    );

    public static readonly Template Sofa = Shaped("Sofa", ParcelShapes.Sofa, FitSofa);

    /// <summary>A parcel whose colliders, and the call of <see cref="Equip"/>, are up to <paramref name="fit"/>.</summary>
    private static Template Shaped(string name, Func<Shape> look, Action<Node, Mesh> fit)
    {
        // Measures the shape for the wear mapping, since no size is given as it is in Boxed. The
        // look is called twice for this and must therefore give the same shape each time. All
        // copies of the parcel share the one mesh.
        var mesh = new Lazy<Mesh>(() => Wear.Mapped(look(), look().Bounds.Size).ToMesh());
        return new(name, root => fit(root, mesh.Value));
    }

    /// <summary>Has a parcel spill one certain thing.</summary>
    internal static void Holds(Node root, PackageHealth.packageContentsTypes family, int number)
    {
        // Throws away the family that Equip chose by size, so it has to run after Equip. Equal
        // ends of the range leave a single choice.
        var health = root.Require<PackageHealth>();
        (health.packageContentsType, health.minContentsRange, health.maxContentsRange) = (
            family,
            number,
            number
        );
    }

    private static void FitCake(Node root, Mesh mesh)
    {
        const float Gentle = 5f;

        // Two stacked boxes follow the tiers: the lower from -0.45 to 0.05, the upper from there
        // to 0.55, just over the couple's heads.
        root.Add(new BoxCollider { Size = new(0.66f, 0.5f, 0.66f), Center = Vector3.Down * 0.2f });
        root.Add(new BoxCollider { Size = new(0.36f, 0.5f, 0.36f), Center = Vector3.Up * 0.3f });
        // More delicate than Equip's usual 12 and 110. The dents start at the same speed as the
        // harm, so the two should change together.
        var health = Equip(root, mesh, mass: 3f);
        (health.requiredVelocity, health.hardness) = (Gentle, 60f);
        var dents = root.Require<Dents>();
        (dents.LeastSpeed, dents.FullSpeed) = (Gentle, 9f);
        Holds(root, smallContents, Contents.CakeSlice);
    }

    private static void FitSofa(Node root, Mesh mesh)
    {
        const float Castor = 0.14f;

        // Seat, back and arms are separate boxes, so that the space above the seat stays open.
        // They sit on the root itself, where a goal notices them.
        root.Add(new BoxCollider { Size = new(2f, 0.36f, 0.95f), Center = new(0f, -0.12f, 0f) });
        root.Add(new BoxCollider { Size = new(2f, 0.56f, 0.24f), Center = new(0f, 0.3f, -0.36f) });
        foreach (var side in (float[])[-1f, 1f])
        {
            root.Add(
                new BoxCollider { Size = new(0.26f, 0.3f, 0.95f), Center = new(side * 0.87f, 0.18f, 0f) }
            );
            // Balls in place of wheels, with their undersides at -0.52 like the castors in the
            // model. They reach below the seat's box, which ends at -0.3, so the sofa rests on
            // them and their low friction lets it glide.
            foreach (var end in (float[])[-1f, 1f])
                root.Add(
                    new SphereCollider
                    {
                        Radius = Castor,
                        Center = new(side * 0.86f, -0.52f + Castor, end * 0.38f),
                        Friction = 0.04f,
                        FrictionPrevails = true,
                    }
                );
        }
        var health = Equip(root, mesh, mass: 30f, large: true);
        (health.requiredVelocity, health.hardness) = (14f, 300f);
        // The centre of mass is lowered to about the height of the castors' centres, so that a
        // push rolls the sofa rather than tipping it.
        var body = root.Require<Body>();
        (body.Drag, body.AngularDrag, body.CenterOfMass) = (0.12f, 1.2f, Vector3.Down * 0.4f);
        Holds(root, largeContents, Contents.Cushion);
    }

    private static Template Piglet(string name, Color color, float wakesAfter)
    {
        // One size serves the box, the look and the eyelids. The look ignores the size Boxed
        // passes it, which is this same one.
        var size = new Vector3(0.62f, 0.52f, 0.62f);
        var eyelids = new Lazy<Mesh>(() => ParcelShapes.Eyelids(size).ToMesh());
        return Boxed(
            name,
            size,
            mass: 4f,
            _ => ParcelShapes.Piglet(size, color),
            root =>
            {
                // Left at the parcel's origin, because the eyelids' mesh already holds the eyes'
                // offset. It is a node of its own so that the eyes can be covered and uncovered
                // without touching the box.
                var blinker = root.Child("Eyelids");
                blinker.Add(new MeshRenderer(eyelids.Value) { CastsShadow = false });
                var living = root.Add(
                    new CarrierPackage
                    {
                        shakingPower = 680f,
                        shakeTriggerTime = wakesAfter,
                        blinker = blinker,
                        boolEvent = root.Add(new RpcBoolEvent2()),
                    }
                );
                // Set only now because the handlers need the finished component, which in turn
                // needs the event when it is created. This event is apart from the RpcBoolEvent
                // that Equip adds for shrinking the parcel.
                living.boolEvent.onSetTrue = () => living.TriggerEyes(true);
                living.boolEvent.onSetFalse = () => living.TriggerEyes(false);
                // Its own kicks must not spin it like a top.
                var body = root.Require<Body>();
                (body.MinInertia, body.MaxAngularVelocity) = (1.2f, 12f);
                Holds(root, smallContents, Contents.Pig);
            }
        );
    }
}
