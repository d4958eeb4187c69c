namespace Quollvane.Platform.Input;

/// <summary>A control on a canvas that follows one finger at a time and feeds a player's actions.</summary>
public abstract class TouchControl : Component, IPointerHandler
{
    private int? finger;

    /// <summary>Whose actions it feeds; those of player 0 at first.</summary>
    public InputPlayer Player
    {
        get => field ??= Controls.Player(0);
        set
        {
            if (field is not null && field != value)
                Reset();
            field = value;
        }
    }

    /// <summary>A finger carries the control itself around, and leaves it where it lets go.</summary>
    public bool Movable { get; set; }

    public bool IsHeld => finger is not null;

    /// <summary>Takes a finger that need not be on the control, unless it has one.</summary>
    public void Grip(int fingerId)
    {
        if (IsHeld || !IsRunning)
            return;
        finger = fingerId;
        OnGrip();
    }

    public void LetGo()
    {
        if (!IsHeld)
            return;
        finger = null;
        OnLetGo();
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (pointer.Id != Pointer.MouseId)
            Grip(pointer.Id);
    }

    protected virtual void OnGrip() { }

    /// <summary>Each frame while a finger is down, the last included.</summary>
    protected virtual void OnHold(Touch touch) { }

    protected abstract void OnLetGo();

    /// <summary>Takes back all that the control feeds.</summary>
    protected virtual void Reset() => LetGo();

    protected override void OnFrame()
    {
        if (!IsHeld)
            return;
        var touches = Controls.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId != finger)
                continue;
            if (Movable)
                Node.Rect.MoveToScreen(touches[i].Position);
            OnHold(touches[i]);
            if (!touches[i].IsOver)
                return;
        }
        LetGo();
    }

    protected override void OnDisable() => LetGo();

    protected override void OnDestroy() => Reset();
}
