namespace Quollvane.Content.Screens;

/// <summary>The one host of popups, which the first scene makes and every later one keeps.</summary>
public static class Popups
{
    public static readonly Template Host = new("Popups", Build);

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
        button.Node.GetBelow<Label>()!.Rect.Pin = Pin.Fill(48f, 3f, 20f, 3f);
        return button;
    }

    private static void Build(Node root)
    {
        var popups = root.Screen("Popup", CanvasOrder.Popup).Node;
        popups.Active = false;
        popups.Add(new Image { Color = Theme.Veil, CatchesPointer = true });
        root.Add(new PopupManager { popup = popups });

        var spinner = popups.Icon(Icons.Spinner, Pin.Centered(96f, 96f), Theme.Accent).Node;
        spinner.Active = false;
        spinner.Add(new SpinnerController { speed = -12f });
        AddCustom(popups);
        // PENDING(backend): the LoginPopup and the InvalidNamePopup, each on a Sheet.
    }

    private static void AddCustom(Node popups)
    {
        var (card, answers) = Sheet(popups, "Custom");
        var (apply, cancel) = (
            Answer(answers, "apply", applies: true),
            Answer(answers, "cancel", applies: false)
        );
        card.Add(
            new CustomPopup
            {
                label = card.Text("", Pin.Top(60f, down: 24f, margin: 32f), Theme.HeadingSize),
                message = card.Text("", Pin.Fill(40f, 88f, 40f, 100f), 26f),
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
        var bound = button.Node.GetBelow<LocalizeTextSimple>()!;
        bound.localizationKey = "";
        return bound.Require<Label>();
    }
}
