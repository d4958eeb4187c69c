/*
 * Takes the speedboat out of the harbour by pad in one continuous run, where each stage starts
 * from the state the last one left. The pilot boards, steers without throttle, sails 120 m out and
 * lets go, while the checks read the boat's velocity, wake, engine volume and throttle value.
 */
using Quollvane.Content.Templates.Vehicles;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.Vehicles;

public class BoatTests
{
    [Fact]
    public void By_the_pad_a_courier_takes_the_speedboat_out_steering_alone_drives_neither_way_and_letting_go_stills_the_engine()
    {
        using var game = TestGame.In();
        var start = Harbour.Stage.Moved(right: 9f, forward: -2.5f);
        game.Place(start.Position, start.Heading);
        var pilot = game.Pilot;
        Assert.True(game.RunUntil(() => Stage.Find(Boats.Speedboat.Name) is not null, 5f));
        var boat = Stage.Find(Boats.Speedboat.Name)!;
        var jet = boat.Require<speedboat>();
        var moored = boat.Position;

        var stern = boat.Find("Frame")!.ToWorld(new(0f, Boats.SpeedboatDeck, -2.9f));
        Assert.True(
            pilot.GoAboard(
                boat,
                jet.throttleStick,
                [stern],
                () => boat.Find("Frame")!.ToWorld(Boats.SpeedboatHelm)
            )
        );
        // Boarding must not shove the boat off its mooring by half a metre or more.
        Assert.True(Vector3.Distance(boat.Position.Flat, moored.Flat) < 0.5f);

        // Full right stick without throttle: the dot product with the bow leaves sideways drift
        // out of the check.
        pilot.Pad.LeftStick = Vector2.UnitX;
        game.Run(1f);
        Assert.InRange(Vector3.Dot(pilot.BoatVelocity, pilot.Bow), -0.5f, 0.5f);

        // Peaks are gathered frame by frame, since the boat may have slowed again by the time Sail
        // returns.
        var (fastest, woke, loud) = (0f, false, 0f);
        pilot.EachFrame += () =>
        {
            fastest = MathF.Max(fastest, Vector3.Dot(pilot.BoatVelocity, pilot.Bow));
            woke |= jet.playingParticle;
            loud = MathF.Max(loud, jet.audioSrc!.volume);
        };
        Assert.True(pilot.Sail([Harbour.Stage.Moved(forward: 120f).Position], speed: 14f, within: 4f));
        Assert.True(fastest > 10f && woke && loud > 0.9f, $"{fastest} m/s, wake {woke}, engine {loud}");

        pilot.Pad.LeftStick = Vector2.Zero;
        pilot.LetGo();
        game.Run(3f);
        Assert.Equal(-1f, jet.rpcFloat.floatState);
        Assert.True(jet.audioSrc!.volume < 0.1f);
        Assert.True(boat.Up.Y > 0.9f);
    }
}
