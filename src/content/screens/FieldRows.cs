namespace Quollvane.Content.Screens;

/// <summary>The rows of the lobby's pages that hold a text: names, passwords and searches.</summary>
public static class FieldRows
{
    private const float FieldRowHeight = 46f;
    private const float CaptionWidth = 150f;
    private const int LongestGameName = 36;

    /// <summary>How far a name may shrink, as a share of its size, so that the longest that a server allows fits.</summary>
    private const float SmallestName = 0.4f;

    /// <summary>A row with a caption and a field. Choosing the row begins the editing.</summary>
    public static InputField AddField(TitlePage page, string captionKey, string? hintKey, int maxLength)
    {
        var row = Captioned(page, captionKey);
        return FieldOn(row.Node, row.Entry, CaptionWidth, hintKey, maxLength);
    }

    /// <summary>Sets a field into an entry's plate, leaving some room on its left.</summary>
    public static InputField FieldOn(
        Node plate,
        MenuEntry entry,
        float indent,
        string? hintKey,
        int maxLength
    )
    {
        var field = plate.Field("Field", Pin.Fill(indent, 4f, 4f, 4f), hintKey, maxLength);
        field.Require<Image>().Color = Theme.Paper;
        field.Label.Size = 21f;
        field.Hint?.Size = 19f;
        entry.OnClicked = field.BeginEditing;
        LetPadsSpell(field);
        return field;
    }

    /// <summary>Lets a pad write in a field, with a line at the foot of the screen that says how.</summary>
    public static void LetPadsSpell(InputField field)
    {
        var screen = field.Node.GetAbove<Canvas>()!;
        var help = screen.Node.Parent!.Screen("Spelling Help", screen.Order + 1).Node;
        help.Card("Card", Pin.At(Anchor.Bottom, 0f, 8f, 760f, 38f), Theme.Ink)
            .Node.Localized("spelling_help", Pin.Fill(16f, 2f, 16f, 2f), 20f, Theme.Paper);
        help.Active = false;
        field.Node.Add(new ScreenInputField { field = field, padHelp = help });
    }

    /// <summary>The player's name. Choosing the row asks for another.</summary>
    public static OnlineNameInputField AddPlayerName(TitlePage page)
    {
        var (row, menu) = (Captioned(page, "name_player"), (MenuManager)page.Menu);
        var place = Pin.Fill(CaptionWidth, 1f, 46f, 1f);
        row.Node.Icon(Icons.Pencil, Pin.At(Anchor.Right, -14f, 0f, 24f, 24f), Theme.Ink);
        return menu.nameInputField = row.Node.Add(
            new OnlineNameInputField
            {
                menuManager = menu,
                changeNameButton = row.Entry,
                inputField = ShrinksFar(
                    row.Node.Text("", place, 22f, Theme.Blue.Shaded(0.8f), Anchor.Right).Verbatim()
                ),
                warningText = Warning(row.Node, place),
            }
        );
    }

    /// <summary>The name of the game to host.</summary>
    public static ServerNameInputField AddGameName(TitlePage page)
    {
        var (field, menu) = (AddField(page, "name_game", null, LongestGameName), (MenuManager)page.Menu);
        ShrinksFar(field.Label);
        return menu.serverInputField = field.Node.Add(
            new ServerNameInputField
            {
                menuManager = menu,
                inputField = field,
                warningText = Warning(field.Node, Pin.Fill(14f, 1f, 14f, 1f)),
            }
        );
    }

    /// <summary>The password of a game to join, with the row that sends it.</summary>
    public static PasswordField AddPassword(TitlePage page, Launcher launcher, int maxLength)
    {
        var field = AddField(page, "password", null, maxLength);
        field.Secret = true;
        var verdict = page.Strip("Verdict", 26f);
        var entry = page.Root.Add(
            new PasswordField
            {
                launcher = launcher,
                joinPasswordField = field,
                invalidX = verdict.Icon(Icons.Cross, Pin.At(Anchor.Left, 16f, 0f, 20f, 20f), Theme.Bad).Node,
                errorText = verdict.Text(
                    "",
                    Pin.Fill(46f, 0f, 0f, 0f),
                    Theme.SmallSize,
                    Theme.Bad,
                    Anchor.Left
                ),
            }
        );
        field.Submitted = _ => entry.AttemptToJoin();
        page.Button("password_join", entry.AttemptToJoin, Icons.Play);
        return entry;
    }

    /// <summary>Has a row of a page disabled while a name is missing.</summary>
    public static void Guard(this NameField name, TitlePage page, MenuRow row) =>
        name.buttonIndexes = [
            .. name.buttonIndexes,
            new(
                Array.IndexOf(name.menuManager.menuGroups, page.Group),
                Array.IndexOf(page.Group.menuButtons, row.Entry)
            ),
        ];

    private static MenuRow Captioned(TitlePage page, string key)
    {
        var row = page.Button(key, null, height: FieldRowHeight);
        (row.Caption.Rect.Pin, row.Caption.Size) = (
            Pin.At(Anchor.Left, 16f, 0f, CaptionWidth - 20f, FieldRowHeight),
            22f
        );
        return row;
    }

    private static Label ShrinksFar(Label name)
    {
        name.MinSize = name.Size * SmallestName;
        return name;
    }

    private static Label Warning(Node parent, Pin place) =>
        parent.Localized("name_missing", place, Theme.SmallSize, Theme.Bad, Anchor.Right);
}
