/*
 * Sends couriers through the town: over the training yard's obstacles, along the street with a
 * crate, through the washing, off with a ladder in pairs, and through ten minutes of random input.
 * Each test starts its own game, places couriers relative to an obstacle's Place and steers them
 * by autopilot, or by raw pads in the random test. That test loops over Mash, a short run and
 * AssertWhole, and calls Return when the input has led out of the game scene.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.Character;

public sealed class CourierInTownTests
{
    [Fact]
    public void Every_obstacle_of_the_training_yard_can_be_taken()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        // A negative forward step puts the courier in front of the obstacle, and taking over its
        // heading makes the courier face it.
        void StandBefore(Place obstacle, float distance) =>
            game.Place(obstacle.Moved(forward: -distance).Position, obstacle.Heading);

        foreach (var way in (Place[])[TrainingYard.Stairs, TrainingYard.Ramp])
        {
            StandBefore(way, 2f);
            pilot.Steer(way.Forward);
            // The height is that of the hips, so half a metre above the deck means the courier is
            // up on it and not still on the way.
            Assert.True(
                pilot.Until(() => pilot.Position.Y > way.Position.Y + TrainingYard.DeckHeight + 0.5f, 6f)
            );
            pilot.Stop();
        }

        StandBefore(TrainingYard.Ledge(1), 1.2f);
        Assert.True(pilot.JumpTo(TrainingYard.Ledge(1).Moved(0f, 2f, TrainingYard.LedgeHeights[1]).Position));

        StandBefore(TrainingYard.ClimbingWall, 2f);
        var face = TrainingYard.ClimbingWall.Moved(up: 2f).Position;
        // The wall is picked out by the name ClimbObject among whatever the sphere touches. First
        // throws if no such collider lies within a metre of the face.
        var wall = Space
            .OverlapSphere(face, 1f, LayerMask.All)
            .First(found => found.Node.Name == controller.ClimbObject);
        Assert.True(pilot.Climb(wall.Node, TrainingYard.StrengthGloves.Position));
        // The climb ends where the gloves lie, so having them confirms the arrival.
        Assert.True(game.Courier.rampworkItems.HasStrengthGloves);
    }

    [Fact]
    public void A_crate_is_run_down_the_high_street()
    {
        using var game = TestGame.In();
        var crate = Stage.Spawn(LooseThings.Crate.Template, Places.Start.Moved(0f, -3f, 0.6f).Position);

        Assert.True(game.Pilot.Carry(crate, [new(10f, 0f, -20f), new(70f, 0f, -20f)]));

        Assert.True(game.Pilot.HoldsAtAll(crate));
    }

    [Fact]
    public void A_courier_hangs_from_the_highest_ledge_and_the_camera_stays_out_of_the_stone()
    {
        using var game = TestGame.In();
        var (pilot, ledge) = (game.Pilot, TrainingYard.Ledge(3));
        game.Place(ledge.Moved(forward: -1.2f).Position, ledge.Heading);

        pilot.Steer(ledge.Forward);
        pilot.Raise();
        pilot.Jump();
        // The hands close only after take-off, once the jump has brought the raised arms up toward
        // the ledge.
        pilot.Wait(0.3f);
        pilot.Squeeze(Hands.Both);
        pilot.Wait(0.5f);
        // With the stick let go, the three seconds that follow test the grip alone and not the
        // push against the stone.
        pilot.Stop();
        pilot.Wait(3f);
        Assert.True(game.Courier.controls.isGrappled());
        Assert.InRange(pilot.Position.Y - ledge.Position.Y, 1.4f, 3f);

        pilot.LetGo();
        Assert.True(pilot.WalkTo(ledge.Moved(forward: -2f).Position));
        game.Pad.RightStick = Vector2.UnitX;
        // Distance along the ledge's heading, negative on the side the courier came from and
        // positive past the front face.
        float Depth() => Vector3.Dot(game.Courier.playerCamera.Node.Position - ledge.Position, ledge.Forward);
        // Waits until the view points almost straight back from the ledge. The camera trails
        // behind the courier, so this swings it toward the stone.
        Assert.True(
            pilot.Until(() => MathF.Abs(Angle.Delta(game.Courier.cam.yAngle, ledge.Heading)) > 172f, 4f)
        );
        // In front of the stone, or risen to look down over it.
        var eye = game.Courier.playerCamera.Node.Position;
        Assert.True(Depth() is > -1f and < 0f || eye.Y > ledge.Position.Y + TrainingYard.LedgeHeights[3]);
        Assert.False(
            Space.CheckSphere(eye, 0.1f, LayerMask.All, triggers: false),
            "The camera is in the stone."
        );
    }

    [Fact]
    public void The_washing_rides_up_over_a_courier_who_walks_through_it()
    {
        using var game = TestGame.In();
        var line = TrainingYard.WashingLine;
        game.Place(line.Moved(forward: -3f).Position);
        // The cloth needs time to hang still, or the resting height read below would be that of a
        // swinging hem.
        game.Run(5f);
        var hem = Stage.Find("Washing")!.Require<Cloth>().Points[^3];
        var (rest, highest) = (hem.Position.Y, 0f);
        // The hem sinks again once the courier is through, so its peak has to be caught frame by
        // frame.
        game.Pilot.EachFrame += () => highest = MathF.Max(highest, hem.Position.Y - rest);

        Assert.True(game.Pilot.WalkTo(line.Moved(forward: 4f).Position));

        Assert.InRange(highest, 0.8f, 3f);
    }

    [Fact]
    public void Two_couriers_carry_the_long_ladder_out_of_the_yard()
    {
        using var game = TestGame.In();
        game.AddPlayer();
        var (pilot, mate) = (game.Pilot, game.PilotIn(1));
        var place = TrainingYard.Ladder;
        // The two stand 1.7 to either side of the ladder's middle, so each takes hold of its own
        // half.
        game.Place(place.Moved(-1.7f, 2f).Position, Place.South);
        game.Place(place.Moved(1.7f, 2f).Position, Place.South, slot: 1);
        game.Run(1f);
        var ladder = Stage.Find(LooseThings.LongLadder.Template.Name)!;
        Assert.True(pilot.Grab(ladder) && mate.Grab(ladder));

        pilot.Raise();
        mate.Raise();
        // Only the first pilot is given a goal. The mate is pushed the same way on each of its
        // frames, which keeps the two in step.
        pilot.EachFrame += () => mate.Steer(Vector3.Back);
        Assert.True(pilot.Pass(pilot.Position + Vector3.Back * 12f, run: false));

        Assert.True(pilot.HoldsAtAll(ladder) && mate.HoldsAtAll(ladder));
        // Still carried above the ground, and moved at least 8 of the 12 metres asked for.
        Assert.True(ladder.Position - place.Position is { Y: > 1f, Z: < -8f });
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void Ten_minutes_of_random_input_leave_four_couriers_whole_and_above_ground(int seed, bool pausing)
    {
        using var game = TestGame.In(seed: seed);
        for (var i = 1; i < playerManager.MaxPlayers; i++)
            game.AddPlayer();
        var random = new Random(seed);

        // 3000 moments of 0.2 seconds make the ten minutes. The seed fixes the input, so a failure
        // can be played again.
        for (var moment = 0; moment < 10 * 60 * 5; moment++)
        {
            foreach (var pad in game.Pads)
                Mash(pad, random, pausing);
            game.Run(0.2f);

            // The first player has mashed a way out of the game.
            if (Stage.SceneName != SceneNames.Game)
                Return(game);
            foreach (var courier in game.Roster.Couriers)
                AssertWhole(courier);
        }
    }

    private static void Return(TestGame game)
    {
        // Buttons and left sticks are let go first, so that nothing held down carries over into
        // the scene that is loaded.
        foreach (var pad in game.Pads)
        {
            pad.Release(Enum.GetValues<PadButton>());
            pad.LeftStick = default;
        }
        game.Run(1f);
        // The player is added before the load, and the wait comes last so that the caller finds
        // the game scene in place.
        game.Roster.AddStartingPlayer();
        SceneController.Instance!.LoadScene(SceneNames.Game);
        game.AwaitScene(SceneNames.Game);
    }

    private static void Mash(VirtualPad pad, Random random, bool pausing)
    {
        Vector2 AnyWay() => new(2f * random.NextSingle() - 1f, 2f * random.NextSingle() - 1f);
        // One moment in six changes the sticks, and otherwise they stay as they were. The left
        // stick is then centred one time in five, and the right one gets at most half its travel.
        if (random.Next(6) == 0)
            (pad.LeftStick, pad.RightStick) = (random.Next(5) == 0 ? default : AnyWay(), AnyWay() / 2f);

        // Each button is touched one moment in five, then pressed with a chance of one in two, or
        // one in ten for East and Start. East thus goes down about once in 50 moments. Without
        // pausing, Start is left alone.
        foreach (var button in Enum.GetValues<PadButton>())
            if (random.Next(5) == 0 && (pausing || button != PadButton.Start))
                pad.Set(button, random.Next(button is PadButton.East or PadButton.Start ? 10 : 2) == 0);
    }

    private static void AssertWhole(player courier)
    {
        var hips = courier.ragdoll.Position;
        Assert.True(hips.IsValid);
        Assert.True(hips.Y > TownPlan.Current.Ground(hips.X, hips.Z).Y - 0.3f, $"Under the ground at {hips}");
        // The first bone is the root and has no parent to be torn from.
        foreach (var bone in CourierSkeleton.Bones.Skip(1))
        {
            var (part, parent) = (courier.ragdoll.Find(bone.Name)!, CourierSkeleton.Bone(bone.Parent!));
            // The joint's pivot is worked out twice, once from the bone and once from its parent.
            // On a whole body both give nearly the same point; a gap of 0.4 counts as torn.
            var ownEnd = part.ToWorld(bone.Pivot - bone.Center);
            var otherEnd = part.Parent!.ToWorld(bone.Pivot - parent.Center);
            Assert.True(Vector3.Distance(ownEnd, otherEnd) < 0.4f, $"{bone.Name} is torn off at {hips}");
        }
    }
}
