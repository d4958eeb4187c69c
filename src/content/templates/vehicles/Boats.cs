/*
 * Builds three boats, a ferry, a speedboat and a sloop, from shared steps. Begin puts the hull's
 * body on the root and adds a half-turned Frame that carries the mesh, helm and fittings, while
 * Deck and Bulwarks put their colliders in the root's own axes. Each build method then makes its
 * sticks, sounds and emitters, hands them to its vehicle component and wires the wake's events to
 * it. Begin has to come first, since later steps look up the hull's body, and Finish last, since
 * it searches the finished tree for sticks.
 */
using Quollvane.Content.Sounds;
using Quollvane.Platform.Synthesis;
using Styles = Quollvane.Content.Templates.ParticleStyles;

namespace Quollvane.Content.Templates.Vehicles;

/// <summary>
/// The harbour's boats. Each floats with its origin a little below the sea and sails toward its negative forward
/// axis; its parts are laid out in a frame whose +Z is the bow. Couriers walk aboard and work the sticks at the helm.
/// </summary>
public static class Boats
{
    /// <summary>How high each deck stands above its hull's origin.</summary>
    public const float FerryDeck = 1f,
        SpeedboatDeck = 0.82f,
        SloopDeck = 0.82f;

    /// <summary>The ferry's deck, and how far its lowered ramp reaches beyond the bow.</summary>
    public const float FerryLength = 14f,
        FerryWidth = 6f,
        RampLength = 4f;

    private const float SpeedboatLength = 7f,
        SpeedboatWidth = 2.6f;
    private const float SloopLength = 9f,
        SloopWidth = 3f,
        MastHeight = 9.5f;

    /// <summary>Where the helmsman stands on each, in the frame, facing the bow.</summary>
    public static readonly Vector3 FerryHelm = new(0f, FerryDeck, -5.6f),
        SpeedboatHelm = new(0f, SpeedboatDeck, -1.8f),
        SloopHelm = new(0f, SloopDeck, -2.7f);

    /// <summary>
    /// This half turn has two uses. On the Frame it makes +Z the bow although the root sails toward
    /// -Z; on an emitter inside the Frame it turns the emitter to face the stern.
    /// </summary>
    private static readonly Quaternion Astern = Quaternion.Euler(yaw: 180f);

    /// <summary>
    /// The clips are plain static fields, so these calls run once when the class is initialised and
    /// all boats of a kind share the result. The meshes below wait for the first build instead.
    /// </summary>
    private static readonly SoundClip FerryStart = Motors.Starter("ferry-start", 30f);
    private static readonly SoundClip JetStart = Motors.Starter("jet-start", 70f);
    private static readonly SoundClip FerryEngine = Motors.Engine("ferry-engine", 34, 0.6f);
    private static readonly SoundClip JetEngine = Motors.Jet("jet-engine", 520f);
    /// <summary>
    /// Noise goes through a band-pass whose centre is 900 times a wobbling curve, and a second
    /// wobble shapes the result, so neither the tone nor the loudness holds steady over the
    /// two-second loop.
    /// </summary>
    private static readonly SoundClip Luffing = Synth.Loop(
        "sail-luffing",
        2f,
        s => Wave.Noise(s).BandPass(Curve.Wobble(3f, 0.5f) * 900f, 1.5f).Shape(Curve.Wobble(6f, 0.7f))
    );

