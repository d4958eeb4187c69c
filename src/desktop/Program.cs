/*
 * Reads the command line and plays the game accordingly. Main declares the options and lets
 * System.CommandLine parse them; the action then turns the values into device options and calls
 * Play. Play's result becomes the exit code, 0 after a normal end and 1 when graphics are
 * unavailable.
 */
using System.CommandLine;
using Quollvane.Desktop.Rendering;

namespace Quollvane.Desktop;

internal static class Program
{
    private const string Title = "Quollvane";

    private static int Main(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder of preferences and saves.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DeviceStorage.UsualFolder(Title),
        };
        var touch = new Option<bool>("--touch")
        {
            Description = "Play by touch, with the mouse as a finger.",
        };
        var command = new RootCommand("Quollvane: wobbly couriers, fragile parcels.")
        {
            dataFolder,
            touch,
            ServerChoice.Listen,
            ServerChoice.Others,
        };
        command.SetAction(given =>
        {
            // Made absolute at once, so that a later change of the working directory cannot move
            // the saves.
            var folder = Path.GetFullPath(given.GetRequiredValue(dataFolder));
            // Disposed only after Play has returned, so a built-in server lasts as long as the
            // game.
            using var choice = new ServerChoice(given, folder);
            return Play(
                new()
                {
                    DataFolder = folder,
                    TouchScreen = given.GetValue(touch),
                    Servers = choice.Servers,
                }
            );
        });
        return command.Parse(arguments).Invoke();
    }

    private static int Play(DeviceOptions options)
    {
        try
        {
            // Outlives the whole of Run, whose renderer still needs the context while it is being
            // disposed.
            using var context = GlContext.OpenWindow(Title, 1280, 720);
            GameLoop.Run(context, options);
            return 0;
        }
        catch (GraphicsUnavailableException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
