using Quollvane.Content;
using Quollvane.Content.Screens;

namespace Quollvane.Tests.Platform.Ui;

/// <summary>An empty canvas of 1280 by 720 on a device that has the game's fonts.</summary>
public abstract class ScreenTest : IDisposable
{
    protected ScreenTest() => Screen = Stage.Add(new Node("Test")).Screen("Screen").Node;

    protected HeadlessDevice Game { get; } = new(new() { Fonts = Fonts.All });
    protected Node Screen { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
