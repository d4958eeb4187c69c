/*
 * Builds the stadium's ball and its victory fireworks. Ball is a template whose builder,
 * BuildBall, puts the look, physics, explosion and respawning on one root node, with a mesh that
 * all balls share through BallMesh. AddFirework is separate: it attaches two idle emitters to a
 * parent the caller chooses, and they wait to be played.
 */
using Quollvane.Content.Sounds;
using Styles = Quollvane.Content.Templates.ParticleStyles;

namespace Quollvane.Content.Templates;

/// <summary>The stadium's match: its huge ball, its score boards and its fireworks.</summary>
public static class BallGame
{
    /// <summary>
    /// Sets both the mesh and the collider, so what is seen and what is touched stay the same size.
    /// The white band in BallMesh has its own fixed height and does not scale with this.
    /// </summary>
    public const float BallRadius = 1.3f;

    /// <summary>The blue team's colour; the orange team's is the amber of the interface, to keep orange for handles.</summary>
    public static readonly Color Blue = Palette.Blue;
    public static readonly Color Orange = Palette.Accent;

    public static readonly Template Ball = new("Stadium Ball", BuildBall);

    /// <summary>
    /// Made once, on first use. The band is tested first, so a centre at height 0.2 is white, one
    /// at 0.5 blue and one at -0.5 orange.
    /// </summary>
    private static readonly Lazy<Mesh> BallMesh = new(() =>
        Sphere(BallRadius, Palette.White, 16)
            .Painted(
                (centre, _) =>
                    MathF.Abs(centre.Y) < 0.35f ? Palette.White
                    : centre.Y > 0f ? Blue
                    : Orange
            )
            .Smooth()
            .ToMesh()
    );

    /// <summary>A rocket burst of sparks and confetti, played when a team wins.</summary>
    public static ParticleEmitter AddFirework(Node parent, Vector3 position)
    {
        // The emitters blow forward, so the node is pitched a quarter turn to send them up.
        var node = parent.Child("Fireworks", position, Quaternion.Euler(pitch: -90f));
        node.Add(
            new ParticleEmitter(
                Styles.Sparkles with
                {
                    Speed = (14f, 24f),
                    Cone = (0f, 30f),
                    Gravity = 6f,
                    Lifetime = (1.2f, 2f),
                }
            )
            {
                // About 225 sparks a play, from 90 a second over 2.5 seconds.
                Rate = 90f,
                Duration = 2.5f,
                PlaysOnEnable = false,
                DrawDistance = 400f,
            }
        );
        return node.Add(
            new ParticleEmitter(Styles.Confetti with { Speed = (12f, 22f) })
            {
                Rate = 60f,
                Duration = 2.5f,
                PlaysOnEnable = false,
                DrawDistance = 400f,
            }
        );
    }

    private static void BuildBall(Node root)
    {
        root.Tag = BoosterClubGoal.BallTag;
        root.Layer = Layers.Grabbable;
        root.Add(new MeshRenderer(BallMesh.Value) { DrawDistance = 300f });
        root.Add(
            new Body
            {
                Mass = 25f,
                Drag = 0.15f,
                AngularDrag = 0.4f,
            }
        );
        root.Add(new SphereCollider { Radius = BallRadius, Bounce = 0.6f });
        // The index is looked up in Effects.Shared, where Explosion is now at 8, so it follows any
        // reordering; if Explosion left that list, it would become -1.
        root.Add(
            new explosive
            {
                onlyExplodeOnExternalMethodCall = true,
                power = 300f,
                multiplyByMass = true,
                radius = 7f,
                upwardForce = 1f,
                explosionParticle = Effects.Explosion,
                onlineParticleIndex = Array.IndexOf(Effects.Shared, Effects.Explosion),
            }
        );
        // The ball stays while anyone is in the stadium.
        root.Add(
            new spawnReceiver
            {
                respawnDistance = 150f,
                originRespawnDistance = 150f,
                usedRespawnDistance = 150f,
            }
        );
        root.Mirrored();
        Soundscape.AddKnock(root, Impacts.Rubber, 25f);
    }
}
