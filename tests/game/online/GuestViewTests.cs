/*
 * Compares what guests see of shared objects with the host's own copies: parcel damage, forklift
 * parts, the vehicle a courier rides on, and the town after a guest rejoins. Each test changes the
 * world on the host or through a guest's controls, lets some time run, then looks up the same
 * object on several devices. Copies are matched by network view id, which is the same on every
 * device.
 */
using Quollvane.Content;
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.Online;

public sealed class GuestViewTests
{
    [Fact]
    public void Guests_see_a_parcel_s_wear_and_dents_and_a_latecomer_its_wear()
    {
        using var game = Meadow.Game();
        // The parcel starts 11 units up, and the three seconds that follow let it fall and dent
        // itself on landing.
        var parcel = Share(game, Parcels.Plain, new(8f, 11f, 8f));
        game.Host.Run(3f);
        game.Host.Do(() => parcel(game.Host).Require<PackageHealth>().damage = 8f);
        // This guest joins after the damage is done, so it can know of it only from what it is
        // told on joining.
        var late = game.AddGuest();

        var dent = parcel(game.Host).Require<Dents>().WorstDamage;
        // Without this, the comparison with the guest would also pass if nothing had been dented.
        Assert.True(dent > 0f);
        Assert.Equal(dent, parcel(game.Guest).Require<Dents>().WorstDamage, tolerance: 0.01f);
        Assert.All(
            game.Players,
            device => Assert.Same(Wear.Battered, parcel(device).Require<MeshRenderer>().Material.Texture)
        );
        // The latecomer shows the battered texture although its own damage value is still 0, so
        // the look doesn't depend on that number.
        Assert.Equal(0f, parcel(late).Require<PackageHealth>().damage);
    }

    [Fact]
    public void A_guest_works_a_forklift_whose_wheels_and_forks_move_on_its_screen_as_on_the_host_s()
    {
        using var game = Meadow.Game();
        var truck = Share(game, VehicleTemplates.Forklift, new(10f, 0f, -4f));
        var pilot = game.Guest.Pilot;
        Assert.True(pilot.Board(truck(game.Guest)));
        var tyre = truck(game.Guest).GetBelow<wheelRPM>()!.wheelModel;
        // Kept from before the drive, so that the later check proves the wheel has turned on the
        // guest's own screen.
        var parked = tyre.LocalRotation;

        Assert.True(
            pilot.Drive([new(10f, 0f, -30f)], speed: 6f, within: 3f) && pilot.Halt() && pilot.SetForks(2.8f)
        );
        // Gives the guest's copy time to settle on the host's final pose before positions are
        // compared to within 0.05.
        game.Host.Run(2f);

        Assert.NotEqual(parked, tyre.LocalRotation);
        Assert.False(game.Guest.Courier.Node.GetBelow<ButtonTipManager>()!.buttonRect.Node.Active);
        var (real, seen) = (truck(game.Host).Require<forklift>(), truck(game.Guest).Require<forklift>());
        Assert.InRange(Vector3.Distance(real.liftRig.Node.Position, seen.liftRig.Node.Position), 0f, 0.05f);
        Assert.InRange(Vector3.Distance(real.railTop.Position, seen.railTop.Position), 0f, 0.05f);
    }

    [Fact]
    public void A_courier_far_from_a_vehicle_s_middle_rides_with_it_by_the_part_that_points_at_its_view()
    {
        using var game = Meadow.Game(
            furnish: (scene, _) =>
            {
                var barge = scene.Child("Barge", new(0f, 0f, -30f));
                barge.Mirrored();
                // The deck lies 20 units from the barge's middle, around z = -10. A courier at z =
                // -8 therefore stands 2 units from the deck's centre but 22 from the barge's, and
                // only GetTesselView leads from the deck to the barge's view.
                var deck = barge.Child("Deck", new(0f, -0.4f, 20f));
                deck.Tag = Tags.Vehicle;
                deck.Add(new BoxCollider());
                deck.Add(new GetTesselView { tesselView = barge.Networked() });
            }
        );
        int Carrier() => game.Guest.Courier.Require<NetworkSync>().parentViewId;

        Assert.Equal(-1, Carrier());
        Assert.True(game.Guest.Pilot.WalkTo(new(0f, 0f, -8f)));

        Assert.Equal(Stage.Find("Barge")!.Require<NetworkView>().Id, Carrier());
    }

    [Fact]
    public void A_guest_who_leaves_and_comes_back_finds_the_same_town_with_the_same_traffic_lights()
    {
        using var game = new OnlineGame();
        var (host, guest) = (game.Host, game.Guest);
        guest.Courier.controls.pMenu.dropOut();
        guest.AwaitScene(SceneNames.Lobby);
        // The lights go on changing while the guest is away, so it must pick up their current
        // phase on its return.
        host.Run(5f);

        guest.Do(() => Launcher.manager!.ConnectToFriend(OnlineGame.RoomName));
        guest.AwaitTown();

        Assert.True(guest.Pilot.WalkTo(guest.Pilot.Position + 3f * Vector3.Right));
        Assert.Equal(SharedOn(host), SharedOn(guest));
        var framesApart = 0;
        // Counts the frames in 15 seconds on which the lamps differ. Up to 15 are allowed, since a
        // change may show slightly later on the guest.
        for (var frame = 0; frame < 15 * Device.FrameRate; frame++, host.RunFrames())
            framesApart += LampsOn(host).SequenceEqual(LampsOn(guest)) ? 0 : 1;
        Assert.InRange(framesApart, 0, 15);
    }

    private static IEnumerable<(int, string)> SharedOn(OnlinePlayer device) =>
        device
            .Ask(Stage.FindAll<NetworkSync>)
            .Select(sync => (sync.Require<NetworkView>().Id, sync.Node.Name))
            .Order();

    private static IEnumerable<Material> LampsOn(OnlinePlayer device) =>
        device
            .Ask(Stage.FindAll<TrafficIntersection>)[0]
            .lightGroups.SelectMany(group => group.lights[0].lightMesh)
            .Select(lamp => lamp.Material);

    /// <summary>Has the host create an object, and gives the way to each device's copy.</summary>
    private static Func<OnlinePlayer, Node> Share(OnlineGame game, Template template, Vector3 position)
    {
        // Only the id is kept, and the node is looked up at each call. The returned function
        // therefore also works for a guest who joins after the object was made.
        var id = game.Host.Ask(() =>
            SharedObjects.Create(template, position, Quaternion.Identity)!.Require<NetworkView>().Id
        );
        game.Host.Run(0.5f);
        return device => device.Ask(() => Room.FindView(id)!.Node);
    }
}
