namespace Quollvane.Game.World;

/// <summary>A gate that swings open, slowly, while a courier is near it, and closes again when all have gone.</summary>
public sealed class movingGate : Component
{
    private const float CheckInterval = 0.2f;

    /// <summary>The share of the full swing made in a second.</summary>
    public float autoOpenSpeed = 0.1f;
    public float triggerRadius = 10f;

    /// <summary>Degrees at full opening.</summary>
    public float openAngle = 90f;

    /// <summary>The leaf, turned about its local up axis as it opens.</summary>
    public required Body gate;
    public required Node centerTrigger;

    private readonly Collider?[] cols = new Collider?[10];
    private TimedCall? check;
    private Quaternion closed;

    public bool open { get; private set; }

    /// <summary>From 0, shut, to 1, open.</summary>
    public float step { get; private set; }

    protected override void OnCreate() => closed = gate.Node.LocalRotation;

    protected override void OnEnable() => check = CallEvery(CheckInterval, CheckPlayers);

    protected override void OnDisable() => check?.Cancel();

    protected override void OnStep()
    {
        step = Blend.Toward(step, open ? 1f : 0f, autoOpenSpeed * Time.Step);
        var parent = gate.Node.Parent?.Rotation ?? Quaternion.Identity;
        gate.MoveRotation(parent * closed * Quaternion.Euler(yaw: step * openAngle));
    }

    private void CheckPlayers() =>
        open =
            Space.OverlapSphere(centerTrigger.Position, triggerRadius, LayerMask.Of(Layers.PlayerBody), cols)
            > 0;
}
