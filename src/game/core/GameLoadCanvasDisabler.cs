namespace Quollvane.Game.Core;

// PENDING(core): only what the courier calls.
public sealed class GameLoadCanvasDisabler : Component
{
    public static GameLoadCanvasDisabler? Instance => Singleton<GameLoadCanvasDisabler>.Instance;

    public void Hide() { }
}
