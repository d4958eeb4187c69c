namespace Quollvane.Content.Screens.Hud;

/// <summary>The pieces that the panels over the game share.</summary>
internal static class HudKit
{
    /// <summary>From the edge of the view.</summary>
    public const float Margin = 20f;

    extension(Node parent)
    {
        /// <summary>A card that starts hidden and springs up when it is shown.</summary>
        public Node HiddenCard(string name, Pin pin, Color? color = null)
        {
            var card = parent.Card(name, pin, color).Node;
            card.Active = false;
            card.Add(new PopIn());
            return card;
        }

        /// <summary>A coloured disc and the icon on it.</summary>
        public (Image Disc, Image Icon) Badge(Texture? icon, Color color, Pin pin)
        {
            var disc = parent.Plate("Badge", color, pin, Image.Round);
            return (disc, disc.Node.Icon(icon, Pin.Fill(pin.Size.X * 0.19f)));
        }

        /// <summary>A marker's balloon of a colour, and the icon in its round part.</summary>
        public (Image Balloon, Image Icon) Balloon(Texture? icon, Color color, float size)
        {
            var balloon = parent.Icon(Icons.Balloon, Pin.Centered(size, size), color);
            return (
                balloon,
                balloon.Node.Icon(icon, Pin.Centered(size * 0.52f, size * 0.52f, y: size * 0.07f))
            );
        }
    }

    /// <summary>For a marker that is placed from the bottom left corner of its layer, and is off it until then.</summary>
    public static Pin Floating(float width, float height) =>
        new(Anchor.BottomLeft, Anchor.BottomLeft, Anchor.Center, Overlay.Parked, new(width, height));
}
