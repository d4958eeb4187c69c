namespace Quollvane.Content.Screens;

/// <summary>A page of the title's or the lobby's menu.</summary>
public sealed class TitlePage : MenuPage
{
    private const float Magnification = 1.2f;

    private readonly MenuManager menu;

    /// <param name="back">The page that "back" shows; below 0 it quits.</param>
    public TitlePage(
        MenuManager menu,
        Node canvas,
        int number,
        string? headingKey,
        int back,
        float width = 480f
    )
        : base(menu, canvas, $"Page {number}", headingKey, width)
    {
        this.menu = menu;
        Card.LocalScale = new(Magnification);
        menu.menuGroups =
        [
            .. menu.menuGroups,
            .. Enumerable
                .Range(0, Math.Max(0, number + 1 - menu.menuGroups.Length))
                .Select(_ => new MenuManager.menuGroup()),
        ];
        Group = menu.menuGroups[number];
        (Group.groupObject, Group.previousMenu) = (Root, back);
        (Group.cameraPosition, Group.cameraRotation) = (menu.camOrigPosition, menu.camOrigRotation);
    }

    public MenuManager.menuGroup Group { get; }

    /// <summary>Makes a plate a button, for a row that is built while the game runs.</summary>
    public static menuButton Selectable(Node face)
    {
        face.Add(new OpacityGroup());
        return face.Add(new menuButton());
    }

    /// <summary>Where the camera glides to for this page.</summary>
    public TitlePage Seen((Vector3 From, Vector3 Toward) view)
    {
        (Group.cameraPosition, Group.cameraRotation) = (
            view.From,
            Quaternion.Facing(view.Toward - view.From).Angles
        );
        return this;
    }

    /// <summary>Moves the card to the left of the screen, to leave the view free.</summary>
    public TitlePage Aside(float y = 0f)
    {
        Card.Rect.Pin = Pin.At(Anchor.Left, 64f, y, Card.Rect.Size.X, Card.Rect.Size.Y);
        return this;
    }

    public override MenuManager.menuButtonClass Entry(Image face, Action? clicked = null)
    {
        var entry = new MenuManager.menuButtonClass { button = Selectable(face.Node), OnClicked = clicked };
        Group.menuButtons = [.. Group.menuButtons, entry];
        return entry;
    }

    /// <summary>An entry that is placed freely, where a whole row would be too much.</summary>
    public MenuManager.menuButtonClass Tile(
        Node parent,
        Pin pin,
        string? key,
        Texture? icon,
        Action? clicked = null
    )
    {
        var face = parent.Plate(key ?? "Tile", Theme.Well, pin, radius: 14f);
        if (icon is not null)
            face.Node.Icon(icon, Pin.At(Anchor.Left, 13f, 0f, 24f, 24f), Theme.Ink);
        if (key is not null)
            face.Node.Localized(key, Pin.Fill(46f, 1f, 10f, 1f), 22f, align: Anchor.Left);
        return Entry(face, clicked);
    }

    protected override int IndexOf(MenuEntry entry) => Array.IndexOf(Group.menuButtons, entry);
}
