/*
 * Builds a teleporter pad from a base that stays put and an arch that starts sunk beneath it.
 * Build only sets the starting state, then hands the arch, its closed position, the trigger spot
 * and the effects to the teleporter component.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates;

public static class Teleporters
{
    private const float Height = 3.7f;

    /// <summary>A pad whose arch rises as a courier comes near. Give each one a name of its own, and a partner.</summary>
    public static readonly Template Pad = new("Teleporter", Build);

    private static readonly Lazy<Mesh> Base = new(() =>
        Shape
            .Merge(
                Cone(2.1f, 0.1f, Palette.Iron, 16, top: 1.9f).On(),
                Disc(1.55f, Palette.Purple, 16).At(0f, 0.11f, 0f),
                Torus(1.05f, 0.07f, Palette.White).Scaled(1f, 0.4f, 1f).At(0f, 0.11f, 0f),
                Disc(0.6f, Palette.Shallows, 16).At(0f, 0.125f, 0f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> Arch = new(() =>
        Shape
            .Merge(
                Cone(0.26f, 2.9f, Palette.White, 8, top: 0.17f).On(1.25f, 0f, 1.25f).Around(4),
                Torus(0.24f, 0.07f, Palette.Shallows).Row(3, y: 0.3f).At(1.25f, 1.9f, 1.25f).Around(4),
                Lathe(Palette.Purple, 16, (0f, 2.9f), (2.1f, 2.9f), (2.1f, 3.1f), (1.3f, 3.45f), (0f, 3.55f)),
                Sphere(0.22f, Palette.Accent).At(0f, Height - 0.15f, 0f)
            )
            .ToMesh()
    );

    private static void Build(Node pad)
    {
        pad.Add(new MeshRenderer(Base.Value));
        pad.Add(new SoundSource { Clip = Noises.Servo, Loop = true });
        // The ball on the arch reaches 3.77, so sinking the arch by 3.9 puts all of it at least
        // 0.13 below the ground. The same value serves as closedPos, so the pad starts out closed.
        var sunk = Vector3.Down * (Height + 0.2f);
        var top = pad.Child("Arch", sunk);
        top.Add(new MeshRenderer(Arch.Value));
        var shimmer = pad.Child(Effects.Shimmer, Vector3.Up).Require<ParticleEmitter>();
        // Without this the shimmer would play as soon as the pad appeared, rather than wait for
        // the teleporter that holds it.
        shimmer.PlaysOnEnable = false;
        pad.Add(
            new teleporter
            {
                proximityUnlock = true,
                closedPos = sunk,
                teleporterTop = top,
                triggerPosition = pad.Child("Spot", Vector3.Up * 1.05f),
                particles = [shimmer],
                chargeParticle = Effects.TeleportCharge,
            }
        );
    }
}
