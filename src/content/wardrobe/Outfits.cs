using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Wardrobe;

/// <summary>What the town's secrets dress a courier in: a negative value keeps what is worn.</summary>
public static class Outfits
{
    public static accessorySet PirateHat => Only(hat: Headwear.LastHatChoice);

    public static accessorySet StormGoggles => Only(glasses: Headwear.LastGlassesChoice);

    private static accessorySet Only(int hat = -1, int glasses = -1) =>
        new(-1, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, hat, glasses, -1);
}
