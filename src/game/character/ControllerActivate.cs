/*
 * Switches groups of nodes on or off by device type and by which player is at the controls. The
 * base class calls Show on enabling and on each change of type, and Show passes the type to
 * UpdateActivation.
 */
namespace Quollvane.Game.Character;

/// <summary>Shows the objects meant for the way in which one player is playing.</summary>
public sealed class ControllerActivate : ControllerTypeView
{
    public required controllerObject[] controllerObjects;
    public required controller playerController;

    public enum controllerTypes
    {
        /// <summary>
        /// UpdateActivation never picks this value, so entries that carry it are hidden by each
        /// update.
        /// </summary>
        none,
        controller,
        keyboard,
        touch,
    }

    public void UpdateActivation(controllerTypeManager.controllerTypes type)
    {
        // Touch is tested first and wins even for the keyboard player. A missing player counts as
        // using a controller.
        var wanted =
            type == controllerTypeManager.controllerTypes.screen ? controllerTypes.touch
            : playerController.player?.Id == Controls.KeyboardPlayer ? controllerTypes.keyboard
            : controllerTypes.controller;
        foreach (var entry in controllerObjects)
        foreach (var shown in entry.objects)
            shown.Active = entry.enabledWhenUsing == wanted;
    }

    protected override void Show(controllerTypeManager.controllerTypes type) => UpdateActivation(type);

    public sealed record controllerObject(controllerTypes enabledWhenUsing, params Node[] objects);
}
