/*
 * Plays through the town's secrets and checks what each find pays and how it is stored. The tests
 * read the purse just before a find and compare it afterwards, which makes the reward independent
 * of what the player already had. Finds live in the egg manager's list while the game runs and in
 * saved integers between runs, and the last test sets the two against each other across a restart.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public class SecretsTests
{
    /// <summary>
    /// Throws when the id is missing or used twice, so a misspelt id can't pass for an egg that is
    /// not yet found.
    /// </summary>
    private static EasterEggManager.easterEgg Egg(string id) =>
        EasterEggManager.manager!.easterEggs.Single(egg => egg.id == id);

    private static bool Found(string id) => Egg(id).unlocked;

    [Fact]
    public void The_autopilot_finds_every_golden_quoll_by_walking_up_to_it_and_each_pays_once()
    {
        using var game = TestGame.In();
        var purse = CurrencyManager.currency;
        foreach (var (id, spot) in Secrets.Quolls)
        {
            // Set down within sight of it; the last steps are the autopilot's own.
            game.Place(spot.Moved(0f, -4f).Position, spot.Heading);
            game.Run(0.5f);
            // Arriving 4 m away must not count as a find.
            Assert.False(Found(id), id);
            game.Pilot.WalkTo(spot.Position, within: 1f);
            game.Pilot.Wait(1f);
            Assert.True(Found(id), $"{id} was found.");
        }
        // Three quolls, for example, would have to add exactly 300.
        Assert.Equal(purse + 100 * Secrets.Quolls.Length, CurrencyManager.currency);

        // Standing by one again pays nothing more.
        var (first, again) = Secrets.Quolls[0];
        game.Place(again.Moved(0f, -1f).Position);
        game.Run(2f);
        Assert.Equal(purse + 100 * Secrets.Quolls.Length, CurrencyManager.currency);
        Assert.True(Found(first));
    }

    [Fact]
    public void The_spade_dug_in_at_the_mark_turns_up_the_chest_whose_return_to_the_wreck_finds_the_booty_and_the_hat()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        game.Place(Secrets.Spade.Moved(0f, -4f).Position);
        game.Run(2f);
        var spade = Stage.FindAll<spawnReceiver>().Single(thing => thing.Node.Name.Contains("shovel")).Node;
        // The chest must not exist before the digging, so that the one found later is known to
        // come from it.
        Assert.Empty(Stage.FindAll<PirateChest>());

        Assert.True(pilot.Carry(spade, [Secrets.ChestMark.Position], run: false));
        pilot.Wait(2.5f);
        var chest = Assert.Single(Stage.FindAll<PirateChest>()).Node;
        pilot.LetGo();

        // Read after the chest is out, so that only its return to the wreck is counted.
        var purse = CurrencyManager.currency;
        Assert.True(pilot.Carry(chest, [Secrets.Wreck.Moved(0f, -3.5f).Position], run: false));
        pilot.Wait(3f);
        Assert.True(Found(Secrets.PirateEgg));
        Assert.Equal(purse + 250, CurrencyManager.currency);
        Assert.Equal(
            Quollvane.Content.Wardrobe.Outfits.PirateHat.hatAccessory,
            game.Courier.customizer.curHatAccessory
        );
    }

    [Fact]
    public void A_find_is_kept_after_a_restart_and_writing_it_leaves_finds_made_elsewhere_alone()
    {
        using var folder = new TemporaryFolder();
        var game = TestGame.In(dataFolder: folder.Path);
        var (hill, roof) = (Secrets.Quolls[0].Id, Secrets.Quolls[1].Id);
        // Another device of this player found the roof's quoll after this one had loaded; a stored 2 is no find.
        SaveManager.SetInt("EasterEgg-" + Egg(roof).name, 1);
        SaveManager.SetInt("EasterEgg-" + Egg(Secrets.TwisterEgg).name, 2);
        // The manager already holds its list in memory, so a value stored behind its back does not
        // show yet.
        Assert.False(Found(roof));
        EasterEggManager.manager!.UnlockEasterEgg(hill);
        // An unknown id has to be passed over without an exception.
        EasterEggManager.manager.UnlockEasterEgg("nosuchsecret");
        game.Run(1f);

        using var again = game.Restart();
        again.Enter(SceneNames.Game).Run(1f);
        Assert.True(Found(hill));
        // Had saving the hill's find written the whole list, the roof's stored 1 would have been
        // overwritten with "not found".
        Assert.True(Found(roof));
        Assert.False(Found(Secrets.TwisterEgg));
    }
}