    /// <summary>
    /// The mesh is laid out in the Frame's axes, with the stern at z -7 and the bow at +7. Paint
    /// goes by the direction of each face: those pointing nearly straight up become the steel deck,
    /// the rest of the loft red. The white side rails stop at z 5, two short of the bow, where the
    /// ramp is.
    /// </summary>
    private static readonly Lazy<Mesh> FerryHull = new(() =>
        Shape
            .Merge(
                Loft(
                        Palette.Red,
                        Rib(-FerryLength / 2f, FerryWidth / 2f, -0.7f, FerryDeck),
                        Rib(FerryLength / 2f - 1.5f, FerryWidth / 2f, -0.7f, FerryDeck),
                        Rib(FerryLength / 2f, FerryWidth / 2f - 0.3f, 0.2f, FerryDeck)
                    )
                    .Painted((_, normal) => normal.Y > 0.9f ? Palette.Steel : Palette.Red),
                Box(FerryWidth, 0.25f, FerryLength, Palette.White).At(0f, FerryDeck - 0.2f, 0f),
                Box(0.3f, 0.9f, FerryLength - 2f, Palette.White)
                    .On(FerryWidth / 2f - 0.15f, FerryDeck, -1f)
                    .Mirrored(),
                Box(0.35f, 0.95f, 0.35f, Palette.Yellow)
                    .On(FerryWidth / 2f - 0.15f, FerryDeck, 6f)
                    .Mirrored(),
                Box(FerryWidth, 0.9f, 0.3f, Palette.White).On(0f, FerryDeck, 0.15f - FerryLength / 2f),
                Box(2.2f, 1.1f, 0.8f, Palette.Iron).On(0f, FerryDeck, -4.6f),
                Box(2.8f, 0.2f, 3f, Palette.Red).On(0f, FerryDeck + 2.6f, -5.4f),
                Box(0.15f, 2.6f, 0.15f, Palette.White).On(1.3f, FerryDeck, -4.3f).Mirrored(),
                Box(0.15f, 2.6f, 0.15f, Palette.White).On(1.3f, FerryDeck, -6.6f).Mirrored(),
                Box(1.2f, 0.06f, 8f, Palette.Yellow).At(0f, FerryDeck + 0.01f, 1f),
                Cylinder(0.5f, 0.3f, Palette.White)
                    .Turned(roll: 90f)
                    .At(FerryWidth / 2f + 0.1f, 0.6f, 2f)
                    .Mirrored()
            )
            .ToMesh()
    );
    /// <summary>
    /// The plate runs from its hinge at z 0 out to RampLength and is centred on y 0, just as its
    /// collider is in Ramp. The six cleats stand at 0.4, 1.0 and so on to 3.4, so they stay within
    /// the length of 4.
    /// </summary>
    private static readonly Lazy<Mesh> RampMesh = new(() =>
        Shape
            .Merge(
                Box(FerryWidth - 1.4f, 0.2f, RampLength, Palette.Steel).At(0f, 0f, RampLength / 2f),
                Many(
                    6,
                    i => Box(FerryWidth - 1.5f, 0.06f, 0.12f, Palette.Iron).At(0f, 0.12f, 0.4f + 0.6f * i)
                ),
                Box(0.15f, 0.3f, RampLength, Palette.Yellow)
                    .At(FerryWidth / 2f - 0.75f, 0.15f, RampLength / 2f)
                    .Mirrored()
            )
            .ToMesh()
    );
    /// <summary>
    /// The last rib is only 0.05 to each side, which draws the bow to a near point. Faces are
    /// tested in order: upward ones become wood first, then what lies below y 0.05 turns blue, and
    /// the rest stays white.
    /// </summary>
    private static readonly Lazy<Mesh> SpeedboatHull = new(() =>
        Shape
            .Merge(
                Loft(
                        Palette.White,
                        Rib(-SpeedboatLength / 2f, SpeedboatWidth / 2f, -0.45f, SpeedboatDeck),
                        Rib(0.5f, SpeedboatWidth / 2f, -0.5f, SpeedboatDeck),
                        Rib(
                            SpeedboatLength / 2f - 0.8f,
                            SpeedboatWidth / 2f - 0.4f,
                            -0.2f,
                            SpeedboatDeck + 0.15f
                        ),
                        Rib(SpeedboatLength / 2f, 0.05f, 0.3f, SpeedboatDeck + 0.25f)
                    )
                    .Painted(
                        (point, normal) =>
                            normal.Y > 0.9f ? Palette.Wood
                            : point.Y < 0.05f ? Palette.Blue
                            : Palette.White
                    ),
                Box(SpeedboatWidth - 0.3f, 0.12f, 2.4f, Palette.Cream).At(0f, SpeedboatDeck - 0.05f, -1.6f),
                Box(1.2f, 0.75f, 0.6f, Palette.Blue).On(0f, SpeedboatDeck, -0.6f),
                Prism(SpeedboatWidth - 0.5f, 0.6f, 0.15f, Palette.Glass)
                    .Turned(pitch: -25f)
                    .At(0f, SpeedboatDeck + 0.95f, -0.1f),
                Box(0.6f, 0.5f, 0.6f, Palette.Iron).On(0f, -0.2f, -SpeedboatLength / 2f - 0.25f),
                Box(0.12f, 0.05f, SpeedboatLength - 1f, Palette.Red)
                    .At(SpeedboatWidth / 2f + 0.01f, 0.35f, 0f)
                    .Mirrored()
            )
            .ToMesh()
    );
    /// <summary>
    /// The fin reaches from -1.9 up to -0.3, which is above the hull's lowest point of -0.6, so the
    /// two overlap and no gap shows. The mast starts on the deck at z 1.5, where BuildSloop also
    /// hangs the boom.
    /// </summary>
    private static readonly Lazy<Mesh> SloopHull = new(() =>
        Shape
            .Merge(
                Loft(
                        Palette.Teal,
                        Rib(-SloopLength / 2f, SloopWidth / 2f - 0.3f, -0.4f, SloopDeck),
                        Rib(0f, SloopWidth / 2f, -0.6f, SloopDeck),
                        Rib(SloopLength / 2f - 1.5f, SloopWidth / 2f - 0.4f, -0.4f, SloopDeck + 0.1f),
                        Rib(SloopLength / 2f, 0.05f, 0.2f, SloopDeck + 0.3f)
                    )
                    .Painted((_, normal) => normal.Y > 0.9f ? Palette.Wood : Palette.Teal),
                Box(0.12f, 1.6f, 1f, Palette.DarkWood).On(0f, -1.9f, -0.5f),
                Box(SloopWidth - 1f, 0.5f, 2.4f, Palette.White).On(0f, SloopDeck, 0.6f),
                Box(1.2f, 0.7f, 0.3f, Palette.DarkWood).On(0f, SloopDeck, -1.55f),
                Cylinder(0.09f, MastHeight, Palette.DarkWood, 6).On(0f, SloopDeck, 1.5f),
                Box(0.1f, 0.9f, 0.5f, Palette.DarkWood).On(0f, -0.7f, -SloopLength / 2f - 0.2f)
            )
            .ToMesh()
    );
    /// <summary>
    /// The sail is drawn one unit tall, so a height scale on its node is the same as its height.
    /// The red band is slightly thicker than the white cloth, 0.045 against 0.04, and so stands out
    /// of it on both faces. Its foot is 2.8 long, a little less than the boom's 3.
    /// </summary>
    private static readonly Lazy<Mesh> SailMesh = new(() =>
        (
            Profile(Palette.White, 0.04f, (0f, 0f), (0f, 1f), (-2.8f, 0f))
            + Profile(Palette.Red, 0.045f, (-0.05f, 0.02f), (-0.05f, 0.2f), (-2.65f, 0.02f))
        )
            .TwoSided()
            .ToMesh()
    );
    /// <summary>
    /// The cylinder is laid along z and moved back by half its length, so it runs from the mast at
    /// 0 to -3 and swings about its front end.
    /// </summary>
    private static readonly Lazy<Mesh> BoomMesh = new(() =>
        Cylinder(0.07f, 3f, Palette.DarkWood, 5).Turned(pitch: 90f).At(0f, 0f, -1.5f).ToMesh()
    );

