namespace Quollvane.Platform.Ui;

/// <summary>Makes the graphics on its node answer a click or a tap. It changes nothing of their look.</summary>
public sealed class Button : Component, IPointerHandler
{
    public Action? Clicked;

    /// <summary>Shown while this is the <see cref="UiSystem.Selected"/> button.</summary>
    public Node? Highlight;

    public void OnPointerClick(Pointer pointer) => Clicked?.Invoke();

    protected override void OnCreate()
    {
        if (Get<Graphic>() is { } graphic)
            graphic.CatchesPointer = true;
    }
}
