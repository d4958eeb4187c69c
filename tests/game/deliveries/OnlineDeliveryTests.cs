/*
 * Tests of deliveries played over a network, where an OnlineGame holds a host and its guests, each
 * with its own state. A test acts through one player's pilot or delivery manager, runs the game so
 * that messages can cross, and then reads the result on the other devices. Values kept in statics,
 * such as the currency, are read inside Ask so that they come from the device asked.
 */
using Quollvane.Content.Screens;

namespace Quollvane.Tests.Game.Deliveries;

public class OnlineDeliveryTests
{
    [Fact]
    public void A_guest_plays_a_delivery_and_each_device_is_paid_by_its_own_record()
    {
        using var game = new OnlineGame(scenes: TestDepot.Scene);
        var (host, guest) = (game.Host, game.Guest);
        // Both devices judge the finished run by their own copy of the gold time, so the 60
        // seconds are set on each.
        host.Deliveries.challenges[TestDepot.Timed].goldTime = guest
            .Deliveries
            .challenges[TestDepot.Timed]
            .goldTime = 60f;
        // The host already holds award 2 here while the guest's record is fresh. That is why the
        // same run pays 25 to the host and 75 to the guest below.
        host.Deliveries.progress[TestDepot.Timed].award = 2;
        guest.Run(1f);

        Assert.True(guest.Pilot.RunTo(new(0f, 0f, 6f)) && guest.Pilot.PullLever(TestDepot.Timed));
        guest.Pilot.Wait(1f);
        Assert.True(guest.Deliveries.challengeStartGroup.IsRunning);
        Assert.True(guest.Pilot.DeliverParcel());
        guest.Run(1f);

        Assert.Equal([25, 75], game.Players.Select(player => player.Ask(() => CurrencyManager.currency)));
        Assert.Equal(host.Deliveries.progress[0].bestTime, guest.Deliveries.progress[0].bestTime);
        Assert.True(
            guest.Ask(() => AchievementManager.manager!.achievements[AchievementIds.OnlineDelivery].completed)
        );
        // An activeId of -1 means that no delivery is running.
        Assert.Equal((-1, 1), (guest.Deliveries.activeId, guest.Deliveries.clientGold));
        Assert.True(guest.Deliveries.challenges[0].trigger!.timeText.IsRunning);
        Assert.Empty(guest.Deliveries.activePackages);
    }

    [Fact]
    public void A_latecomer_sees_the_run_as_it_stands_and_its_failure()
    {
        using var game = new OnlineGame(guests: 0, scenes: TestDepot.Scene);
        game.Host.Run(1f);
        game.Host.Begin(TestDepot.Timed, 30f);

        var late = game.AddGuest();
        late.Run(7f);
        var timer = late.Deliveries.challengeTimerBox.Require<ChallengeTimer>();
        // The half second of tolerance leaves room for the delay between the devices. At over 30
        // seconds the run is past both the 15 and the 20 set in TestDepot, hence the bronze
        // trophy.
        Assert.Equal(game.Host.Deliveries.challengeTimer, timer.counter, 0.5f);
        Assert.Same(timer.bronzeTrophy, timer.trophyIcon.Texture);
        Assert.True(late.Deliveries.goalObject.Exists());

        game.Host.Deliveries.activePackages[0]!.Require<PackageHealth>().DoDestroy();
        late.Run(1f);
        Assert.Equal(
            (-1, true, false),
            (late.Deliveries.activeId, late.Deliveries.challengeFailUI.Active, timer.IsRunning)
        );
    }

    [Fact]
    public void A_guests_emotes_and_map_pings_reach_the_others()
    {
        using var game = new OnlineGame(guests: 2, scenes: TestDepot.Scene);
        var (guest, other) = (game.Guest, game.Players[2]);
        guest.Pilot.Wait(1f);

        guest.Pilot.Pad.Tap(PadButton.Start);
        guest.Run(0.3f);
        guest.Pilot.Courier.pauseNav!.SelectGroup(PausePages.Map);
        // A quarter tilt to the right moves the pointer for half a second, and the stick is let go
        // before the press that sets the ping.
        guest.Pilot.Pad.LeftStick = Vector2.UnitX / 4f;
        guest.Run(0.5f);
        guest.Pilot.Stop();
        guest.Pilot.Pad.Tap(PadButton.South);
        guest.Pilot.Pad.Tap(PadButton.Start);
        guest.Run(1.5f);
        guest.Pilot.Pad.Tap(PadButton.Left);
        guest.Run(0.5f);

        Assert.All(
            new[] { game.Host, other },
            player =>
                Assert.Contains(
                    player.Pilot.Courier.m_gestureManager.activeGestures,
                    marker => marker.gestureType == GestureManager.gestureTypes.happy
                )
        );
        // The sender is checked too, and Single also fails if a ping arrives twice.
        Assert.All(
            game.Players,
            player =>
                Assert.Single(
                    player.Pilot.Courier.m_gestureManager.activeGestures,
                    marker => marker.gestureType == GestureManager.gestureTypes.ping
                )
        );
    }
}
