namespace Quollvane.Game.Customization;

public sealed partial class customizeCharacter
{
    /// <summary>The names form saved keys.</summary>
    public enum accessoryTypes
    {
        unspecified,
        skin,
        shirt,
        pants,
        hair,
        shoes,
        accessory,
        eyebrows,
        lips,
        hat,
        glasses,
        facialAccessory,
        bodyAccessory,
        facialHair,
    }

    /// <summary>One colouring of a model.</summary>
    /// <param name="color">For a shirt, the colour by which its wearer is known.</param>
    /// <param name="challengeUnlockId">The delivery or special unlock that it waits for; -1 for none.</param>
    public sealed record variation(Lazy<Texture> texture, Color color, int challengeUnlockId = -1);

    /// <summary>One model of a category. Catalogues never change, so all characters share them.</summary>
    /// <param name="meshes">One for each of the category's renderers, or fewer; none for going without.</param>
    public sealed record accessory(accessoryTypes accessoryType, params Lazy<Mesh>[] meshes)
    {
        public variation[] variations { get; init; } = [];
        public bool removesHair { get; init; }

        /// <summary>Hair that no hat fits on.</summary>
        public bool removesHat { get; init; }
    }

    /// <summary>One choice of a category. A model or a variation of -1 means none.</summary>
    public sealed class cosmeticId(int model, int variation)
    {
        public readonly int model = model;
        public readonly int variation = variation;
        public bool locked;

        /// <summary>1 when the entry needs no badge as new.</summary>
        public int seenBefore = 1;
    }

    /// <summary>One appearance: indexes into the colour tables and the lists of choices.</summary>
    public sealed record accessorySet(
        int gender,
        int skinColor,
        int hair,
        int eyebrows,
        int hairColor,
        int facialHair,
        int lipType,
        int shirt,
        int pants,
        int shoes,
        int facialAccessory,
        int hatAccessory,
        int glassesAccessory,
        int bodyAccessory
    )
    {
        public const int Count = 14;

        /// <summary>The values in the order in which devices exchange them: facial hair before hair colour.</summary>
        public int[] Fields =>
            [
                gender,
                skinColor,
                hair,
                eyebrows,
                facialHair,
                hairColor,
                lipType,
                shirt,
                pants,
                shoes,
                facialAccessory,
                hatAccessory,
                glassesAccessory,
                bodyAccessory,
            ];

        /// <summary>The reverse of <see cref="Fields"/>.</summary>
        public static accessorySet FromFields(params ReadOnlySpan<int> v) =>
            new(v[0], v[1], v[2], v[3], v[5], v[4], v[6], v[7], v[8], v[9], v[10], v[11], v[12], v[13]);
    }

    public sealed class localize : LocalizedRecord
    {
        public required string text;
    }

    /// <param name="name">A category's English label.</param>
    public sealed record accLocalize(string name, localize[] localized);

    /// <summary>What stands before and after the category's label in the notice of an unlock.</summary>
    public sealed class notificationLocalize : LocalizedRecord
    {
        public required string line1;
        public required string line2;
    }
}
