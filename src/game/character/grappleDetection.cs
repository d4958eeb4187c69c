namespace Quollvane.Game.Character;

/// <summary>Looks ahead of the courier for something that one hand could reach for.</summary>
public sealed class grappleDetection : Component
{
    private const float Ahead = 1f;
    private const float Radius = 1.5f;
    private const float BusyInterval = 0.1f;
    private const float IdleInterval = 1f;

    /// <summary>
    /// How far the search turns from the courier's facing toward where the player looks, 0 to 1: keys turn the
    /// courier only in steps of a quarter turn, while the mouse points the camera at just the thing wanted.
    /// </summary>
    private const float LookLean = 0.7f;

    /// <summary>
    /// When nothing lies in the sphere ahead and both hands are empty, a hand in use looks this far round, as far as a grab
    /// hint shows, for what lies in front: within 70 degrees of the search's direction, whose cosine this is.
    /// </summary>
    private const float WideReach = 3f;
    private const float WideCosine = 0.34f;

    /// <summary>A stick meant for this hand counts as this much nearer than it is, in metres.</summary>
    private const float StickPreference = 0.5f;

    /// <summary>After this many searches beside something, an idle player is told how to grab.</summary>
    private const int SearchesBeforeTip = 4;

    public LayerMask grappleMask;

    public hand targetHand = null!;

    /// <summary>The part whose facing is ahead.</summary>
    public required Node root;

    private readonly Collider[] grapplePoints = new Collider[32];
    private int candidates;
    private float counter;
    private int inactiveCounter;

    private Vector3 SearchPoint => Node.Position + Ahead * SearchDirection;

    private Vector3 SearchDirection
    {
        get
        {
            var angle = targetHand.playerController.cameraAngle;
            var look = Quaternion.Euler(angle.X, angle.Y) * Vector3.Forward;
            return Blend.Lerp(root.Forward, look, LookLean).Normalized;
        }
    }

    /// <summary>The nearest candidate to the search's point, a stick meant for this hand counting as nearer.</summary>
    public Node? getClosestGrapplePoint()
    {
        var (best, bestDistance) = ((Node?)null, float.PositiveInfinity);
        foreach (var candidate in grapplePoints.AsSpan(0, candidates))
        {
            if (!candidate.Exists())
                continue;
            var stick = candidate.Get<joystick>();
            var point = stick?.grappleTarget ?? candidate.Node;
            // By its surface, or a sofa's middle would lose to a lever beyond it.
            var distance = Vector3.Distance(candidate.ClosestPoint(SearchPoint), SearchPoint);
            if (stick?.preferredHand == targetHand.handType)
                distance -= StickPreference;
            if (distance < bestDistance)
                (best, bestDistance) = (point, distance);
        }
        return best;
    }

    protected override void OnStep()
    {
        counter += Time.Step;
        if (counter <= (targetHand.usingHand ? BusyInterval : IdleInterval))
            return;
        counter = 0f;

        var (found, anyGrabbable) = Search();
        candidates = targetHand.usingHand && !targetHand.grappled && anyGrabbable ? found : 0;
        inactiveCounter = targetHand.usingHand || found == 0 ? 0 : inactiveCounter + 1;
        if (inactiveCounter == SearchesBeforeTip && targetHand.handType == hand.handTypes.left)
            targetHand.player.tipManager.ShowTip("grapple", 0f, 4f);
    }

    private (int Found, bool AnyGrabbable) Search()
    {
        var found = Keep(Space.OverlapSphere(SearchPoint, Radius, grappleMask, grapplePoints), wide: false);
        if (!found.AnyGrabbable && targetHand.usingHand && !targetHand.playerController.isGrappled())
            found = Keep(
                Space.OverlapSphere(root.Position, WideReach, grappleMask, grapplePoints),
                wide: true
            );
        return found;
    }

    private (int Found, bool AnyGrabbable) Keep(int count, bool wide)
    {
        var (found, anyGrabbable) = (0, false);
        var ahead = SearchDirection.Flat.Normalized;
        foreach (var collider in grapplePoints.AsSpan(0, count))
        {
            var toward = (collider.ClosestPoint(root.Position) - root.Position).Flat.Normalized;
            if (collider.Node.IsWithin(root) || wide && Vector3.Dot(ahead, toward) < WideCosine)
                continue;
            grapplePoints[found++] = collider;
            anyGrabbable |= collider.Node.Layer == Layers.Grabbable;
        }
        return (found, anyGrabbable);
    }
}
