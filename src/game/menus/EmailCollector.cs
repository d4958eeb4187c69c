/*
 * Checks the typed address, posts it to the list service and remembers success. ValidateAndPost
 * starts Await, which watches the request frame by frame and then either shows an error or saves
 * the address and locks the form. The saved address makes OnEnable lock the form again at later
 * openings.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.RegularExpressions;

namespace Quollvane.Game.Menus;

/// <summary>The form that subscribes the address in the field on its node to the newsletter.</summary>
public sealed class EmailCollector : Component
{
    private const string SavedKey = "betaEmail";

    /// <summary>
    /// A fragment for use inside square brackets only. It leaves out the surrogates, so a character
    /// that needs a surrogate pair, such as most emoji, does not match.
    /// </summary>
    private const string Wide = @"\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF";
    private const string Atom = @"[a-z0-9!#$%&'*+\-/=?^_`{|}~" + Wide + "]+";
    /// <summary>
    /// May match nothing. A line break counts only when a blank or tab follows it.
    /// </summary>
    private const string Space = @"(?:(?:[ \t]*\r\n)?[ \t]+)?";
    private const string Quoted =
        "\"(?:"
        + Space
        + @"(?:[\x01-\x08\x0B\x0C\x0E-\x1F!\x23-\x5B\x5D-\x7F"
        + Wide
        + @"]|\\[\x01-\x09\x0B-\x7F"
        + Wide
        + "]))*"
        + Space
        + "\"";
    private const string Letter = "[a-z" + Wide + "]";
    private const string LetterOrDigit = "[a-z0-9" + Wide + "]";
    private const string Inner = @"[a-z0-9\-._~" + Wide + "]*";
    private const string Address =
        $@"\A(?:{Atom}(?:\.{Atom})*|{Quoted})@(?:{LetterOrDigit}(?:{Inner}{LetterOrDigit})?\.)+{Letter}(?:{Inner}{Letter})?\.?\z";

    /// <summary>
    /// This engine keeps matching time linear in the input despite the nested repeats, but rejects
    /// lookarounds and backreferences, so the pattern must do without them.
    /// </summary>
    private static readonly Regex mailValidator = new(Address, RegexOptions.NonBacktracking);

    public required Label descriptionField;
    public required Label errorField;
    public required MenuWidget button;
    public required Node xNotValid;
    public required Node greenCheck;

    private bool locked;
    private bool sending;

    /// <summary>The list is set up for this copy of the game.</summary>
    public static bool IsAvailable => ApiHost != "" && _apiKey != "" && _listId != "";

    private static string ApiHost => Application.Setting("LIST_HOST");

    /// <summary>A secret, a dash, and the data centre that serves the list.</summary>
    private static string _apiKey => Application.Setting("LIST_KEY");
    private static string _listId => Application.Setting("LIST_ID");

    private InputField inputField => Require<InputField>();

    public static bool IsValidEmail(string address) => mailValidator.IsMatch(address);

    public void ValidateAndPost()
    {
        ShowError(null);
        if (locked || sending)
            return;
        if (!IsValidEmail(inputField.Text))
            ShowError("email_invalid");
        else if (BuildWWW(inputField.Text) is { } request)
            Run(Await(request, inputField.Text));
        else
            ShowError("email_error");
    }

    public void QuitApplication() => Application.Quit();

    protected override void OnEnable()
    {
        // Otherwise only the end of Await clears this, so a wait that was cut off would block the
        // form.
        sending = false;
        ShowError(null);
        if (SaveManager.GetString(SavedKey) is { Length: > 0 } sentEmail)
            Lock(sentEmail);
    }

    private static WebPost? BuildWWW(string address)
    {
        // The key must split into exactly two parts: "abc-x1" gives "x1". With no dash, or with
        // two, the result is null and the caller shows "email_error".
        if (_apiKey.Split('-') is not [_, var dataCentre])
            return null;
        // A quoted address may hold quotes and backslashes, which would otherwise end or garble
        // the JSON string.
        var escaped = JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(address);
        return Application.Post(
            $"https://{dataCentre}.{ApiHost}/3.0/lists/{_listId}/members",
            Encoding.ASCII.GetBytes($$"""{"email_address":"{{escaped}}", "status":"subscribed"}"""),
            ("Authorization", $"apikey {_apiKey}")
        );
    }

    private IEnumerable<Wait> Await(WebPost request, string address)
    {
        for (sending = true; !request.IsDone; )
            yield return Wait.Frame;
        sending = false;
        if (request.Error is not null)
        {
            ShowError("email_error");
            yield break;
        }
        // Saved only after a post without error, because OnEnable locks the form for good on a
        // saved address.
        SaveManager.SetString(SavedKey, address);
        Lock(address);
        button.SetDisabledState(true, false);
        descriptionField.Text = LocalizationManager.GetLocalizedValue("email_subscribed");
    }

    private void Lock(string address) =>
        (locked, inputField.Text, inputField.Interactable, greenCheck.Active) = (true, address, false, true);

    private void ShowError(string? key) =>
        (errorField.Text, xNotValid.Active) = (LocalizationManager.GetLocalizedValue(key), key is not null);
}
