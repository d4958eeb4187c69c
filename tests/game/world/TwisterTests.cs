/*
 * Sends a twister after couriers in a headless game, alone and online, and checks its effects: the
 * courier is lifted, its glasses become the storm goggles and the easter egg unlocks. Both tests
 * find the twister by its node name and measure from the "Twister Beat" node, then let fixed
 * stretches of game time pass before they look.
 */
using Quollvane.Content.Town;
using Quollvane.Content.Wardrobe;

namespace Quollvane.Tests.Game.World;

public class TwisterTests
{
    /// <summary>
    /// Looked up at each call because it needs a loaded stage; online, the host runs it through
    /// Ask.
    /// </summary>
    private static Vector3 Start() => Stage.Find("Twister Beat")!.Children[0].Position;

    [Fact]
    public void The_twister_comes_out_for_a_courier_lifts_and_throws_it_and_gives_its_goggles_once()
    {
        using var game = TestGame.In();
        // Waiting where it starts, the courier is in the funnel the moment it comes out.
        game.Place(Start() + new Vector3(1f, 0f, 0f));
        var wardrobe = game.Courier.customizer;
        var (ground, highest) = (game.Courier.ragdoll.Position.Y, float.MinValue);
        // 160 steps of 0.05 s make 8 s. The height is sampled at every step because one reading at
        // the end could miss the peak.
        for (var i = 0; i < 160; i++)
        {
            game.Run(0.05f);
            highest = MathF.Max(highest, game.Courier.ragdoll.Position.Y);
        }
        var twister = Stage.Find("Twister");
        Assert.NotNull(twister);
        Assert.True(highest - ground > 4f, $"Lifted {highest - ground:F1} m.");
        Assert.Equal(Outfits.StormGoggles.glassesAccessory, wardrobe.curGlassesAccessory);
        Assert.True(
            EasterEggManager.manager!.easterEggs.Single(egg => egg.id == Secrets.TwisterEgg).unlocked
        );

        // Put back in its own glasses, a courier who stays in the funnel is not dressed again.
        wardrobe.UpdateWithSet(Outfits.StormGoggles with { glassesAccessory = 0 });
        game.Run(1f);
        Assert.Equal(0, wardrobe.curGlassesAccessory);

        // About 424 m from the start, far enough for the twister to be gone within 2 s.
        game.Place(Start() + new Vector3(300f, 0f, 300f));
        game.Run(2f);
        Assert.Null(Stage.Find("Twister"));
    }

    [Fact]
    public void Online_the_guest_whose_courier_is_caught_gets_the_goggles_and_the_master_finds_nothing()
    {
        using var game = new OnlineGame(guests: 1);
        var (host, guest) = (game.Host, game.Guest);
        var start = host.Ask(Start);
        // At 25 m the host brings the twister out but must stay clear of its funnel, or the later
        // check that it found nothing would fail.
        host.Place(start + new Vector3(0f, 0f, -25f));
        host.Run(6f);
        var at = host.Ask(() => Stage.Find("Twister")!.Position);
        host.Place(at + new Vector3(12f, 0f, 0f), slot: 1);
        guest.Run(2f);
        // The guest runs into the funnel by its own pad, chasing it as it wanders.
        for (var i = 0; i < 16; i++)
        {
            // The direction is taken afresh each round; 16 rounds of 0.25 s give a chase of 4 s.
            guest.Pilot.Steer(
                guest.Ask(() => Stage.Find("Twister")!.Position) - guest.Courier.ragdoll.Position,
                run: true
            );
            foreach (var device in game.Players)
                device.Run(0.25f);
        }
        guest.Pilot.Stop();

        // Ask evaluates the static manager for the given device, so each player's own egg is read.
        bool Found(OnlinePlayer device) =>
            device.Ask(() =>
                EasterEggManager.manager!.easterEggs.Single(egg => egg.id == Secrets.TwisterEgg).unlocked
            );
        Assert.True(Found(guest));
        Assert.False(Found(host));
        Assert.Equal(
            Outfits.StormGoggles.glassesAccessory,
            guest.Ask(() => guest.Courier.customizer.curGlassesAccessory)
        );
    }
}
