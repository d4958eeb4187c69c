/*
 * Synthesises the voices of couriers and townspeople and lists them as sound effect rows. Each
 * Throat holds what makes one voice distinct; Cries and Chatter give the tune and vowels of each
 * utterance, Cry turns these into a wave, and Row wraps the takes as a placed sound. An id is the
 * throat's name plus a suffix, as in male1-jump. Six couriers with four cries and two townspeople
 * with two kinds of talk come to 28 rows.
 */
using Quollvane.Platform.Synthesis;

namespace Quollvane.Content.Sounds;

/// <summary>The couriers' cries: three voices for each body.</summary>
public static class Voices
{
    /// <summary>
    /// Hertz is the resting pitch, which the tunes multiply. Size goes to Say along with the vowels
    /// and rises with the pitch, from 0.9 at 102 Hz to 1.28 at 305 Hz, so keep the two in step when
    /// adding a voice. The names become parts of ids.
    /// </summary>
    private static readonly Throat[] Throats =
    [
        new("male1", 135f, 1f, 0.03f),
        new("male2", 102f, 0.9f, 0.07f),
        new("male3", 172f, 1.08f, 0.015f),
        new("female1", 245f, 1.18f, 0.015f),
        new("female2", 205f, 1.12f, 0.04f),
        new("female3", 305f, 1.28f, 0.01f),
    ];

    /// <summary>The townspeople's, who chat and complain rather than cry out.</summary>
    private static readonly Throat[] Townsfolk =
    [
        new("townsman", 118f, 0.95f, 0.04f),
        new("townswoman", 228f, 1.15f, 0.02f),
    ];

    /// <summary>
    /// These four repeat the ids that Chatter puts together from a name in Townsfolk and a suffix.
    /// Nothing checks that they agree, so rename both sides together.
    /// </summary>
    public const string ManChat = "townsman-chat";
    public const string WomanChat = "townswoman-chat";
    public const string ManAngry = "townsman-angry";
    public const string WomanAngry = "townswoman-angry";

    /// <summary>How many takes a chat has, one for each mood from glum to cheery.</summary>
    public const int ChatTakes = 3;

    /// <summary>
    /// Must stay below Throats and Townsfolk: static fields are initialised in the order they are
    /// written, and higher up this would find them null.
    /// </summary>
    public static readonly sfxManager.soundEffect[] Rows =
    [
        .. Throats.SelectMany(throat => throat.Cries()),
        .. Townsfolk.SelectMany(throat => throat.Chatter()),
    ];

    /// <param name="Rasp">How unsteady the pitch is.</param>
    private sealed record Throat(string Name, float Hertz, float Size, float Rasp)
    {
        /// <summary>
        /// Tunes are multiples of the resting pitch, so one recipe serves every voice: the scream's
        /// peak of 2.7 puts male1 at about 365 Hz before the wobbles. Changing a vowel with the
        /// take keeps repeats from sounding alike; jump goes from Uh to Oo, Oh to Oo and Uh to Ee.
        /// </summary>
        public sfxManager.soundEffect[] Cries() =>
            [
                Row(
                    "-jump",
                    0.32f,
                    3,
                    0.2f,
                    (s, take) =>
                        Cry(
                            s,
                            take,
                            Curve.Through(s, 1.1f, 1.5f, 1.65f),
                            take == 1 ? Vowel.Oh : Vowel.Uh,
                            take == 2 ? Vowel.Ee : Vowel.Oo
                        )
                ),
                Row(
                    "-drag",
                    0.36f,
                    2,
                    0.75f,
                    (s, take) =>
                        Cry(
                            s,
                            take,
                            Curve.Through(s, 0.85f, 1.1f, 1.15f, 0.8f) * Curve.Wobble(27f, 0.09f),
                            Vowel.Ee,
                            Vowel.Uh
                        )
                ),
                Row(
                    "-scream",
                    0.5f,
                    2,
                    1.9f,
                    (s, take) =>
                        Cry(
                            s,
                            take,
                            Curve.Through(s, 1.7f, 2.7f, 2.6f, 2.3f, 1.6f) * Curve.Wobble(7f, 0.045f),
                            Vowel.Ah,
                            Vowel.Oh
                        )
                ),
                Row(
                    "-ko",
                    0.5f,
                    3,
                    0.5f,
                    (s, take) =>
                        Cry(
                                s,
                                take,
                                Curve.Settle(2f, 0.75f, 0.13f),
                                take == 1 ? Vowel.Oh : Vowel.Ah,
                                Vowel.Oo
                            )
                            .Decay(0.25f)
                ),
            ];

        /// <summary>A few syllables of chat, rising with the mood of the take, and a cross grumble.</summary>
        public sfxManager.soundEffect[] Chatter() =>
            [
                Row(
                    "-chat",
                    0.4f,
                    ChatTakes,
                    0.7f,
                    (s, take) =>
                        Cry(
                            s,
                            take,
                            Curve.Through(s, 1f, 1.1f + 0.1f * take, 0.95f, 1.05f + 0.15f * take)
                                * Curve.Wobble(6f, 0.08f),
                            Vowel.Ah,
                            take == 0 ? Vowel.Uh : Vowel.Ee
                        )
                ),
                Row(
                    "-angry",
                    0.5f,
                    2,
                    0.55f,
                    (s, take) =>
                        Cry(
                            s,
                            take,
                            Curve.Through(s, 1.3f, 1.5f, 1.1f, 0.85f) * Curve.Wobble(11f, 0.06f),
                            Vowel.Oh,
                            Vowel.Uh
                        )
                ),
            ];

        /// <summary>
        /// Uses one string as both the row's id and the name of its takes. With two or more takes,
        /// Placed files them under randomClip.
        /// </summary>
        private sfxManager.soundEffect Row(
            string suffix,
            float volume,
            int takes,
            float seconds,
            Func<float, int, Wave> recipe
        ) => SoundTable.Placed(Name + suffix, volume, Synth.Takes(Name + suffix, takes, seconds, recipe));

        /// <summary>
        /// Each take is pitched 7% of Hertz above the last: take 2 of male1 rests at 135 * 1.14,
        /// about 154 Hz. The order of the steps matters. The first fade softens the voice alone, so
        /// the noise added next, loudest at the start, is heard as a breath before the tone has
        /// risen. Say then shapes both with the vowels, and the last fade trims the edges of the
        /// whole. The first fade-out scales with the length, 0.06 seconds for a jump and 0.57 for a
        /// scream.
        /// </summary>
        private Wave Cry(float seconds, int take, Curve tune, Vowel from, Vowel to) =>
            Wave.Tone(seconds, tune * Curve.Wobble(43f, Rasp) * (Hertz * (1f + 0.07f * take)), Waveform.Saw)
                .Fade(0.04f, seconds * 0.3f)
                .Add(Wave.Noise(seconds, take).Shape(Curve.Settle(0.9f, 0.08f, 0.02f)))
                .Say(from, to, Size)
                .Fade(0.012f, 0.05f);
    }
}
