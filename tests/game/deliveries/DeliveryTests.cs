/*
 * Plays deliveries from start to finish and checks medals, pay, saved records, cancelling, failing
 * and the goal's counting. In the TestDepot tests, Begin starts a delivery by id and waits,
 * DropInGoal hands a parcel in, and the outcome is read from the delivery manager's progress, its
 * panels and the coin balance. Runs that end without a result share AssertCalledOff, which expects
 * nothing active, no parcels left and no medals in the progress.
 */
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.Deliveries;

public class DeliveryTests
{
    [Fact]
    public void The_first_delivery_earns_its_medal_pay_and_achievement_and_they_survive_a_restart()
    {
        using var game = TestGame.In();
        game.Run(1f);
        var terminal = game.Deliveries.challenges[0].trigger!;
        Assert.Contains("first delivery", NotificationManager.manager!.currentMessage);
        Assert.True(terminal.poiParticle.IsPlaying);

        Assert.True(game.Pilot.RunTo(game.Deliveries.challenges[0].challengeSpawnPoint!.Position));
        Assert.True(game.Pilot.PullLever(0) && game.Pilot.DeliverParcel());
        // Kept from the first game and captured by AssertRewards, so the restarted game is
        // compared with the time really achieved and not with its own record.
        var time = game.Deliveries.progress[0].bestTime;
        Assert.Equal("GOLD", game.Deliveries.challengeEndGroup.trophyText.Text);
        AssertRewards(game);

        using var again = game.Restart().Enter(SceneNames.Game);
        again.Run(1.5f);
        AssertRewards(again);

        void AssertRewards(TestGame game)
        {
            // The parameter hides the outer game, so the second call looks at the restarted one.
            var (deliveries, achievements) = (game.Deliveries, AchievementManager.manager!.achievements);
            Assert.Equal(
                (3, time, 1, 75),
                (
                    deliveries.progress[0].award,
                    deliveries.progress[0].bestTime,
                    deliveries.gold,
                    CurrencyManager.currency
                )
            );
            Assert.Equal([0], achievements.Take(5).Where(entry => entry.completed).Select(entry => entry.id));
            // Four achievements have moved by one but only the first is complete, so the other
            // three need more than a single delivery.
            Assert.Equal([1, 1, 1, 1, 0], achievements.Take(5).Select(entry => entry.currentProgress));
            var screen = deliveries.challenges[0].trigger!;
            // Before the run the terminal's particles were playing; with a result on record they
            // stay off and the clock shows the best time, standing still.
            Assert.Equal(
                (ScoreText.ShortTime(time), true, false),
                (screen.timeText.Text, screen.timeText.IsRunning, screen.poiParticle.IsPlaying)
            );
        }
    }

    [Fact]
    public void Slower_runs_earn_lesser_medals_and_only_a_step_up_is_paid_for()
    {
        using var game = TestDepot.Open();
        (float Wait, string Medal, int Award, int Balance)[] runs =
        [
            (20f, "BRONZE", 1, 25),
            (7f, "GOLD", 3, 75),
            (16f, "SILVER", 3, 75),
        ];

        foreach (var (wait, medal, award, balance) in runs)
        {
            game.Begin(TestDepot.Timed, wait);
            game.DropInGoal();
            Assert.Equal(
                (medal, award, balance),
                (
                    game.Deliveries.challengeEndGroup.trophyText.Text,
                    game.Deliveries.progress[0].award,
                    CurrencyManager.currency
                )
            );
        }
        // This is the seven-second run plus the time the parcel took to be counted, so the slower
        // third run did not overwrite it.
        Assert.InRange(game.Deliveries.progress[0].bestTime, 8f, 8.6f);
        // Three completions of the same delivery move this achievement by one only.
        Assert.Equal(1, AchievementManager.manager!.achievements[1].currentProgress);
    }

    [Fact]
    public void Wiping_the_saved_data_forgets_medals_and_money()
    {
        using var game = TestDepot.Open();
        game.Begin(TestDepot.Timed);
        game.DropInGoal();
        // Taking out the player leads back to the menu, where the component that deletes the data
        // is found.
        game.Roster.RemovePlayerByPlayerId(0);
        game.AwaitScene(SceneNames.Menu);

        Stage.Roots.SelectMany(root => root.AllBelow<DeleteAllSaveData>()).Single().DeleteData();
        game.AwaitScene(SceneNames.Menu);

        // The restart matters: values cleared only in memory would come back here from the save.
        using var again = game.Restart().Enter(SceneNames.Game);
        Assert.Equal((0, 0), (again.Deliveries.progress[0].award, CurrencyManager.currency));
    }

