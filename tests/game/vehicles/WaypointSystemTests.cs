/*
 * Checks how a `WaypointSystem` carries a node around a closed loop, with `step` running from 0 to
 * 1 over the whole round. `OnLoop` builds an island with the corner nodes and the mover, and hands
 * back both the running game and the mover; the caller disposes the game. Each leg takes an equal
 * share of `step` whatever its length, so the tests turn steps into legs and times by hand and
 * compare.
 */
namespace Quollvane.Tests.Game.Vehicles;

public class WaypointSystemTests
{
    /// <summary>A mover on a square loop of ten-metre sides, or of the given corners, on an empty island.</summary>
    private static (TestGame game, WaypointSystem mover) OnLoop(
        Vector3[]? corners = null,
        float moveSpeed = 2f,
        float smoothing = 0f,
        bool scaleIn = false
    )
    {
        // Filled in by the scene callback, so it may be used only once the game has been made from
        // that scene.
        WaypointSystem? mover = null;
        var scene = TestScenes.Island(
            (scene, _) =>
            {
                // The first corner is also where the thing starts, and the last leg runs back to
                // it.
                corners ??= [new(0f, 5f, 0f), new(10f, 5f, 0f), new(10f, 5f, 10f), new(0f, 5f, 10f)];
                Node[] waypoints = [.. corners.Select(corner => scene.Child("Waypoint", corner))];
                var thing = scene.Child("Trolley", corners[0]);
                mover = thing.Add(
                    new WaypointSystem
                    {
                        waypoints = waypoints,
                        moveSpeed = moveSpeed,
                        smoothing = smoothing,
                        scaleInAtZero = scaleIn,
                    }
                );
            }
        );
        var game = TestGame.In(scene);
        game.Run(0.1f);
        return (game, mover!);
    }

    /// <summary>
    /// With four legs, the step times 4 gives the leg and the way along it: 0.3 gives 1.2, so leg 1
    /// at 0.2, and 0.9 gives 3.6, so leg 3 at 0.6. A step of 1 is the same place as 0.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, 0.2f)]
    [InlineData(0.9f, 3, 0.6f)]
    [InlineData(0f, 0, 0f)]
    [InlineData(1f, 0, 0f)]
    public void A_step_lies_on_its_segment_of_the_loop(float step, int segment, float along)
    {
        var (game, mover) = OnLoop();
        using var _ = game;
        var corners = mover.waypoints.Select(waypoint => waypoint.Position).ToArray();
        mover.step = step;
        var expected = Vector3.Lerp(corners[segment], corners[(segment + 1) % 4], along);
        Assert.True(mover.GetEstimatedPosition().Matches(expected), $"{mover.GetEstimatedPosition()}");
        Assert.True(mover.GetEndPos(step).Matches(corners[(segment + 1) % 4]));
    }

    [Fact]
    public void A_leg_twice_as_long_takes_twice_as_long_and_the_thing_faces_its_way_along_the_loop()
    {
        // Legs of 10, 20, 10 and 20 metres: each is a quarter of the loop, crossed in L / (4 x moveSpeed) s.
        var (game, mover) = OnLoop([new(0f, 5f, 0f), new(10f, 5f, 0f), new(10f, 5f, 20f), new(0f, 5f, 20f)]);
        using var _ = game;
        mover.step = 0f;
        var start = mover.step;
        // At 2 m/s the 10 m leg takes 10 / 8 = 1.25 s. The 20 m leg takes 2.5 s, so the next run
        // ends halfway along it, where the facing is read.
        game.Run(1.25f);
        Assert.Equal(0.25f, mover.step - start, 0.02f);
        game.Run(1.25f);
        Assert.True(
            Vector3.Dot(mover.Node.Forward, Vector3.UnitZ) > 0.9f,
            "Along the second leg it faces +Z."
        );
        game.Run(1.25f);
        Assert.Equal(0.5f, mover.step - start, 0.02f);
        Assert.Equal(10f, mover.Node.Position.X, 0.5f);
        Assert.Equal(20f, mover.Node.Position.Z, 0.5f);
    }

    [Fact]
    public void A_step_past_the_end_starts_the_loop_again_from_exactly_nothing_and_a_growing_thing_from_no_size()
    {
        var (game, mover) = OnLoop(scaleIn: true);
        using var _ = game;
        // A round of this loop takes 5 s, so 3 s is long enough to grow to full size without
        // passing the end.
        game.Run(3f);
        Assert.Equal(1f, mover.Node.LocalScale.X, 0.05f);
        mover.step = 0.999f;
        game.Run(0.1f);
        // The step gains 0.2 a second here, so 0.1 s adds at most 0.02 after the wrap.
        Assert.InRange(mover.step, 0f, 0.02f);
        Assert.True(mover.Node.LocalScale.X < 0.5f, $"It shrank to grow back: {mover.Node.LocalScale}");
    }

    [Fact]
    public void A_step_sent_from_elsewhere_is_brought_forward_by_its_lag_alone()
    {
        var (game, mover) = OnLoop();
        using var _ = game;
        // A ten-metre leg at 0.5: 2 m/s over 10 m for 0.2 s, whatever this device's frame time.
        mover.SetStepWithLag(0.5f, 0.2f);
        // That is 0.5 + 0.04 = 0.54. No time runs between the call and this check, so a frame's
        // own advance cannot slip in.
        Assert.Equal(0.5f + 2f / 10f * 0.2f, mover.step, 1e-5f);
    }

    [Fact]
    public void A_loop_whose_waypoints_sit_on_one_another_keeps_its_thing_still()
    {
        var spot = new Vector3(3f, 5f, 3f);
        var (game, mover) = OnLoop([spot, spot, spot]);
        using var _ = game;
        game.Run(1f);
        // Every leg here is 0 m long, so dividing speed by length would give infinity; both the
        // lag path and the ordinary frames must keep the step finite.
        mover.SetStepWithLag(0.4f, 1f);
        game.Run(0.5f);
        Assert.True(mover.Node.Position.IsValid && mover.Node.Position.Matches(spot));
        Assert.True(float.IsFinite(mover.step));
    }
}
