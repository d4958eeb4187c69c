/*
 * Plays the same random pad input in three games side by side, two with seed 7 and one with seed
 * 8, and compares where the bodies were after each second. Equal lists for 7 show that a game
 * repeats and is not disturbed by its neighbours; a different list for 8 shows that the seed
 * matters.
 */
namespace Quollvane.Tests;

public class RepeatabilityTests
{
    private static readonly PadButton[] Buttons =
    [
        PadButton.South,
        PadButton.East,
        PadButton.West,
        PadButton.LeftShoulder,
        PadButton.RightShoulder,
        PadButton.LeftTrigger,
        PadButton.RightTrigger,
    ];

    [Fact]
    public async Task A_romp_through_the_town_repeats_exactly_from_its_seed_even_beside_other_games()
    {
        var runs = await Task.WhenAll(new[] { 7, 7, 8 }.Select(seed => Task.Run(() => Romp(seed))));

        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    /// <summary>Where every body is after each second of the same random input.</summary>
    private static List<(string Path, Vector3 Position, Quaternion Rotation)> Romp(int seed)
    {
        using var game = TestGame.In(seed: seed);
        // The input has its own fixed seed, so only the game's seed differs between runs.
        var hands = new Random(1);
        Vector2 Stick() => new(hands.NextSingle() * 2f - 1f, hands.NextSingle() * 2f - 1f);
        var start = game.Pilot.Position;
        List<(string, Vector3, Quaternion)> poses = [];
        for (var second = 0; second < 30; second++)
        {
            (game.Pad.LeftStick, game.Pad.RightStick) = (Stick() + Vector2.UnitY, Stick() / 2f);
            // Each button is down in about one second of four.
            foreach (var button in Buttons)
                game.Pad.Set(button, hands.Next(4) == 0);
            game.Run(1f);
            poses.AddRange(
                Stage.FindAll<Body>().Select(body => (body.Node.Path, body.Position, body.Rotation))
            );
        }
        // A pilot who hardly moved would make the comparison of runs say little.
        Assert.True(Vector3.Distance(start, game.Pilot.Position) > 5f);
        return poses;
    }
}
