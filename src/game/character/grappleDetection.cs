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

    /// <summary>A stick meant for this hand is taken before anything else that lies within this of the search.</summary>
    private const float StickPreference = 1f;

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
            var angle = targetHand.playerController.CameraAngle;
            var look = Quaternion.Euler(angle.X, angle.Y) * Vector3.Forward;
            return Blend.Lerp(root.Forward, look, LookLean).Normalized;
        }
    }

    /// <summary>The nearest candidate, unless a control stick among them is meant for this hand.</summary>
    public Node? getClosestGrapplePoint()
    {
        var (best, bestDistance) = ((Node?)null, float.PositiveInfinity);
        foreach (var candidate in grapplePoints.AsSpan(0, candidates))
        {
            if (!candidate.Exists())
                continue;
            var stick = candidate.Get<joystick>();
            var point = stick?.grappleTarget ?? candidate.Node;
            var distance = Vector3.Distance(candidate.Node.Position, SearchPoint);
            if (stick?.preferredHand == targetHand.handType && distance < StickPreference)
                return point;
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
        var (found, anyGrabbable) = (0, false);
        var count = Space.OverlapSphere(SearchPoint, Radius, grappleMask, grapplePoints);
        foreach (var collider in grapplePoints.AsSpan(0, count))
        {
            if (collider.Node.IsWithin(root))
                continue;
            grapplePoints[found++] = collider;
            anyGrabbable |= collider.Node.Layer == Layers.Grabbable;
        }
        return (found, anyGrabbable);
    }
}
