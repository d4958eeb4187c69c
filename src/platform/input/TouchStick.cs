namespace Quollvane.Platform.Input;

/// <summary>Feeds two axes with how far a finger has moved from the middle of its rectangle.</summary>
public sealed class TouchStick(string horizontal, string vertical) : TouchControl
{
    /// <summary>The way to full deflection, in canvas units.</summary>
    public float Travel { get; init; } = 64f;

    public required UiRect Knob { get; init; }

    protected override void OnHold(Touch touch)
    {
        var offset = Node.Rect.FromScreen(touch.Position) / Travel;
        Deflect(offset.LengthSquared() > 1f ? offset.Normalized : offset);
    }

    protected override void OnLetGo() => Deflect(Vector2.Zero);

    private void Deflect(Vector2 value)
    {
        Knob.Position = value * Travel;
        Player.SetTouchValue(horizontal, value.X);
        Player.SetTouchValue(vertical, value.Y);
    }
}
