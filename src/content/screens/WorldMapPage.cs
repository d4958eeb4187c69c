/*
 * Builds the map page of a player's menu and the templates for the icons on it. AddTo nests a
 * clipped window, a sheet shown at reduced scale, and a picture holding the land and the area
 * names; the icons get a node of their own on the sheet. WorldMapManager receives these nodes
 * together with the scales, templates and back buttons, and MapSurface links the window to that
 * manager. Sizes on the sheet are in unreduced units, so whatever must keep a fixed size on screen
 * is divided by Reduction first.
 */
using Quollvane.Content.Town;

namespace Quollvane.Content.Screens;

/// <summary>The page of a player's menu that shows the map of the town.</summary>
public static class WorldMapPage
{
    public static readonly Template PlayerIcon = new("Map Player", root => BuildIcon(root, 44f, round: true));
    public static readonly Template PlaceIcon = new("Map Place", root => BuildIcon(root, 28f));
    public static readonly Template VehicleIcon = new("Map Vehicle", BuildVehicleIcon);

    /// <summary>The map is laid out large and shown at this scale, which makes its pan gentle enough to aim with.</summary>
    private const float Reduction = 0.4f;

    /// <summary>
    /// Turns world distances into sheet units. A stretch of 100 becomes 75 on the sheet and, after
    /// the reduction to 0.4, 30 in the window. The manager gets the same number as uiStrength, so
    /// icons and picture agree as long as both use this constant.
    /// </summary>
    private const float UnitsPerMetre = 0.75f;
    private const float Border = 10f;

    public static void AddTo(player courier)
    {
        var page = new PausePage(courier, PausePages.Map, null);
        page.Resize(PausePage.Largest);
        var window = page.Card.Plate("Sea", Palette.DeepSea, Pin.Fill(Border));
        window.CatchesPointer = true;
        window.Node.Add(new ClipMask());
        var sheet = window.Node.Box("Sheet", Pin.Centered(0f, 0f));
        sheet.LocalScale = new(Reduction);

        var size = TownPicture.Extent.Size * UnitsPerMetre;
        var middle = TownPicture.Extent.Center * UnitsPerMetre;
        var picture = sheet.Box("Picture", Pin.Centered(size.X, size.Y));
        // Shifted by the scaled centre of the town's extent, so that the world's origin falls on
        // the middle of the picture even when the town is not centred on it.
        var land = picture.Box("Land", Pin.Centered(size.X, size.Y, middle.X, middle.Y)).Add(new Image());
        // Drawing the town takes a moment, which a game whose map stays shut need not spend.
        page.Group.OnGroupOpened += () => land.Texture = TownPicture.Texture;

        var map = courier.worldMap = page.Root.Add(
            new WorldMapManager
            {
                player = courier,
                uiStrength = UnitsPerMetre,
                worldStrength = 1f,
                mousePan = 0.8f,
                mapRect = picture.Rect,
                mapNames = [.. Area.All.Select(area => Name(picture, area))],
                iconParent = sheet.Box("Icons", Pin.Centered(0f, 0f)).Rect,
                defaultIcon = PlayerIcon,
                poiIcon = PlaceIcon,
                vehicleIcon = VehicleIcon,
                help = page.Card.PromptPill(
                    "Help",
                    Pin.At(Anchor.Bottom, 0f, 2f * Border, 0f, 46f),
                    owner: courier.controls
                ),
                backButton = BackButton(page, page.Nav.BackMenu),
                backToGameButton = BackButton(page, page.Nav.CloseAll),
            }
        );
        // Needs the finished manager, so it is added after it.
        window.Node.Add(new MapSurface { map = map, dragPerPixel = 0.6f });
        window.Node.Icon(Icons.Sight, Pin.Centered(62f, 62f));
    }

    private static Label Name(Node picture, Area area)
    {
        // Sets the name below the area's centre by 0.72 of its radius: a radius of 100 gives 72,
        // or 54 units on the sheet.
        var place = (area.Center - Vector2.UnitY * area.Radius * 0.72f) * UnitsPerMetre;
        return picture
            .Localized($"area_{area.Id}", Pin.Centered(300f, 50f, place.X, place.Y), 30f)
            .Outlined();
    }

    private static Node BackButton(PausePage page, Action back) =>
        page
            .Card.PushButton("menu_back", Pin.At(Anchor.TopLeft, 2f * Border, -2f * Border, 150f, 50f), back)
            .Node;

    private static void BuildIcon(Node root, float size, bool round = false)
    {
        // Undoes the sheet's reduction: 44 becomes 110, which is shown at 44 again. The outline
        // and shadow below are divided for the same reason.
        size /= Reduction;
        root.Add(new UiRect()).Pin = Pin.Centered(size, size);
        var (disc, picture) = root.Badge(null, Color.White, Pin.Centered(size, size));
        (disc.Outline, disc.OutlineColor, disc.Shadow) = (2f / Reduction, Theme.Paper, 4f / Reduction);
        // A round picture fills the disc but for a tenth on each side, 11 of 110 for the player's
        // icon.
        if (round)
            (picture.Rect.Pin, picture.CornerRadius) = (Pin.Fill(0.1f * size), Image.Round);
        root.Add(new MapMarker { portrait = picture, portraitBg = disc });
    }

    private static void BuildVehicleIcon(Node root)
    {
        BuildIcon(root, 28f);
        // Clears the marker's reference to the disc, while the disc itself stays in the icon. It
        // must follow BuildIcon, which adds the marker that Require looks up.
        root.Require<MapMarker>().portraitBg = null;
    }
}
