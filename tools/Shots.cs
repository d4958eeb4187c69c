/*
 * Builds the command that draws chosen views offscreen, each to a PNG file named after it. Command
 * finds the views through their attribute, and Draw has each one make its device, photographs that
 * and passes the picture to Save. The views share one GL context, but each gets a renderer and a
 * device of its own. A view that throws is reported and counted, and the rest are still drawn.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Quollvane.Desktop.Rendering;
using SkiaSharp;

namespace Quollvane.Tools;

/// <summary>Marks a static method that returns a <see cref="HeadlessDevice"/> as it is to be drawn.</summary>
internal sealed class ViewAttribute(string name) : NamedAttribute(name);

/// <summary>Draws named views of the game to PNG files.</summary>
internal static class Shots
{
    public static Command Command()
    {
        // Only delegates are gathered here, so no view is built until Draw calls it. Two views of
        // the same name would throw.
        var views = Catalogue.Of<ViewAttribute, Func<HeadlessDevice>>();
        var folder = new Argument<DirectoryInfo>("dir") { Description = "The folder for the pictures." };
        var names = new Argument<string[]>("names")
        {
            Description = "The views to draw; all if none is named.",
        };
        names.AcceptOnlyFromAmong([.. views.Keys]);
        var command = new Command("shots", "Draws views of the game to PNG files. Needs no display.")
        {
            folder,
            names,
        };
        command.SetAction(line =>
            Draw(
                line.GetRequiredValue(folder),
                line.GetValue(names) is [_, ..] named ? named : views.Keys,
                views
            )
        );
        return command;
    }

    private static int Draw(
        DirectoryInfo folder,
        IEnumerable<string> names,
        IDictionary<string, Func<HeadlessDevice>> views
    )
    {
        folder.Create();
        using var context = GlContext.OpenOffscreen();
        var failures = 0;
        foreach (var name in names)
        {
            try
            {
                // Disposed in reverse order, the game before its renderer, and before the next
                // view starts.
                using var renderer = new FrameRenderer(context);
                using var game = views[name]();
                var path = Path.Combine(folder.FullName, $"{name}.png");
                Save(renderer.Photograph(game.Device), path);
                Console.WriteLine($"{path} ({renderer.Triangles} triangles)");
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{name}: {exception}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    private static void Save(Texture picture, string path)
    {
        using var bitmap = new SKBitmap(
            picture.Width,
            picture.Height,
            SKColorType.Rgba8888,
            SKAlphaType.Opaque
        );
        // Seen as uint, one element is one pixel of four bytes, so offsets below count pixels.
        var rows = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // Turns the picture upside down, row by row. At width 4 and height 3, row 0 is copied to
        // offset 8, the last row, and row 2 to offset 0.
        for (var y = 0; y < picture.Height; y++)
            picture
                .Pixels.AsSpan(y * picture.Width, picture.Width)
                .CopyTo(rows[((picture.Height - 1 - y) * picture.Width)..]);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
