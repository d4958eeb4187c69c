namespace Quollvane.Game.Deliveries;

/// <summary>Where parcels are delivered. It swallows each of the run's parcels, and the last one ends the run.</summary>
public sealed class goalTrigger : Component
{
    private const float ArmingTime = 5f;
    private const float PullRate = 3f;
    private const float DoorTime = 0.25f;

    /// <summary>The door.</summary>
    public Animator? animator;

    /// <summary>Where a parcel is pulled to, if not to the zone's origin.</summary>
    public Node? packagePosition;

    /// <summary>The parcels still to come.</summary>
    public int packageCount;

    private readonly HashSet<Node> absorbed = [];
    private OnlineRole role;

    public bool canUse { get; private set; }

    public void ForceCloseDoor() => SetDoor(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (packageCount <= 0 || role.IsGuest || !canUse)
            return;
        if (challengeManager.manager is not { IsRunningDelivery: true } deliveries)
            return;
        if (deliveries.activePackages.Contains(other.Node) && absorbed.Add(other.Node))
            Run(Absorb(other.Node, last: --packageCount <= 0, deliveries));
    }

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        CallAfter(ArmingTime, () => canUse = true);
        SetDoor(true);
    }

    private void SetDoor(bool open)
    {
        if (animator.Exists())
            animator.Set("open", open);
    }

    private IEnumerable<Wait> Absorb(Node package, bool last, challengeManager deliveries)
    {
        var run = deliveries.activePackages;
        package.Get<PackageHealth>()?.Seal();
        deliveries.Timer.MeasureHealth();
        package.Get<Body>()?.IsKinematic = true;
        // Pulled down through a load bed, a solid parcel would throw the vehicle into the air.
        foreach (var solid in package.AllBelow<Collider>())
            solid.Enabled = false;
        package.Get<RpcBoolEvent>()?.state = true;
        package.Get<Animator>()?.Enabled = false;

        for (var elapsed = 0f; elapsed < packageScale.ShrinkEnd; elapsed += Time.Frame)
        {
            yield return Wait.EndOfFrame;
            if (!package.Exists())
                break;
            Pull(package);
            package.LocalScale = Blend.Lerp(
                package.LocalScale,
                Vector3.Zero,
                packageScale.Shrinkage(elapsed)
            );
        }

        if (last)
        {
            SetDoor(false);
            yield return Wait.Seconds(DoorTime);
        }
        SharedObjects.Remove(package);
        // The run may have been cancelled meanwhile, and another begun.
        if (last && deliveries.activePackages == run)
            deliveries.stopChallenge(true, false, false);
    }

    private void Pull(Node package)
    {
        var (position, rotation) = packagePosition.Exists()
            ? (packagePosition.Position, packagePosition.Rotation)
            : (Node.Position, Quaternion.Identity);
        var step = Time.Frame * PullRate;
        package.SetPose(
            Blend.Lerp(package.Position, position, step),
            Blend.Slerp(package.Rotation, rotation, step)
        );
    }
}
