namespace Quollvane.Game.Core;

/// <summary>Holds the overlay that covers a scene until there is a courier to look at.</summary>
public sealed class GameLoadCanvasDisabler : Component
{
    public required Node _loadCanvas;

    public static GameLoadCanvasDisabler? Instance => Singleton<GameLoadCanvasDisabler>.Instance;

    public void Hide() => _loadCanvas.Active = false;

    protected override void OnCreate() => Singleton<GameLoadCanvasDisabler>.Instance = this;
}
