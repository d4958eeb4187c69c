using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Content.Tables;

public class HazardDeliveryTests
{
    [Fact]
    public void Charges_dropped_from_overhead_go_off_and_fail_the_run()
    {
        using var game = TestGame.In().Start("charges");
        var pilot = game.Pilot;
        var charges = game.Deliveries.activePackages[0]!;
        pilot.Carry(charges, [HazardSites.CampTerminal.Moved(0f, 6f).Position], run: false);
        Assert.True(game.Deliveries.IsRunningDelivery, "Carried with care, they stay put.");

        var fuse = charges.Require<explosive>();
        pilot.LetGo();
        Assert.True(pilot.Until(() => fuse.used, 2f));
        Assert.True(pilot.Until(() => game.Deliveries.challengeFailUI.Active, 3f));
        Assert.NotNull(Stage.Find(Effects.Explosion.Name));
    }
}
