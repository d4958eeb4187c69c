/*
 * Checks the built town against the tables of roads and places that describe it. The road and plot
 * tests open a game first, because Obstruction and Floor query the physics of the running stage,
 * while the bend and map tests need only the road data and the picture. Each probe returns null
 * for a good place or a text that says what is wrong, and AssertNone gathers those texts so that
 * one run reports them together.
 */
using Quollvane.Content.Models;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Content.Town;

/// <summary>Probes the built town with rays and boxes, as feet and wheels will meet it.</summary>
public class TownLayoutTests
{
    /// <summary>
    /// Floors and obstacles share this mask, so an overlap box has to start some way above the
    /// floor or it would report the floor itself.
    /// </summary>
    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Ground, Layers.GrabbableByContact);

    [Fact]
    public void Every_lane_of_every_road_is_paved_level_with_its_surface_and_clear_of_scenery()
    {
        using var game = TestGame.In();

        // The query runs only when AssertNone enumerates it, so that must happen while the game is
        // open. The slice leaves out the first and last place of each lane, and the floor is
        // probed only where nothing obstructs.
        var faults =
            from road in Roads.All
            where road.Kind != RoadKind.Track
            from backward in new[] { false, true }
            from place in road.Lane(spacing: 3f, backward)[1..^1]
            let fault = Obstruction(place, width: 2.6f, clearance: 0.7f)
                ?? Floor(place, tolerance: 0.05f, "Roads")
            where fault is not null
            select $"{place.Position}: {fault}";

        AssertNone(faults);
    }

    [Fact]
    public void The_ring_road_has_no_tight_bend_steep_hill_or_sharp_crest()
    {
        var places = Roads.Ring.Lane(spacing: 10f);

        // Each stretch is three neighbouring places, so n places give n - 2 stretches. With 10
        // between places, a rise of 1 is a slope of about one in ten.
        Assert.All(
            places.Zip(places[1..], places[2..]),
            stretch =>
            {
                var (before, after) = (
                    stretch.Second.Position - stretch.First.Position,
                    stretch.Third.Position - stretch.Second.Position
                );
                Assert.InRange(MathF.Abs(Angle.Delta(before.Heading, after.Heading)), 0f, 9f);
                Assert.InRange(MathF.Abs(after.Y), 0f, 1f);
                // Limits the change of slope: a climb of 0.2 followed by a drop of 0.1 differs by
                // 0.3 and fails, though either slope alone would pass.
                Assert.InRange(MathF.Abs(after.Y - before.Y), 0f, 0.25f);
            }
        );
    }

    [Fact]
    public void Plots_bays_and_respawn_points_are_on_dry_ground_with_nothing_in_the_way()
    {
        using var game = TestGame.In();
        Place[] bays =
        [
            .. Places.GarageBays,
            .. Places.BaysOf(Places.StadiumGarage),
            .. Places.BaysOf(Places.SunsetGarage),
        ];

        AssertNone(Places.Plots.Select(plot => Fault(plot, width: Places.PlotSize - 1f, tolerance: 0.1f)));
        AssertNone(bays.Append(Places.VehicleStore).Select(bay => Fault(bay, width: 5f, tolerance: 0.05f)));
        AssertNone(
            TownPlan.Current.RespawnPoints.Select(point => Fault(point, width: 1.2f, tolerance: 0.15f))
        );
        AssertNone(
            TownPlan.Current.LooseThings.Select(loose => Fault(loose.Place, width: 0.8f, tolerance: 0.12f))
        );
    }

    [Fact]
    public void The_map_shows_each_thing_where_it_is()
    {
        Assert.Equal(Palette.DeepSea.Packed, OnMap(new(-800f, 0f)).Packed);
        Assert.All(
            Roads.Ring.Lane(spacing: 200f),
            place => Assert.True(OnMap(place.OnMap) is { R: < 0.4f, G: < 0.4f, B: < 0.45f })
        );
        Assert.True(OnMap(Geography.Pond + new Vector2(6f, 0f)) is { R: < 0.4f, B: > 0.75f });

        static Color OnMap(Vector2 point)
        {
            var picture = TownPicture.Texture;
            // Scales both axes by the width, which holds for a square picture whose first row lies
            // at the extent's minimum Y.
            var pixel = (point - TownPicture.Extent.Min) / TownPicture.Extent.Size * picture.Width;
            return Color.Unpack(picture.Pixels[(int)pixel.Y * picture.Width + (int)pixel.X]);
        }
    }

    private static void AssertNone(IEnumerable<string?> faults)
    {
        // Dropping the nulls here is also what runs the deferred queries, once.
        var found = faults.OfType<string>().ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    private static string? Fault(Place place, float width, float tolerance) =>
        (
            place.Position.Y < Geography.SeaLevel + 0.5f
                ? "in the sea"
                : Obstruction(place, width, clearance: 0.45f) ?? Floor(place, tolerance)
        )
            is { } fault
            ? $"{place.Position}: {fault}"
            : null;

    private static string? Obstruction(Place place, float width, float clearance)
    {
        const float height = 2f;
        // With a clearance of 0.45 the box spans heights 0.45 to 2.45, so kerbs lower than that
        // pass.
        var middle = place.Moved(up: clearance + height / 2f).Position;
        var found = Space.OverlapBox(middle, new Vector3(width, height, width) / 2f, place.Rotation, Scenery);
        return found is [var first, ..]
            ? $"{first.Node.Name} of size {first.Bounds.Size} is in the way"
            : null;
    }

    /// <summary>
    /// The ray starts 1 above the place and reaches 2 below it. A hit at 0.9 means a floor 0.1 too
    /// high, and one at 1.2 reads as -0.2. Given a name, a floor at the right height still fails if
    /// it belongs to another node.
    /// </summary>
    private static string? Floor(Place place, float tolerance, string? name = null) =>
        !Space.Raycast(place.Moved(up: 1f).Position, Vector3.Down, 3f, Scenery, out var hit) ? "no floor"
        : MathF.Abs(hit.Distance - 1f) > tolerance || (name is not null && hit.Node.Name != name)
            ? $"{hit.Node.Name} lies {1f - hit.Distance} higher"
        : null;
}
