using Quollvane.Content.Sounds;
using Quollvane.Content.Templates;
using Quollvane.Content.Wardrobe;
using Quollvane.Platform.Synthesis;

namespace Quollvane.Content.Town;

/// <summary>
/// The town's secrets. In each area a golden quoll hides somewhere a courier only goes when it looks round, and
/// is found by standing beside it; on the beach the pirates' chest waits to be dug up with the spade from the
/// huts and carried to their wreck; the canyon's twister dresses whoever it catches for the weather.
/// </summary>
public static class Secrets
{
    /// <summary>What a courier is known by to a secret: the body part that the others hang from.</summary>
    private const string Courier = CourierSkeleton.Hips;

    /// <summary>How near a golden quoll a courier must stand to have found it.</summary>
    private const float QuollReach = 1.8f;

    public const string PirateEgg = "piratesbooty";
    public const string TwisterEgg = "twister";

    /// <summary>Where the spade, dug in at the pirates' mark, turns up their chest.</summary>
    public static readonly Place ChestMark = Places.BeachFront.Moved(-16f, -12f);

    /// <summary>The spade, leant on the beach huts.</summary>
    public static readonly Place Spade = Places.BeachFront.Moved(3f, 3f);

    /// <summary>The pirates' wreck, up the beach, where their chest belongs.</summary>
    public static readonly Place Wreck = Places.BeachFront.Moved(-30f, 6f).Turned(60f);

    /// <summary>Each area's golden quoll, by the id that its trigger asks for.</summary>
    public static readonly (string Id, Place Spot)[] Quolls =
    [
        ("hillquoll", Places.HillTop.Moved(-7f, 4f)),
        ("roofquoll", Places.RoofGarden.Moved(0f, 2.5f)),
        ("stadiumquoll", Machines.Ring.Moved(-9f, -4f)),
        ("harbourquoll", Places.Harbour.Moved(7f, -4f)),
        ("sunsetquoll", Places.SunsetGarage.Moved(-9f, -14f)),
        ("canyonquoll", HazardSites.BlastingCamp.Moved(-8f, -9f)),
        ("ruinsquoll", Places.RuinsGate.Moved(9f, 4f)),
        ("skiquoll", Places.SkiVillage.Moved(-10f, 9f)),
    ];

    /// <summary>The pirates' hat that their chest gives, and the storm goggles that the twister gives.</summary>
    public const int PirateHatUnlock = 1001;
    public const int GogglesUnlock = 1002;

    public static readonly LooseThing SpadeThing = new(
        "shovel",
        3f,
        () => Impacts.Timber,
        () =>
            Box(0.1f, 1f, 0.1f, Palette.Wood).At(0f, 0.55f, 0f)
            + Box(0.4f, 0.1f, 0.1f, Palette.DarkWood).At(0f, 1.08f, 0f)
            + Box(0.38f, 0.45f, 0.08f, Palette.Steel).At(0f, -0.15f, 0f)
    );

    public static readonly LooseThing Chest = new(
        "pirateChest",
        14f,
        () => Impacts.Timber,
        () =>
            Box(1.1f, 0.55f, 0.7f, Palette.DarkWood)
            + Cylinder(0.35f, 1.1f, Palette.Wood, 10).Turned(roll: 90f).Scaled(1f, 0.7f, 1f).At(0f, 0.28f, 0f)
            + Box(0.08f, 0.8f, 0.74f, Palette.Accent).At(-0.35f, 0.1f, 0f)
            + Box(0.08f, 0.8f, 0.74f, Palette.Accent).At(0.35f, 0.1f, 0f)
            + Box(0.16f, 0.2f, 0.06f, Palette.Accent).At(0f, 0.12f, 0.36f)
    )
    {
        Finish = root => root.Add(new PirateChest()),
    };

    public static readonly Template[] Templates = [SpadeThing.Template, Chest.Template];

    public static readonly SoundClip Cheer = Synth.Once(
        "easterEggCheer",
        2.4f,
        s => Foley.Phrase(s, Band.Bells, 0.09f, "C6 E6 G6 . C7").Reverb(0.35f)
    );

    public static readonly sfxManager.soundEffect[] Sounds =
    [
        SoundTable.Placed("easterEggCheer", 0.8f, Cheer),
    ];

    private static readonly Lazy<Mesh> Statuette = new(() => GoldenQuoll().ToMesh());
    private static readonly Lazy<Mesh> WreckMesh = new(() => Shipwreck().ToMesh());
    private static readonly Lazy<Mesh> Cross = new(() =>
        (
            Box(1.4f, 0.04f, 0.22f, Palette.Red).Turned(yaw: 45f)
            + Box(1.4f, 0.04f, 0.22f, Palette.Red).Turned(yaw: -45f)
        ).ToMesh()
    );

