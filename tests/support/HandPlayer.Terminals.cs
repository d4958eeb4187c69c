namespace Quollvane.Tests.Support;

public sealed partial class HandPlayer
{
    /// <summary>A terminal seen within this many degrees of a marker is the one that it marks.</summary>
    private const float UnderMarker = 12f;

    /// <summary>How far before the lever the courier stands to pull it.</summary>
    private const float BeforeLever = 0.7f;

    private const float PullSeconds = 0.5f;

    /// <summary>Moves the highlight on the title to "Play" with the arrow keys, presses Enter, and waits for the town.</summary>
    public void StartGame()
    {
        Choose("Play");
        game.AwaitScene(SceneNames.Game, seconds: 30f);
        Wait(1f);
    }

    /// <summary>
    /// Finds a delivery's terminal by the marker that a new player is shown for the first, or that the card of the
    /// delivery on the progress page puts up for any other.
    /// </summary>
    public Node? FindTerminal(int id)
    {
        if (id > 0)
            ShowTheWay(game.Deliveries.challenges[id].Title);
        return FindMarkedTerminal();
    }

    /// <summary>Opens the pause menu, goes to the progress page, and chooses the card with a delivery's name.</summary>
    public void ShowTheWay(string title)
    {
        Tap(Key.Escape);
        Until(seen => seen.Highlight.Count > 0, 3f);
        Choose("Progress");
        Choose(title);
        Wait(1f);
    }

    /// <summary>Moves the highlight to the entry with a caption, down and then up, and presses Enter.</summary>
    public bool Choose(string caption)
    {
        const int MostSteps = 30;
        var steps = 0;
        // Each tap waits for a look that shows what it did.
        var found = Until(
            seen => seen.Highlight.Contains(caption),
            MostSteps * DecisionInterval * 4.5f,
            _ =>
            {
                if (steps++ % 2 == 0)
                    Tap(steps < 2 * MostSteps ? Key.Down : Key.Up);
            }
        );
        if (found)
            Tap(Key.Enter);
        Wait(0.5f);
        return found;
    }

    /// <summary>Looks for the marker of the waiting delivery, and walks its way until the terminal under it shows.</summary>
    public Node? FindMarkedTerminal()
    {
        Node? terminal = null;
        bool Found(Sight seen)
        {
            terminal = seen.PlaceMarker is { } marker ? Under(seen, marker)?.Node : null;
            return terminal is not null;
        }
        if (!LookAround(seen => seen.PlaceMarker is { Edge: false } || Found(seen), 12f))
            return null;
        GoTo(
            seen => Found(seen) ? Recall(terminal!)!.Value.Position : MarkedWay(seen),
            within: 5f,
            seconds: 40f
        );
        return terminal;
    }

    /// <summary>Walks to the front of a terminal, takes its lever with the left hand and pulls it back.</summary>
    /// <returns>Whether the delivery then began, as its parcel, its goal's marker or its clock shows.</returns>
    public bool PullLever(Node terminal)
    {
        Seen? Lever(Sight seen) =>
            seen.All(Thing.Lever)
                .Select(each => (Seen?)each)
                .FirstOrDefault(each => each!.Value.Node.IsWithin(terminal))
            ?? Recall(Thing.Lever)
                .Select(each => (Seen?)each)
                .FirstOrDefault(each => each!.Value.Node.IsWithin(terminal));

        Vector3? Front(Sight seen) =>
            Lever(seen) is { } lever && Recall(terminal) is { } kiosk
                ? lever.Position + (lever.Position - kiosk.Position).Flat.Normalized * BeforeLever
                : null;

        for (var attempt = 0; attempt < 4; attempt++)
        {
            GoTo(Front, within: 0.6f, seconds: 20f, run: false);
            if (Lever(Seen) is not { } lever)
                return false;
            Press(MouseButton.Left);
            if (Until(seen => HasHold(seen, lever.Node), 2f, seen => Reach(seen, lever.Node)))
            {
                Hold(Key.S);
                Until(Started, PullSeconds + 0.5f);
                Hold();
            }
            Let(MouseButton.Left);
            if (Until(Started, 1.5f))
                return true;
        }
        return false;
    }

    private static bool Started(Sight seen) =>
        seen.Timing || seen.GoalMarker is not null || seen.All(Thing.Parcel).Any();

    /// <summary>The terminal that a marker stands over, among those in view.</summary>
    private static Seen? Under(Sight seen, OnScreen marker) =>
        seen.All(Thing.Terminal)
            .Where(each =>
                MathF.Abs(Angle.Delta(marker.Bearing, (each.Position - seen.Eye).Heading)) < UnderMarker
            )
            .Select(each => (Seen?)each)
            .MinBy(each => Vector3.Distance(each!.Value.Position, seen.Eye));

    /// <summary>A point some way along the marker's bearing, or nothing while it is not in view.</summary>
    private Vector3? MarkedWay(Sight seen) => seen.PlaceMarker is { } marker ? Ahead(marker.Bearing) : null;
}
