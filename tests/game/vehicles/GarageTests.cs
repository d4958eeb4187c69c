/*
 * Follows vehicles from being unlocked by medals, through the garages, to the store that keeps one
 * of them across restarts. EarnBronze writes medals into the progress and the save, VehiclesNear
 * reads which vehicles stand at a place, and DriveIntoStore performs the drive and the button
 * press that store one. Restart tests rely on the save alone to carry state into the next game.
 * Online, the host's save must hold the stored vehicle and the guest's must not.
 */
using Quollvane.Content.Screens;
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.Vehicles;

public class GarageTests
{
    /// <summary>
    /// The ids come out sorted, so callers can compare them with a fixed list, and two vehicles of
    /// one kind appear twice. The query is lazy and reads the stage when it is enumerated.
    /// </summary>
    private static IEnumerable<string> VehiclesNear(Place place, float reach) =>
        from vehicle in Stage.FindAll<TrustVehicle>()
        where Vector3.Distance(vehicle.Node.Position, place.Position) < reach
        orderby vehicle.vehicleId
        select vehicle.vehicleId;

    [Fact]
    public void Medals_unlock_vehicles_and_garages_and_each_is_announced_once()
    {
        using var game = TestGame.In();
        game.Run(2f);
        Assert.Empty(VehiclesNear(Places.Garage, 25f));
        Assert.DoesNotContain(GarageManager.manager!.clones, garage => garage.garageUnlocked);

        Assert.Equal(4, GaragesAndStoresOnMap());

        EarnBronze(game, deliveries: 6);
        var news = NewsWithin(game, 60f);
        // One more than the 4 before the medals, matching the single garage that opened.
        Assert.Equal(5, GaragesAndStoresOnMap());
        Assert.Equal(["Golf Cart", "Mule"], VehiclesNear(Places.Garage, 25f));
        Assert.All(
            ["Golf Cart", "Mule", "Stadium Garage"],
            name => Assert.Single(news, message => message.Contains(name))
        );
        // The van asks for silver medals, so six bronze ones leave its count at 0 of 2 and its
        // captions showing.
        var van = GarageManager.manager.garageVehicles[2].vehicleInfo!;
        Assert.Equal(
            ("2", "0", true),
            (van.silverNeedText!.Text, van.silverCountText.Text, van.captions!.Active)
        );
        // This garage is still locked, but its sign already counts the six bronze medals toward
        // what it needs.
        var sunset = GarageManager.manager.clones[1].unlockInfo;
        Assert.Equal(
            ($"{sunset.requiredDeliveryCount}", "6"),
            (sunset.bronzeNeedText!.Text, sunset.bronzeCountText.Text)
        );

        // The unlocks are read back from the save and must not be announced a second time.
        using var next = game.Restart().Enter("game");
        Assert.DoesNotContain(
            NewsWithin(next, 30f),
            message => message.Contains("Mule") || message.Contains("Garage")
        );
        Assert.Equal([true, false], GarageManager.manager!.clones.Select(garage => garage.garageUnlocked));

        // Starting from the stadium gate, the respawn has to choose the stadium garage, and the
        // unlocked vehicles have to stand there too.
        next.Place(Places.StadiumGate.Position);
        next.Courier.RespawnAtHQ();
        next.Run(2f);
        Assert.True(Vector3.Distance(next.Courier.ragdoll.Position, Places.StadiumGarage.Position) < 15f);
        Assert.Equal(["Golf Cart", "Mule"], VehiclesNear(Places.StadiumGarage, 25f));
    }

    [Fact]
    public void A_vehicle_driven_into_the_store_replaces_the_last_and_is_there_after_a_restart()
    {
        using var game = TestGame.In();
        EarnBronze(game, deliveries: 2);
        game.Run(2f);

        // The two spots lie 3.6 m apart, so the mule can drive in while the golf cart still stands
        // in the store.
        Store(game, VehicleTemplates.GolfCart, Places.GarageBays[0], Places.VehicleStore.Moved(1.8f));
        Store(game, VehicleTemplates.Mule, Places.GarageBays[1], Places.VehicleStore.Moved(-1.8f));
        game.Run(5f);
        Assert.Equal(["Mule"], VehiclesNear(Places.VehicleStore, 8f));
        // The golf cart that the mule replaced must be back at the garage and not lost.
        Assert.Equal(["Golf Cart", "Mule"], VehiclesNear(Places.Garage, 22f));

        using var next = game.Restart().Enter("game");
        next.Run(2f);
        Assert.Equal(["Mule"], VehiclesNear(Places.VehicleStore, 8f));
    }

