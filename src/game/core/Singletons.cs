namespace Quollvane.Game.Core;

public static class Singletons
{
    /// <summary>Registers the first component of its type. A later one removes itself and is told false.</summary>
    public static bool BecomeSingleton<T>(this T component)
        where T : Component
    {
        if (Singleton<T>.Instance is { } first && first != component)
        {
            component.Enabled = false;
            component.Destroy();
            return false;
        }
        Singleton<T>.Instance = component;
        return true;
    }
}
