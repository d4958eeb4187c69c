namespace Quollvane.Platform.Input;

/// <summary>An area that reports how fast a finger is dragged over it.</summary>
public sealed class TouchPad : TouchControl
{
    /// <summary>The speed, in canvas units a second, that is reported as 1.</summary>
    public float FullSpeed { get; init; } = 240f;

    /// <summary>Raised each frame while a finger is down, and with zero when it lifts.</summary>
    public Action<Vector2>? Dragged { get; set; }

    /// <summary>An action that is held while a finger is down, if any.</summary>
    public string? PressAction
    {
        get;
        set
        {
            LetGo();
            field = value;
        }
    }

    protected override void OnGrip() => Press(1f);

    protected override void OnHold(Touch touch)
    {
        if (Time.RealFrame > 0f && Node.GetAbove<Canvas>() is { } canvas)
            Dragged?.Invoke(touch.Delta / (canvas.Scale * Time.RealFrame * FullSpeed));
    }

    protected override void OnLetGo()
    {
        Press(0f);
        Dragged?.Invoke(Vector2.Zero);
    }

    private void Press(float value)
    {
        if (PressAction is not null)
            Player.SetTouchValue(PressAction, value);
    }
}
