using System.Diagnostics.CodeAnalysis;

namespace Quollvane.Platform.Scenes;

/// <summary>A node or a component: something that can be destroyed while references to it remain.</summary>
public abstract class SceneItem
{
    internal bool Gone { get; private protected set; }

    /// <summary>Removes this at the end of the frame.</summary>
    public abstract void Destroy();

    internal abstract void DestroyNow();
}

public static class SceneItems
{
    /// <summary>
    /// The one test for a reference that may be empty or destroyed. <c>?.</c> and <c>is null</c> see only
    /// the first.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { Gone: false };
}
