using SkiaSharp;
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Wardrobe;

/// <summary>
/// The textures that tell an item's variations apart. Along its bottom a fabric has swatches: the main colour,
/// the trim, and white for parts that keep their own. Above them is the print that a shirt shows.
/// </summary>
internal static class Fabric
{
    private const int Swatches = 4;
    private const int PrintPixels = 256;
    private const float SwatchHeight = 6f;

    /// <summary>The part of the body, seen from the front, that a print covers.</summary>
    private static readonly Rect PrintArea = new(-0.5f, 0.55f, 1f, 1f);

    /// <summary>What a dyed part is modelled in.</summary>
    public static Color Undyed => Color.White;

    extension(Shape shape)
    {
        /// <summary>Takes the variation's main colour.</summary>
        public Shape Main() => shape.Swatch(0);

        /// <summary>Takes the variation's second colour.</summary>
        public Shape Trim() => shape.Swatch(1);

        /// <summary>Keeps its own colours in every variation.</summary>
        public Shape Fixed() => shape.Swatch(2);

        /// <summary>Shows the print, in front and behind.</summary>
        public Shape Printed() =>
            shape.Mapped(point => (new Vector2(-point.X, point.Y) - PrintArea.Min) / PrintArea.Size);

        private Shape Swatch(int index) =>
            shape.Mapped(_ => new((index + 0.5f) / Swatches, SwatchHeight / 200f));
    }

    /// <param name="unlock">The delivery that earns it.</param>
    public static variation Plain(Color main, Color? trim = null, int unlock = -1) =>
        new(new(() => Weave(main, trim ?? Palette.White)), main, unlock);

    /// <param name="print">Draws in centimetres: the chest is about (50, 42), the hem at 68.</param>
    public static variation Print(Color main, Color trim, Action<Pen> print, int unlock = -1) =>
        new(new(() => Weave(main, trim, print)), main, unlock);

    private static Texture Weave(Color main, Color trim)
    {
        var swatches = new Texture(Swatches, 1);
        new[] { main.Packed, trim.Packed, Color.White.Packed, Color.White.Packed }.CopyTo(swatches.Pixels, 0);
        return swatches;
    }

    private static Texture Weave(Color main, Color trim, Action<Pen> print) =>
        Sprites.Draw(
            PrintPixels,
            PrintPixels,
            canvas =>
            {
                canvas.Scale(PrintPixels / 100f);
                canvas.Clear(main.ToSkia());
                print(new(canvas));
                foreach (var (index, color) in new[] { main, trim, Color.White, Color.White }.Index())
                {
                    using var paint = new SKPaint { Color = color.ToSkia() };
                    canvas.DrawRect(
                        index * 100f / Swatches,
                        100f - SwatchHeight,
                        100f / Swatches,
                        SwatchHeight,
                        paint
                    );
                }
            }
        );
}
