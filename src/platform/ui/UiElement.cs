namespace Quollvane.Platform.Ui;

/// <summary>A component below a canvas. Changing one has that canvas arranged anew; nothing else does.</summary>
public abstract class UiElement : Component
{
    /// <summary>The rectangle of this node or, where it has none, of the nearest node above.</summary>
    public UiRect Rect =>
        Node.GetAbove<UiRect>() ?? throw new InvalidOperationException($"{this} has no rectangle.");

    /// <summary>Adjusts sizes and positions, after the nodes below have and before anything is placed.</summary>
    internal virtual void Settle() { }

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    private protected void Invalidate() => Node?.GetAbove<Canvas>()?.MarkChanged();

    /// <summary>Stores a value, and tells whether it differs from the one before.</summary>
    private protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        if (IsRunning)
            Invalidate();
        return true;
    }
}
