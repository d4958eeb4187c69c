/*
 * Builds the scene that delivery tests share and the shortcuts they play it with. Open loads it
 * into a single game, Begin starts a delivery by its id, and DropInGoal then puts one of its
 * parcels at the goal. DropInGoal needs a running delivery, as it reads the active packages.
 */
using Quollvane.Content.Tables;
using Quollvane.Content.Templates;
using Quollvane.Content.Town;
using static Quollvane.Game.Deliveries.challengeManager.DeliveryType;

namespace Quollvane.Tests.Game.Deliveries;

/// <summary>A small town for the rules of deliveries: two terminals, and one place for their goals.</summary>
internal static class TestDepot
{
    /// <summary>
    /// The ids are positions in the list given to AddAll below, so reordering that list means
    /// changing them too.
    /// </summary>
    public const int Timed = 0;
    public const int Fragile = 1;

    /// <summary>
    /// Declared above Scene because static fields are set in the order they are written, and the
    /// scene's setup reads it.
    /// </summary>
    public static readonly Place Goal = new(new(0f, 0f, -70f), Place.North);

    public static readonly Scene Scene = TestScenes.Island(
        (scene, manager) =>
            Delivery.AddAll(
                scene,
                manager,
                [
                    new(
                        "first",
                        normalDelivery,
                        new(new(0f, 0f, 10f), Place.South),
                        Goal,
                        [Parcels.Plain],
                        15f,
                        20f
                    ),
                    new(
                        "first",
                        fragileDelivery,
                        new(new(20f, 0f, 10f), Place.South),
                        Goal,
                        [Parcels.Plain, Parcels.Plain],
                        0.1f,
                        0.3f
                    )
                    {
                        Props = [(Contents.Large[0], new(new(30f, 1f, 0f), Place.North))],
                    },
                ]
            ),
        name: SceneNames.Game
    );

    public static TestGame Open()
    {
        var game = TestGame.In(Scene);
        game.Run(1f);
        return game;
    }

    extension(TestGame game)
    {
        /// <summary>Starts a delivery without the walk to its lever, and lets some of its time go by.</summary>
        public void Begin(int id, float seconds = 7f)
        {
            // Fails at once if the delivery refuses to start, rather than later in a puzzling way.
            Assert.True(game.Deliveries.startChallenge(game.Deliveries.challenges[id].trigger!));
            game.Run(seconds);
        }

        public void DropInGoal(int parcel = 0, float thenRun = 1.6f)
        {
            // One unit above the goal, so the parcel drops into it during the run that follows.
            game.Deliveries.activePackages[parcel]!.Position = Goal.Position + Vector3.Up;
            game.Run(thenRun);
        }
    }
}