    public static readonly Template Ferry = new("Motor Boat", BuildFerry);
    public static readonly Template Speedboat = new("Speedboat", BuildSpeedboat);
    public static readonly Template Sloop = new("Sloop", BuildSloop);

    /// <summary>
    /// The list is made anew at each read, so it doesn't depend on the order in which the static
    /// fields are set. A new boat has to be added here as well as given its own field.
    /// </summary>
    public static IReadOnlyList<Template> All => [Ferry, Speedboat, Sloop];

    /// <summary>A cross-section of a hull: its deck edge, its bilge and its keel.</summary>
    private static Vector3[] Rib(float z, float half, float keel, float deck) =>
        [
            new(-half, deck, z),
            new(-half, keel * 0.3f, z),
            new(-half * 0.55f, keel, z),
            new(half * 0.55f, keel, z),
            new(half, keel * 0.3f, z),
            new(half, deck, z),
        ];

    /// <summary>
    /// Besides the usual parts the ferry has a bow ramp, with a body, a hinge and a lever of its
    /// own. It is the one boat that passes Finish an extra node.
    /// </summary>
    private static void BuildFerry(Node root)
    {
        var (hull, frame) = Begin(root, Tags.Boat, 4000f, FerryHull.Value);
        Deck(root, FerryWidth, FerryLength, FerryDeck, 1.7f);
        // Two shorter than the hull and moved by 1 toward the root's +Z, which is the stern, the
        // rails leave the last 2 at the bow open. They agree with the white boxes in FerryHull,
        // where the same shift is written as -1.
        Bulwarks(root, FerryWidth, FerryLength - 2f, FerryDeck, 0.9f, 1f);
        // Colliders below the Frame use the numbers of the mesh unchanged, since both share its
        // axes. This one covers the iron box at z -4.6.
        frame
            .Child("Console")
            .Add(
                new BoxCollider { Center = new(0f, FerryDeck + 0.55f, -4.6f), Size = new(2.2f, 1.1f, 0.8f) }
            );
        // A rail across the stern, a step behind the helm, so that nobody at the wheel backs into the sea.
        frame
            .Child("Transom")
            .Add(
                new BoxCollider
                {
                    Center = new(0f, FerryDeck + 0.45f, 0.15f - FerryLength / 2f),
                    Size = new(FerryWidth, 0.9f, 0.3f),
                }
            );

        var tiltFix = TiltFix(frame, 5f);
        // Stick and lever stand at the height of the console's top, deck plus 1.1, and toward its
        // rear side. The helmsman at z -5.6 therefore has both in front of him.
        var stick = Helm(frame, new(0f, FerryDeck + 1.1f, -4.85f), 0.3f);
        var rampLever = frame
            .Child("Ramp Lever", new(0.75f, FerryDeck + 1.1f, -4.85f))
            .AddLever(0.35f, hand.handTypes.right);
        rampLever.tipId = "";
        // Ramp needs the hull as well as the Frame: the node hangs below the Frame, but the hinge
        // holds it to the hull's body.
        var (ramp, rampJoint) = Ramp(root, frame, hull);

        // The ramp's angle here has to agree with the spring target set in Ramp, 90 in both, or
        // the ramp would begin at one angle and be asked for another. The helpers called inside
        // the braces add their nodes and components as the object is filled in.
        var boat = root.Add(
            new boatVehicle
            {
                throttleStick = stick,
                rampStick = rampLever,
                rampJoint = rampJoint,
                // The ramp starts lowered, so that a car can drive aboard at once.
                rampAngle = 90f,
                speed = 2.2e6f,
                turnSpeed = 0.9f,
                tiltFix = tiltFix,
                buoyancyStrength = 1500f,
                tiltStrength = 6e6f,
                waterLine = waterTrigger.SeaLevel,
                throttlePosition = frame.Child("Propeller", new(0f, -0.4f, -FerryLength / 2f)),
                wakeParticle = Wake(frame, -FerryLength / 2f, FerryWidth),
                audioSrc = Engine(root, FerryEngine),
                boolEvent = root.Add(new RpcBoolEvent()),
                rpcFloat = root.Add(new RpcFloatEvent()),
                basePitch = 0.7f,
                pitch = 0.7f,
            }
        );
        // The handlers capture the finished boat, so they can be set only after it is made.
        // Setting the event to true or false then switches the wake.
        boat.boolEvent.onSetTrue = () => boat.SetWakeParticle(true);
        boat.boolEvent.onSetFalse = () => boat.SetWakeParticle(false);
        stick.tipId = "boat";
        // The starter reads the same throttle value and uses the same sound source as the boat, so
        // it has to be made after both have been assigned.
        root.Add(
            new EngineStarter
            {
                throttle = boat.rpcFloat,
                source = boat.audioSrc!,
                sound = FerryStart,
            }
        );
        // The ramp moves on its own but holds no joystick, so the search in Finish would not find
        // it and it has to be named.
        Finish(root, ramp);
    }

