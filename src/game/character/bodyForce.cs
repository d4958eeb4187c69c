namespace Quollvane.Game.Character;

/// <summary>Stands the courier up without lifting it: the chest is pulled up as hard as the feet are pulled down.</summary>
public sealed class bodyForce : RagdollPart
{
    /// <summary>Seconds in the air after which the body is left free.</summary>
    private const float AirDelay = 0.2f;

    public float strength = 200f;

    /// <summary>That foot is spared, and the other takes the whole pull.</summary>
    public bool leftFootUp,
        rightFootUp;

    public required ConstantForce chest;
    public required ConstantForce leftFoot;
    public required ConstantForce rightFoot;
    public required footGrounded leftFootGrounded;
    public required footGrounded rightFootGrounded;

    private float delay;

    public float origStrength { get; private set; }

    protected override void OnCreate() => origStrength = strength;

    protected override void OnFrame()
    {
        if (!leftFoot.Exists() || !rightFoot.Exists())
            return;
        delay = leftFootGrounded.grounded || rightFootGrounded.grounded ? 0f : delay + Time.Frame;
        var lift = Vector3.Up * (delay < AirDelay ? strength : 0f);
        var press = leftFootUp || rightFootUp ? -lift : -lift / 2f;
        chest.Force = lift;
        leftFoot.Force = leftFootUp ? Vector3.Zero : press;
        rightFoot.Force = rightFootUp ? Vector3.Zero : press;
    }
}