    [Fact]
    public void A_guest_sees_the_hosts_garages_and_traffic_and_what_it_stores_is_the_hosts()
    {
        using var game = new OnlineGame(guests: 0);
        // The medals are earned before the guest joins, so it has to receive the garage state on
        // joining.
        EarnBronze(game.Host, deliveries: 6);
        var guest = game.AddGuest();
        guest.Run(3f);

        Assert.Equal([true, false], GarageManager.manager!.clones.Select(garage => garage.garageUnlocked));
        Assert.Equal(["Golf Cart", "Mule"], VehiclesNear(Places.Garage, 25f));
        // The guest sees the host's unlocks but has none of them in its own save.
        Assert.Equal(0, SaveManager.GetInt("garageVehicle1") + SaveManager.GetInt("Garage2Unlocked"));
        // Notes where each car stands now, keyed by its node, so that the later check can measure
        // how far the same car has moved.
        var traffic = Stage
            .FindAll<aiGroundVehicle>()
            .ToDictionary(car => car.Node, car => car.Node.Position);
        Assert.Equal(game.Host.Ask(() => Stage.FindAll<aiGroundVehicle>().Count), traffic.Count);

        guest.Device.MakeCurrent();
        Assert.True(guest.Pilot.RunTo(Places.GarageBays[0].Moved(2.2f, 9f).Position));
        DriveIntoStore(guest, VehicleTemplates.GolfCart, Places.GarageBays[0], Places.VehicleStore);

        Assert.Single(NewsWithin(guest, 40f), message => message.Contains("TRUST"));
        // Read directly this is the guest's save, while the host's is reached through Ask below.
        // The stored golf cart must appear in the host's and leave the guest's at 0.
        Assert.Equal(0, SaveManager.GetInt("trust1"));
        Assert.All(traffic, car => Assert.True(Vector3.Distance(car.Key.Position, car.Value) > 50f));
        Assert.Equal(1, game.Host.Ask(() => SaveManager.GetInt("trust1")));
    }

    [Fact]
    public void The_truck_backs_up_to_the_trailer_that_waits_at_headquarters_and_tows_it_away()
    {
        using var game = TestGame.In();
        // The truck stands 14 m in front of the trailer with the same heading, so it has to
        // reverse to couple.
        var ahead = Places.TrailerStand.Moved(forward: 14f);
        game.Place(ahead.Moved(right: 3f).Position);
        var truck = game.Park(VehicleTemplates.Truck, ahead.Position, ahead.Heading);
        var trailer = Stage.Find(VehicleTemplates.Trailer.Name)!;

        Assert.True(game.Pilot.Board(truck) && game.Pilot.Couple(trailer));
        // This goal is 29 m from the trailer's stand, far enough to draw the trailer more than 15
        // m away from it.
        Assert.True(game.Pilot.Drive([ahead.Moved(forward: 15f).Position], 5f));

        Assert.True(Vector3.Distance(trailer.Position, Places.TrailerStand.Position) > 15f);
    }

    [Fact]
    public void A_lent_vehicle_that_is_stored_outlasts_its_delivery()
    {
        using var game = TestGame.In();
        var id = Array.FindIndex(
            game.Deliveries.challenges,
            delivery => delivery.name == "delivery_market_name"
        );
        game.StandAtTerminal(id);
        Assert.True(game.Pilot.PullLever(id));
        var van = Stage.Find(VehicleTemplates.Van.Name)!;
        // Moves the van straight into the store, because this test is about what happens to it
        // afterwards and not about the drive.
        van.SetPose(Places.VehicleStore.Position, Places.VehicleStore.Rotation);
        game.Place(Places.VehicleStore.Moved(right: 3f).Position);
        game.Run(1.5f);

        game.Pad.Tap(PadButton.West);
        game.Run(2f);
        // Ending the delivery would normally take its lent van along, so this has to come after
        // the van is stored.
        game.Deliveries.stopChallenge(false, true, false);
        game.Run(1f);

        // The wide reach of 80 m would also find a second van, so this proves that exactly one is
        // left. The next check shows it is the same node.
        Assert.Equal(["Van"], VehiclesNear(Places.VehicleStore, 80f));
        Assert.True(van.Exists());
    }

