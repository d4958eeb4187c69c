/*
 * Follows one object spawner on a bare island as couriers come and go. The spawner's node is
 * switched off while its object is out and on again once the object is taken back, and the online
 * test reads that pair of states on every device.
 */
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.World;

public class SpawnerTests
{
    private static readonly Vector3 Spot = new(0f, 0.5f, 30f);

    private static readonly Scene Island = TestScenes.Island(
        (scene, _) => scene.Child("Spawner", Spot).Add(new objectSpawner { spawn = Contents.Small[0] }),
        name: SceneNames.Game
    );

    [Fact]
    public void An_object_appears_for_a_courier_nearby_and_goes_back_once_out_of_sight_and_far_away()
    {
        using var game = TestGame.In(Island);
        var spawner = Stage.FindAll<objectSpawner>().Single();
        game.Run(2f);
        Assert.Null(spawner.currentSpawn);

        // 19 m from the spawner, where the start position at 30 m was too far.
        game.Place(new(0f, 0f, 11f));
        game.Run(1f);
        var first = spawner.currentSpawn;
        game.Place(Vector3.Zero, heading: 180f);
        game.Run(1f);
        Assert.True(first.Exists() && !spawner.Node.Active, "Out of sight, but near.");

        // 90 m away, which is far enough for the object to be taken back.
        game.Place(new(0f, 0f, -60f));
        game.Place(new(0f, 0f, -60f), heading: 180f);
        Assert.False(first.Exists());

        game.Place(new(0f, 0f, 15f));
        game.Run(1f);
        Assert.False(spawner.currentSpawn.Exists(), "The spawner waits out its delay.");
        // The object is missing after one second and back after 3.5, so the delay ends somewhere
        // between.
        game.Run(2.5f);
        Assert.True(spawner.currentSpawn.Exists());
    }

    [Fact]
    public void Online_the_master_spawns_for_a_guest_tells_latecomers_and_takes_back_what_is_abandoned()
    {
        using var game = new OnlineGame(scenes: Island);
        // (0, 1) means that the object is out and its marker off, and (1, 0) the reverse.
        static (int Markers, int Objects) Seen(OnlinePlayer player) =>
            player.Ask(() => (Stage.FindAll<objectSpawner>().Count, Stage.FindAll<spawnReceiver>().Count));

        Assert.True(game.Guest.Pilot.RunTo(new(2f, 0f, 20f)));
        // This guest joins when the object is already there.
        game.AddGuest().Run(2f);
        Assert.All(game.Players, player => Assert.Equal((0, 1), Seen(player)));

        Assert.True(game.Guest.Pilot.RunTo(new(8f, 0f, 0f)));
        game.Guest.Run(2f);
        Assert.All(game.Players, player => Assert.Equal((1, 0), Seen(player)));
    }
}
