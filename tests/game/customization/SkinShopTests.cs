/*
 * Tests buying, wearing and sharing vehicle paints through SkinShopManager. The first test works
 * the shop by gamepad, then restarts and checks the saved choice both in the manager and on a
 * newly spawned vehicle. The second runs a host and a guest, and separates the paint shown in the
 * room from the one in the guest's own save.
 */
namespace Quollvane.Tests.Game.Customization;

public class SkinShopTests
{
    private static void Push(TestGame game, Vector2 stick)
    {
        // Holding and then centring the stick for 0.3 seconds each makes one push one selection
        // step, and lets the next start from rest.
        game.Pad.LeftStick = stick;
        game.Run(0.3f);
        game.Pad.LeftStick = Vector2.Zero;
        game.Run(0.3f);
    }

    [Fact]
    public void A_paint_is_bought_with_coins_worn_by_the_vans_and_still_worn_after_a_restart()
    {
        using var game = TestGame.In();
        {
            // The block ends the life of this shop variable before the restart, after which the
            // manager has to be looked up afresh.
            var shop = Stage.FindAll<SkinShopManager>().Single();
            // The spot is given in the shop's own space, and the added 180 degrees turn the player
            // against the shop's forward direction.
            game.Place(shop.Node.ToWorld(new(2.4f, 0f, 4.5f)), heading: shop.Node.Forward.Heading + 180f);
            Assert.True(game.Pilot.Grab(shop.shopStick.Node, Hands.Left));
            Assert.True(game.RunUntil(() => shop.doorOpen, 5f));
            Assert.Equal(0, shop.activeId);

            Push(game, new(0f, -1f));
            Assert.Equal(1, shop.activeMaterial);
            // With no coins the button must neither unlock the paint nor change the balance.
            game.Pad.Tap(PadButton.West);
            game.Run(0.5f);
            Assert.False(shop.vehicles[0].materialSets[1].unlocked);
            Assert.Equal(
                (0, "Not Enough!"),
                (CurrencyManager.currency, CurrencyManager.manager!.currencyText.Text)
            );

            // The paint costs 100, so 50 remain. Buying and wearing are separate presses: this one
            // unlocks, the next one equips.
            CurrencyManager.manager!.AddCurrency(150);
            game.Pad.Tap(PadButton.West);
            game.Run(0.5f);
            Assert.True(shop.vehicles[0].materialSets[1].unlocked);
            Assert.Equal(50, CurrencyManager.currency);
            game.Pad.Tap(PadButton.West);
            game.Run(0.5f);
            Assert.Equal(1, shop.GetActiveSkinIndex(shop.vehicles[0].name));
            Assert.Equal(
                Worn(game, "Golf Cart"),
                Quollvane.Content.Templates.Vehicles.VehicleDesigns.GolfCart.Paintwork(1)
            );
        }
        using var again = game.Restart().Enter(SceneNames.Game);
        Assert.Equal(1, SkinShopManager.manager!.GetActiveSkinIndex("Golf Cart"));
        Assert.Equal(50, CurrencyManager.currency);
        Assert.Equal(
            Worn(again, "Golf Cart"),
            Quollvane.Content.Templates.Vehicles.VehicleDesigns.GolfCart.Paintwork(1)
        );
    }

    /// <summary>The paintwork of a vehicle of that kind, parked on the plaza.</summary>
    private static Mesh? Worn(TestGame game, string name)
    {
        var shop = SkinShopManager.manager!;
        // A fresh spawn shows that the paint is applied to new vehicles; the half second gives the
        // modifier time to set the mesh.
        var car = Stage.Spawn(
            Stage.FindTemplate(name)!,
            shop.Node.ToWorld(new(-6f, 0.5f, 12f)),
            Quaternion.Identity
        );
        game.Run(0.5f);
        return car.Require<VehicleSkinModifier>().renderers[0].Mesh;
    }

    [Fact]
    public void A_guest_sees_the_room_in_the_hosts_paint_and_keeps_its_own()
    {
        using var room = new OnlineGame(guests: 0);
        var host = room.Host;
        host.Ask(() => SkinShopManager.manager!.vehicles[2].materialSets[3].unlocked = true);
        // Ask expects a value back, so the call to Equip is wrapped in a lambda that returns true.
        host.Ask(() =>
        {
            SkinShopManager.manager!.Equip(2, 3);
            return true;
        });
        // The guest joins after the paint was chosen, so it has to receive the room's current
        // state rather than hear of a change.
        var guest = room.AddGuest();
        guest.Run(2f);

        Assert.Equal(3, guest.Ask(() => SkinShopManager.manager!.GetActiveSkinIndex("Van")));
        // The keys name vehicle and paint by index. The guest's save still has paint 0 equipped on
        // vehicle 2, although its manager reports the host's paint 3.
        Assert.Equal(0, guest.Ask(() => SaveManager.GetInt("skin2-3equipped")));
        Assert.Equal(1, guest.Ask(() => SaveManager.GetInt("skin2-0equipped")));
    }
}
