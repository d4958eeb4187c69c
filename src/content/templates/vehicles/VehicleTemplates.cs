/*
 * Builds the templates for the drivable vehicles and the trailer. Each drivable one comes from
 * Car, which binds a design, handling figures, a motor note, a horn name and an optional fitting
 * step into a function that furnishes a root node. That function runs Begin for the body, then
 * AddDrive, AddSounds and AddDoorsteps, then the fitting step, and ends with Finish. The steps
 * share one Chassis, and the later ones rely on nodes and components that the earlier ones put on
 * it, so their order matters.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Vehicles;

/// <summary>The vehicles that couriers drive. Each stands on its origin and faces along its negative forward axis.</summary>
public static partial class VehicleTemplates
{
    /// <summary>How far from the body a courier stands to jump in.</summary>
    private const float Doorstep = 0.75f;

    /// <summary>
    /// The horn names here are the strings that the vehicles below hand to Car, so a renamed entry
    /// must be renamed there too. Two horns are shared: the scissor lift sounds the forklift's and
    /// the rocket car the booster car's. AddSounds gives "engine-start" to each car as its starting
    /// sound.
    /// </summary>
    public static readonly sfxManager.soundEffect[] Sounds =
    [
        SoundTable.Placed("horn-cart", 0.5f, Motors.Horn("horn-cart", 0.22f, 740f)),
        SoundTable.Placed("horn-mule", 0.5f, Motors.Horn("horn-mule", 0.5f, 330f, 349f)),
        SoundTable.Placed("horn-van", 0.5f, Motors.Horn("horn-van", 0.45f, 392f, 494f)),
        SoundTable.Placed("horn-truck", 0.6f, Motors.Horn("horn-truck", 0.9f, 156f, 185f, 233f)),
        SoundTable.Placed("horn-forklift", 0.5f, Motors.Horn("horn-forklift", 0.3f, 587f, 622f)),
        SoundTable.Placed("horn-racer", 0.5f, Motors.Horn("horn-racer", 0.6f, 440f, 554f, 659f)),
        SoundTable.Placed("engine-start", 0.5f, Motors.Starter("engine-start", 46f)),
    ];

    /// <summary>
    /// The fitting step runs after AddSounds, so its start sound replaces "engine-start" here.
    /// </summary>
    public static readonly Template GolfCart = Car(
        VehicleDesigns.GolfCart,
        new(TopSpeed: 28f, Acceleration: 4.4f, Lock: 38f, FastLock: 14f),
        Motors.Electric("cart-motor", 190),
        "horn-cart",
        (_, car) => car.startSound = "golfcartStart"
    );

    public static readonly Template Mule = Car(
        VehicleDesigns.Mule,
        new(TopSpeed: 34f, Acceleration: 5f, Lock: 38f, FastLock: 12f),
        Motors.Engine("mule-engine", 56, 0.7f),
        "horn-mule",
        (_, car) => (car.comCanShift, car.comShiftingModifier) = (true, 0.15f)
    );

    public static readonly Template Van = Car(
        VehicleDesigns.Van,
        new(TopSpeed: 42f, Acceleration: 4.4f, Lock: 36f, FastLock: 9f),
        Motors.Engine("van-engine", 68, 0.3f),
        "horn-van"
    );

    public static readonly Template Truck = Car(
        VehicleDesigns.Truck,
        new(TopSpeed: 38f, Acceleration: 3.8f, Lock: 38f, FastLock: 12f),
        Motors.Engine("truck-engine", 42, 0.5f),
        "horn-truck",
        AddHitch
    );

    public static readonly Template Forklift = Car(
        VehicleDesigns.Forklift,
        new(TopSpeed: 16f, Acceleration: 3.2f, Lock: 45f, FastLock: 24f),
        Motors.Electric("forklift-motor", 120),
        "horn-forklift",
        AddMast
    );

    public static readonly Template ScissorLift = Car(
        VehicleDesigns.ScissorLift,
        new(TopSpeed: 18f, Acceleration: 3.4f, Lock: 42f, FastLock: 20f),
        Motors.Electric("scissor-motor", 105),
        "horn-forklift",
        AddScissors
    );

    public static readonly Template BoosterCar = Car(
        VehicleDesigns.BoosterCar,
        new(TopSpeed: 46f, Acceleration: 6f, Lock: 34f, FastLock: 8f),
        Motors.Engine("booster-engine", 92, 0.8f),
        "horn-racer",
        AddBooster
    );

    /// <summary>
    /// Lock and FastLock are equal, so the steering limit stays at 24 degrees whatever the speed.
    /// </summary>
    public static readonly Template RocketCar = Car(
        VehicleDesigns.RocketCar,
        new(TopSpeed: 68f, Acceleration: 7f, Lock: 24f, FastLock: 24f),
        Motors.Jet("rocket-engine", 420f),
        "horn-racer",
        AddRocket
    );

    /// <summary>
    /// The trailer has no stick, engine or horn from Car, so it has a build function of its own.
    /// </summary>
    public static readonly Template Trailer = new(VehicleDesigns.Trailer.Name, BuildTrailer);

    /// <summary>The body that a vehicle of the garage is built on.</summary>
    public static VehicleDesign DesignOf(Template vehicle) =>
        (
            (VehicleDesign[])
                [
                    VehicleDesigns.GolfCart,
                    VehicleDesigns.Mule,
                    VehicleDesigns.Van,
                    VehicleDesigns.Truck,
                    VehicleDesigns.Forklift,
                    VehicleDesigns.BoosterCar,
                    VehicleDesigns.RocketCar,
                ]
        ).First(design => design.Name == vehicle.Name);

    /// <summary>Everything that has a drive stick.</summary>
    public static IReadOnlyList<Template> Drivable =>
        [GolfCart, Mule, Van, Truck, Forklift, BoosterCar, RocketCar, ScissorLift];

    /// <summary>
    /// The template takes its name from the design, and DesignOf finds the design again by that
    /// name. The motor note is made once, when the template's field is initialised, and is shared
    /// by the vehicles built from it, while the build function adds its nodes and components to
    /// whichever root it is given.
    /// </summary>
    private static Template Car(
        VehicleDesign design,
        Handling handling,
        SoundClip note,
        string horn,
        Action<Chassis, groundVehicle>? fit = null
    ) =>
        new(
            design.Name,
            root =>
            {
                var chassis = Begin(design, root);
                // The car comes back with its stick in place, which AddDoorsteps then ties to the
                // seat.
                var car = AddDrive(chassis, handling);
                AddSounds(chassis, car, note, horn);
                AddDoorsteps(chassis, car.driveStick);
                root.Add(new TrustVehicle { vehicleId = design.Name });
                // Late enough to override what the steps above have set, and before Finish, so
                // that colliders and bodies added here are still counted there.
                fit?.Invoke(chassis, car);
                Finish(chassis);
            }
        );

    private static Chassis Begin(VehicleDesign design, Node root)
    {
        (root.Layer, root.Tag) = (Layers.Knockable, Tags.Vehicle);
        var chassis = design.Build(root);
        if (chassis.Coachwork.Bed is { } bed)
            AddBed(chassis, bed);
        // The interior is measured from the box collider that the design has put on the root.
        // Taken as a centre and a full size, it starts 0.2 above the underside of that box, ends
        // 1.8 above its top and is 0.15 narrower on each side. A box from 0.3 to 0.7 high gives an
        // interior from 0.5 to 2.5.
        var floor = root.Require<BoxCollider>();
        root.Add(
            new CrashJolt
            {
                interior = Bounds.Around(
                    floor.Center + Vector3.Up,
                    floor.Size + new Vector3(-0.3f, 1.6f, -0.3f)
                ),
            }
        );
        root.Add(new vehicleFlipper());
        root.Add(new waterDestroy());
        root.Add(new spawnReceiver { originRespawnDistance = 90f, usedRespawnDistance = 120f });
        return chassis;
    }

    /// <summary>
    /// Searches the finished tree, so a part with a collider or a body that is added after this
    /// call is missed.
    /// </summary>
    private static void Finish(Chassis chassis)
    {
        Collider.IgnoreWithin(chassis.Root);
        // A platform that every device carries itself is not mirrored.
        var carried = chassis.Root.Get<ScissorLift>()?.liftRig.Node;
        // The moving parts are the nodes below the root with both a collider and a body of their
        // own. A node with several colliders turns up once for each, hence the Distinct below.
        var parts = chassis
            .Root.AllBelow<Collider>()
            .Select(collider => collider.Node)
            .Where(node => node != chassis.Root && node != carried && node.Get<Body>() is not null);
        // The front wheels are listed by themselves, so they are mirrored whether or not they
        // carry a body.
        chassis.Root.Mirrored([.. parts.Distinct(), .. chassis.FrontWheels.Select(wheel => wheel.Node)]);
    }

    /// <summary>
    /// Needs a design with a cockpit and at least one wheel; the first wheel's radius stands for
    /// them all. With a mass of 1200, a radius of 0.35 and four wheels, the unit is 105, so an
    /// acceleration of 5 asks for a torque of 525 on each wheel and the brakes for 630.
    /// </summary>
    private static groundVehicle AddDrive(Chassis chassis, Handling handling)
    {
        var stick = chassis.Frame.Child("Drive Stick", chassis.Coachwork.Cockpit!.Stick).AddDriveStick();
        (stick.cameraAssist, stick.assistFollowDirection) = (true, false);
        (stick.assistTarget, stick.cameraDistance, stick.cameraVertical) = (chassis.Frame, 1, 18f);

        // The torque on each wheel that speeds the vehicle up by 1 m/s².
        var unit = chassis.Body.Mass * chassis.Wheels[0].Radius / chassis.Wheels.Length;
        // The same torque as brakeAmt below, so the vehicle stands braked from the moment it is
        // built until something changes it.
        foreach (var wheel in chassis.Wheels)
            wheel.BrakeTorque = 6f * unit;
        // Reverse strength times top speed comes to 14 at most, and the strength is capped at 0.7.
        // The golf cart gets 14 / 28 = 0.5, while the forklift's 14 / 16 = 0.875 is cut to 0.7.
        var car = chassis.Root.Add(
            new groundVehicle
            {
                driveStick = stick,
                drivingWheels = chassis.Wheels,
                turningWheels = chassis.FrontWheels,
                wheelModels = chassis.WheelModels,
                torque = handling.Acceleration * unit,
                brakeAmt = 6f * unit,
                maxSpeed = handling.TopSpeed,
                reverseStrength = MathF.Min(0.7f, 14f / handling.TopSpeed),
                wheelAngleLimit = handling.Lock,
                maxSpeedTurnLimit = handling.FastLock,
                // Wide enough to swallow the sideways nudge that a courier gives a stick held back.
                deadzone = 0.21f,
                centerOfMass = chassis.Root.Child("Centre of Mass", chassis.Body.CenterOfMass),
                rpcFloat2 = chassis.Root.Add(new RpcFloatEvent2()),
                exhaust = chassis.AddExhaust(),
                minExhaustRate = 10f,
                maxExhaustRate = 35f,
            }
        );
        stick.OnL3Down = stick.OnR3Down = stick.OnXDown = car.Honk;
        return car;
    }

    private static void AddSounds(Chassis chassis, groundVehicle car, SoundClip note, string horn)
    {
        chassis.AddEngine(note);
        (car.basePitch, car.pitchMultiplier) = (0.7f, 0.7f);
        (car.hornSound, car.startSound) = (horn, "engine-start");
        // The horn has a source of its own, apart from the engine note that AddEngine sets up.
        car.clipAudioSrc = chassis
            .Frame.Child("Horn")
            .Add(
                new AudioSource3d
                {
                    volume = 0.5f,
                    minDistance = 10f,
                    maxDistance = 70f,
                }
            );
        // Both edges of the shared flag lead to TriggerHonk, so a honk has to be ended as well as
        // begun.
        car.boolEvent = chassis.Root.Add(
            new RpcBoolEvent
            {
                onSetTrue = () => car.TriggerHonk(true),
                onSetFalse = () => car.TriggerHonk(false),
            }
        );
        (car.impactMin, car.impactSmallMax) = (250f, 900f);
        // The bounds belong to the heavier class: a mass of exactly 1000 is medium and one of 2000
        // is big. The mass is read here, before the fitting step, so a change of mass made there
        // does not alter the class.
        car.vehicleImpactType = chassis.Body.Mass switch
        {
            < 1000f => groundVehicle.VehicleImpactType.Small,
            < 2000f => groundVehicle.VehicleImpactType.Medium,
            _ => groundVehicle.VehicleImpactType.Big,
        };
    }

    /// <summary>A jump from beside either door lands the courier in the cockpit.</summary>
    private static void AddDoorsteps(Chassis chassis, joystick stick)
    {
        var (stand, _, width) = chassis.Coachwork.Cockpit!;
        // A cockpit 1.5 wide puts the doorsteps 1.5 to either side of the standing place.
        var step = new Vector3(width / 2f + Doorstep, 0f, 0f);
        var aid = chassis.Root.Add(BoardingAid(chassis, stand, stand.Flat - step, stand.Flat + step));
        // BoardingAid has already put the seat on the destination. Only this seat is given the
        // stick; the one made for the bed is left without.
        aid.targetDestination.Require<VehicleSeat>().driveStick = stick;
        foreach (var doorstep in aid.startPoints)
            doorstep
                .Child("Jump Hint", Vector3.Up * 1.2f)
                .Add(new ButtonTipNode { buttonType = ButtonTipManager.buttons.a });
    }

    /// <summary>A jump from behind the tailgate lands the courier in the bed.</summary>
    private static void AddBed(Chassis chassis, Vector3 middle)
    {
        // The first solid must be the one that reaches the tail, since its lowest Z is taken for
        // the tailgate. The landing is kept within 1 of it: with the tail at -2.5, a middle at -1
        // is pulled back to -1.5, while one at -1.8 stays.
        var tail = chassis.Coachwork.Solids[0].Min.Z;
        var landing = middle with { Z = MathF.Min(middle.Z, tail + 1f) };
        chassis
            .Frame.Child("Bed", middle)
            .Add(BoardingAid(chassis, landing, Vector3.Forward * (tail - Doorstep)));
    }

    /// <summary>
    /// Makes the doorstep and seat nodes under the frame but leaves it to the caller to add the
    /// returned component to a node. The jump speed is √(2gh), with h 1.25 above the landing, so a
    /// jump from height 0 peaks 0.35 above the seat node. A landing at 0.75 gives h = 2 and about
    /// 6.3 m/s.
    /// </summary>
    private static PlayerEnterAssist BoardingAid(Chassis chassis, Vector3 landing, params Vector3[] from)
    {
        var assist = new PlayerEnterAssist
        {
            vehicleRigidbody = chassis.Body,
            startPoints =
            [
                .. from.Select(point => chassis.Frame.Child("Doorstep", point + Vector3.Up * 0.1f)),
            ],
            targetDestination = chassis.Frame.Child("Seat", landing + Vector3.Up * 0.9f),
            radius = 0.75f,
            jumpSpeed = MathF.Sqrt(2f * 9.81f * (landing.Y + 1.25f)),
            assistTime = 1.2f,
            centerDelay = 0.2f,
            centerStrength = 10500f,
        };
        assist.targetDestination.Add(new VehicleSeat { assist = assist });
        return assist;
    }

    /// <param name="TopSpeed">In miles an hour.</param>
    /// <param name="Acceleration">In m/s², when empty.</param>
    /// <param name="Lock">The steering lock in degrees at a standstill.</param>
    /// <param name="FastLock">The same at top speed.</param>
    private sealed record Handling(float TopSpeed, float Acceleration, float Lock, float FastLock);
}
