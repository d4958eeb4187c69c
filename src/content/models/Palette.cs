/*
 * Holds the shared colours from which the models, the vehicle posters and the lists of choices
 * below are made. The colours are plain static values, set once when the class is first used. The
 * lists at the end gather some of them for code that picks by number or by chance, so the place of
 * a colour in a list can decide how a building looks. A change to a colour shows wherever it is
 * named, in the lists as well.
 */
namespace Quollvane.Content.Models;

/// <summary>The colours of a sunny toy town.</summary>
public static class Palette
{
    public static readonly Color Sky = Color.Hex(0x5DB7F0);
    public static readonly Color Haze = Color.Hex(0xD8F0FF);
    public static readonly Color Shallows = Color.Hex(0x4FD6D0);
    public static readonly Color DeepSea = Color.Hex(0x1F7FC4);

    public static readonly Color Grass = Color.Hex(0x7CC957);
    public static readonly Color DarkGrass = Color.Hex(0x5FB04A);
    public static readonly Color Sand = Color.Hex(0xF2DDA0);
    public static readonly Color Rock = Color.Hex(0xA8998C);
    public static readonly Color Canyon = Color.Hex(0xD9784A);
    public static readonly Color Snow = Color.Hex(0xF5FAFF);
    public static readonly Color Soil = Color.Hex(0x96694A);
    public static readonly Color Straw = Color.Hex(0xEBC75E);

    public static readonly Color Road = Color.Hex(0x565B69);
    public static readonly Color Pavement = Color.Hex(0xD5D0C6);

    public static readonly Color Cream = Color.Hex(0xFFF1D6);
    public static readonly Color Peach = Color.Hex(0xF7B49A);
    public static readonly Color Mint = Color.Hex(0xA9DCC8);
    public static readonly Color Powder = Color.Hex(0x9CC3EE);
    public static readonly Color Butter = Color.Hex(0xF6D56B);
    public static readonly Color Terracotta = Color.Hex(0xD2573F);
    public static readonly Color Slate = Color.Hex(0x4E6A8C);

    /// <summary>For handles and levers, and for nothing else.</summary>
    public static readonly Color Grab = Color.Hex(0xFF8A1F);

    public static readonly Color White = Color.Hex(0xFAFAF5);
    public static readonly Color Wood = Color.Hex(0xC99662);
    public static readonly Color DarkWood = Color.Hex(0x845A3C);
    public static readonly Color Cardboard = Color.Hex(0xD8A86C);
    public static readonly Color Brick = Color.Hex(0xBD6A52);
    public static readonly Color Stone = Color.Hex(0xBDB6AC);
    public static readonly Color Steel = Color.Hex(0xA9B4C2);
    public static readonly Color Iron = Color.Hex(0x414B5E);
    public static readonly Color Rubber = Color.Hex(0x2E323D);
    public static readonly Color Glass = Color.Hex(0x7FC4E8);
    public static readonly Color Lamplight = Color.Hex(0xFFF3B8);

    public static readonly Color Red = Color.Hex(0xE5483F);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color Green = Color.Hex(0x3FA65B);
    /// <summary>
    /// Teal is both one of the paints for doors and the livery of the depot and the airship, so a
    /// new shade here changes all of them.
    /// </summary>
    public static readonly Color Teal = Color.Hex(0x22A7A7);
    public static readonly Color Blue = Color.Hex(0x3B82D9);
    public static readonly Color Purple = Color.Hex(0x9068D0);
    public static readonly Color Pink = Color.Hex(0xF590B8);

    public static readonly Color Ink = Color.Hex(0x22304A);
    public static readonly Color Paper = Color.Hex(0xFFFDF6);
    public static readonly Color Accent = Color.Hex(0xFFC531);
    public static readonly Color Good = Color.Hex(0x00C66F);
    public static readonly Color Bad = Color.Hex(0xF0483E);

    /// <summary>
    /// Static fields are set from top to bottom, so the lists must stay below the colours they
    /// hold; above them they would copy colours not yet set. Cottages take their walls by seed
    /// modulo the count: with five entries, seed 7 gives entry 2, Mint. Adding, removing or moving
    /// an entry therefore repaints existing cottages.
    /// </summary>
    public static readonly IReadOnlyList<Color> Walls = [Cream, Peach, Mint, Powder, Butter];
    public static readonly IReadOnlyList<Color> Roofs = [Terracotta, Slate];

    /// <summary>For doors, awnings and cars.</summary>
    public static readonly IReadOnlyList<Color> Paints = [Red, Yellow, Green, Teal, Blue, Purple, Pink];
}