    private static void BuildSpeedboat(Node root)
    {
        var (_, frame) = Begin(root, Tags.Boat, 900f, SpeedboatHull.Value);
        Deck(root, SpeedboatWidth, SpeedboatLength, SpeedboatDeck, 1.3f);
        // SpeedboatHull draws no rails here, so these colliders are unseen. The offset of -0.6 is
        // in the root's axes and moves them toward the bow: seen in the Frame they run from z
        // -2.15 to 3.35.
        Bulwarks(root, SpeedboatWidth, SpeedboatLength - 1.5f, SpeedboatDeck, 0.55f, -0.6f);
        frame
            .Child("Console")
            .Add(
                new BoxCollider
                {
                    Center = new(0f, SpeedboatDeck + 0.37f, -0.6f),
                    Size = new(1.2f, 0.75f, 0.6f),
                }
            );
        var stick = Helm(frame, new(0f, SpeedboatDeck + 0.75f, -0.95f), 0.28f);
        // The spray starts at z -4, near the rear end of the iron box on the stern, which reaches
        // to -4.05. It does not play when enabled and has to be started through jetParticle.
        var jet = frame
            .Child("Jet", new(0f, -0.15f, -SpeedboatLength / 2f - 0.5f), Astern)
            .Add(
                new ParticleEmitter(Styles.Spray with { Radius = 0.3f })
                {
                    Rate = 60f,
                    PlaysOnEnable = false,
                    DrawDistance = 120f,
                }
            );
        // The rear end of the hull is at minus half the length because these nodes are in the
        // Frame. A node made with a positive z would sit at the bow.
        var boat = root.Add(
            new speedboat
            {
                throttleStick = stick,
                speed = 200000f,
                turnSpeed = 1.8f,
                tiltFix = TiltFix(frame, 3f),
                buoyancyStrength = 1500f,
                tiltStrength = 1.2e6f,
                waterLine = waterTrigger.SeaLevel,
                throttlePosition = frame.Child("Jet Nozzle", new(0f, -0.3f, -SpeedboatLength / 2f)),
                wakeParticle = Wake(frame, -SpeedboatLength / 2f, SpeedboatWidth),
                jetParticle = jet,
                audioSrc = Engine(root, JetEngine),
                rpcFloat = root.Add(new RpcFloatEvent()),
                wakeBoolEvent = root.Add(new RpcBoolEvent()),
            }
        );
        boat.wakeBoolEvent.onSetTrue = () => boat.SetWakeParticle(true);
        boat.wakeBoolEvent.onSetFalse = () => boat.SetWakeParticle(false);
        stick.tipId = "speedboat";
        // As on the ferry, the starter shares the throttle and the source of the boat just made;
        // only the clip differs.
        root.Add(
            new EngineStarter
            {
                throttle = boat.rpcFloat,
                source = boat.audioSrc!,
                sound = JetStart,
            }
        );
        Finish(root);
    }

