/*
 * Builds the popup screen: a veil, a spinner and three cards under one hidden node, which a
 * PopupManager on the root is given. Build, held by Host, adds the custom, login and name cards in
 * turn. These start from Sheet, which makes a hidden card with a row for answers, and then get
 * their texts and a popup component that holds the buttons made by Answer. Both a card and the
 * node above it start inactive, so a card is seen only once both are switched on.
 */
namespace Quollvane.Content.Screens;

/// <summary>The one host of popups, which the first scene makes and every later one keeps.</summary>
public static class Popups
{
    /// <summary>
    /// Build is handed over as a delegate. Were it run on this line, TitlePlace and MessagePlace
    /// would still hold their defaults, because static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Template Host = new("Popups", Build);

    /// <summary>
    /// The title covers 24 to 84 units from the top and the message starts at 88. The 100 units
    /// kept free below the message clear the answers, whose row ends 28 + 56 = 84 from the bottom.
    /// </summary>
    private static readonly Pin TitlePlace = Pin.Top(60f, down: 24f, margin: 32f);
    private static readonly Pin MessagePlace = Pin.Fill(40f, 88f, 40f, 100f);

    /// <summary>A hidden card in the middle of the screen, with a row along its bottom for <see cref="Answer"/>s.</summary>
    public static (Node Card, Node Answers) Sheet(Node popups, string name, float height = 340f)
    {
        var card = popups.Card(name, Pin.Centered(660f, height)).Node;
        card.Active = false;
        return (card, card.Row("Answers", Pin.Bottom(56f, up: 28f), spacing: 24f));
    }

    /// <summary>The button that "select" presses or, with <paramref name="applies"/> false, the one that "back" does.</summary>
    public static Button Answer(Node answers, string key, bool applies, Action? clicked = null)
    {
        var button = answers.PushButton(
            key,
            Pin.Centered(260f, 56f),
            clicked,
            applies ? Theme.Accent : Theme.Well
        );
        button.Node.Icon(
            applies ? Icons.Check : Icons.Cross,
            Pin.At(Anchor.Left, 18f, 0f, 24f, 24f),
            Theme.Ink
        );
        // The icon ends at 18 + 24 = 42 units from the left, so the label is moved in to start at
        // 48.
        button.Node.GetBelow<Label>()!.Rect.Pin = Pin.Fill(48f, 3f, 20f, 3f);
        return button;
    }

    private static void Build(Node root)
    {
        var popups = root.Screen("Popup", CanvasOrder.Popup).Node;
        popups.Active = false;
        popups.Add(new Image { Color = Theme.Veil, CatchesPointer = true });
        // The manager goes on the root, which this method leaves active, and not on the node that
        // it has just switched off.
        root.Add(new PopupManager { popup = popups });

        var spinner = popups.Icon(Icons.Spinner, Pin.Centered(96f, 96f), Theme.Accent).Node;
        spinner.Active = false;
        spinner.Add(new SpinnerController { speed = -12f });
        AddCustom(popups);
        AddLogin(popups);
        AddName(popups);
    }

    private static void AddLogin(Node popups)
    {
        var (card, answers) = Sheet(popups, "Login");
        card.Localized("login_title", TitlePlace, Theme.HeadingSize);
        card.Localized("login_message", MessagePlace, 26f);
        card.Add(
            new LoginPopup
            {
                loginButton = Answer(answers, "login_retry", applies: true),
                applyButton = Answer(answers, "login_leave", applies: false),
            }
        );
    }

    private static void AddName(Node popups)
    {
        const int LongestName = 25;
        // At the usual height of 340 the answers would start at 256, only 10 below the field,
        // which ends at 190 + 56 = 246. With 400 they start at 316.
        var (card, answers) = Sheet(popups, "Name", height: 400f);
        var field = card.Field("Name", Pin.Top(56f, down: 190f, margin: 110f), "name_hint", LongestName);
        FieldRows.LetPadsSpell(field);
        card.Add(
            new InvalidNamePopup
            {
                label = card.Localized("change_name", TitlePlace, Theme.HeadingSize)
                    .Require<LocalizeTextSimple>(),
                errorMessage = card.Localized("change_name_message", Pin.Top(90f, down: 88f, margin: 40f))
                    .Require<LocalizeTextSimple>(),
                inputField = field,
                applyButton = Answer(answers, "apply", applies: true),
                cancelButton = Answer(answers, "cancel", applies: false),
            }
        );
    }

    private static void AddCustom(Node popups)
    {
        var (card, answers) = Sheet(popups, "Custom");
        // Made ahead of the popup because both buttons are used twice, as themselves and by
        // Caption.
        var (apply, cancel) = (
            Answer(answers, "apply", applies: true),
            Answer(answers, "cancel", applies: false)
        );
        card.Add(
            new CustomPopup
            {
                label = card.Text("", TitlePlace, Theme.HeadingSize),
                message = card.Text("", MessagePlace, 26f),
                emblem = card.Icon(Icons.Parcel, Pin.At(Anchor.Top, 0f, -26f, 80f, 80f)).Node,
                applyButton = apply,
                cancelButton = cancel,
                applyButtonText = Caption(apply),
                cancelButtonText = Caption(cancel),
            }
        );
    }

    /// <summary>A button's label, for the popup to write.</summary>
    private static Label Caption(Button button)
    {
        // The label is reached through the LocalizeTextSimple beside it, so the two must stay on
        // one node below the button.
        var bound = button.Node.GetBelow<LocalizeTextSimple>()!;
        bound.localizationKey = "";
        return bound.Require<Label>();
    }
}
