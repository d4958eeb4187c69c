namespace Quollvane.Content.Screens;

/// <summary>The numbers of the pages of a player's own menu.</summary>
public static class PausePages
{
    public const int Main = 0;
    public const int Customise = 1;
    public const int Revert = 2;
    public const int Progress = 3;
    public const int Achievements = 4;
    public const int Graphics = 5;
    public const int Audio = 6;
    public const int Options = 7;
    public const int Gameplay = 8;
    public const int Online = 9;
    public const int Controls = 10;
    public const int Map = pauseMenu.MapPage;
    public const int Count = Map + 1;
}

/// <summary>
/// A page of a player's own menu. Its card is scaled to suit each class of viewport, and is shown at full size
/// in a quarter of the window if it is no larger than <see cref="Largest"/>.
/// </summary>
public sealed class PausePage : MenuPage
{
    /// <summary>How far the heading stands out above the card.</summary>
    private const float Overhang = 24f;
    private const float Magnification = 1.3f;

    private static readonly Vector2 Clearance = new(24f, Overhang + 16f);

    private readonly ScreenRescaleUI rescale;

    public PausePage(
        player courier,
        int number,
        string? headingKey,
        int back = PausePages.Main,
        float width = 520f
    )
        : base(
            courier.controls.pMenu.nav,
            courier.controls.pMenu.nav.Node,
            $"Page {number}",
            headingKey,
            width
        )
    {
        Nav = courier.controls.pMenu.nav;
        Group = Nav.menuGroups[number];
        (Group.groupObject, Group.previousMenu, Group.infiniteScrolling) = (Root, back, true);
        Veil = Root.Add(new Image { Color = Theme.Veil with { A = 0.4f }, CatchesPointer = true });
        Root.Add(new IgnoreUiRaycastWhenInactive());
        rescale = Card.Add(new ScreenRescaleUI { cam = courier.cam });
    }

    public static Vector2 Largest => Room(cameraManager.cameraViewTypes.smallLandscape);

    public UINavigation Nav { get; }
    public UINavigation.menuGroup Group { get; }

    /// <summary>Dims the view behind the page.</summary>
    public Image Veil { get; }

    /// <summary>The card's place in each class of viewport. Set by <see cref="Resize"/>, and so by every new row.</summary>
    public ViewportLayout Layout => rescale.layout;

    /// <summary>Makes a plate a button: a row that fills with colour when selected or, given a width, gets a frame.</summary>
    public static uiButton Selectable(Image face, float frame = Image.Round)
    {
        face.Node.Add(new OpacityGroup());
        return face.Node.Add(
            new uiButton
            {
                selectionType = uiButton.selectionTypes.outline,
                outlineSize = frame,
                outlineSelectedColor = Theme.Accent,
                outlinePressedColor = Theme.Accent.Shaded(0.85f),
                outlineUnselectedColor = Theme.Accent with { A = 0f },
            }
        );
    }

    public override UINavigation.menuButtonClass Entry(Image face, Action? clicked = null)
    {
        var entry = new UINavigation.menuButtonClass { button = Selectable(face), OnClicked = clicked };
        entry.button.OnButtonPressed = clicked;
        Group.menuButtons = [.. Group.menuButtons, entry];
        return entry;
    }

    /// <summary>A row that leads to another page.</summary>
    public MenuRow Link(string key, int page, Texture icon) => Button(key, () => Nav.SelectGroup(page), icon);

    /// <summary>Gives the card a size of its own, for a page that is not a column of rows.</summary>
    public override void Resize(Vector2 size)
    {
        base.Resize(size);
        (float, Vector2) Fit(cameraManager.cameraViewTypes view)
        {
            var room = Room(view) / size;
            var scale = MathF.Min(Magnification, MathF.Min(room.X, room.Y));
            return (scale, new(0f, Heading is null ? 0f : -scale * Overhang / 2f));
        }
        (Layout.largeLandscapeScale, Layout.largeLandscapePos) = Fit(
            cameraManager.cameraViewTypes.largeLandscape
        );
        (Layout.portraitScale, Layout.portraitPos) = Fit(cameraManager.cameraViewTypes.portrait);
        (Layout.smallLandscapeScale, Layout.smallLandscapePos) = Fit(
            cameraManager.cameraViewTypes.smallLandscape
        );
    }

    protected override int IndexOf(MenuEntry entry) => Array.IndexOf(Group.menuButtons, entry);

    private static Vector2 Room(cameraManager.cameraViewTypes view) =>
        view switch
        {
            cameraManager.cameraViewTypes.largeLandscape => new Vector2(1240f, 680f),
            cameraManager.cameraViewTypes.portrait => new Vector2(914f, 1028f),
            _ => new Vector2(914f, 514f),
        } - Clearance;
}
