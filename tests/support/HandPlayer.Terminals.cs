namespace Quollvane.Tests.Support;

public sealed partial class HandPlayer
{
    /// <summary>A terminal is taken for the marked one only this near.</summary>
    private const float NearTerminal = 7f;

    /// <summary>Looks without the marker after which it is taken to have gone for having been reached.</summary>
    private const int GoneFor = 3;

    private const float FindingSeconds = 150f;

    /// <summary>Which way the marker of the waiting delivery was last seen.</summary>
    private float? markedBearing;

    /// <summary>How far before the lever the courier stands to pull it.</summary>
    private const float BeforeLever = 0.7f;

    /// <summary>Where to come to first, before the lever and clear of the kiosk.</summary>
    private const float FrontOfKiosk = 2.5f;

    private const float PullSeconds = 0.5f;

    /// <summary>Moves the highlight on the title to "Play" with the arrow keys, presses Enter, and waits for the town.</summary>
    public void StartGame()
    {
        Choose("Play");
        game.AwaitScene(SceneNames.Game, seconds: 30f);
        Wait(1f);
    }

    /// <summary>
    /// Goes to a delivery's terminal and pulls its lever: by the marker that a new player is shown for the first,
    /// or that the card of the delivery on the progress page puts up for any other, and by some points on the
    /// way where the marker's line would run into a building.
    /// </summary>
    /// <returns>Whether the delivery began.</returns>
    public bool Begin(string key, params Vector3[] by)
    {
        var id = DeliverySteps.IdOf(key);
        if (id > 0)
            ShowTheWay(game.Deliveries.challenges[id].Title);
        foreach (var point in by)
            GoTo(_ => point, within: 2f, seconds: 60f);
        return FindMarkedTerminal() is { } terminal && PullLever(terminal);
    }

    /// <summary>Opens the pause menu, goes to the progress page, and chooses the card with a delivery's name.</summary>
    public void ShowTheWay(string title)
    {
        Tap(Key.Escape);
        Until(seen => seen.InMenu, 3f);
        Choose("Progress");
        // A card on a later page: along the row to the arrow that turns the page, through it until the card
        // shows, and back to the cards.
        var turns = 0;
        for (; turns < 4 && !Until(seen => seen.Entries.Any(entry => entry.Text == title), 0.6f); turns++)
        {
            if (turns == 0)
                foreach (var _ in (int[])[0, 1])
                {
                    Tap(Key.Right);
                    Wait(0.3f);
                }
            Tap(Key.Enter);
            Wait(0.5f);
        }
        if (turns > 0)
        {
            Tap(Key.Left);
            Wait(0.3f);
        }
        Choose(title);
        Wait(1f);
    }

    /// <summary>
    /// Moves the highlight with the arrow keys toward the entry with a caption, where it shows on the screen,
    /// or down while it does not, and presses Enter.
    /// </summary>
    public bool Choose(string caption)
    {
        const int MostSteps = 60;
        var steps = 0;
        // Each tap waits for a look that shows what it did.
        var found = Until(
            seen => seen.Highlight.Contains(caption),
            MostSteps * DecisionInterval * 2f,
            seen =>
            {
                if (steps++ % 2 == 0)
                    Tap(Toward(seen, caption));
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
        var unmarked = 0;
        // The marker goes out once its place is reached, and the terminal there is the one.
        var vanishedAt = Courier;
        bool Found(Sight seen)
        {
            unmarked = seen.PlaceMarker is null ? unmarked + 1 : 0;
            if (unmarked == 1)
                vanishedAt = Courier;
            terminal =
                unmarked < GoneFor
                    ? null
                    : Recall(Thing.Terminal)
                        .Where(each => (each.Position - vanishedAt).Flat.Length() < NearTerminal)
                        .Select(each => each.Node)
                        .FirstOrDefault();
            return terminal is not null;
        }
        var end = Time.Now + FindingSeconds;
        while (terminal is null && Time.Now < end)
        {
            if (!LookAround(seen => seen.PlaceMarker is { Edge: false } || Found(seen), 12f))
                return null;
            if (terminal is null)
                GoTo(
                    seen => Found(seen) ? Recall(terminal!)!.Value.Position : MarkedWay(seen),
                    within: 5f,
                    seconds: end - Time.Now
                );
            // The marker was last seen ahead, and may have gone out just now.
            Until(Found, GoneFor * DecisionInterval * 2f);
        }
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

        Func<Sight, Vector3?> Front(float metres) =>
            seen =>
                Lever(seen) is { } lever && Recall(terminal) is { } kiosk
                    ? lever.Position + (lever.Position - kiosk.Position).Flat.Normalized * metres
                    : null;

        for (var attempt = 0; attempt < 4; attempt++)
        {
            // Round to the front first, for the straight way may lead through the kiosk.
            GoTo(Front(FrontOfKiosk), within: 1f, seconds: 20f, run: false);
            GoTo(Front(BeforeLever), within: 0.6f, seconds: 10f, run: false);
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

    /// <summary>The arrow key that leads from the highlighted entry toward the one with a caption.</summary>
    private static Key Toward(Sight seen, string caption)
    {
        var (from, to) = (
            seen.Entries.FirstOrDefault(entry => entry.Highlighted),
            seen.Entries.FirstOrDefault(entry => entry.Text == caption)
        );
        if (from.Text is null || to.Text is null)
            return Key.Down;
        var way = to.Pixel - from.Pixel;
        if (MathF.Abs(way.X) > MathF.Abs(way.Y))
            return way.X > 0f ? Key.Right : Key.Left;
        return way.Y > 0f ? Key.Up : Key.Down;
    }

    private static bool Started(Sight seen) =>
        seen.Timing || seen.GoalMarker is not null || seen.All(Thing.Parcel).Any();

    /// <summary>A point some way along the marker's bearing, or along the bearing it last had.</summary>
    private Vector3? MarkedWay(Sight seen)
    {
        markedBearing = seen.PlaceMarker?.Bearing ?? markedBearing;
        return markedBearing is { } bearing ? Ahead(bearing) : null;
    }
}
