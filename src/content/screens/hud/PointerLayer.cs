/*
 * Builds two layers for one player, each given that player's uiCam and a MenuCurtain. AddTo makes
 * a balloon for each possible player and one each for the vehicle, parcel and goal, parked off the
 * layer until they are placed, and lists them in a markerManager. AddAreaBanner makes a hidden
 * banner and hands its box and texts to an AreaUIManager.
 */
using static Quollvane.Game.Deliveries.markerManager;

namespace Quollvane.Content.Screens.Hud;

/// <summary>A player's markers for the other players, the parcel, the goal and a new vehicle, and their area banner.</summary>
public static class PointerLayer
{
    /// <summary>
    /// Side of a marker's box and of its balloon. Object icons scale from it: 0.52 * 62 is about
    /// 32, raised by about 4.
    /// </summary>
    private const float PointerSize = 62f;

    public static markerManager AddTo(Node parent, player owner)
    {
        var layer = parent.Screen("Pointers", CanvasOrder.Markers, owner.cam.uiCam).Node;
        layer.Add(new MenuCurtain { owner = owner });
        // ToArray builds the nodes here, ahead of the vehicle, parcel and goal. Left lazy, they
        // would be created only when the markers list is filled, and so come after those three in
        // the layer.
        var players = Enumerable.Range(0, playerManager.MaxPlayers).Select(_ => ToPlayer(layer)).ToArray();
        var vehicle = ToObject(layer, "Vehicle", Icons.Van, Palette.Teal);
        var parcel = ToObject(layer, "Parcel", Icons.Parcel, Theme.Accent);
        var goal = ToObject(layer, "Goal", Icons.Flag, Theme.Good);
        (vehicle.isVehicleMarker, parcel.isPackageMarker, goal.isGoalMarker) = (true, true, true);
        var distance = goal.obj.Text("", Pin.At(Anchor.Top, 0f, 26f, 100f, 30f), 23f).Outlined();
        goal.obj.Add(new GoalMarkerDistance { player = owner.ragdoll, text = distance });

        // Players fill indexes 0 to MaxPlayers - 1, followed by the vehicle, the parcel and the
        // goal.
        return layer.Add(
            new markerManager
            {
                markers = [.. players, vehicle, parcel, goal],
                cam = owner.playerCamera,
                thisPlayer = owner,
                iconClamp = 58f,
            }
        );
    }

    public static AreaUIManager AddAreaBanner(Node parent, player owner)
    {
        var layer = parent.Screen("Area Banner", camera: owner.cam.uiCam).Node;
        layer.Add(new MenuCurtain { owner = owner });
        // The banner is told its width by a count of letters, so the card adds room for wide ones.
        var panel = layer.Box("Panel", Pin.At(Anchor.Top, 0f, -HudKit.Margin, 100f, 60f));
        // Negative insets push the card 90 past the panel on both sides, so a panel 100 wide
        // carries a card of 280. The area text loses 56 and 118 of that to the icons and the
        // count, which leaves 106.
        var card = panel.Card("Card", Pin.Fill(-90f, 0f, -90f, 0f), Theme.Ink).Node;
        // The box is hidden and popped in rather than the card, because the box is what the
        // manager holds as panelRect and panelObj. HiddenCard would put both on the card.
        panel.Active = false;
        panel.Add(new PopIn());
        card.Icon(Icons.MapPin, Pin.At(Anchor.Left, 14f, 0f, 36f, 36f), Theme.Accent);
        card.Icon(Icons.Parcel, Pin.At(Anchor.Right, -78f, 0f, 32f, 32f));
        // Text keys are made from the enum members' names, so renaming a member also changes its
        // key.
        return layer.Add(
            new AreaUIManager
            {
                areaInfo =
                [
                    .. Enum.GetValues<AreaUIManager.areas>()
                        .Where(area => area != AreaUIManager.areas.none)
                        .Select(area => new AreaUIManager.areaClass(area, $"area_{area}")),
                ],
                areaText = card.Text("", Pin.Fill(56f, 4f, 118f, 4f), 28f, Theme.Paper),
                challengeCountText = card.Text(
                    "",
                    Pin.At(Anchor.Right, -10f, 0f, 64f, 40f),
                    24f,
                    Theme.Accent
                ),
                panelRect = panel.Rect,
                panelObj = panel,
            }
        );
    }

    private static marker ToObject(Node layer, string name, Texture icon, Color color)
    {
        var root = layer.Box(name, HudKit.Floating(PointerSize, PointerSize));
        root.Balloon(icon, color, PointerSize);
        return new()
        {
            obj = root,
            markerSprite = icon,
            markerColor = color,
        };
    }

    private static marker ToPlayer(Node layer)
    {
        var root = layer.Box("Player", HudKit.Floating(PointerSize, PointerSize));
        // The portrait starts without a texture, and is enlarged from 0.52 to 0.64 of the balloon,
        // about 40 across, and made round.
        var (balloon, face) = root.Balloon(null, Color.White, PointerSize);
        (face.Rect.Size, face.CornerRadius) = (new(PointerSize * 0.64f), Image.Round);
        var name = root.Text("", Pin.At(Anchor.Top, 0f, 20f, 280f, 32f), 22f).Outlined().Verbatim();
        return new()
        {
            obj = root,
            image = face,
            markerImage = balloon,
            usernameMarker = root.Add(
                new UsernameMarker
                {
                    nameText = name,
                    bg = balloon,
                    portrait = face.Node,
                }
            ),
        };
    }
}
