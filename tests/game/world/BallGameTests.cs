/*
 * Plays the stadium ball game, from pulling a lever at the gate to the fifth goal, and checks how
 * it mixes with deliveries, respawning and late joiners. `AtTheGate` stands a courier by the
 * levers and returns the club manager; `Score` then drops the live ball into a goal, so that rules
 * can be tested without driving. One test does play a whole match with four drivers. Results are
 * read off the four boards, whose letters and digits `Boards` returns in a fixed order. After a
 * goal the couriers and the ball are put back with a delay, so the tests wait before they act
 * again.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public class BallGameTests
{
    /// <summary>
    /// The order is blue, orange, orange, blue. A match that blue wins 5 to 1 therefore ends as W,
    /// L, 1, 5: the first pair tells the result and the second the scores.
    /// </summary>
    private static string[] Boards(BoosterClubManager club) =>
        [club.blueScore1.Text, club.orangeScore1.Text, club.orangeScore2.Text, club.blueScore2.Text];

    /// <summary>Stands a courier in the gap of the boards, by the levers.</summary>
    private static BoosterClubManager AtTheGate(TestGame game)
    {
        game.Place(StadiumPitch.Gate.Position, StadiumPitch.Gate.Heading + 180f);
        return BoosterClubManager.manager!;
    }

    /// <summary>Puts the live ball into a goal, as a car would push it there.</summary>
    private static void Score(TestGame game, BoosterClubManager club, Place goal)
    {
        // After a goal the next ball takes a while to appear, so this waits for one before moving
        // it.
        Assert.True(
            game.RunUntil(() => club.stadiumBall.currentSpawn.Exists(), 5f),
            "A ball is on the spot."
        );
        var ball = club.stadiumBall.currentSpawn!;
        // The body is moved, not the node, and set 2 m up inside the goal, so physics meets the
        // goal in the following half second.
        ball.Require<Body>().Position = goal.Moved(0f, 0f, 2f).Position;
        game.Run(0.5f);
        // A ball that scored must be gone or inactive; one still in play would mean that the goal
        // did not take it.
        Assert.False(ball.Exists() && ball.Active);
    }

    [Fact]
    public void Holding_a_lever_starts_one_match_and_only_a_fresh_pull_calls_it_off()
    {
        using var game = TestGame.In();
        var club = AtTheGate(game);
        Assert.Equal(["P", "L", "O", "V"], Boards(club));

        // If a held lever kept acting, the 2 s hold would start the match and call it off again.
        // One pull must act once.
        Assert.True(game.Pilot.Pull(club.joystick1.Node, seconds: 2f));
        Assert.True(club.gameInProgress);
        Assert.Equal(["0", "0", "0", "0"], Boards(club));

        // The other lever ends the match, so either one acts on the same game.
        Assert.True(game.Pilot.Pull(club.joystick2.Node));
        Assert.False(club.gameInProgress);
        Assert.Equal(["P", "L", "O", "V"], Boards(club));
    }

    /// <summary>Brings a point back inside the boards, with room for a car.</summary>
    private static Vector3 OnPitch(Vector3 point)
    {
        var centre = StadiumPitch.Centre.Position;
        // Clamps along the world's axes, with X running from goal to goal and Z between the
        // sidelines. The 1.8 m margin keeps a car off the boards, and the height is left as it
        // was.
        return new(
            Math.Clamp(
                point.X,
                centre.X - StadiumPitch.GoalLine + 1.8f,
                centre.X + StadiumPitch.GoalLine - 1.8f
            ),
            point.Y,
            Math.Clamp(
                point.Z,
                centre.Z - StadiumPitch.Sideline + 1.8f,
                centre.Z + StadiumPitch.Sideline - 1.8f
            )
        );
    }

    [Fact]
    public void Four_couriers_in_booster_cars_play_a_match_to_five_by_the_pad_alone()
    {
        using var game = TestGame.In();
        for (var i = 1; i < 4; i++)
            game.AddPlayer();
        // The couriers stand 2 m apart in a row centred on the gate, at -3, -1, 1 and 3.
        for (var slot = 0; slot < 4; slot++)
            game.Place(
                StadiumPitch.Gate.Moved(2f * slot - 3f, 0f).Position,
                StadiumPitch.Gate.Heading + 180f,
                slot
            );
        var club = BoosterClubManager.manager!;
        Assert.True(game.Pilot.Pull(club.joystick1.Node, seconds: 1f));
        Assert.True(club.gameInProgress);

        // Gives the ball only while it can be played: present, active and not yet used up by its
        // `explosive`. It is handed to `Shoot` as a function, so the driver sees at once when the
        // ball goes.
        Node? Ball() =>
            club.stadiumBall.currentSpawn is { } ball
            && ball.Exists()
            && ball.Active
            && !ball.Require<explosive>().used
                ? ball
                : null;
        void BoardAll()
        {
            // The wait covers the return to the marks after a goal. The cars are looked up afresh
            // each round, since a spawner's `currentSpawn` may have changed.
            game.Run(3f);
            for (var slot = 0; slot < 4; slot++)
            {
                var car = club.spawnTransforms[slot].Require<objectSpawner>().currentSpawn!;
                Assert.True(game.PilotIn(slot).Board(car), $"Courier {slot} takes the wheel.");
            }
        }

        // Slots 1 and 2 are blue and shoot at the orange goal; the first and last are orange.
        var goals = new (int Slot, Place Goal)[]
        {
            (1, StadiumPitch.OrangeGoal),
            (0, StadiumPitch.BlueGoal),
            (2, StadiumPitch.OrangeGoal),
            (1, StadiumPitch.OrangeGoal),
            (2, StadiumPitch.OrangeGoal),
            (1, StadiumPitch.OrangeGoal),
        };
        // Six goals, five of them blue's: the score runs 1-0, 1-1, 2-1, 3-1, 4-1, 5-1, so the
        // match must last through the first five and end on the sixth.
        foreach (var (slot, goal) in goals)
        {
            BoardAll();
            Assert.True(game.RunUntil(() => Ball() is not null, 5f), "A ball is on the spot.");
            var (blue, orange) = (club.blueScore, club.orangeScore);
            Assert.True(
                game.PilotIn(slot).Shoot(Ball, BallGame.BallRadius, goal.Position, OnPitch),
                $"Courier {slot} drives the ball into the goal."
            );
            game.Run(0.5f);
            // The sum shows that exactly one goal was counted, whichever side got it; the boards
            // at the end prove the split. The scores must outlive the final whistle for this to
            // hold on the last round.
            Assert.Equal(blue + orange + 1, club.blueScore + club.orangeScore);
        }
        Assert.False(club.gameInProgress);
        Assert.Equal(["W", "L", "1", "5"], Boards(club));
    }

    [Fact]
    public void Goals_count_for_the_other_side_and_the_fifth_wins_with_fireworks()
    {
        using var game = TestGame.In();
        var club = AtTheGate(game);
        club.StartGame();

        Score(game, club, StadiumPitch.BlueGoal);
        Assert.Equal(["0", "1", "1", "0"], Boards(club));
        Assert.True(
            game.RunUntil(
                () => Vector3.Distance(game.Pilot.Position, club.spawnTransforms[0].Position) < 16f,
                5f
            ),
            "After a goal the couriers are put back on their marks."
        );

        // Kept so that the wait below can tell the new ball from the one that scored.
        var ball = club.stadiumBall.currentSpawn;
        Assert.True(
            game.RunUntil(
                () => club.stadiumBall.currentSpawn.Exists() && club.stadiumBall.currentSpawn != ball,
                5f
            )
        );
        // 6 m beyond the sideline and 3 m up: a ball outside the pitch must not change the score.
        club.stadiumBall.currentSpawn!.Require<Body>().Position = StadiumPitch
            .Centre.Moved(0f, StadiumPitch.Sideline + 6f, 3f)
            .Position;
        game.Run(1f);
        Assert.Equal(["0", "1", "1", "0"], Boards(club));

        for (var goal = 0; goal < 5; goal++)
        {
            // Gives the put-back after each goal time to finish before the next ball is sent in.
            game.Run(3.5f);
            Score(game, club, StadiumPitch.OrangeGoal);
        }
        Assert.False(club.gameInProgress);
        Assert.Equal(["W", "L", "1", "5"], Boards(club));
        Assert.Contains(club.fireworks, rocket => rocket.IsPlaying);
    }

    [Fact]
    public void A_delivery_and_a_match_call_each_other_off()
    {
        using var game = TestGame.In();
        game.Start("first");
        Assert.True(game.Deliveries.IsRunningDelivery);

        var club = AtTheGate(game);
        Assert.True(game.Pilot.Pull(club.joystick1.Node));
        Assert.True(club.gameInProgress);
        Assert.False(game.Deliveries.IsRunningDelivery, "Kick-off stops the delivery.");

        // A goal is scored, and a delivery is started before the couriers are put back.
        var cake = DeliverySteps.IdOf("cake");
        // The courier goes to the terminal before the goal, because the lever must be pulled in
        // the short time before everybody is put back.
        game.StandAtTerminal(cake);
        Score(game, club, StadiumPitch.OrangeGoal);
        Assert.True(game.Pilot.PullLever(cake));
        Assert.True(game.Deliveries.IsRunningDelivery);
        Assert.False(club.gameInProgress);
        Assert.Equal(["P", "L", "O", "V"], Boards(club));
        var terminal = game.Pilot.Position;
        // Long enough for a put-back left over from the goal to show itself; starting the delivery
        // has to cancel it.
        game.Run(4f);
        Assert.True(
            Vector3.Distance(terminal, game.Pilot.Position) < 5f,
            "Nobody is carried back to the stadium."
        );
    }

    [Fact]
    public void During_a_match_a_courier_comes_back_at_the_stadium()
    {
        using var game = TestGame.In();
        var club = AtTheGate(game);
        club.StartGame();
        game.Run(4f);

        // The spot asked for is the town's start, yet with a match on the courier must appear at
        // the club's respawn point.
        game.Roster.spawnPlayerAtClosestNode(0, Places.Start.Position);
        game.Run(1f);
        Assert.True(Vector3.Distance(game.Pilot.Position, club.respawnPoint.Position) < 3f);
    }

    [Fact]
    public void A_member_who_joins_during_a_match_sees_its_score_and_its_ball()
    {
        using var game = new OnlineGame();
        var host = game.Host;
        host.Place(StadiumPitch.Gate.Position);
        host.Ask(() =>
        {
            var club = BoosterClubManager.manager!;
            // The start is called on all members, whereas the goal below is counted on the host
            // alone. `Ask` wants a result, hence the zeros.
            club.Get<NetworkView>()!.Call(nameof(BoosterClubManager.StartGame), To.All);
            return 0;
        });
        host.Run(2f);
        host.Ask(() =>
        {
            BoosterClubManager.manager!.IncrementOrangeScore();
            return 0;
        });
        host.Run(1f);

        var late = game.AddGuest();
        late.Run(3f);
        var (boards, balls) = late.Ask(() =>
        {
            var club = Stage.FindAll<BoosterClubManager>().Single();
            return (
                string.Concat(Boards(club)),
                Stage.FindAll<Body>().Count(body => body.Node.Tag == BoosterClubGoal.BallTag)
            );
        });
        // Orange's single goal, read in board order. One ball, no more and no fewer, shows that
        // the newcomer neither misses it nor makes a second.
        Assert.Equal("0110", boards);
        Assert.Equal(1, balls);
    }
}
