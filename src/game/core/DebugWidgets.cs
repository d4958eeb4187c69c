namespace Quollvane.Game.Core;

/// <summary>One of a few options. A click moves on to the next.</summary>
public sealed class DebugChoice : Component, IPointerHandler
{
    public required string[] options;
    public required Label caption;
    public Action? changed;

    public int value { get; private set; }

    public void OnPointerClick(Pointer pointer)
    {
        value = (value + 1) % options.Length;
        caption.Text = options[value];
        changed?.Invoke();
    }
}

/// <summary>A number in a range, set by pressing or dragging along a bar.</summary>
public sealed class DebugSlider : Component, IPointerHandler
{
    public float min;
    public float max = 1f;
    public float value = 1f;

    public required Image bar;
    public Action? changed;

    public void OnPointerDown(Pointer pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(Pointer pointer)
    {
        bar.Fill = Node.Rect.FromScreen(pointer.Position).X / Node.Rect.Extent.X + 0.5f;
        value = Blend.Lerp(min, max, bar.Fill);
        changed?.Invoke();
    }

    protected override void OnCreate() => bar.Fill = Blend.Fraction(min, max, value);
}
