using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Wardrobe;

/// <summary>Makes the entries of one category of the catalogue.</summary>
internal readonly struct Items(accessoryTypes type)
{
    /// <summary>Going without.</summary>
    public accessory None => new(type);

    /// <summary>A model, which is made and rounded off when someone first wears it.</summary>
    public accessory Of(Func<Shape> model, params variation[] variations) =>
        new(type, Rounded(model)) { variations = variations };

    public static Lazy<Mesh> Rounded(Func<Shape> model) => new(() => model().Smooth(crease: 72f).ToMesh());
}