    [Theory]
    [InlineData(8)]
    [InlineData(-3)]
    public void A_saved_vehicle_that_the_table_lacks_counts_as_none(int saved)
    {
        using var game = new TestGame();
        // Has to be set before the game scene is entered, since the stored vehicle is read from
        // the save on entry.
        SaveManager.SetInt("trust1", saved);

        game.Enter("game").Run(2f);

        Assert.Empty(VehiclesNear(Places.VehicleStore, 8f));
    }

    [Fact]
    public void The_vehicle_banner_slides_in_with_its_message_and_out_again()
    {
        using var game = TestGame.In(TestScenes.Island());
        var card = Stage
            .Add(new Node("Banner"))
            .Screen("Screen")
            .Node.Card("Card", Pin.At(Anchor.Top, 0f, 200f, 800f, 70f))
            .Node;
        var banner = card.Add(
            new VehicleNotification
            {
                panelRect = card.Rect,
                panelText = card.Text(""),
                vehicleNameColor = new(1f, 0.5f, 0f),
            }
        );

        // The message is due from 1 s to about 4 s. The check at 3.5 s finds the card slid in to
        // -10, and the one at 6.5 s finds it back at its starting 200.
        banner.ShowVehicleMessage("Mule", delay: 1f, timeOnScreen: 3f);
        game.Run(3.5f);
        // The green part of 0.5 becomes 127.5 of 255 and is cut to 127, hence 7F and not 80.
        Assert.Equal(
            "You unlocked the <color=#FF7F00>Mule</color>! It's now available to use at HQ.",
            banner.panelText.Text
        );
        Assert.Equal(-10f, card.Rect.Position.Y, 1f);

        game.Run(3f);
        Assert.Equal(200f, card.Rect.Position.Y, 1f);
    }

    private static int GaragesAndStoresOnMap() =>
        MapLocationIcons.manager!.iconObjects.Count(place =>
            place is { iconType: MapLocationIcons.iconTypes.vehicle, obj.IsRunning: true }
        );

    /// <summary>
    /// Changes the first records in place. Saving lets the medals survive a restart, and the update
    /// call makes the running game take them into account. Asking for more deliveries than there
    /// are records throws.
    /// </summary>
    private static void EarnBronze(TestGame game, int deliveries)
    {
        foreach (var record in game.Deliveries.progress[..deliveries])
            (record.award, record.bestTime, record.bestPackageHealth) = (1, 5000f, 0.99f);
        SaveManager.SaveDeliveryProgress(game.Deliveries.progress);
        game.Deliveries.UpdateChallengeProgress();
    }

    private static void Store(TestGame game, Template kind, Place bay, Place spot)
    {
        // Stands the courier in front of the bay, a little to the right and turned back toward it,
        // within reach of the vehicle.
        game.Place(bay.Moved(2.2f, 4f).Position, bay.Heading + 180f);
        DriveIntoStore(game, kind, bay, spot);
        Assert.Equal(kind.Name, Stage.FindAll<TrustSpawner>().Single().activeVehicleId);
    }

    /// <summary>
    /// The vehicle must already stand unlocked on the stage, or First throws.
    /// </summary>
    private static void DriveIntoStore(TestGame game, Template kind, Place bay, Place spot)
    {
        var vehicle = Stage.FindAll<TrustVehicle>().First(each => each.vehicleId == kind.Name).Node;
        var pilot = game.Pilot;
        Assert.True(pilot.Board(vehicle));
        Assert.True(
            pilot.Drive(
                [bay.Moved(forward: 16f).Position, spot.Moved(forward: 14f).Position, spot.Position],
                4f
            )
        );
        Assert.True(pilot.Halt());
        pilot.Wait(1.2f);
        // Pressed after the vehicle has halted and while the pilot still holds on; letting go
        // comes last.
        game.Pad.Set(PadButton.West, true);
        pilot.Wait(0.2f);
        game.Pad.Set(PadButton.West, false);
        pilot.LetGo();
    }

    private static List<string> NewsWithin(TestGame game, float seconds)
    {
        // The empty first entry gives the comparison with the last message something to read.
        List<string> news = [""];
        game.RunUntil(
            () =>
            {
                // A message that stays on screen is added once, but one that returns after another
                // is added again, so Assert.Single in the callers catches repeats.
                if (NotificationManager.manager!.currentMessage is var message && message != news[^1])
                    news.Add(message);
                // Returning false keeps the game running for the full time, so later messages are
                // collected as well.
                return false;
            },
            seconds
        );
        return news;
    }
}
