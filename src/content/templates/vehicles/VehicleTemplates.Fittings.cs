/*
 * Fits vehicles with their working parts: the tow hitch, the trailer's coupling, the fork mast,
 * the scissor lift, the booster and the rocket drive. The Add methods take a chassis and a
 * groundVehicle that already exist, hang nodes on the chassis frame at points from VehicleDesigns,
 * and then change settings on the car. The mast, lift, booster and rocket each put their
 * controlling component on the chassis root and hand it the nodes just made, so those come first.
 * BuildTrailer has no groundVehicle; it starts from a root node and does its work between Begin
 * and Finish.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Vehicles;

public static partial class VehicleTemplates
{
    /// <summary>
    /// Made once when the class is initialised and shared by the audio sources of all booster cars.
    /// </summary>
    private static readonly SoundClip BoosterRoar = Motors.Jet("booster-roar", 600f);

    /// <summary>
    /// The hitch looks only at the Coupling layer, where BuildTrailer puts the trailer's eye. An
    /// eye on another layer would not be found, however near it was.
    /// </summary>
    private static void AddHitch(Chassis chassis, groundVehicle car)
    {
        car.driveStick.cameraDistance = 2;
        chassis
            .Frame.Child("Hitch", VehicleDesigns.TowBall)
            .Add(
                new hitch
                {
                    checkMask = LayerMask.Of(Layers.Coupling),
                    checkRadius = 0.65f,
                    hitchMagnetStrength = 1300f,
                    breakTorque = 6000f,
                }
            );
    }

    // The eye pitches in the hitch and the trailer swings about the eye, so jack-knifing or rolling over wrenches it free.
    private static void BuildTrailer(Node root)
    {
        // Begin supplies the chassis whose frame and body the steps below use, so it has to come
        // first.
        var chassis = Begin(VehicleDesigns.Trailer, root);
        root.Add(
            new AdjustCenterOfMass { centerOfMass = root.Child("Centre of Mass", new(0f, 0.4f, -0.1f)) }
        );
        // The collider sits on the root while JockeyWheel is given in the frame's axes, hence the
        // rotation. Its low friction is made to prevail over that of the ground, so the nose can
        // slide along instead of digging in.
        root.Add(
            new SphereCollider
            {
                Center = chassis.Frame.Rotation * VehicleDesigns.JockeyWheel,
                Radius = 0.14f,
                Friction = 0.1f,
                FrictionPrevails = true,
            }
        );

        // The eye is a body of its own, joined to the trailer only by the hinge. It can stay fixed
        // to the hitch while the trailer swings up to 70 degrees to either side about the vertical
        // axis.
        var eye = chassis.Frame.Child("Coupling", VehicleDesigns.TowEye);
        eye.Layer = Layers.Coupling;
        eye.Add(
            new Body
            {
                Mass = 40f,
                MinInertia = 25f,
                UseGravity = false,
            }
        );
        // A trigger, so the eye can be detected without pushing against the truck.
        eye.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        eye.Add(
            new HingeJoint
            {
                ConnectedBody = chassis.Body,
                Axis = Vector3.Up,
                Limits = new(-70f, 70f),
            }
        );
        Finish(chassis);
    }

    /// <summary>
    /// Needs a chassis with a cockpit, because the lift stick is placed from the driver's stick;
    /// without one the method fails when it reads the cockpit.
    /// </summary>
    private static void AddMast(Chassis chassis, groundVehicle car)
    {
        const float Lowest = 0.1f;

        var foot = chassis.Frame.Child("Mast", VehicleDesigns.MastFoot);
        // The rail mesh lies along Z, and this pitch stands it upright. Its end node, 2.2 along Z,
        // is then 2.5 above the mast's foot.
        var rail = foot.Child("Rail", new(0f, 0.3f, -0.1f), Quaternion.Euler(pitch: -90f));
        rail.Add(new MeshRenderer(VehicleDesigns.Rail.Value));
        var topPos = rail.Child("Rail End", Vector3.Forward * VehicleDesigns.RailLength);
        // Placed at the rail's tip but parented to the foot, so it keeps upright and does not
        // inherit the rail's rotation or scale.
        var railTop = foot.Child("Rail Top", foot.ToLocal(topPos.Position));
        railTop.Add(new MeshRenderer(VehicleDesigns.RailTop.Value));

        // The starting height, yPos and minHeight share one constant, so the forks begin exactly
        // at their lower stop and do not jump when the lift takes over.
        var forks = foot.Child("Forks", Vector3.Up * Lowest);
        forks.Layer = Layers.Forks;
        forks.Add(new MeshRenderer(VehicleDesigns.Forks.Value));
        foreach (var solid in VehicleDesigns.ForkSolids)
            forks.Add(
                new BoxCollider
                {
                    Center = solid.Center,
                    Size = solid.Size,
                    Friction = 1.4f,
                }
            );

        // Multiplying by components flips x and widens it: a driver's stick at 0.25 puts the lift
        // stick at -0.4, across the seat at the same height and reach.
        var pivot = chassis.Frame.Child(
            "Lift Stick",
            chassis.Coachwork.Cockpit!.Stick * new Vector3(-1.6f, 1f, 1f)
        );
        var stick = pivot.AddLever(0.28f, hand.handTypes.right);
        stick.invertZ = stick.physicsRotation = true;
        (car.driveStick.cameraVertical, car.driveStick.tipId) = (28f, "forks");
        chassis.Root.Add(
            new forklift
            {
                liftStick = stick,
                liftRig = forks.Add(new Body { IsKinematic = true }),
                forkPos = foot,
                rail = rail,
                railTop = railTop,
                topPos = topPos,
                speed = 1.1f,
                yPos = Lowest,
                minHeight = Lowest,
                maxHeight = 3.2f,
                rodLimit = 1.5f,
                rodScaleStrength = 0.24f,
            }
        );
    }

    /// <summary>
    /// A caged platform on scissors over the deck, raised by a stick beside the driver's or by one on the platform,
    /// its back open to a jump from behind the vehicle.
    /// </summary>
    private static void AddScissors(Chassis chassis, groundVehicle car)
    {
        // The clearance between the deck and the underside of the lowered platform.
        const float Gap = 0.3f;
        var deck = new Vector3(0f, VehicleDesigns.DeckTop, VehicleDesigns.DeckMiddle);
        // The platform's origin is the top of its floor, so the floor's thickness is added: 0.64 +
        // 0.3 + 0.22 puts it at 1.16 and its underside at 0.94.
        var rest = chassis.Frame.Child("Lift Base", deck + Vector3.Up * (Gap + VehicleDesigns.PlatformFloor));
        // A child of the base at no offset, so the base keeps the resting place while the platform
        // moves away from it.
        var platform = rest.Child("Platform");
        platform.Add(new MeshRenderer(VehicleDesigns.LiftPlatform.Value));
        var rig = platform.Add(new Body { IsKinematic = true });
        const float halfW = VehicleDesigns.PlatformWidth / 2f,
            halfD = VehicleDesigns.PlatformDepth / 2f,
            rail = VehicleDesigns.RailHeight;
        platform.Add(
            new BoxCollider
            {
                Size = new(2f * halfW, VehicleDesigns.PlatformFloor, 2f * halfD),
                Center = Vector3.Down * (VehicleDesigns.PlatformFloor / 2f),
                Friction = 1f,
            }
        );
        // Each wall is 0.08 thick and set in by half of that, which leaves its outer face flush
        // with the floor's edge.
        foreach (var side in (float[])[-1f, 1f])
            platform.Add(
                new BoxCollider
                {
                    Size = new(0.08f, rail, 2f * halfD),
                    Center = new(side * (halfW - 0.04f), rail / 2f, 0f),
                }
            );
        platform.Add(
            new BoxCollider
            {
                Size = new(2f * halfW, rail, 0.08f),
                Center = new(0f, rail / 2f, halfD - 0.04f),
            }
        );
        // A lip at the open back keeps a rider's feet, and a load, on the platform.
        platform.Add(
            new BoxCollider { Size = new(2f * halfW, 0.12f, 0.04f), Center = new(0f, 0.06f, -halfD + 0.02f) }
        );

        // This lever is a child of the platform and rides up with it; the one in the cab stays
        // with the chassis.
        var onLift = platform
            .Child("Lift Lever", new(halfW - 0.3f, rail - 0.2f, halfD - 0.2f), Quaternion.Identity)
            .AddLever(0.4f);
        onLift.tipId = "scissorlift";
        var inCab = chassis
            .Frame.Child("Lift Stick", chassis.Coachwork.Cockpit!.Stick * new Vector3(-1.6f, 1f, 1f))
            .AddLever(0.28f, hand.handTypes.right);
        inCab.invertZ = inCab.physicsRotation = true;
        (car.driveStick.cameraVertical, car.driveStick.tipId) = (30f, "scissorcab");

        // Two crossed pairs of struts, at the front and the back of the platform, each from the deck on one side to
        // the platform's underside on the other.
        foreach (var z in (float[])[-halfD + 0.15f, halfD - 0.15f])
        foreach (var side in (float[])[-1f, 1f])
        {
            // The side shifts each strut by 0.04, so the two in a crossed pair are 0.08 apart. As
            // a strut is 0.05 thick, they pass without touching.
            var offset = new Vector3(0f, 0f, z + side * 0.04f);
            // The foot is on one side and the target on the other, 1.3 across. With the platform
            // at rest the rise is 0.3 - 0.05 = 0.25, so the distance is about 1.32, which is
            // StrutLength.
            var strut = chassis.Frame.Child("Strut", deck + new Vector3(side * 0.65f, 0.05f, 0f) + offset);
            // The mesh is long in Y, so this child turns that axis to the strut's forward. It is a
            // separate node, so the arm can stretch the mesh without scaling the node that aims.
            var stretched = strut.Child("Stretch", rotation: Quaternion.FromTo(Vector3.Up, Vector3.Forward));
            stretched.Add(new MeshRenderer(VehicleDesigns.Strut.Value));
            strut.Add(
                new ScissorLiftArm
                {
                    aimTarget = platform.Child(
                        "Strut End",
                        new Vector3(-side * 0.65f, -VehicleDesigns.PlatformFloor, 0f) + offset
                    ),
                    scalingArm = stretched,
                    lift = platform,
                    minScale = 1f,
                    maxScale = 7.69f,
                    baseLength = 0.112f,
                }
            );
        }

        chassis.Root.Add(
            new ScissorLift
            {
                liftStickOnLift = onLift,
                liftStickOnCar = inCab,
                liftRig = rig,
                originalLiftPos = rest,
                maxHeight = 8f,
                minHeight = 0.05f,
                speed = 1.2f,
            }
        );
    }

    private static void AddBooster(Chassis chassis, groundVehicle car)
    {
        // The same tilt as the drawn motor: pitched 40 degrees down and turned to face backwards,
        // the flame leaves along the thruster's axis.
        var flame = chassis.Frame.Child(
            Effects.BoostFlame,
            VehicleDesigns.BoosterNozzle,
            Quaternion.Euler(VehicleDesigns.BoosterTilt, 180f)
        );
        // The boost strength is taken from the body's mass here, so the mass must be final before
        // this runs; a mass of 900 gives 297,000.
        var booster = chassis.Root.Add(
            new boosterCar
            {
                driveStick = car.driveStick,
                raycastPosition = chassis.Frame.Child("Ground Probe", Vector3.Up * 0.6f),
                boostStrength = 330f * chassis.Body.Mass,
                boostTimeLimit = 1.2f,
                turnSpeed = 2.5f,
                invertH = -0.3f,
                boostParticle = flame.Require<ParticleEmitter>(),
                boostAudioSrc = flame.Add(
                    new AudioSource3d
                    {
                        audioClip = BoosterRoar,
                        loop = true,
                        volume = 0.6f,
                        maxDistance = 60f,
                    }
                ),
                boolEvent2 = chassis.Root.Add(new RpcBoolEvent2()),
            }
        );
        // Set after construction because the handlers call the booster itself, which the
        // initialiser cannot yet refer to. The event's true and false states switch the boost on
        // and off.
        booster.boolEvent2.onSetTrue = () => booster.SetBoostState(true);
        booster.boolEvent2.onSetFalse = () => booster.SetBoostState(false);
        (car.canTurnAerial, car.driveStick.tipId) = (false, "boost");
        // Otherwise the driver's weight alone would tip the car over in the air.
        chassis.Body.AngularDrag = 3f;
    }

    // The back wheels do all the driving, and the front ones only steer.
    private static void AddRocket(Chassis chassis, groundVehicle car)
    {
        (car.drivingWheels, car.wheelModels, car.turningWheels) = (
            chassis.Wheels[2..],
            chassis.WheelModels[2..],
            []
        );
        (car.torque, car.brakeAmt) = (car.torque * 2.6f, car.brakeAmt * 2.6f);
        // Torque and brakes were scaled from the car's present values, so those must be set
        // beforehand, and a second call would scale them again.
        foreach (var wheel in chassis.FrontWheels)
            wheel.BrakeTorque = 0f;
        // Reads the list assigned above, so it must follow that assignment, or the extra grip
        // would go to the wheels that drove before.
        foreach (var wheel in car.drivingWheels)
            wheel.Grip = 3f;
        car.exhaust = chassis
            .Frame.Child(Effects.BoostFlame, VehicleDesigns.RocketNozzle, Quaternion.Euler(yaw: 180f))
            .Require<ParticleEmitter>();
        car.exhaust.PlaysOnEnable = true;
        (car.minExhaustRate, car.maxExhaustRate) = (8f, 110f);
        foreach (var side in (float[])[-0.8f, 0.8f])
            chassis
                .Frame.Child("Vapour", VehicleDesigns.RocketNozzle + Vector3.Right * side)
                .Add(new TrailRenderer { Width = 0.14f, LeastSpeed = 15f });
        // The car's own list of turning wheels was emptied, so this component alone is handed the
        // front pair to steer. It takes the angle limit and dead zone from the car at this moment,
        // so they have to be set first.
        chassis.Root.Add(
            new rocketCar
            {
                driveStick = car.driveStick,
                turningWheels = chassis.FrontWheels,
                rig = chassis.Body,
                wheelAngleLimit = car.wheelAngleLimit,
                deadzone = car.deadzone,
            }
        );
    }
}
