namespace Quollvane.Game.Character;

/// <summary>Shows the picture of a key or button, except on the touch screen.</summary>
public sealed class PlatformDependentMobileButton : ControllerTypeView
{
    public required Node platformDependentImage;

    public void SwitchSprites(controllerTypeManager.controllerTypes type) =>
        platformDependentImage.Active = type != controllerTypeManager.controllerTypes.screen;

    protected override void Show(controllerTypeManager.controllerTypes type) => SwitchSprites(type);
}
