namespace Quollvane.Game.Character;

public sealed partial class controller
{
    /// <summary>How far from the hips, on the flat, a hand gets without a step.</summary>
    private const float ArmsReach = 0.65f;

    /// <summary>Nothing further than this draws the courier to it.</summary>
    private const float StepReach = 3f;

    /// <summary>The pace of the last step toward a thing, in metres a second.</summary>
    private const float StepSpeed = 1.6f;

    /// <summary>
    /// A reaching hand whose thing lies just beyond the arm takes the courier the last step, so that keys that
    /// are only on or off need not stop it at the very spot. Zero while the player steers or the hands have it.
    /// </summary>
    private Vector3 reachStep;

    private bool StepsToReach => reachStep != Vector3.Zero;

    private void DecideReachStep()
    {
        reachStep = Vector3.Zero;
        if (lh != 0f || lv != 0f || isGrappled() || HoldsStick)
            return;
        foreach (var hand in (ReadOnlySpan<hand>)[leftHand, rightHand])
            if (hand is { followingTarget: true, closestTarget: { } thing } && thing.Exists())
                reachStep = StepToward(thing, rotateRigidbodies[0].Node.Position) ?? reachStep;
    }

    /// <summary>Toward the nearest point of the thing, when it lies beyond the arm and not too far.</summary>
    private static Vector3? StepToward(Node thing, Vector3 hips)
    {
        var gap = (NearestPoint(thing, hips) - hips).Flat;
        return gap.Length() is > ArmsReach and < StepReach ? gap.Normalized : null;
    }

    private static Vector3 NearestPoint(Node thing, Vector3 from) =>
        thing.Get<Collider>() is { IsRunning: true } shape ? shape.ClosestPoint(from) : thing.Position;

    /// <summary>The reach step as the movement stick would give it.</summary>
    private (float X, float Y) StepStick()
    {
        var seen = Quaternion.Euler(yaw: -cameraAngle.Y) * reachStep;
        return (seen.X, seen.Z);
    }
}
