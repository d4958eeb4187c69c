/*
 * Layers Foley's thumps, bursts, wood and metal into the sounds of collisions, breakages and
 * splashes. Sounds that recur have several takes, whose number shifts the pitch or seeds the
 * noise. Body, Crashes and Splash each build a family of sizes from one recipe, where a bigger
 * size means a lower pitch and a longer clip. The order of a chain matters: a Shape, Decay or
 * Drive acts on what has been mixed so far and not on later layers.
 */
using Quollvane.Platform.Synthesis;
using static Quollvane.Content.Sounds.Foley;

namespace Quollvane.Content.Sounds;

/// <summary>Things hitting things. The takes for props are bright, as <see cref="impactSfx"/> slows them down.</summary>
public static class Impacts
{
    public static readonly SoundClip[] Cardboard = Synth.Takes(
        "cardboard",
        3,
        0.16f,
        (_, take) =>
            Thump(260f + 35f * take, 0.018f).Add(Burst(1700f + 300f * take, 0.014f, take), gain: 0.9f)
    );

    public static readonly SoundClip[] Timber = Synth.Takes(
        "timber",
        3,
        0.2f,
        (_, take) => Wood(520f + 90f * take, 0.022f).Add(Burst(3200f, 0.005f, take), gain: 0.6f)
    );

    public static readonly SoundClip[] Tin = Synth.Takes(
        "tin",
        3,
        0.45f,
        (_, take) => Metal(640f + 130f * take, 0.055f).Add(Burst(5000f, 0.006f, take), gain: 0.6f)
    );

    public static readonly SoundClip[] Rubber = Synth.Takes(
        "rubber",
        2,
        0.2f,
        (_, take) => Thump(420f + 60f * take, 0.024f)
    );

    /// <summary>
    /// The takes differ by seed alone, which moves four shards in time and in pitch between 3400
    /// and 5800 Hz.
    /// </summary>
    public static readonly SoundClip[] Glass = Synth.Takes(
        "glass",
        3,
        0.35f,
        (s, take) => Scatter(s, 4, take, size => Metal(3400f + 2400f * size, 0.025f))
    );

    public static readonly SoundClip[] Thud = Synth.Takes(
        "thud",
        3,
        0.25f,
        (_, take) => Thump(78f + 9f * take, 0.03f).Add(Burst(380f, 0.018f, take), gain: 0.5f)
    );

    public static readonly SoundClip BodySmall = Body("body-small", 130f, 0.025f);
    public static readonly SoundClip BodyMedium = Body("body-medium", 95f, 0.04f);
    public static readonly SoundClip BodyHard = Body("body-hard", 62f, 0.065f);

    /// <summary>A bonk, and the birds that follow it.</summary>
    public static readonly SoundClip Knockout = Synth.Once(
        "knockout",
        1.1f,
        s =>
            new Wave(s)
                .Add(Wood(410f, 0.05f))
                .Add(Thump(80f, 0.05f))
                .Add(
                    Wave.Tone(0.7f, Curve.Wobble(9f, 0.16f) * 2500f)
                        .Shape(Curve.Wobble(9f, 0.9f))
                        .Fade(0.05f, 0.4f),
                    0.3f,
                    0.08f
                )
    );

    /// <summary>A parcel gives way.</summary>
    public static readonly SoundClip Smash = Synth.Once(
        "smash",
        0.9f,
        s =>
            Scatter(s, 26, 4, size => Burst(900f + 3500f * size, 0.012f, resonance: 4f))
                .Add(Thump(100f, 0.05f), gain: 0.8f)
    );

    /// <summary>
    /// Pitch falls as length and debris grow, so the three sizes stay distinct; keep them in step
    /// when tuning one.
    /// </summary>
    public static readonly SoundClip[] SmallCrashes = Crashes("small-crash", 0.45f, 230f, debris: 3);
    public static readonly SoundClip[] MediumCrashes = Crashes("medium-crash", 0.75f, 160f, debris: 9);
    public static readonly SoundClip[] LargeCrashes = Crashes("large-crash", 1.2f, 105f, debris: 22);