    [Fact]
    public void The_lever_cancels_its_own_delivery_and_no_other()
    {
        using var game = TestDepot.Open();
        var (pilot, deliveries) = (game.StandAtTerminal(TestDepot.Fragile), game.Deliveries);
        var (ownSpot, otherSpot) = (
            pilot.Position,
            deliveries.challenges[TestDepot.Timed].challengeSpawnPoint!.Position
        );

        pilot.Pull(deliveries.challenges[TestDepot.Fragile].trigger!.joy.Node, seconds: 2f);
        Assert.True(pilot.Follow([ownSpot, otherSpot]) && pilot.PullLever(TestDepot.Timed));
        // Pulling the other terminal's lever changed nothing: the fragile delivery is still active
        // with its two parcels.
        Assert.Equal((TestDepot.Fragile, 2), (deliveries.activeId, Stage.FindAll<PackageHealth>().Count));

        // The player now stands at the other terminal, so landing within one unit of ownSpot shows
        // that respawning follows the active delivery and not the nearest terminal.
        game.Courier.doRespawn();
        pilot.Wait(1f);
        Assert.InRange(Vector3.Distance(pilot.Position, ownSpot), 0f, 1f);
        Assert.True(pilot.PullLever(TestDepot.Fragile));

        AssertCalledOff(deliveries, deliveries.challengeCancelUI);
        Assert.Null(Stage.Find(Contents.Large[0].Name));
    }

    /// <summary>
    /// The first case drops the parcel from a height of 70 so that it breaks; the second puts it at
    /// x = 230, where it sinks.
    /// </summary>
    [Theory]
    [InlineData(10f, 70f)]
    [InlineData(230f, 0f)]
    public void A_parcel_that_breaks_or_sinks_fails_the_run_and_spills_once(float x, float height)
    {
        using var game = TestDepot.Open();
        game.Begin(TestDepot.Timed, 1f);
        var parcel = game.Deliveries.activePackages[0]!;

        parcel.SetPose(new(x, height, 0f), Quaternion.Identity);
        Assert.True(game.RunUntil(() => !game.Deliveries.IsRunningDelivery, 6f));

        AssertCalledOff(game.Deliveries, game.Deliveries.challengeFailUI);
        // Exactly one spilled root may exist, so a failure handled twice would show up here as a
        // second one.
        Assert.Single(Stage.Roots, root => root.Name.StartsWith("spc-"));
    }

    [Fact]
    public void Cancelling_while_parcels_still_come_out_leaves_none_behind()
    {
        using var game = TestDepot.Open();
        // After a tenth of a second parcels are still being released; the full second after the
        // cancel gives a late one time to appear and be caught.
        game.Begin(TestDepot.Fragile, 0.1f);

        game.Deliveries.stopChallenge(false, true, false);
        game.Run(1f);

        AssertCalledOff(game.Deliveries, game.Deliveries.challengeCancelUI);
    }

    [Fact]
    public void A_fragile_score_keeps_the_damage_of_parcels_already_delivered()
    {
        using var game = TestDepot.Open();
        var deliveries = game.Deliveries;
        game.Begin(TestDepot.Fragile);
        var battered = deliveries.activePackages[0]!;

        battered.Require<PackageHealth>().damage = 5f;
        Assert.Same(Wear.Scuffed, battered.Require<Renderer>().Material.Texture);
        // The damaged parcel goes in first, so 75% must hold with only the intact one left to
        // carry.
        game.DropInGoal(0);
        var timer = deliveries.challengeTimerBox.Require<ChallengeTimer>();
        Assert.Equal(("75%", timer.silverTrophy), (timer.timerText.Text, timer.trophyIcon.Texture));
        game.DropInGoal(1);

        var record = deliveries.progress[TestDepot.Fragile];
        // bestPackageHealth stores the share of damage, not of health: 0.25 is the same result as
        // the 75% on the panel. The bestTime of a fragile record is 11111, not a measured time.
        Assert.Equal((2, 0.25f, 11111f), (record.award, record.bestPackageHealth, record.bestTime));
        // Medals count downwards as well: one silver also adds a bronze, but no gold.
        Assert.Equal((1, 1, 0), (deliveries.bronze, deliveries.silver, deliveries.gold));
        Assert.Equal("1/2", deliveries.GetAreaChallengesCompleted(AreaUIManager.areas.countryTown));
        Assert.Equal("Condition: 75%", deliveries.challengeEndGroup.timeText.Text);
    }

