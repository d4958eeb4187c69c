namespace Quollvane.Game.Menus;

/// <summary>Swells a button under the pointer and dents it while it is pressed.</summary>
public sealed class ButtonBounce : Component, IPointerHandler
{
    private const float HoverScale = 1.05f;
    private const float PressedScale = 0.95f;

    public void OnPointerEnter(Pointer pointer) => Resize(HoverScale);

    public void OnPointerExit(Pointer pointer) => Resize(1f);

    public void OnPointerDown(Pointer pointer) => Resize(PressedScale);

    public void OnPointerUp(Pointer pointer) => Resize(1f);

    protected override void OnDisable() => Resize(1f);

    private void Resize(float scale) => Node.LocalScale = new(scale);
}
