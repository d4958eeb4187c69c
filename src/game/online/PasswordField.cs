namespace Quollvane.Game.Online;

/// <summary>Takes the password of the game being joined, and says so when the server finds it wrong.</summary>
public sealed class PasswordField : Component
{
    public required Launcher launcher;
    public required InputField joinPasswordField;
    public required Node invalidX;
    public required Label errorText;

    public void AttemptToJoin()
    {
        ShowVerdict(refused: false);
        launcher.PasswordEntered(joinPasswordField.Text = joinPasswordField.Text.WithoutLineBreaks());
    }

    protected override void OnEnable()
    {
        launcher.PasswordRefused += OnRefused;
        joinPasswordField.Text = "";
        ShowVerdict(refused: false);
    }

    protected override void OnDisable() => launcher.PasswordRefused -= OnRefused;

    private void OnRefused() => ShowVerdict(refused: true);

    private void ShowVerdict(bool refused) =>
        (invalidX.Active, errorText.Text) = (
            refused,
            refused ? LocalizationManager.GetLocalizedValue("password_invalid") : ""
        );
}

public static class Passwords
{
    /// <summary>A password without line breaks, be they real or spelled with a backslash.</summary>
    public static string WithoutLineBreaks(this string password) =>
        password.Replace("\\n", "").Replace("\n", "");
}