    /// <summary>
    /// The sloop has no engine or starter. Its second stick works the boom, and its sounds are the
    /// sail and the wind, each a loop of its own.
    /// </summary>
    private static void BuildSloop(Node root)
    {
        var (hull, frame) = Begin(root, Tags.Sloop, 1500f, SloopHull.Value);
        Deck(root, SloopWidth, SloopLength, SloopDeck, 1.2f);
        // The hull's mesh has no rail here either. The offset of -0.5 moves both colliders half a
        // unit toward the bow, and they stand 0.5 above the deck.
        Bulwarks(root, SloopWidth, SloopLength - 2f, SloopDeck, 0.5f, -0.5f);
        frame
            .Child("Cabin")
            .Add(
                new BoxCollider
                {
                    Center = new(0f, SloopDeck + 0.25f, 0.6f),
                    Size = new(SloopWidth - 1f, 0.5f, 2.4f),
                }
            );
        // The two sticks stand 0.4 to either side of the middle, level with the top of the helm
        // post and just behind it.
        var stick = Helm(frame, new(-0.4f, SloopDeck + 0.7f, -1.8f), 0.3f);
        var boomStick = frame
            .Child("Boom Stick", new(0.4f, SloopDeck + 0.7f, -1.8f))
            .AddLever(0.35f, hand.handTypes.right);
        boomStick.tipId = "";
        frame
            .Child("Helm Post")
            .Add(
                new BoxCollider { Center = new(0f, SloopDeck + 0.35f, -1.55f), Size = new(1.2f, 0.7f, 0.3f) }
            );

        // The boom swings about the mast; the sail hangs from the mast top to the rig's bottom along it.
        var pole = frame.Child("Boom", new(0f, SloopDeck + 1.9f, 1.5f));
        // Everything on the rig hangs below the pole, whose origin is on the mast, so one turn of
        // the pole about its up axis carries boom, sail and rig bottom together.
        pole.Add(new MeshRenderer(BoomMesh.Value));
        var sail = pole.Child("Sail");
        sail.Add(new MeshRenderer(SailMesh.Value) { CastsShadow = true });
        // Heights on the rig count from the boom, 1.9 above the deck. The sail's top at MastHeight
        // - 1.9 = 7.6 is therefore exactly the mast's top: 0.82 + 1.9 + 7.6 = 10.32, the same as
        // 0.82 + 9.5. The rig bottom starts at 7.5, only 0.1 below it.
        var rigBottom = pole.Child("Sail Rig Bottom", Vector3.Up * (MastHeight - 2f));
        rigBottom.Add(new SailReef { sail = sail, top = MastHeight - 1.9f });

        // The greatest height of the rig's bottom equals the one it was placed at above, so the
        // sloop starts with its sail gathered up. At the least height, 0.3, the sail spans 7.3 of
        // the mast. Change MastHeight and these follow, but the sail's length along the boom does
        // not.
        var boat = root.Add(
            new sloop
            {
                throttleRudderStick = stick,
                sailDirectionStick = boomStick,
                maxSpeed = 200f,
                acceleration = 900f,
                turnSpeed = 0.08f,
                sailTurnSpeed = 0.6f,
                sailTurnAmountTuning = 30f,
                sailTiltModifier = 0.6f,
                rudderTiltModifier = 1.2f,
                tiltFix = TiltFix(frame, 5f),
                pole = pole,
                sailRigBottom = rigBottom,
                sailRigBottomMax = MastHeight - 2f,
                sailRigBottomMin = 0.3f,
                clothExternalAccelerationMin = -1f,
                clothExternalAccelerationMax = -14f,
                clothRandomAccelerationMin = -1f,
                clothRandomAccelerationMax = -10f,
                buoyancyStrength = 1500f,
                tiltStrength = 8e5f,
                waterLine = waterTrigger.SeaLevel,
                throttlePosition = frame.Child("Sail Centre", new(0f, SloopDeck + 1f, 1f)),
                centerOfMass = frame.Child("Centre of Mass", new(0f, -0.8f, 0f)),
                wakeParticle = Wake(frame, -SloopLength / 2f, SloopWidth),
                sailAudioSrc = Loop(frame.Child("Sail Sound", new(0f, 4f, 1f)), Luffing, 0.6f),
                windWavesAudioSrc = Loop(root, Noises.Wind, 0.7f),
                boolEvent = root.Add(new RpcBoolEvent()),
                rpcFloat = root.Add(new RpcFloatEvent()),
                sailAmount = root.Add(new RpcFloatEvent2()),
            }
        );
        boat.boolEvent.onSetTrue = () => boat.SetWakeParticle(true);
        boat.boolEvent.onSetFalse = () => boat.SetWakeParticle(false);
        (stick.tipId, stick.invertX) = ("sloop", true);
        // Both sticks have to exist by now, since the line is given the pair and not the boat.
        root.Add(new MooringLine { sticks = [stick, boomStick] });
        _ = hull;
        Finish(root);
    }

