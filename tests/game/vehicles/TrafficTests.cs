/*
 * Runs the city's traffic inside a test game and checks how its cars behave at lights, near
 * couriers, in a stop box and around a block. The long test samples the world every half second
 * through two helpers: `Watch` keeps a car's last two positions and fails if it topples, leaves
 * the road or stands too long, while `Signal` measures cars against a stop line and times how long
 * its light has been closed. Both add 0.5 s per call, so they are right only when called once
 * after each half-second run.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.Vehicles;

public class TrafficTests
{
    [Fact]
    public void Ten_minutes_of_traffic_obey_the_lights_and_leave_no_car_stuck_overturned_or_off_the_road()
    {
        using var game = TestGame.In();
        game.Place(Places.Plaza.Position);
        game.Run(4f);
        // The list is taken once, after the 4 s that let the traffic appear, so the same cars are
        // followed to the end; one that ceased to exist would fail its `Check`.
        var cars = Stage.FindAll<aiGroundVehicle>().Select(car => new Watch(car.Node)).ToList();
        var lights = Stage
            .FindAll<TrafficIntersection>()
            .SelectMany(junction => junction.lightGroups)
            .SelectMany(group => group.lights)
            .Select(light => new Signal(light.stopTrigger.Node))
            .ToList();
        var (waits, crossings) = (0, 0);

        // 1200 ticks of 0.5 s make 600 s, the ten minutes of the test's name.
        for (var tick = 0; tick < 1200; tick++)
        {
            game.Run(0.5f);
            // Cars are checked before the lights are read, because `Before` must already hold the
            // previous tick's position when a crossing is worked out below.
            cars.ForEach(car => car.Check());
            foreach (var light in lights)
            {
                light.Update();
                foreach (var car in cars.Where(car => light.Holds(car.Node)))
                {
                    var (before, now) = (light.Past(car.Before), light.Past(car.Node.Position));
                    // A crossing counts 2 m past the line, so a car that stops with its nose
                    // slightly over is not accused. Going from 1.5 to 3.0 counts once; the next
                    // tick starts from 3.0 and does not.
                    var crossed = before < 2f && now >= 2f;
                    // With half-second steps, a car may still cross while `ClosedFor` reads 0.5 to
                    // 2.5, and fails from 3.0 on.
                    Assert.False(crossed && light.ClosedFor > 2.5f, $"{car} ran a red light.");
                    crossings += crossed ? 1 : 0;
                    waits += light.ClosedFor > 0f && car.StillFor > 2f ? 1 : 0;
                }
            }
        }

        // These minimums keep the test from passing on empty streets. `waits` counts ticks, so one
        // car standing for ten seconds adds many.
        Assert.True(
            cars.Count > 30 && waits > 100 && crossings > 100,
            $"{cars.Count} cars, {waits} waits, {crossings} crossings"
        );
    }

    [Fact]
    public void The_city_has_its_cars_only_while_a_courier_is_near()
    {
        using var game = TestGame.In();
        int CarsWithCourierAt(Place place)
        {
            game.Place(place.Position);
            game.Run(4f);
            return Stage.FindAll<aiGroundVehicle>().Count;
        }

        var onRing = CarsWithCourierAt(Places.Start);

        Assert.True(CarsWithCourierAt(Places.Plaza) > onRing);
        Assert.Equal(onRing, CarsWithCourierAt(Places.Start));
    }

    [Fact]
    public void A_stop_box_holds_the_cars_in_it()
    {
        using var game = TestGame.In();
        game.Run(6f);
        var car = Stage.FindAll<aiGroundVehicle>()[0].Node;
        var box = new Node("Road Block") { Position = car.Position };
        box.Add(new BoxCollider { IsTrigger = true, Size = new(40f) });
        box.Add(new VehicleStopTrigger());

        Stage.Add(box);
        game.Run(5f);
        // The position is noted only after 5 s in the box, so braking distance does not count as
        // drift.
        var held = car.Position;
        game.Run(5f);
        Assert.InRange(Vector3.Distance(held, car.Position), 0f, 0.1f);

        box.Destroy();
        game.Run(3f);
        Assert.InRange(car.Require<Body>().Velocity.Length(), 2f, 10f);
    }

    [Fact]
    public void A_van_gets_round_a_block_past_a_car_that_it_nosed_into_at_the_corner()
    {
        using var game = TestGame.In();
        var pilot = game.PilotIn(0);
        var (block, reach) = (CityGrid.Block(1, 1), CityGrid.Pitch / 2f);
        // Four corners, each the same offset turned by a further 90 degrees, then the point where
        // the van starts, which closes the lap.
        Vector3[] lap =
        [
            .. Enumerable.Range(0, 4).Select(side => block.Turned(90f * side).Moved(-reach, reach).Position),
            block.Moved(-reach).Position,
        ];
        var start = new Place(lap[^1], Place.North);
        var van = Stage.Spawn(VehicleTemplates.Van, start.Position, start.Turned(180f).Rotation);
        Stage.Spawn(LooseThings.Crate.Template, van.Find("Bed")!.Position + Vector3.Up * 0.6f);
        game.Place(start.Moved(2f).Position, slot: 0);

        // At the first corner the van meets a camper head on, which then waits for the van as the van waits for it.
        Assert.True(pilot.Board(van));
        Assert.True(pilot.Drive(lap, 9f, stop: false));
    }

    private sealed class Watch(Node car)
    {
        private Vector3 latest = car.Position;

        public Node Node => car;
        public Vector3 Before { get; private set; }
        public float StillFor { get; private set; }

        public void Check()
        {
            (Before, latest) = (latest, car.Position);
            // Less than 0.2 m in a tick is standing still, and any longer move resets the count.
            // The 50th still tick in a row brings it to 25 and fails the car.
            StillFor = Vector3.Distance(Before, latest) < 0.2f ? StillFor + 0.5f : 0f;
            Assert.True(car.Exists() && car.Up.Y > 0.9f, $"{this} overturned.");
            Assert.True(Roads.All.Any(road => road.Covers(latest, margin: -0.7f)), $"{this} left the road.");
            Assert.True(StillFor < 25f, $"{this} is stuck.");
        }

        public override string ToString() => $"{car.Name} at {car.Position}, {Time.Now:0} s in,";
    }

    private sealed class Signal(Node trigger)
    {
        /// <summary>Seconds since the light was last green.</summary>
        public float ClosedFor { get; private set; }

        /// <summary>
        /// Positions are measured in the parent's frame, so raising or lowering the trigger itself
        /// does not shift the line.
        /// </summary>
        private Node StopLine => trigger.Parent!;

        public void Update() => ClosedFor = trigger.LocalPosition.Y > 0f ? ClosedFor + 0.5f : 0f;

        public float Past(Vector3 position) => StopLine.ToLocal(position).Z;

        public bool Holds(Node car) =>
            StopLine.ToLocal(car.Position) is { X: > -2.5f and < 2.5f, Z: > -10f and < 8f };
    }
}
