/*
 * Fills the popup and shows it. ShowPopup switches the node on, sends each text through Write,
 * which hides a label left without text, and hides a button that has no action. Neither button
 * closes the popup from here, so the actions must do that themselves.
 */
namespace Quollvane.Game.Menus;

/// <summary>A popup with a title, a message and up to two buttons.</summary>
public sealed class CustomPopup : Component
{
    public required Button applyButton;
    public required Button cancelButton;
    public required Label label;
    public required Label message;
    public required Label applyButtonText;
    public required Label cancelButtonText;

    /// <summary>Takes the place of a missing title.</summary>
    public required Node emblem;

    internal void ShowPopup(
        string labelKey,
        string messageKey,
        Action? applyAction,
        Action? cancelAction,
        string applyButtonKey,
        string cancelButtonKey
    )
    {
        Node.Active = true;
        Write(label, labelKey);
        // Needs the title written first: Write has just decided whether the label is active, and
        // the emblem takes the opposite state.
        emblem.Active = !label.Node.Active;
        Write(message, messageKey);
        Write(applyButtonText, applyButtonKey);
        Write(cancelButtonText, cancelButtonKey);
        (applyButton.Clicked, applyButton.Node.Active) = (applyAction, applyAction is not null);
        (cancelButton.Clicked, cancelButton.Node.Active) = (cancelAction, cancelAction is not null);
    }

    /// <summary>
    /// Drops both actions, so a hidden popup keeps no hold on its last caller.
    /// </summary>
    protected override void OnDisable() => applyButton.Clicked = cancelButton.Clicked = null;

    private static void Write(Label target, string key)
    {
        target.Text = LocalizationManager.GetLocalizedValue(key);
        target.Node.Active = target.Text.Length > 0;
    }
}
