/*
 * Sets the pictures when the component is enabled and again whenever the base class reports a new
 * device type.
 */
using static Quollvane.Game.Character.controllerTypeManager;

namespace Quollvane.Game.Character;

/// <summary>Shows one of three pictures: the one of the device type in use.</summary>
public sealed class ControllerMapOnEnable : ControllerTypeView
{
    public required Node controllerImage;
    public required Node keyboardImage;
    public required Node screenImage;

    public void UpdateControllerType(controllerTypes type)
    {
        // All three are written each time, so the picture of the previous type is hidden without
        // being remembered.
        controllerImage.Active = type == controllerTypes.controller;
        keyboardImage.Active = type == controllerTypes.keyboard;
        screenImage.Active = type == controllerTypes.screen;
    }

    protected override void Show(controllerTypes type) => UpdateControllerType(type);
}
