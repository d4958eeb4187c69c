/*
 * Plays the first delivery from the title screen to its award with touch input alone. TouchPlayer
 * walks the courier, the toggles work its hands, and the state of Deliveries tells when a stage
 * has been reached. The stages depend on each other: the lever starts the delivery, that brings
 * the parcel, and the parcel has to be carried to the goal.
 */
namespace Quollvane.Tests.Game.Character;

public sealed class TouchDeliveryTests
{
    [Fact]
    public void Fingers_alone_get_from_the_title_to_the_end_of_the_first_delivery()
    {
        using var game = new TestGame(configure: options => options with { TouchScreen = true });
        game.Run(1f);
        game.Fingers.Tap(Stage.Find("title_play")!.Rect.OnScreen.Center);
        game.AwaitScene(SceneNames.Game);
        game.Run(1f);
        var (fingers, deliveries) = (new TouchPlayer(game), game.Deliveries);
        var (first, hands) = (deliveries.challenges[0], game.Courier.controls);
        var lever = first.trigger!.joy;

        Assert.True(fingers.WalkTo(first.challengeSpawnPoint!.Position));
        fingers.Tap(Actions.LeftHandToggle);
        // With within at zero, arriving does not end the walk. The courier keeps pressing towards
        // the lever until the hand has taken hold.
        Assert.True(fingers.WalkTo(lever.Node.Position, within: 0f, until: () => lever.active));
        fingers.Push(-Vector2.UnitY);
        Assert.True(game.RunUntil(() => deliveries.activeId == 0, 2f));
        fingers.LiftThumb();
        // Toggles the hand off again, since it would otherwise stay on the lever and hold the
        // courier back.
        fingers.Tap(Actions.LeftHandToggle);
        game.Run(2f);

        var parcel = deliveries.activePackages[0]!;
        fingers.WalkTo(first.challengeSpawnPoint.Position);
        fingers.WalkTo(parcel.Position, within: 2f);
        fingers.Tap(Actions.LeftHandToggle);
        fingers.Tap(Actions.RightHandToggle);
        Assert.True(fingers.WalkTo(parcel.Position, within: 0f, until: hands.isGrappled));
        fingers.Tap(Actions.LeftButtonToggle);
        fingers.Tap(Actions.RightButtonToggle);
        // The parcel ceasing to exist is the sign that the goal took it, and the award is awaited
        // after that.
        fingers.WalkTo(
            first.spawns.First(spawn => spawn.isGoalObject).spawnPos,
            until: () => !parcel.Exists()
        );

        Assert.True(game.RunUntil(() => deliveries.progress[0].award > 0, 5f));
    }
}
