namespace Quollvane.Game.Character;

/// <summary>Shows the picture of a key or button, except on the touch screen.</summary>
public sealed class PlatformDependentMobileButton : ControllerTypeView
{
    public required Node platformDependentImage;

    protected override void Show(controllerTypeManager.controllerTypes type) =>
        platformDependentImage.Active = type != controllerTypeManager.controllerTypes.screen;
}
