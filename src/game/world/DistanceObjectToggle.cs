namespace Quollvane.Game.World;

/// <summary>Now and then switches on those of its targets that any courier is near, and the others off.</summary>
public sealed class DistanceObjectToggle : Component
{
    public float checkDelay = 10f;
    public float requiredDistance = 50f;
    public required Node[] targets;

    protected override void OnEnable() => CallEvery(checkDelay, Check, delay: checkDelay);

    protected override void OnDisable() => CancelCalls();

    private void Check()
    {
        foreach (var target in targets)
            if (
                target.Exists()
                && playerManager.DistanceToNearestPlayer(target.Position) is var distance
                && float.IsFinite(distance)
            )
                target.Active = distance < requiredDistance;
    }
}
