/*
 * Plays whole deliveries online, on foot, by truck and with a latecomer, and compares what the
 * devices show and save. HaulGame sets up a small island with one delivery, Haul, as number 0;
 * Start has a device run to its terminal, pull the lever and wait for the parcel. The first test
 * leaves out the island and uses OnlineGame as it comes. Positions are compared between devices,
 * since each device has its own copy of the couriers, truck and parcel.
 */
using Quollvane.Content.Tables;
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.Online;

public sealed class SharedDeliveryTests
{
    private static readonly Delivery Haul = DeliveryTable.All[0] with
    {
        From = new(new(0f, 0f, 12f), 180f),
        To = new(new(90f, 0f, -120f), 0f),
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_delivers_on_foot_in_the_town_and_all_four_save_a_medal(bool poorLine)
    {
        using var game = new OnlineGame(guests: 3, poorLine ? LineQuality.Poor : null);
        var pilot = game.Guest.Pilot;

        Start(game.Guest);
        Assert.True(pilot.DeliverParcel());

        AssertAllSavedAMedal(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_delivers_by_car_and_on_every_screen_the_riders_stay_aboard(bool poorLine)
    {
        using var game = HaulGame(guests: 2, poorLine ? LineQuality.Poor : null);
        var (driver, rider) = (game.Guest, game.Players[2]);
        // Only the id is shared; each device uses it to look up its own node for the truck.
        var id = game.Host.Ask(() =>
            SharedObjects
                .Create(VehicleTemplates.Truck, new(10f, 0f, -4f), Quaternion.Identity)!
                .Require<NetworkView>()
                .Id
        );
        Node TruckOn(OnlinePlayer device) => device.Ask(() => Room.FindView(id)!.Node);

        Start(driver);
        // The rider takes the parcel and climbs in before the driver boards, so both are aboard
        // when the truck moves off.
        Assert.True(rider.Pilot.Grab(rider.Deliveries.activePackages[0]!));
        rider.Pilot.Raise();
        Assert.True(rider.Pilot.RideIn(TruckOn(rider)));
        Assert.True(driver.Pilot.Board(TruckOn(driver)));
        var (slip, topSpeed) = (0f, 0f);
        driver.Pilot.EachFrame += () =>
        {
            foreach (var aboard in new[] { rider, driver })
            foreach (var viewer in new[] { rider, driver })
            {
                // Seats are measured in the truck's own space, so a truck shown 2 m behind the
                // host's adds no slip if the courier sits at the same spot in it.
                Vector3 SeatOn(OnlinePlayer device) =>
                    TruckOn(device).ToLocal(device.CourierOf(aboard)!.ragdoll.Position);
                slip = MathF.Max(slip, Vector3.Distance(SeatOn(game.Host), SeatOn(viewer)));
            }
            topSpeed = MathF.Max(topSpeed, driver.Pilot.CarSpeed);
        };
        Assert.True(
            driver.Pilot.Drive(
                [new(10f, 0f, -60f), new(80f, 0f, -80f), new(80f, 0f, -120f)],
                speed: 12f,
                within: 2.5f
            )
        );

        // The lower bound makes sure the truck really got up to speed, or the small slip would
        // mean little.
        Assert.InRange(topSpeed, 10f, 40f);
        Assert.InRange(slip, 0f, 1f);
        Assert.True(Autopilot.IsAboard(TruckOn(driver), driver.CourierOf(rider)!.ragdoll.Position));
        rider.Pilot.JumpTo(new(85f, 0f, -120f));
        rider.Pilot.DeliverParcel();
        AssertAllSavedAMedal(game);
    }

    [Fact]
    public void A_latecomer_joins_the_running_delivery_at_its_real_time_and_can_cancel_it()
    {
        using var game = HaulGame(guests: 0);
        Start(game.Host);
        // The parcel is moved away from its start, so the latecomer can match its position only by
        // learning where it is now.
        game.Host.Pilot.Carry(game.Host.Deliveries.activePackages[0]!, [new(-20f, 0f, -20f)]);
        game.Host.Pilot.PutDown();
        game.Host.Run(20f);

        var late = game.AddGuest();

        Assert.Equal(0, late.Deliveries.activeId);
        Assert.Equal(game.Host.Deliveries.challengeTimer, late.Deliveries.challengeTimer, tolerance: 0.3f);
        var parcel = Assert.Single(late.Deliveries.activePackages)!;
        Assert.InRange(
            Vector3.Distance(parcel.Position, game.Host.Deliveries.activePackages[0]!.Position),
            0f,
            0.02f
        );
        Assert.Single(late.Ask(Stage.FindAll<goalTrigger>));

        // A guest cancels, and a further guest then joins to show that the ended delivery is not
        // handed on.
        late.Courier.controls.pMenu.CancelChallenge();
        late.Run(3f);
        game.AddGuest();
        Assert.All(game.Players, device => Assert.Equal(-1, device.Deliveries.activeId));
        Assert.Empty(Stage.FindAll<PackageHealth>());
    }

    private static OnlineGame HaulGame(int guests, LineQuality? line = null) =>
        Meadow.Game(guests, line, (scene, deliveries) => Delivery.AddAll(scene, deliveries, [Haul]));

    /// <summary>Walks to the first terminal, pulls its lever and waits for the parcel to land.</summary>
    private static void Start(OnlinePlayer device)
    {
        Assert.True(device.Pilot.RunTo(device.Deliveries.challenges[0].challengeSpawnPoint!.Position));
        // Single fails unless exactly one terminal stands within 8 of the pilot, so no other
        // terminal may be placed that close.
        var lever = Assert
            .Single(
                Stage.FindAll<DeliveryStartTrigger>(),
                terminal => Vector3.Distance(terminal.Node.Position, device.Pilot.Position) < 8f
            )
            .joy;
        Assert.True(device.Pilot.Pull(lever.Node));
        device.WaitFor(() => device.Deliveries.activePackages is [{ }]);
        device.Run(2f);
    }

    private static void AssertAllSavedAMedal(OnlineGame game)
    {
        foreach (var device in game.Players)
        {
            device.WaitFor(() => device.Deliveries.activeId < 0);
            // Progress is loaded again before it is checked, so a medal that was only in memory
            // does not count.
            device.Deliveries.LoadProgress();
            Assert.InRange(device.Deliveries.progress[0].award, 1, 3);
        }
        Assert.Single(game.Players.Select(device => device.Deliveries.progress[0].bestTime).Distinct());
    }
}