    [Fact]
    public void The_goal_counts_a_parcel_once_and_only_when_armed()
    {
        using var game = TestDepot.Open();
        game.Begin(TestDepot.Fragile, 2f);
        // Placed at the goal by hand instead of through DropInGoal; after six seconds the goal
        // must still be waiting for both parcels.
        game.Deliveries.activePackages[1]!.Position = TestDepot.Goal.Moved(forward: 2f, up: 1f).Position;
        game.Run(6f);
        var goal = game.Deliveries.goalObject!.Require<goalTrigger>();
        Assert.Equal(2, goal.packageCount);

        game.DropInGoal(0, thenRun: 0.1f);
        // Parcel 0 has been counted. It is taken 20 units away and dropped in again, to offer the
        // goal the same parcel twice.
        game.Deliveries.activePackages[0]!.Position += Vector3.Right * 20f;
        game.RunFrames(2);
        game.DropInGoal(0);

        // packageCount counts down from 2. A second count for parcel 0 would bring it to 0 and end
        // the delivery with parcel 1 still outstanding.
        Assert.Equal((1, true), (goal.packageCount, game.Deliveries.IsRunningDelivery));
    }

    [Fact]
    public void A_parcel_swallowed_in_a_cancelled_run_cannot_end_the_next()
    {
        using var game = TestDepot.Open();
        game.Begin(TestDepot.Timed);
        // Only 0.3 seconds pass, so the goal has taken the parcel but the run has not yet been
        // completed when it is cancelled.
        game.DropInGoal(thenRun: 0.3f);

        game.Deliveries.stopChallenge(false, true, false);
        // The three-second wait leaves room for anything still pending from the first run to end
        // this one by mistake.
        game.Begin(TestDepot.Timed, 3f);

        Assert.Equal((TestDepot.Timed, 0), (game.Deliveries.activeId, game.Deliveries.progress[0].award));
    }

    [Fact]
    public void The_terminal_shows_silver_for_a_result_equal_to_the_silver_time()
    {
        using var game = TestDepot.Open();
        var delivery = game.Deliveries.challenges[TestDepot.Timed];

        // A time exactly on the limit must still earn the medal, so the comparison has to include
        // equality. The screen is refreshed by hand because no run has ended.
        game.Deliveries.progress[TestDepot.Timed].bestTime = delivery.silverTime;
        delivery.trigger!.UpdateScreen();

        Assert.Same(delivery.trigger.trophySprites[1], delivery.trigger.trophyIcon.Mesh);
    }

    /// <summary>
    /// 59.96 is the rounding case: to tenths it is 60.0, which must carry into the minutes as
    /// 1:00.0 and not read 0:60.0.
    /// </summary>
    [Theory]
    [InlineData(9f, "0:09.0", "00:09.0")]
    [InlineData(59.96f, "1:00.0", "01:00.0")]
    [InlineData(75.5f, "1:15.5", "01:15.5")]
    public void Times_read_as_minutes_seconds_and_tenths(float seconds, string brief, string full) =>
        Assert.Equal((brief, full), (ScoreText.ShortTime(seconds), ScoreText.LongTime(seconds)));

    private static void AssertCalledOff(challengeManager deliveries, Node panel)
    {
        // An activeId of -1 means that no delivery is running.
        Assert.Equal(
            (-1, true, false),
            (deliveries.activeId, panel.Active, deliveries.challengeStageText.Active)
        );
        Assert.Empty(Stage.FindAll<PackageHealth>());
        // Covers all the records, so this helper only fits tests in which no medal was earned
        // earlier.
        Assert.All(deliveries.progress, record => Assert.Equal(0, record.award));
    }
}
