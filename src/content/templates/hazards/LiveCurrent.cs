using Quollvane.Content.Sounds;
using Styles = Quollvane.Content.Templates.ParticleStyles;

namespace Quollvane.Content.Templates.Hazards;

/// <summary>
/// A few seconds of current that arcs around a transformer and shocks whoever stands in it. The yard's spawners
/// make one at each transformer now and then, on each device; only where the physics runs does it shock.
/// </summary>
public static class LiveCurrent
{
    /// <summary>The reach of the arcs, from the transformer's middle.</summary>
    public const float Radius = 3f;

    public const float Seconds = 4f;

    public static readonly Template Template = new("Live Current", Build);

    private static readonly ParticleStyle Arcs = Styles.Sparkles with
    {
        Colors = [Color.White, Palette.Powder, Palette.Shallows],
        Speed = (3f, 9f),
        Cone = (0f, 180f),
        Radius = 1.6f,
        Lifetime = (0.1f, 0.3f),
    };

    private static void Build(Node root)
    {
        root.Add(new ElectrocuteTrigger { radius = Radius, lifeTime = Seconds });
        var sparks = root.Child("Sparks", Vector3.Up * 1.6f);
        sparks.Add(new ParticleEmitter(Arcs) { Rate = 70f, DrawDistance = 120f });
        sparks.Add(
            new ParticleEmitter(Styles.Flash with { Colors = [Palette.Powder], Size = 3f }) { Rate = 5f }
        );
        root.Add(
            new AudioSource3d
            {
                audioClip = HazardSounds.Crackle,
                loop = true,
                playOnAwake = true,
                maxDistance = 35f,
            }
        );
    }
}
