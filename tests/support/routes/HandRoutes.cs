namespace Quollvane.Tests.Support.Routes;

/// <summary>How a person plays the village's deliveries on foot, once the lever is pulled.</summary>
internal static class HandRoutes
{
    /// <summary>A parcel that moved less than this between two looks has come to rest.</summary>
    private const float AtRest = 0.05f;

    [Route("first")]
    private static void First(HandPlayer hands)
    {
        if (LandedParcel(hands) is not { } parcel || !hands.Take(parcel))
            return;
        hands.Down(Key.R);
        hands.Wait(0.3f);
        hands.GoTo(ToGoal(hands), within: 0.8f, seconds: 40f, keep: Key.R);
        hands.Drop();
    }

    /// <summary>Waits for the parcel to come out of the chute and settle, and gives it.</summary>
    private static Node? LandedParcel(HandPlayer hands)
    {
        Vector3? last = null;
        Node? parcel = null;
        bool Settled(Sight seen)
        {
            if (seen.All(Thing.Parcel).FirstOrDefault() is not { Node: not null } box)
                return false;
            var still = last is { } before && Vector3.Distance(before, box.Position) < AtRest;
            (last, parcel) = (box.Position, box.Node);
            return still;
        }
        hands.Until(
            Settled,
            6f,
            seen =>
            {
                if (parcel is not null && hands.Recall(parcel) is { } lastSeen)
                    hands.LookAt(lastSeen.Position);
                else
                    hands.LookAt(seen.ParcelMarker?.Bearing ?? hands.Yaw + 45f, 25f);
            }
        );
        return parcel;
    }

    /// <summary>The goal ring where it is in view, or else some way along its marker.</summary>
    private static Func<Sight, Vector3?> ToGoal(HandPlayer hands) =>
        seen =>
            seen.All(Thing.Goal).Select(each => (Vector3?)each.Position).FirstOrDefault()
            ?? (
                seen.GoalMarker is { } marker
                    ? hands.Ahead(marker.Bearing, MathF.Min(seen.GoalDistance ?? 10f, 10f))
                    : null
            );
}
