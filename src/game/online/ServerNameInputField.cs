/*
 * Each enabling replaces the field's text with a default built from onlineName and publishes it
 * through FinishedEditing, as the end of an edit does. The static serverName changes only when
 * Accept agrees to the text.
 */
namespace Quollvane.Game.Online;

/// <summary>The name of the game that the player hosts. It starts out as theirs.</summary>
public sealed class ServerNameInputField : NameField
{
    public const string SaveKey = "lastServerName";

    private static readonly PerDevice<string> Published = new("");

    public required InputField inputField;

    public static string serverName
    {
        get => Published.Value;
        set => Published.Value = value;
    }

    public void FinishedEditing()
    {
        if (Accept(inputField.Text, SaveKey))
            serverName = inputField.Text;
    }

    protected override void OnCreate() =>
        (inputField.Changed, inputField.EditingEnded) = (_ => OnValueChanged(), _ => FinishedEditing());

    protected override void OnEnable()
    {
        // Reads onlineName as it stands now, so a later change of that name shows here only at the
        // next enabling.
        inputField.Text =
            $"{OnlineNameInputField.onlineName}'s {LocalizationManager.GetLocalizedValue("game")}";
        FinishedEditing();
    }
}