    public static void AddTo(Node scene)
    {
        var secrets = scene.Child("Secrets");
        secrets.Add(
            new EasterEggManager
            {
                easterEggs = [.. Eggs()],
                notificationColor = Palette.Accent,
                notificationIcon = Icons.Star,
                localizedNotification = Texts.Records(text =>
                {
                    var lines = text("secret_found").Split('{', '}');
                    return new EasterEggManager.notificationLocalize
                    {
                        line1 = lines[0],
                        line2 = lines[2],
                        line3 = lines[4],
                    };
                }),
            }
        );
        foreach (var (id, spot) in Quolls)
            AddQuoll(secrets, id, spot);
        AddPirates(secrets);
    }

    /// <summary>The table of secrets, in the order that the achievements page lists them.</summary>
    private static IEnumerable<EasterEggManager.easterEgg> Eggs() =>
        new[] { PirateEgg, TwisterEgg }
            .Concat(Quolls.Select(quoll => quoll.Id))
            .Select(id => new EasterEggManager.easterEgg
            {
                id = id,
                name = Texts.Get($"secret_{id}"),
                localized = Texts.Records(text => new EasterEggManager.localize
                {
                    nameLocalized = text($"secret_{id}"),
                }),
                currency = id == PirateEgg ? 250 : 100,
            });

    private static void AddQuoll(Node parent, string id, Place spot)
    {
        var quoll = parent.Child($"Golden Quoll {id}", spot.Position, spot.Rotation);
        quoll.Add(new MeshRenderer(Statuette.Value) { DrawDistance = 90f });
        quoll.Add(new BoxCollider { Size = new(0.5f, 0.9f, 0.5f), Center = Vector3.Up * 0.45f });
        quoll.Child(Effects.Shimmer, Vector3.Up * 0.8f);
        quoll.Add(
            new EasterEggTrigger
            {
                easterEggId = id,
                requiredObjectName = Courier,
                checkTime = 0.5f,
                checkRadius = QuollReach,
                layerMask = LayerMask.Of(Layers.PlayerBody),
            }
        );
    }

    private static void AddPirates(Node parent)
    {
        SpadeThing.AddSpawner(parent, Spade.Turned(90f));
        var mark = parent.Child("Pirates' Mark", ChestMark.Moved(up: 0.03f).Position);
        mark.Add(new MeshRenderer(Cross.Value) { DrawDistance = 60f });
        // The chest lies buried under the mark until the spade is brought to it.
        var chest = Chest.AddSpawner(parent, ChestMark);
        chest.easterEggLocked = true;
        chest.Node.Add(
            new EasterEggObjectCheck
            {
                requiredObjectName = SpadeThing.Template.Name,
                checkRadius = 2.5f,
                checkIntervalTime = 1f,
                targetSpawner = chest,
                RelockAfterLeaving = false,
            }
        );
        var wreck = parent.Child("Pirates' Wreck", Wreck.Position, Wreck.Rotation);
        wreck.Add(new MeshRenderer(WreckMesh.Value));
        wreck.Add(new MeshCollider { Mesh = WreckMesh.Value });
        wreck.Add(new EasterEggTrigger { easterEggId = PirateEgg, checkRadius = 4f });
        var hat = wreck.Add(
            new EasterEggCosmeticTrigger
            {
                maleSet = Outfits.PirateHat,
                femaleSet = Outfits.PirateHat,
                unlockId = PirateHatUnlock,
            }
        );
        // Each device's own couriers put on the hat; the others' devices dress theirs when they see the chest home.
        wreck.Add(
            new TriggerOstrumEvent
            {
                OnEvent = () =>
                {
                    foreach (var slot in playerManager.manager?.players ?? [])
                        if (slot.Player is { } courier)
                            hat.ApplySetToSpecificCharacter(courier.localPlayerId);
                },
            }
        );
    }

    private static Shape GoldenQuoll() =>
        Cylinder(0.28f, 0.12f, Palette.Stone, 12).At(0f, 0.06f, 0f)
        + Sphere(0.2f, Palette.Accent, 10).Scaled(1f, 1.1f, 1.3f).At(0f, 0.34f, 0f)
        + Sphere(0.13f, Palette.Accent, 10).At(0f, 0.56f, 0.16f)
        + Cone(0.05f, 0.1f, Palette.Accent, 6).At(0.07f, 0.68f, 0.14f).Mirrored()
        + Cone(0.06f, 0.34f, Palette.Accent, 6).Turned(pitch: -120f).At(0f, 0.3f, -0.32f);

    /// <summary>The broken hull of a rowing boat half sunk in the sand, its mast snapped.</summary>
    private static Shape Shipwreck() =>
        Box(1.8f, 0.7f, 4.6f, Palette.DarkWood).At(0f, 0.25f, 0f).Turned(roll: 12f)
        + Box(1.5f, 0.12f, 4.2f, Palette.Wood).At(0f, 0.55f, 0f).Turned(roll: 12f)
        + Rod(new(0f, 0.5f, 0.6f), new(0.5f, 2.6f, 0.9f), 0.09f, Palette.Wood)
        + Panel(1.1f, 0.8f, Palette.Ink).At(0.5f, 2.2f, 0.93f);
}
