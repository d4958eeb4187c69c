using Styles = Quollvane.Content.Templates.ParticleStyles;

namespace Quollvane.Content.Templates;

/// <summary>
/// Particle effects. Those that play once remove themselves. The others are to be built into something, as in
/// <c>car.Child(Effects.Exhaust, place, aim).Require&lt;ParticleEmitter&gt;()</c>.
/// </summary>
public static class Effects
{
    public static readonly Template Dust = Once("Dust", (Styles.Dust, 12));
    public static readonly Template Sparkles = Once("Sparkles", (Styles.Sparkles, 24));
    public static readonly Template Confetti = Once(
        "Confetti",
        (Styles.Confetti, 140),
        (Styles.Sparkles, 16)
    );
    public static readonly Template Peanuts = Once("Peanuts", (Styles.Peanuts, 14));

    public static readonly Template ParcelBurst = Once(
        "Parcel Burst",
        (Styles.Dust, 14),
        (Styles.Scraps, 18),
        (Styles.Peanuts, 40)
    );

    /// <summary>Shakes the pad of a courier who is near.</summary>
    public static readonly Template Explosion = new(
        "Explosion",
        root =>
        {
            AddBursts(
                root,
                (Styles.Smoke, 18),
                (Styles.Fire, 26),
                (Styles.Sparkles with { Speed = (10f, 20f) }, 20),
                (Styles.Flash, 1)
            );
            root.Add(new ExplosionRumble());
        }
    );

    public static readonly Template PlayerSplash = Splash("Player Splash", size: 1f);
    public static readonly Template VehicleSplash = Splash("Vehicle Splash", size: 2.2f);

    public static readonly Template TeleportCharge = Once(
        "Teleport Charge",
        (
            Styles.Ripple with
            {
                Colors = [Palette.Shallows],
                Speed = (0.5f, 3f),
                Cone = 0f,
                Upright = true,
                Growth = 2.5f,
            },
            5
        ),
        (Styles.RisingSparkles with { Colors = [Palette.Shallows, Color.White], Speed = (1f, 5f) }, 50),
        (Styles.Flash with { Colors = [Palette.Shallows] }, 1)
    );

    /// <summary>Stars that fly off a blow, and a ring of them that circles the head until it is removed.</summary>
    public static readonly Template Stars = new(
        "Knock-out Stars",
        root =>
        {
            root.Add(new knockoutParticle { yOffset = 0.65f });
            root.Add(new ParticleEmitter(Styles.Stars) { Burst = 8, Duration = 0f });
            root.Child("Ring", rotation: Quaternion.Euler(roll: 10f))
                .Add(new MeshRenderer(StarRing) { Material = Material.Unlit });
            root.Add(
                new Animator(
                    new AnimationClip(1.3f, loops: true).Turn("Ring", Vector3.Up, 0f, 90f, 180f, 270f, 360f)
                )
            );
        }
    );

    /// <summary>Plays when told to.</summary>
    public static readonly Template Gas = new(
        "Gas",
        root =>
            root.Add(
                new ParticleEmitter(Styles.Stench)
                {
                    Burst = 14,
                    Rate = 40f,
                    Duration = 0.4f,
                    PlaysOnEnable = false,
                }
            )
    );

    /// <summary>Blows forward, as strongly as its rate is set; 10 to 40 a second look right.</summary>
    public static readonly Template Exhaust = new(
        "Exhaust",
        root => root.Add(new ParticleEmitter(Styles.Fumes) { DrawDistance = 60f })
    );

    /// <summary>Blows forward while it is played.</summary>
    public static readonly Template BoostFlame = new(
        "Boost Flame",
        root =>
        {
            root.Add(new ParticleEmitter(Styles.Flame) { Rate = 80f, PlaysOnEnable = false });
            root.Child("Smoke", Vector3.Forward * 1.6f)
                .Add(
                    new ParticleEmitter(Styles.Fumes with { Size = (0.3f, 0.45f) })
                    {
                        Rate = 30f,
                        PlaysOnEnable = false,
                    }
                );
        }
    );

    /// <summary>A column of stars that is seen from afar, until it is stopped.</summary>
    public static readonly Template Beacon = new(
        "Beacon",
        root =>
        {
            root.Add(new ParticleEmitter(Styles.RisingSparkles) { Rate = 7f });
            var stars = Styles.RisingSparkles with
            {
                Shape = ParticleShape.Star,
                Lifetime = (4f, 5f),
                Speed = (2.2f, 3f),
                Growth = 3f,
                Radius = 0.5f,
            };
            root.Add(new ParticleEmitter(stars) { Rate = 3f });
        }
    );

    /// <summary>The dust that a twister scours from the ground about its foot, for as long as it runs.</summary>
    public static readonly Template TwisterDust = new(
        "Twister Dust",
        root =>
            root.Add(new ParticleEmitter(Styles.Dust with { Radius = 3f, Size = (1f, 2f) }) { Rate = 20f })
    );

    /// <summary>A gentle shimmer around something to pick up or to step on, until it is stopped.</summary>
    public static readonly Template Shimmer = new(
        "Shimmer",
        root => root.Add(new ParticleEmitter(Styles.RisingSparkles) { Rate = 8f, DrawDistance = 80f })
    );

    /// <summary>The effects that devices name to each other, at the indexes that their makers send.</summary>
    public static Template?[] Shared =>
        [
            Dust,
            Sparkles,
            Confetti,
            Peanuts,
            ParcelBurst,
            TeleportCharge,
            PlayerSplash,
            VehicleSplash,
            Explosion,
        ];

    private static Mesh StarRing =>
        field ??= Emblems.Star(0.13f, 0.05f, Palette.Yellow).At(0f, 0f, 0.38f).Around(5).ToMesh();

    private static Template Splash(string name, float size) =>
        new(
            name,
            root =>
            {
                root.LocalScale = new(size);
                AddBursts(root, (Styles.Ripple, 3), (Styles.Foam, 16), (Styles.Spray, 45));
            }
        );

    private static Template Once(string name, params (ParticleStyle Style, int Count)[] layers) =>
        new(name, root => AddBursts(root, layers));

    private static void AddBursts(Node root, params (ParticleStyle Style, int Count)[] layers)
    {
        foreach (var (style, count) in layers)
            root.Add(new ParticleEmitter(style) { Burst = count, Duration = 0f });
        root.Require<ParticleEmitter>().DestroyAfter = layers.Max(layer => layer.Style.Lifetime.Max) + 0.1f;
    }
}
