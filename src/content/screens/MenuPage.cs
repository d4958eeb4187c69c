namespace Quollvane.Content.Screens;

/// <summary>
/// Builds one page of a menu: a card with a column of rows, which grows as they are added. Each row answers the
/// pad, the keys, the mouse and a finger.
/// </summary>
public abstract class MenuPage
{
    public const float RowHeight = 40f;
    public const float RowSpacing = 6f;
    public const float Margin = 18f;

    /// <summary>The room that the heading takes at the top of the card.</summary>
    public const float Header = 48f;

    private const float RowTextSize = 23f;
    private const float ValueWidth = 230f;

    protected MenuPage(MenuNavigator menu, Node canvas, string name, string? headingKey, float width)
    {
        Menu = menu;
        Root = canvas.Box(name);
        Root.Active = false;
        var top = headingKey is null ? Margin : Header;
        var card = Root.Card("Card", Pin.Centered(width, top + Margin - RowSpacing));
        (card.CatchesPointer, Card) = (true, card.Node);
        Heading = headingKey is null ? null : Card.Heading(headingKey, MathF.Min(width - 2f * Margin, 340f));
        Rows = Card.Column("Rows", Pin.Fill(Margin, top, Margin, Margin), RowSpacing);
    }

    public MenuNavigator Menu { get; }

    /// <summary>Fills the view, and is switched on while the page is shown.</summary>
    public Node Root { get; }
    public Node Card { get; }
    public Label? Heading { get; }

    /// <summary>The column that rows go into. Set it to another for a page with several.</summary>
    public Node Rows { get; set; }

    /// <summary>Hands a menu the colours that its rows are drawn for.</summary>
    public static T Themed<T>(T menu)
        where T : MenuNavigator
    {
        (menu.selectedColor, menu.pressedColor) = (Theme.Accent, Theme.Accent.Shaded(0.85f));
        (menu.unselectedColor, menu.disabledColor) = (Theme.Well, Theme.Well with { A = 0.3f });
        return menu;
    }

    /// <summary>Makes any plate the page's next entry, and adds the button to it.</summary>
    public abstract MenuEntry Entry(Image face, Action? clicked = null);

    /// <summary>Adds a strip to the column for anything that is not a row.</summary>
    public Node Strip(string name, float height)
    {
        if (Rows.Parent == Card && Rows.Name == "Rows")
            Resize(Card.Rect.Size + new Vector2(0f, height + RowSpacing));
        return Rows.Box(name, Pin.Top(height));
    }

    public virtual void Resize(Vector2 size) => Card.Rect.Size = size;

    public Label Note(string key, float height) => Strip("Note", height).Localized(key, size: 22f);

    /// <summary>A row with a caption, and an icon before it if wanted.</summary>
    public MenuRow Button(string? key, Action? clicked, Texture? icon = null, float height = RowHeight)
    {
        var row = Strip(key ?? "Row", height);
        var entry = Entry(row.Add(new Image { Color = Theme.Well, CornerRadius = 14f }), clicked);
        var (size, indent) = (
            RowTextSize * MathF.Sqrt(height / RowHeight),
            icon is null ? 16f : height + 14f
        );
        if (icon is not null)
            row.Icon(icon, Pin.At(Anchor.Left, 14f, 0f, 0.64f * height, 0.64f * height), Theme.Ink);
        var place = Pin.Fill(indent, 1f, 12f, 1f);
        return new(
            row,
            key is null
                ? row.Text("", place, size, align: Anchor.Left)
                : row.Localized(key, place, size, align: Anchor.Left),
            entry
        );
    }

    public MenuRow Back() => Button("menu_back", Menu.BackMenu, Icons.ArrowLeft);

    /// <summary>A row whose value lies between two arrows. It is told -1 or +1.</summary>
    public StepperRow Stepper(
        string key,
        Action<int> step,
        Action? clicked = null,
        float valueWidth = ValueWidth,
        float height = RowHeight
    )
    {
        var row = Button(key, clicked, height: height);
        (row.Entry.OnLeft, row.Entry.OnRight) = (() => step(-1), () => step(1));
        row.Caption.Rect.Pin = Pin.Fill(16f, 1f, valueWidth + 4f, 1f);
        var slot = row.Node.Box("Value", Pin.At(Anchor.Right, -2f, 0f, valueWidth, height));
        var value = slot.Text("", Pin.Fill(height, 1f, height, 1f), row.Caption.Size);
        return new(row, value, Arrow(slot, row.Entry, -1), Arrow(slot, row.Entry, 1));
    }

    /// <summary>A stepper with the widget that shows its state.</summary>
    public ActiveUIGroup Option(
        string key,
        ActiveUIGroup.groupTypes type,
        Action<int> step,
        Action? clicked = null,
        float valueWidth = ValueWidth,
        float height = RowHeight
    )
    {
        var (row, value, left, right) = Stepper(key, step, clicked, valueWidth, height);
        var swatch =
            type == ActiveUIGroup.groupTypes.color
                ? value.Node.Plate("Swatch", Theme.Paper, Pin.Fill(5f), Image.Round)
                : null;
        if (swatch is not null)
            (swatch.Outline, swatch.OutlineColor) = (2f, Theme.Ink);
        return row.Node.Add(
            new ActiveUIGroup
            {
                groupType = type,
                onOption = "menu_on",
                offOption = "menu_off",
                leftArrow = left,
                rightArrow = right,
                activeText = value,
                activeImage = swatch,
            }
        );
    }

    /// <summary>A row with a box. Returns the tick, to be shown or hidden.</summary>
    public Image Check(string key, Action toggle)
    {
        var row = Button(key, toggle);
        row.Caption.Rect.Pin = Pin.Fill(16f, 1f, 56f, 1f);
        var box = row.Node.Plate("Box", Theme.Paper, Pin.At(Anchor.Right, -10f, 0f, 28f, 28f), radius: 8f);
        (box.Outline, box.OutlineColor) = (3f, Theme.Ink);
        return box.Node.Icon(Icons.Check, Pin.Fill(4f), Theme.Good.Shaded(0.85f));
    }

    /// <summary>An arrow with which the pointer steps an entry by -1 or +1.</summary>
    public Image Arrow(Node box, MenuEntry entry, int step) =>
        Arrow(
            box,
            step,
            step < 0 ? () => Menu.OptionLeft(IndexOf(entry)) : () => Menu.OptionRight(IndexOf(entry))
        );

    /// <summary>An arrow for the pointer: at the left end of a box for a negative step, else at the right.</summary>
    public static Image Arrow(Node box, int step, Action clicked)
    {
        var target = box.Plate(
            step < 0 ? "Less" : "More",
            Color.Clear,
            Pin.At(step < 0 ? Anchor.Left : Anchor.Right, 0f, 0f, 46f, box.Rect.Size.Y)
        );
        target.Node.Add(new Button { Clicked = clicked });
        target.Node.Add(new ButtonBounce());
        return target.Node.Icon(step < 0 ? Icons.StepLeft : Icons.StepRight, Pin.Centered(24f, 24f));
    }

    protected abstract int IndexOf(MenuEntry entry);
}

public sealed record MenuRow(Node Node, Label Caption, MenuEntry Entry);

public sealed record StepperRow(MenuRow Row, Label Value, Image Left, Image Right);
