using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Support.Routes;

// The deliveries past the town's hazards, played by hand: the way there as the map shows it, and what to watch.
internal static partial class HandRoutes
{
    /// <summary>
    /// Down to the high street and along its north side into the city, well in from the kerb where the grates
    /// are, then north along the pavement on the west of its fourth street.
    /// </summary>
    private static Vector3[] IntoTheCity(float north)
    {
        var west = CityGrid.West + 3f * CityGrid.Pitch - CityGrid.StreetWidth / 2f - 2.2f;
        var south = CityGrid.South + CityGrid.StreetWidth / 2f + 3.7f;
        return
        [
            .. ((float[])[12f, 110f, 210f, 310f, west]).Select(x => new Vector3(x, 0f, south)),
            new(west, 0f, north),
        ];
    }

    /// <summary>
    /// Goes the way that the map shows to where a delivery's terminal stands, looks round for the terminal there
    /// and pulls its lever: the progress page lists these on its second page, and the map is enough.
    /// </summary>
    private static bool BeginBy(HandPlayer hands, Vector3 spot, Vector3[] by)
    {
        foreach (var point in by)
            hands.GoTo(_ => point, within: 2f, seconds: 60f);
        bool There(Seen terminal) => (terminal.Position - spot).Flat.Length() < 3f;
        hands.LookAround(seen => seen.All(Thing.Terminal).Any(There), 12f);
        return hands.Recall(Thing.Terminal).Where(There).Select(each => each.Node).FirstOrDefault()
                is { } terminal
            && hands.PullLever(terminal);
    }

    /// <summary>
    /// West along the high street, up the mill lane and the north road to the ring road, and along its south
    /// verge to the canyon.
    /// </summary>
    private static Vector3[] IntoTheCanyon =>
        [
            new(12f, 0f, -12f),
            new(-69f, 0f, -12f),
            new(-69f, 0f, 75f),
            .. ((float[])[30f, 90f, 150f, 200f, 235f]).Select(metres =>
                Roads.NorthRoad.At(metres, 6f).Position
            ),
            .. ((float[])[-70f, -120f, -170f, -220f, -265f]).Select(x =>
                Roads.Ring.Nearest(new(x, 310f)).Moved(9f).Position
            ),
            HazardSites.CampTerminal.Moved(forward: 5f).Position,
        ];

    /// <summary>Up the road with the charges held high, then lowered and set down in the goal as gently as can be.</summary>
    [Route("charges")]
    private static void Charges(HandPlayer hands)
    {
        var terminal = HazardSites.CampTerminal.Position;
        if (
            !BeginBy(hands, terminal, IntoTheCanyon)
            || LandedParcel(hands) is not { } charges
            || !hands.Take(charges)
        )
            return;
        // Up the road by its verge, arms high, in a straight line at a walk; the goal's marker would lead over
        // the rough ground beside it.
        var (from, to) = (HazardSites.CampTerminal.Position, HazardSites.QuarryGoal.Position);
        hands.Down(Key.R);
        hands.Wait(0.4f);
        foreach (
            var point in new[]
            {
                HazardSites.CampTerminal.Moved(0f, 6f).Position,
                (from + to) / 2f,
                to + ((from + to) / 2f - to).Normalized * 6f,
            }
        )
            hands.GoTo(_ => point, within: 1.5f, run: false, keep: Key.R);
        hands.GoTo(ToGoal(hands), within: 1.2f, seconds: 40f, run: false, keep: Key.R);
        hands.Up(Key.R);
        hands.Wait(0.8f);
        hands.Drop();
        hands.Wait(1f);
    }

    /// <summary>Into the yard through the gap in its fence, and to the goal once the arcs by it have died down.</summary>
    [Route("fuse")]
    private static void Fuse(HandPlayer hands)
    {
        var yard = HazardSites.PowerYard.Moved(forward: -2f);
        var transformer = yard.Moved(Substation.Transformers[1].X, Substation.Transformers[1].Z).Position;
        var terminal = HazardSites.YardTerminal.Position;
        if (
            !BeginBy(hands, terminal, IntoTheCity(terminal.Z))
            || LandedParcel(hands) is not { } fuse
            || !hands.Take(fuse)
        )
            return;
        Carry(
            hands,
            [yard.Moved(0f, -Substation.Depth / 2f - 2f).Position, yard.Moved(0f, 3.5f).Position],
            toGoal: false
        );
        hands.Halt();
        hands.Until(
            seen => !seen.All(Thing.Sparks).Any(arcs => (arcs.Position - transformer).Flat.Length() < 2f),
            8f,
            _ => hands.LookAt(transformer)
        );
        hands.GoTo(ToGoal(hands), within: 0.8f, seconds: 20f, run: false, keep: Key.R);
    }

    /// <summary>Across the street on a line round the cover in the road, which is plain to see, walking.</summary>
    [Route("goldfish")]
    private static void Goldfish(HandPlayer hands)
    {
        var cover = HazardSites.FishCover;
        var terminal = HazardSites.PetShop.Position;
        if (
            !BeginBy(hands, terminal, IntoTheCity(terminal.Z - 4f))
            || LandedParcel(hands) is not { } bowl
            || !hands.Take(bowl)
        )
            return;
        hands.Down(Key.R);
        hands.Wait(0.3f);
        foreach (var point in new[] { cover.Moved(-2.5f, 2.5f), cover.Moved(0f, 3f), cover.Moved(3f, 3.5f) })
            hands.GoTo(_ => point.Position, within: 1.2f, seconds: 20f, run: false, keep: Key.R);
        hands.GoTo(ToGoal(hands), within: 0.8f, seconds: 20f, run: false, keep: Key.R);
    }
}
