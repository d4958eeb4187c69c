namespace Quollvane.Game.Character;

/// <summary>The look of a touch stick: active while it works a control stick in the world.</summary>
public sealed class SelectableJoystick : Component
{
    public required Texture activeImage;
    public required Texture inactiveImage;
    public required Image joystickImage;

    public void SetState(bool state) => joystickImage.Texture = state ? activeImage : inactiveImage;
}
