namespace Quollvane.Game.Character;

/// <summary>A component that shows what suits the device type, and follows the type while it is enabled.</summary>
public abstract class ControllerTypeView : Component
{
    protected abstract void Show(controllerTypeManager.controllerTypes type);

    protected override void OnEnable()
    {
        controllerTypeManager.Event_ActiveControllerTypeChanged += Show;
        Show(controllerTypeManager.controllerType);
    }

    protected override void OnDisable() => controllerTypeManager.Event_ActiveControllerTypeChanged -= Show;
}