    /// <summary>
    /// Starts each boat: marks the root, gives it the one body that the deck, the tilt weight and
    /// the ferry's ramp depend on, and returns that body with the Frame. The tag is a parameter
    /// because the sloop carries one of its own.
    /// </summary>
    private static (Body Hull, Node Frame) Begin(Node root, string tag, float mass, Mesh look)
    {
        (root.Layer, root.Tag) = (Layers.Boat, tag);
        // The angular drag and the cap of 3 on turning speed hold for all boats; only the mass
        // differs, from 900 for the speedboat to 4000 for the ferry.
        var hull = root.Add(
            new Body
            {
                Mass = mass,
                AngularDrag = 1.2f,
                MaxAngularVelocity = 3f,
                CanSleep = false,
            }
        );
        // The root keeps its own axes and only this child is turned. A point at (x, y, z) in the
        // Frame is at (-x, y, -z) in the root, which is why offsets given to Bulwarks have the
        // opposite sign to those in the meshes.
        var frame = root.Child("Frame", rotation: Astern);
        frame.Add(new MeshRenderer(look) { DrawDistance = 500f });
        root.Add(new spawnReceiver { originRespawnDistance = 150f, usedRespawnDistance = 200f });
        root.Add(new SunkBoat());
        return (hull, frame);
    }

