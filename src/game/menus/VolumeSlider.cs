namespace Quollvane.Game.Menus;

/// <summary>One line of the volume page: it hands presses to the page, and fills up to its knob.</summary>
public sealed class VolumeSlider : Component, IPointerHandler
{
    public audioMenu page = null!;
    public required UiRect knob;
    public required Image bar;

    public void OnPointerDown(Pointer pointer) => page.OnMouseDown(knob, pointer);

    public void OnPointerUp(Pointer pointer) => page.OnMouseUp();

    protected override void OnLateFrame() => bar.Fill = knob.Position.X / page.lineSize;
}