    /// <summary>
    /// Two clicks, the second and lower one 0.07 s later. They are laid on a silent wave of full
    /// length because the first lasts only 0.12 s, while the second rings on until 0.55 s.
    /// </summary>
    public static readonly SoundClip Latch = Synth.Once(
        "latch",
        0.6f,
        s => new Wave(s).Add(Metal(520f, 0.015f), gain: 0.6f).Add(Metal(310f, 0.06f), 0.07f)
    );
    public static readonly SoundClip Clank = Synth.Once(
        "clank",
        0.9f,
        _ => Metal(215f, 0.11f).Add(Burst(2800f, 0.012f))
    );

    /// <summary>
    /// The filter closes from 4200 Hz towards 110, so a crack turns into a rumble. The thump joins
    /// after the decay and keeps its own slower fall, and Drive then works on both.
    /// </summary>
    public static readonly SoundClip Explosion = Synth.Once(
        "explosion",
        1.9f,
        s =>
            Wave.Noise(s)
                .LowPass(Curve.Settle(4200f, 110f, 0.09f))
                .Decay(0.3f)
                .Add(Thump(42f, 0.16f), gain: 0.6f)
                .Drive(3f)
    );

    public static readonly SoundClip SplashSmall = Splash("splash-small", 0.6f, 2600f);
    public static readonly SoundClip SplashMedium = Splash("splash-medium", 1f, 1700f);
    public static readonly SoundClip SplashBig = Splash("splash-big", 1.6f, 1000f);

    /// <summary>
    /// The clip is as long as its thump, eight half-lives: 0.2 s for the small body and 0.52 s for
    /// the hard one. The slap on top sits at 11 times the pitch and dies three times as fast.
    /// </summary>
    private static SoundClip Body(string name, float hertz, float halfLife) =>
        Synth.Once(
            name,
            halfLife * 8f,
            _ => Thump(hertz, halfLife).Add(Burst(hertz * 11f, halfLife / 3f), gain: 0.8f).Drive(2f)
        );

    /// <summary>
    /// Debris rings at 2 to 16 times the base pitch, 460 to 3680 Hz for a small crash, and is
    /// turned down before the main blow is added. The blow's half-lives are fractions of the
    /// length, so it scales with the clip: the thump always takes 8/12 of it.
    /// </summary>
    private static SoundClip[] Crashes(string name, float seconds, float hertz, int debris) =>
        Synth.Takes(
            name,
            3,
            seconds,
            (s, take) =>
                Scatter(s, debris, take, size => Metal(hertz * (2f + 14f * size), 0.02f))
                    .Shape(0.35f)
                    .Add(Metal(hertz * (1f + 0.17f * take), s / 14f))
                    .Add(Burst(hertz * 7f, s / 12f, take, resonance: 0.6f))
                    .Add(Thump(hertz / 2f, s / 12f))
                    .Drive(2.2f)
        );

    /// <summary>
    /// The noise sweeps up from 0.4 to 2.6 times the pitch, 400 to 2600 Hz for the big splash. It
    /// is normalized before the other layers join, so their gains are set against a known level.
    /// Bubbles start a tenth of the way in and number 22 a second, rounded down: 13, 22 and 35 for
    /// the three sizes.
    /// </summary>
    private static SoundClip Splash(string name, float seconds, float hertz) =>
        Synth.Once(
            name,
            seconds,
            s =>
                Wave.Noise(s)
                    .BandPass(Curve.Through(s, 0.4f, 1.3f, 2f, 2.6f) * hertz, 0.7f)
                    .Decay(s / 6f)
                    .Fade(0.025f, 0.1f)
                    .Normalize()
                    .Add(Thump(hertz / 11f, 0.04f), gain: 0.5f)
                    .Add(Scatter(s * 0.9f, (int)(s * 22f), 2, Bubble), s * 0.1f, 0.35f)
        );
}
