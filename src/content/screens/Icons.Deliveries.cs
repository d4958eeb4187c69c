using static Quollvane.Content.Screens.Pen;

namespace Quollvane.Content.Screens;

// The icons of deliveries and of the markers over the world. All are white, some with details in ink.
public static partial class Icons
{
    public static Texture Box =>
        field ??= Draw(pen =>
            pen.Fill("M50 8L90 28V73L50 94L10 73V28Z", swell: 4f)
                .Line("M8 28L50 48L92 28M50 48V96M29 17L71 38", 6f, Gap)
        );
    public static Texture Goblet =>
        field ??= Draw(pen =>
            pen.Fill("M26 8H74V34A24 24 0 0 1 26 34Z", swell: 5f)
                .Line("M50 58V88M32 90H68", 9f)
                .Line("M58 4L48 22L58 28L50 42", 5f, Gap)
        );
    public static Texture Bell =>
        field ??= Draw(pen =>
            pen.Fill("M14 74Q26 64 26 42A24 26 0 0 1 74 42Q74 64 86 74Z", swell: 8f)
                .Fill(Circle(50, 88, 9) + Circle(50, 11, 7))
        );

    public static Texture Help => field ??= Draw(pen => pen.Line("M50 16V58M50 84V84.1", 20f));

    /// <summary>Dark rings, which show on a disc of any colour.</summary>
    public static Texture Target =>
        field ??= Draw(pen =>
            pen.Line(Circle(50, 50, 36), 11f, Theme.Ink).Fill(Circle(50, 50, 15), Theme.Ink)
        );

    /// <summary>A disc with a tail that points down.</summary>
    public static Texture Balloon =>
        field ??= Draw(pen => pen.Inked("M50 97L37 80A39 39 0 1 1 63 80Z", Color.White));

    public static Texture Sight =>
        field ??= Draw(pen =>
        {
            var sight = Circle(50, 50, 28) + "M50 8V30M50 70V92M8 50H30M70 50H92";
            pen.Line(sight, 13f, Theme.Ink).Line(sight, 6f);
        });
}
