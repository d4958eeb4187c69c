/*
 * Compares the airship's position across devices in an online game, allowing 3 m of difference for
 * messages under way.
 */
namespace Quollvane.Tests.Game.World;

public class BlimpTests
{
    [Fact]
    public void The_airship_tours_the_town_at_the_same_place_on_every_device_and_for_one_who_joins_late()
    {
        using var game = new OnlineGame(guests: 1);
        Vector3 Airship(OnlinePlayer device) => device.Ask(() => Stage.Find("Airship")!.Position);
        void RunAll(float seconds)
        {
            // Devices take turns in half-second slices, so that none runs far ahead of the others
            // and their messages can pass while the airship moves.
            for (var t = 0f; t < seconds; t += 0.5f)
                foreach (var device in game.Players)
                    device.Run(0.5f);
        }
        var start = Airship(game.Host);
        RunAll(6f);
        Assert.True(Vector3.Distance(start, Airship(game.Host)) > 30f, "It is on its way.");
        Assert.InRange(Airship(game.Host).Y, 80f, 110f);
        Assert.True(Vector3.Distance(Airship(game.Host), Airship(game.Guest)) < 3f);

        // A late member's airship starts its tour afresh, and the master's next word puts it where it belongs.
        var late = game.AddGuest();
        RunAll(6f);
        Assert.True(Vector3.Distance(Airship(game.Host), Airship(late)) < 3f);
    }
}
