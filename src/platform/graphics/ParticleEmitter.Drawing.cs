/*
 * Works out where each particle is and how it looks from its birth record and age alone, so
 * nothing is stepped or stored between frames. Record walks the queue that the launching code
 * fills, places each living particle with Locate and Travel, and adds four corners to the view's
 * quads. Chance turns the particle's seed into a fixed number for each trait, which keeps its look
 * steady from frame to frame.
 */
namespace Quollvane.Platform.Graphics;

public sealed partial class ParticleEmitter
{
    /// <summary>Each later emitter of a node counts as this much nearer, and so is drawn on top.</summary>
    private const float LayerGap = 0.01f;

    private enum Trait : uint
    {
        /// <summary>
        /// These numbers go into the hash in Chance, so changing one gives particles other values
        /// for that trait.
        /// </summary>
        Lifetime = 1,
        Bearing,
        Cone,
        Speed,
        Offset,
        Size,
        Color,
        Turn,
        Spin,
    }

    public override Bounds Bounds
    {
        get
        {
            var life = Style.Lifetime.Max;
            // The farthest a particle gets: birth radius, greatest width, and a launch at top
            // speed the way gravity pulls. The small addend gives a direction even when gravity is
            // zero.
            var reach =
                Style.Radius
                + Style.Size.Max * MathF.Max(1f, Style.Growth)
                + Travel(new(0f, -Style.Speed.Max * MathF.Sign(Style.Gravity + 0.001f), 0f), life).Length();
            var size = new Vector3(2f * reach * Node.Scale.X);
            var bounds = Bounds.Around(Node.Position, size);
            // Particles left behind by a moving emitter stay near their birthplace, so the box
            // stretches back to the oldest one's.
            return particles.TryPeek(out var oldest) && !Style.Attached
                ? bounds.Including(Bounds.Around(oldest.Origin, size))
                : bounds;
        }
    }

    internal override void Record(View view, float distance)
    {
        var first = view.Quads.Count;
        // Clearing out stops at the first living particle, so expired ones with shorter lives can
        // still wait behind it and are skipped here.
        foreach (var particle in particles)
            if (view.Time - particle.Born is var age && age < particle.Lifetime)
                Record(view, particle, age);
        view.AddQuads(
            Item(
                null,
                Matrix4x4.Identity,
                Vector3.Distance(view.Eye, Node.Position) / view.Reach - LayerGap * layer
            ),
            first
        );
    }

    /// <summary>A particle's own number in 0..1 for one of its traits.</summary>
    private static float Chance(uint seed, Trait trait)
    {
        // Multiplying and folding high bits into low ones scatters neighbouring seeds. The top 24
        // bits, which a float holds exactly, are then divided by 2^24, so the result stays below 1
        // and can pick an array index.
        var bits = (seed ^ (uint)trait * 0x9E3779B9u) * 0x85EBCA6Bu;
        bits = (bits ^ bits >> 15) * 0xC2B2AE35u;
        return ((bits ^ bits >> 13) >> 8) / (float)(1 << 24);
    }

    private void Record(View view, in Particle particle, float age)
    {
        var progress = age / particle.Lifetime;
        // The argument falls from 1 to 0 over the last 45% of life; the result drives either the
        // fading or the shrinking.
        var left = Blend.SmoothStep((1f - progress) / 0.45f);
        // Growth is quick at first and then eases: with a growth of 3, half of life gives 1 + 2 *
        // 0.75 = 2.5 times the width.
        var size =
            Style.Size.At(Chance(particle.Seed, Trait.Size))
            * Blend.Lerp(1f, Style.Growth, progress * (2f - progress))
            * Blend.Lerp(0.5f, 1f, progress * 12f)
            * (Style.Fades ? 1f : left)
            * Node.Scale.X;

        var color = Style.Colors[(int)(Chance(particle.Seed, Trait.Color) * Style.Colors.Length)];
        color = Blend.Lerp(color, Style.EndColor ?? color, progress * 1.5f);
        var packed = (Style.Fades ? color with { A = color.A * left } : color).Packed;

        var turn = Style.Spin * Angle.ToRadians * (2f * Chance(particle.Seed, Trait.Spin) - 1f);
        // A head start of up to a second's turning keeps particles born together from lying at the
        // same angle.
        turn *= age + Chance(particle.Seed, Trait.Turn);
        var (sin, cos) = MathF.SinCos(turn);
        var (right, up) = Style.Level ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        var across = (right * cos + up * sin) * (size / 2f);
        var along = (up * cos - right * sin) * (size / 2f);
        // Foreshortens the slip as if it tumbled. A negative cosine flips the quad over, which
        // shows because the material is double-sided.
        if (Style.Shape == ParticleShape.Slip)
            along *= MathF.Cos(turn * 2.3f);

        var (center, cell) = (Locate(particle, age), ParticleSheet.Cell(Style.Shape));
        // Brought forward, so that the ground does not slice off a ball that only touches it.
        if (!Style.Level)
            center -= view.Forward * (size * 0.4f);
        view.Quads.Add(new(center - across - along, Vector3.Up, packed, cell.Min));
        view.Quads.Add(new(center - across + along, Vector3.Up, packed, new(cell.X, cell.Max.Y)));
        view.Quads.Add(new(center + across + along, Vector3.Up, packed, cell.Max));
        view.Quads.Add(new(center + across - along, Vector3.Up, packed, new(cell.Max.X, cell.Y)));
    }

    private Vector3 Locate(in Particle particle, float age)
    {
        var (origin, aim) = Style.Attached ? (Node.Position, Aim) : (particle.Origin, particle.Aim);
        var (sin, cos) = MathF.SinCos(Chance(particle.Seed, Trait.Bearing) * MathF.Tau);
        var outward = aim * new Vector3(cos, sin, 0f);
        (sin, cos) = MathF.SinCos(
            Style.Cone.At(MathF.Sqrt(Chance(particle.Seed, Trait.Cone))) * Angle.ToRadians
        );
        var velocity =
            (outward * sin + aim * Vector3.Forward * cos)
            * Style.Speed.At(Chance(particle.Seed, Trait.Speed));
        // The square root spreads births evenly over the disc; without it they would crowd the
        // middle.
        var start = outward * (Style.Radius * MathF.Sqrt(Chance(particle.Seed, Trait.Offset)));
        return origin + (start + Travel(velocity, age)) * Node.Scale.X;
    }

    /// <summary>The way covered under gravity and drag.</summary>
    private Vector3 Travel(Vector3 velocity, float seconds)
    {
        var gravity = Vector3.Down * Style.Gravity;
        if (Style.Drag <= 0f)
            return (velocity + gravity * (seconds / 2f)) * seconds;
        // Speed decays toward this steady fall: gravity 10 and drag 2 settle at 5 m/s. Drag of
        // zero has returned above, so the division holds.
        var terminal = gravity / Style.Drag;
        return terminal * seconds
            + (velocity - terminal) * ((1f - MathF.Exp(-Style.Drag * seconds)) / Style.Drag);
    }
}
