namespace Quollvane.Game.World;

// Putting the couriers and the cars back on their marks, at kick-off and after each goal.
public sealed partial class BoosterClubManager
{
    /// <summary>Seconds between a goal and the reset, for the cheering.</summary>
    private const float ResetDelay = 3f;

    private Routine? reset;

    /// <summary>Where the physics runs; the other devices see the couriers and cars from its poses.</summary>
    public IEnumerable<Wait> MovePlayersAndCars(float waitTime)
    {
        if (playerManager.manager is not { } roster)
            yield break;
        yield return Wait.Seconds(waitTime);
        var ball = stadiumBall.Node.Position;
        for (var i = 0; i < roster.players.Length && i < spawnTransforms.Length; i++)
        {
            if (roster.players[i].Player is not { } courier)
                continue;
            courier.Get<ForceUngrapple>()?.DoForceUngrapple();
            var mark = spawnTransforms[i];
            courier.ragdoll.SetPose(
                mark.Position + spawningAdditionalUpPosition,
                Quaternion.Euler(courier.ragdoll.Angles with { Y = mark.Angles.Y })
            );
            courier.cam.ForceLookAt(ball);
        }
        if (role.IsMaster)
            view?.Call(nameof(LookAtBall), To.Others);
        foreach (
            var car in (objectSpawner[])
                [orangeBoosterCarLeft, orangeBoosterCarRight, blueBoosterCarLeft, blueBoosterCarRight]
        )
        {
            if (car.currentSpawn.Exists())
            {
                car.currentSpawn.SetPose(car.Node.Position, car.Node.Rotation);
                car.currentSpawn.Get<boosterCar>()?.Shutdown();
            }
            else
                car.SpawnObject();
        }
    }

    [Remote]
    public void LookAtBall()
    {
        foreach (var courier in playerManager.manager?.Couriers ?? [])
            courier.cam.ForceLookAt(stadiumBall.Node.Position);
    }

    /// <summary>Cancelling a match also calls off a reset that is on its way, so that nobody is carried back.</summary>
    private void StopReset() => reset?.Stop();

    private void StartReset(float waitTime)
    {
        reset?.Stop();
        reset = Run(MovePlayersAndCars(waitTime));
    }
}
