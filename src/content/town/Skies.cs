using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Sounds;
using Quollvane.Content.Templates;
using Quollvane.Content.Wardrobe;

namespace Quollvane.Content.Town;

/// <summary>
/// What moves over the town by itself: the company's airship on its tour of the main island, and the twister that
/// wanders the canyon road when couriers come by.
/// </summary>
public static class Skies
{
    /// <summary>Metres above sea level that the airship keeps, high over the roofs and under the clouds.</summary>
    private const float Cruise = 95f;

    /// <summary>The loop's pace; on six legs it cruises at about twelve metres a second.</summary>
    private const float Pace = 2f;

    /// <summary>Its tour: over headquarters, the city, the stadium, the harbour, the beach and the hill.</summary>
    private static readonly Vector2[] Tour =
    [
        new(0f, 40f),
        new(330f, 120f),
        new(380f, -200f),
        new(-40f, -300f),
        new(-330f, -230f),
        new(-200f, 140f),
    ];

    private static readonly Lazy<Mesh> Envelope = new(() => AirshipModel.Envelope().ToMesh());
    private static readonly Lazy<Mesh> Propeller = new(() => AirshipModel.Propeller().ToMesh());

    /// <summary>
    /// The twister's beat, on the canyon floor south of the road between the mesas: far enough from the road and
    /// the blasting camp that it troubles neither traffic nor a delivery, near enough to be seen from both.
    /// </summary>
    private static readonly Vector2[] TwisterBeat =
    [
        new(-40f, -110f),
        new(-10f, -130f),
        new(-20f, -165f),
        new(-55f, -150f),
    ];

    /// <summary>Couriers this near where it starts bring the twister out; this far from it, it dies away.</summary>
    private const float TwisterComes = 60f;
    private const float TwisterGoes = 100f;

    /// <summary>The twister drifts at a few metres a second: a courier can run from it, just.</summary>
    private const float TwisterPace = 1.2f;

    private static readonly Lazy<Mesh> Funnel = new(() => TwisterModel.Funnel().ToMesh());

    public static void AddTo(Node scene)
    {
        AddAirship(scene);
        var twister = AddTwister(scene);
        scene
            .Child("World Events")
            .Add(new WorldEventSystem { worldEvents = [twister, .. TownEvents.AddTo(scene)] });
    }

    private static WorldEventSystem.worldEvent AddTwister(Node scene)
    {
        var path = scene.Child("Twister Beat");
        path.IsStatic = true;
        Node[] waypoints =
        [
            .. TwisterBeat.Select(
                (offset, i) =>
                    path.Child(
                        $"Waypoint {i + 1}",
                        Place.At(Area.Canyon.Center.X + offset.X, Area.Canyon.Center.Y + offset.Y).Position
                    )
            ),
        ];
        var twister = scene.Child("Twister", waypoints[0].Position);
        twister
            .Child("Funnel")
            .Add(new MeshRenderer(Funnel.Value) { Material = Material.Transparent, CastsShadow = false });
        twister.Add(
            new Animator(
                new AnimationClip(1.2f, loops: true).Turn("Funnel", Vector3.Up, 0f, 120f, 240f, 360f)
            )
        );
        twister.Child(Effects.TwisterDust);
        ParticleEmitter[] trails =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                    twister
                        .Child(
                            $"Trail {i + 1}",
                            Quaternion.Euler(yaw: 120f * i) * new Vector3(1.5f, 0f, 0f),
                            Quaternion.Euler(pitch: -90f)
                        )
                        .Add(new ParticleEmitter(ParticleStyles.Whirl) { Rate = 14f, DrawDistance = 250f })
                ),
        ];
        twister.Add(
            new SoundSource
            {
                Clip = Noises.Wind,
                Loop = true,
                PlayOnEnable = true,
                MaxDistance = 70f,
                Volume = 1f,
            }
        );
        var mover = twister.Add(
            new WaypointSystem
            {
                waypoints = waypoints,
                moveSpeed = TwisterPace,
                smoothing = 0.9f,
                autoRotate = false,
            }
        );
        twister.Networked();
        twister.Add(
            new Tornado
            {
                physicsPivot = twister,
                physicsMask = LayerMask.Of(
                    Layers.PlayerBody,
                    Layers.Grabbable,
                    Layers.Knockable,
                    Layers.Default
                ),
                trails = trails,
                waypointSystem = mover,
            }
        );
        twister.Add(new EasterEggTrigger { easterEggId = Secrets.TwisterEgg, triggerOnly = true });
        twister.Add(
            new EasterEggCosmeticTrigger
            {
                maleSet = Outfits.StormGoggles,
                femaleSet = Outfits.StormGoggles,
                unlockId = Secrets.GogglesUnlock,
            }
        );
        var sync = twister.Add(new SyncWaypointEvent { eventContents = twister, waypointSystem = mover });
        return new()
        {
            rootTransform = waypoints[0],
            activeTransform = twister,
            waypointEvent = sync,
            activateDistance = TwisterComes,
            deactivateDistance = TwisterGoes,
        };
    }

    private static void AddAirship(Node scene)
    {
        var path = scene.Child("Airship Tour");
        path.IsStatic = true;
        Node[] waypoints =
        [
            .. Tour.Select(
                (point, i) =>
                    path.Child($"Waypoint {i + 1}", new Vector3(point.X, Cruise + 6f * (i % 2), point.Y))
            ),
        ];
        var airship = scene.Child("Airship", waypoints[0].Position);
        airship.Add(new MeshRenderer(Envelope.Value) { CastsShadow = false });
        Node[] propellers =
        [
            .. new[] { -1f, 1f }.Select(side =>
                airship.Child(
                    "Propeller",
                    AirshipModel.PropellerHub with
                    {
                        X = side * AirshipModel.PropellerHub.X,
                    }
                )
            ),
        ];
        foreach (var propeller in propellers)
            propeller.Add(new MeshRenderer(Propeller.Value) { CastsShadow = false });
        var mover = airship.Add(
            new WaypointSystem
            {
                waypoints = waypoints,
                moveSpeed = Pace,
                // Eased well behind its loop, it rounds each corner in a long curve.
                smoothing = 0.985f,
            }
        );
        airship.Add(new blimp { waypointSystem = mover, propellers = propellers });
        airship.Networked();
        airship.Add(new SyncWaypointEvent { eventContents = airship, waypointSystem = mover });
    }
}
