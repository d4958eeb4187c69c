/*
 * Lists three flights for the autopilot, each pairing a start beside a pad and a far mark with a
 * function that does the flying. That function waits for the named craft to appear, boards it,
 * flies it to the mark and returns its node. A craft that never appears or cannot be boarded ends
 * the flight with an exception.
 */
using Quollvane.Content.Templates.Aircraft;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Support.Routes;

/// <summary>The trials of the craft that fly: from their pads, each flown by the pad to a mark far off.</summary>
public static class AirTrials
{
    /// <summary>The middle of the sunset beach's runway, where a rotor craft can come down on open paving.</summary>
    private static Vector3 Runway(float north) => Place.At(-526f, north).Position;

    /// <summary>
    /// Each read builds a new list, and the lambdas put off working out places until they are
    /// called. Pad and mark are written twice in an entry and must agree, or the courier starts
    /// beside one pad and looks for the craft of another.
    /// </summary>
    public static IEnumerable<Trial> All =>
        [
            new(
                "gyrocopter",
                () => Beside(Airfields.CountryPads[0]),
                () => Runway(20f),
                300f,
                pilot => Copter(pilot, Gyrocopters.Gyrocopter.Name, Airfields.CountryPads[0], Runway(20f))
            ),
            new(
                "cargo-copter",
                () => Beside(Airfields.CountryPads[1]),
                () => Runway(60f),
                300f,
                pilot => Copter(pilot, Gyrocopters.CargoCopter.Name, Airfields.CountryPads[1], Runway(60f))
            ),
            new(
                "saucer",
                () => Beside(Airfields.Apron[1]),
                () => Places.Green.Position,
                300f,
                pilot => Saucer(pilot, Airfields.Apron[1], Places.Green.Position)
            ),
        ];

    /// <summary>A few steps to the side of a pad, facing it.</summary>
    private static Place Beside(Place pad) => pad.Moved(right: -5f).Turned(90f);

    private static Node Find(Autopilot pilot, string name, Place pad)
    {
        Node? craft = null;
        // The condition stores its find in craft as it polls. With no node of that name, MinBy
        // gives null and the wait goes on, for up to 15 seconds; with several, the one nearest the
        // pad wins.
        pilot.Until(
            () =>
                (
                    craft = Stage
                        .FindAll<NetworkSync>()
                        .Select(sync => sync.Node)
                        .Where(node => node.Name == name)
                        .MinBy(node => Vector3.Distance(node.Position, pad.Position))
                )
                    is not null,
            15f
        );
        return craft ?? throw new InvalidOperationException($"No {name} stands on its pad.");
    }

    private static Node Copter(Autopilot pilot, string name, Place pad, Vector3 mark)
    {
        var craft = Find(pilot, name, pad);
        if (!pilot.BoardCraft(craft))
            throw new InvalidOperationException($"The courier did not take the {name}'s sticks.");
        pilot.FlyCopter(craft, mark, cruise: 40f);
        return craft;
    }

    private static Node Saucer(Autopilot pilot, Place pad, Vector3 mark)
    {
        var craft = Find(pilot, Saucers.Saucer.Name, pad);
        if (!pilot.BoardCraft(craft))
            throw new InvalidOperationException("The courier did not take the saucer's sticks.");
        pilot.FlySaucer(craft, mark, cruise: 35f);
        return craft;
    }
}