    /// <summary>The root's one collider, which speaks for the boat to riders and to the water.</summary>
    private static void Deck(Node root, float width, float length, float deck, float depth) =>
        root.Add(
            new BoxCollider
            {
                Center = new(0f, deck - depth / 2f, 0f),
                Size = new(width, depth, length),
                Friction = 1f,
            }
        );

    /// <summary>
    /// Makes one rail on each side with its outer face flush with the hull: for the ferry the
    /// centre is at 3 - 0.15 and the rail is 0.3 thick, so it ends at 3. The offset is along the
    /// root's z, where negative is toward the bow.
    /// </summary>
    private static void Bulwarks(Node root, float width, float length, float deck, float height, float offset)
    {
        var sides = root.Child("Bulwarks");
        foreach (var side in (float[])[-1f, 1f])
            sides.Add(
                new BoxCollider
                {
                    Center = new(side * (width / 2f - 0.15f), deck + height / 2f, offset),
                    Size = new(0.3f, height, length),
                }
            );
    }

    /// <summary>A weightless body high over the hull that the sea pulls back over the reference point.</summary>
    private static Body TiltFix(Node frame, float height)
    {
        var node = frame.Child("Tilt Fix", Vector3.Up * height);
        // Without gravity the body adds no downward pull, yet its height gives a force on it a
        // long lever arm on the hull.
        var body = node.Add(
            new Body
            {
                Mass = 40f,
                UseGravity = false,
                MinInertia = 5f,
                CanSleep = false,
            }
        );
        // The fixed joint passes what pushes this body on to the hull. The hull is found through
        // the top of the tree, so Begin must have run, and Require is used because there is
        // nothing to join to without it.
        node.Add(new FixedJoint { ConnectedBody = frame.Root.Require<Body>() });
        return body;
    }

