namespace Quollvane.Tests.Support;

/// <summary>The kinds of thing that a player tells apart in the picture.</summary>
public enum Thing
{
    Terminal,
    Lever,
    Parcel,
    Goal,

    /// <summary>Arcs of live current, which a courier does well to keep out of.</summary>
    Sparks,
}

/// <summary>Something in view, where it seemed to be, and where it stood in the picture.</summary>
/// <param name="Node">Only to tell this thing from others of its kind, as an eye follows one parcel among three.</param>
public readonly record struct Seen(Thing Kind, Node Node, Vector3 Position, Bounds Bounds, Vector2 Pixel);

/// <summary>A marker on the screen, and the way from the eye through it.</summary>
/// <param name="Bearing">The heading of that way, in degrees.</param>
/// <param name="Edge">It stands at the edge of the view, for what it marks is outside it.</param>
public readonly record struct OnScreen(Vector2 Pixel, float Bearing, bool Edge);

/// <summary>A text of a menu, where it stands on the screen, and whether its entry is highlighted.</summary>
public readonly record struct Entry(string Text, Vector2 Pixel, bool Highlighted);

/// <summary>What the hand-player saw at one moment: the picture from its camera and the screen laid over it.</summary>
public sealed record Sight
{
    public float Time { get; init; }

    public Vector3 Eye { get; init; }

    /// <summary>Which way the camera looks, as a heading, and how far down, in degrees.</summary>
    public float Yaw { get; init; }
    public float Pitch { get; init; }

    /// <summary>Where the courier's hips and hands are, while they are in view.</summary>
    public Vector3? Courier { get; init; }
    public Vector3? LeftHand { get; init; }
    public Vector3? RightHand { get; init; }

    public IReadOnlyList<Seen> Things { get; init; } = [];

    public OnScreen? ParcelMarker { get; init; }
    public OnScreen? GoalMarker { get; init; }

    /// <summary>The marker over the place where the next delivery waits.</summary>
    public OnScreen? PlaceMarker { get; init; }

    /// <summary>The hint over what the hands can take, and what it says.</summary>
    public OnScreen? Hint { get; init; }
    public string HintText { get; init; } = "";

    /// <summary>The metres to the goal written under its marker.</summary>
    public float? GoalDistance { get; init; }

    /// <summary>The delivery's clock in the corner is running.</summary>
    public bool Timing { get; init; }

    /// <summary>The texts of the menus on the screen.</summary>
    public IReadOnlyList<Entry> Entries { get; init; } = [];

    /// <summary>The texts of the menu entry that is highlighted.</summary>
    public IEnumerable<string> Highlight =>
        Entries.Where(entry => entry.Highlighted).Select(entry => entry.Text);

    public bool InMenu => Entries.Any(entry => entry.Highlighted);

    public IEnumerable<Seen> All(Thing kind) => Things.Where(each => each.Kind == kind);
}
