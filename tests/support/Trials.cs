using System.Globalization;
using Quollvane.Content.Town;
using Quollvane.Protocol;
using Quollvane.Tests.Support.Routes;

namespace Quollvane.Tests.Support;

/// <summary>
/// A craft's trial: a courier who starts beside it boards it by the pad alone, leaves its mooring, pad, runway or
/// hilltop, and brings it to rest, upright, at a mark far away.
/// </summary>
/// <param name="Start">Where the courier stands at first, with the way that it faces.</param>
/// <param name="Mark">Where the craft must end, in the world.</param>
/// <param name="LeastDistance">The least way, in metres, from where the craft stood to the mark.</param>
/// <param name="Leg">Boards the craft, takes it to the mark and leaves it there; gives the craft, or null.</param>
public sealed record Trial(
    string Name,
    Func<Place> Start,
    Func<Vector3> Mark,
    float LeastDistance,
    Func<Autopilot, Node?> Leg
)
{
    /// <summary>How near the mark the craft must end, in metres.</summary>
    public const float MarkRadius = 25f;

    /// <summary>Seconds from the courier to the master and back, as a guest plays.</summary>
    public const double GuestRoundTrip = 0.15;

    /// <summary>Every craft, each tried offline and as a guest.</summary>
    public static IReadOnlyList<Trial> All { get; } = [.. SeaTrials.All, .. AirTrials.All];

    /// <summary>Plays the trial in a new game of the town, offline or as the one guest of a room.</summary>
    public TrialRun Play(bool asGuest)
    {
        if (!asGuest)
        {
            using var game = TestGame.In();
            var start = Start();
            game.Place(start.Position, start.Heading);
            return Judge(game.Pilot, $"{Name}-offline");
        }
        using var room = new OnlineGame(guests: 1, new LineQuality(GuestRoundTrip, 0, 0));
        var place = Start();
        room.Host.Place(place.Position, place.Heading, slot: 1);
        room.Guest.Run(1f);
        return Judge(room.Guest.Pilot, $"{Name}-guest");
    }

    private TrialRun Judge(Autopilot pilot, string name)
    {
        var began = Time.Now;
        Node? craft;
        Vector3 from;
        try
        {
            (craft, from) = (Leg(pilot), pilot.Position);
        }
        catch (InvalidOperationException failure)
        {
            return new(name, false, Time.Now - began, failure.Message);
        }
        var seconds = Time.Now - began;
        if (!craft.Exists())
            return new(name, false, seconds, "no craft");
        var (mark, at) = (Mark(), craft.Position);
        var gap = Vector3.Distance(at.Flat, mark.Flat);
        var upright = craft.Up.Y > 0.9f;
        var note = $"ended {gap:0.0} m from the mark, {(upright ? "upright" : "overturned")}";
        return new(name, gap < MarkRadius && upright, seconds, note);
    }
}

/// <summary>How one trial went: the line "name result seconds", and why when it failed.</summary>
public sealed record TrialRun(string Name, bool Passed, float Seconds, string Note)
{
    public override string ToString() =>
        string.Join(
                ' ',
                Name,
                Passed ? "passed" : "failed",
                Seconds.ToString("0.0", CultureInfo.InvariantCulture),
                Passed ? "" : $"({Note})"
            )
            .TrimEnd();
}
