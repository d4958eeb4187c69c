/*
 * Each enabling puts a name in the label: the account's name if the player is authenticated,
 * otherwise the saved or device name. Show then calls FinishedEditing, which changes onlineName
 * only if Accept agrees to the text.
 */
namespace Quollvane.Game.Online;

/// <summary>Shows the name under which the player appears online, and opens the popup that changes it.</summary>
public sealed class OnlineNameInputField : NameField
{
    private const string SaveKey = "lastOnlineName";

    private static readonly PerDevice<string> Published = new("");

    public required Label inputField;
    public required MenuEntry changeNameButton;

    public static string onlineName
    {
        get => Published.Value;
        set => Published.Value = value;
    }

    public void FinishedEditing()
    {
        if (Accept(inputField.Text, SaveKey))
            onlineName = inputField.Text;
    }

    protected override void OnCreate() =>
        changeNameButton.OnClicked = () => VantorManager.Instance?.ChangeName();

    protected override void OnEnable()
    {
        // Subscribing until OnDisable lets a name change made while this is enabled reach the
        // label and onlineName.
        VantorManager.Instance?.OnChangeVantorName += GetVantorName;
        // A saved name that is null or empty falls through to the device's name.
        if (AuthenticationManager.Authenticated())
            GetVantorName();
        else
            Show(SaveManager.GetString(SaveKey) is { Length: > 0 } saved ? saved : Application.DeviceName);
    }

    protected override void OnDisable() => VantorManager.Instance?.OnChangeVantorName -= GetVantorName;

    private void GetVantorName() => Show(AuthenticationManager.GetPlayerName());

    private void Show(string name)
    {
        inputField.Text = name;
        FinishedEditing();
    }
}
