/*
 * Collects a display name and passes it to the request given to ShowPopup. ChangeName uses that
 * request once and then shows the spinner, so another attempt needs a new ShowPopup. While the
 * player has no name, the cancel button is hidden and Cancel only returns to the field.
 */
namespace Quollvane.Game.Online;

/// <summary>Asks for a display name: a new one, or another after the backend refused the last.</summary>
public sealed class InvalidNamePopup : Component
{
    public required Button applyButton;
    public required Button cancelButton;
    public required LocalizeTextSimple label;
    public required LocalizeTextSimple errorMessage;
    public required InputField inputField;

    private Action<string>? action;

    /// <summary>A player who has no name at all must give one.</summary>
    private static bool IsFirstName => AuthenticationManager.GetPlayerName() == "";

    public void ShowPopup(Action<string> request, bool error)
    {
        Node.Active = true;
        label.UpdateTextValue(IsFirstName ? "invalid_name" : "change_name");
        errorMessage.UpdateTextValue(IsFirstName || error ? "invalid_name_error" : "change_name_message");
        (cancelButton.Node.Active, action) = (!IsFirstName, request);
        // After a refusal the rejected name stays in the field to be edited.
        if (!error)
            inputField.Text = "";
        inputField.BeginEditing();
    }

    public Action GetAcceptAction() => ChangeName;

    public Action GetCancelAction() => Cancel;

    protected override void OnCreate()
    {
        (applyButton.Clicked, inputField.Submitted) = (ChangeName, _ => ChangeName());
        cancelButton.Clicked = inputField.Cancelled = Cancel;
    }

    private void ChangeName()
    {
        // An empty name is not sent; the request is kept and editing resumes.
        if (inputField.Text == "")
        {
            inputField.BeginEditing();
            return;
        }
        action?.Invoke(inputField.Text);
        // Dropped after use, so a second submit does not send the name again.
        action = null;
        PopupManager.Instance?.ShowSpinner();
    }

    private void Cancel()
    {
        if (IsFirstName)
            inputField.BeginEditing();
        else
            PopupManager.Instance?.HidePopup();
    }
}