    /// <summary>The drive stick at the helm: pushed toward the bow it goes ahead, to the left it turns left.</summary>
    private static joystick Helm(Node frame, Vector3 at, float length)
    {
        // The Frame, not the root, is given as the camera's target: its forward is the bow, while
        // the root's points to the stern.
        var stick = frame.Child("Drive Stick", at).AddDriveStick(length);
        (stick.cameraAssist, stick.assistFollowDirection) = (true, false);
        (stick.assistTarget, stick.cameraDistance, stick.cameraVertical) = (frame, 2, 16f);
        return stick;
    }

    private static (Node Ramp, HingeJoint Joint) Ramp(Node root, Node frame, Body hull)
    {
        // The ramp is made standing, its length turned from the bow to straight up. Its hinge lies
        // 0.1 below the deck, half the plate's thickness, so that once lowered its upper face is
        // level with the deck at 1.
        var ramp = frame.Child(
            "Ramp",
            new(0f, FerryDeck - 0.1f, FerryLength / 2f),
            Quaternion.Euler(pitch: -90f)
        );
        ramp.Add(new MeshRenderer(RampMesh.Value));
        ramp.Add(
            new Body
            {
                Mass = 300f,
                MinInertia = 200f,
                CanSleep = false,
            }
        );
        ramp.Add(
            new BoxCollider
            {
                Center = new(0f, 0f, RampLength / 2f),
                Size = new(FerryWidth - 1.4f, 0.2f, RampLength),
                Friction = 1f,
            }
        );
        // Angles count from the upright pose: 0 is raised and 90 is flat ahead of the bow. The
        // spring's target of 90 makes the ramp swing down after it is made, and the limits leave a
        // few degrees of play past either end.
        var joint = ramp.Add(
            new HingeJoint
            {
                ConnectedBody = hull,
                Axis = Vector3.Right,
                Limits = new(-2f, 95f),
                Spring = new(Stiffness: 4e5f, Damper: 4e4f, Target: 90f),
            }
        );
        _ = root;
        return (ramp, joint);
    }

    /// <summary>
    /// Puts a foam emitter just under the origin's height at the stern, as wide as the boat asks
    /// for: a third of the width as radius gives 2 for the ferry and 1 for the sloop. It stays off
    /// until the boat's event turns it on.
    /// </summary>
    private static ParticleEmitter Wake(Node frame, float stern, float width)
    {
        var wake = frame.Child("Wake", new(0f, -0.1f, stern), Astern);
        return wake.Add(
            new ParticleEmitter(Styles.Foam with { Radius = width / 3f })
            {
                Rate = 40f,
                PlaysOnEnable = false,
                DrawDistance = 150f,
            }
        );
    }

    /// <summary>
    /// The note runs from the start at volume 0, so the engine is silent until its volume is
    /// raised, and the starter can use the same source. It carries farther than the loops below, to
    /// 80 against 50.
    /// </summary>
    private static AudioSource3d Engine(Node root, SoundClip note) =>
        root.Add(
            new AudioSource3d
            {
                audioClip = note,
                loop = true,
                playOnAwake = true,
                volume = 0f,
                volumeMultiplier = 0.35f,
                dopplerLevel = 0.3f,
                minDistance = 10f,
                maxDistance = 80f,
            }
        );

    /// <summary>
    /// Used for the sloop's sail and wind. Like Engine it begins silent, and the loudness given is
    /// a multiplier on the volume, not a starting volume.
    /// </summary>
    private static AudioSource3d Loop(Node node, SoundClip sound, float loudness) =>
        node.Add(
            new AudioSource3d
            {
                audioClip = sound,
                loop = true,
                playOnAwake = true,
                volume = 0f,
                volumeMultiplier = loudness,
                minDistance = 8f,
                maxDistance = 50f,
            }
        );

    private static void Finish(Node root, params Node[] parts)
    {
        Collider.IgnoreWithin(root);
        // The search runs when the list below is spread out, so a stick added to the tree after
        // Finish would be left out of the mirrored nodes. Levers made with AddLever are found as
        // well if they are joysticks.
        var sticks = root.AllBelow<joystick>().Select(stick => stick.Node);
        root.Mirrored([.. parts, .. sticks]);
    }
}
