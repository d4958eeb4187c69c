/*
 * Tests two deliveries whose surroundings or cargo react violently. Each starts a named run,
 * carries the parcel with care, confirms that the run is still going and only then sets off the
 * hazard.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Content.Tables;

public class HazardDeliveryTests
{
    [Fact]
    public void A_courier_who_carries_the_goldfish_over_the_cover_in_the_gutter_is_thrown_up_with_it()
    {
        using var game = TestGame.In().Start("goldfish");
        var pilot = game.Pilot;
        var bowl = game.Deliveries.activePackages[0]!;
        pilot.Carry(bowl, [HazardSites.FishCover.Moved(0f, -3f).Position], run: false);
        Assert.True(game.Deliveries.IsRunningDelivery);

        var cover = HazardSites.FishCover.Position;
        var top = 0f;
        // The condition is never true, so this lasts the full three seconds while the callback
        // notes the greatest height. The pilot steers at the cover until that height reaches 1.5 m
        // and then stops; as top cannot fall, the steering does not resume on the way down.
        pilot.Until(
            () => false,
            3f,
            () =>
            {
                top = Math.Max(top, pilot.Position.Y - cover.Y);
                if (top < 1.5f)
                    pilot.Steer(cover - pilot.Position, run: true);
                else
                    pilot.Stop();
            }
        );
        Assert.True(top > 3f, $"Thrown {top:0.0} m up.");
    }

    [Fact]
    public void Charges_dropped_from_overhead_go_off_and_fail_the_run()
    {
        using var game = TestGame.In().Start("charges");
        var pilot = game.Pilot;
        var charges = game.Deliveries.activePackages[0]!;
        pilot.Carry(charges, [HazardSites.CampTerminal.Moved(0f, 6f).Position], run: false);
        Assert.True(game.Deliveries.IsRunningDelivery, "Carried with care, they stay put.");

        // The fuse is fetched before the drop, while the parcel is sure to exist.
        var fuse = charges.Require<explosive>();
        pilot.LetGo();
        Assert.True(pilot.Until(() => fuse.used, 2f));
        Assert.True(pilot.Until(() => game.Deliveries.challengeFailUI.Active, 3f));
        Assert.NotNull(Stage.Find(Effects.Explosion.Name));
    }
}
