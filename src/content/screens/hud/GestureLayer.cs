/*
 * Sets up one player's GestureManager with the gestures it offers and the templates for its
 * markers and chat bubbles. The layer is drawn by that player's own interface camera, so each
 * player needs a separate call to AddTo. Gestures come in two kinds: Emote makes those that end by
 * time alone, and Place makes those tied to a spot, with a limit in time and in range. BuildMarker
 * and BuildBubble shape the templates, both hung from the point they stand for.
 */
using static Quollvane.Game.Character.GestureManager;

namespace Quollvane.Content.Screens.Hud;

/// <summary>A player's layer of emotes, pings, places to go and chat bubbles.</summary>
public static class GestureLayer
{
    public static readonly Template Marker = new("Gesture Marker", BuildMarker);
    public static readonly Template ChatBubble = new("Chat Bubble", BuildBubble);

    private const float MarkerSize = 104f;

    public static GestureManager AddTo(Node parent, player owner)
    {
        var canvas = parent.Screen("Gestures", CanvasOrder.Markers, owner.cam.uiCam);
        // The layer lifts its markers by fixed distances, which suit a picture of this size.
        canvas.ReferenceSize = new(1920f, 1080f);
        // The order of the gestures is the order in which the manager receives them. The ping mask
        // takes in all layers but two, so a ping passes through player bodies and whatever ignores
        // rays.
        return canvas.Node.Add(
            new GestureManager
            {
                thisPlayer = owner,
                uiCamera = owner.cam.uiCam,
                referenceMarker = Marker,
                aiChatBubble = ChatBubble,
                localizedWords = Texts.Records(text => new localize
                {
                    noTouching = text("townsfolk_no_touching"),
                }),
                pingMask = LayerMask.All.Without(Layers.IgnoreRays, Layers.PlayerBody),
                gestures =
                [
                    Place(gestureTypes.ping, Icons.Target, Color.White, seconds: 30f, range: 3f),
                    Emote(gestureTypes.help, Icons.Help, Theme.Blue),
                    Emote(gestureTypes.happy, Icons.Smile, Theme.Good),
                    Emote(gestureTypes.mad, Icons.Scowl, Theme.Bad),
                    Place(
                        gestureTypes.challengeLocation,
                        Icons.Parcel,
                        Theme.Accent,
                        seconds: 120f,
                        range: 4f
                    ),
                    Place(gestureTypes.garageLocation, Icons.Van, Palette.Teal, seconds: 60f, range: 12f),
                ],
            }
        );
    }

    /// <summary>
    /// Sets no time limit here, so an emote runs on the default that the gesture type carries.
    /// </summary>
    private static gesture Emote(gestureTypes type, Texture icon, Color color) =>
        new()
        {
            gestureType = type,
            icon = icon,
            markerColor = color,
            destroyType = destroyTypes.timeOnly,
        };

    /// <summary>
    /// Leaves destroyType at its default and gives both limits: a ping has 30 seconds and a range
    /// of 3, the garage 60 seconds and a range of 12, as a larger place is reached from farther
    /// off.
    /// </summary>
    private static gesture Place(gestureTypes type, Texture icon, Color color, float seconds, float range) =>
        new()
        {
            gestureType = type,
            icon = icon,
            markerColor = color,
            timeLimit = seconds,
            rangeLimit = range,
        };

    private static void BuildMarker(Node root)
    {
        // With its pivot at the bottom, the marker stands on its point instead of covering it, and
        // grows upward if MarkerSize is raised.
        root.Add(new UiRect()).Pin = HudKit.Floating(MarkerSize, MarkerSize) with { Pivot = Anchor.Bottom };
        var (balloon, icon) = root.Balloon(null, Color.White, MarkerSize);
        root.Add(new GestureMarker { markerBg = balloon, markerIcon = icon });
        root.Add(new PopIn());
    }

    private static void BuildBubble(Node root)
    {
        // A root without size marks just the point; the card is pinned by its bottom edge, so it
        // rises from there.
        root.Add(new UiRect()).Pin = HudKit.Floating(0f, 0f);
        var card = root.Card("Bubble", Pin.At(Anchor.Bottom, 0f, 0f, 420f, 80f)).Node;
        // A square of 26 turned by 45 degrees and centred on the card's bottom edge. Its lower
        // half sticks out as a point about 18 deep, half the diagonal of 36.8, less a little for
        // the rounded corner.
        card.Plate(
            "Tail",
            Theme.Paper,
            Pin.At(Anchor.Bottom, 0f, 0f, 26f, 26f) with
            {
                Pivot = Anchor.Center,
            },
            4f
        ).Node.LocalAngles = new(0f, 0f, 45f);
        card.Text("", Pin.Fill(22f, 8f, 22f, 8f), 28f).Verbatim();
        root.Add(new PopIn());
    }
}
