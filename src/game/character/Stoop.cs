namespace Quollvane.Game.Character;

/// <summary>Bends the courier down to whatever low thing a hand is reaching for, and steadies that hand.</summary>
public sealed class Stoop : Component
{
    /// <summary>A joint and its angle at the bottom of a stoop.</summary>
    /// <param name="WhileWalking">Whether the joint can be spared from the gait.</param>
    public sealed record Bend(HingeJointTarget Joint, float Angle, bool WhileWalking = false);

    /// <summary>The heights over the feet of a thing that needs no stoop, and of one that needs the deepest.</summary>
    public float highest = 0.8f,
        lowest = 0.1f;

    /// <summary>How far the hips sink in a walking stoop, in metres.</summary>
    public float walkingDrop = 0.15f;

    /// <summary>The downward push on the chest that offsets the force which stands the courier up.</summary>
    public float weight = 450f;

    public required controller controls;
    public required Bend[] bends;

    private const float BendRate = 5f;
    private const float SteadyingRate = 15f;

    private float depth;

    public float Drop => depth * walkingDrop;

    protected override void OnStart() => Enabled = OnlineRole.Current.Simulates;

    protected override void OnStep()
    {
        var wanted = MathF.Max(Attend(controls.leftHand), Attend(controls.rightHand));
        if (wanted == 0f && depth == 0f)
            return;
        depth = Blend.Toward(depth, controls.delayGrounded ? wanted : 0f, BendRate * Time.Step);
        foreach (var (joint, angle, whileWalking) in bends)
            joint.setOverrideState(depth > 0f && (whileWalking || !controls.isMoving), angle * depth);
        controls.chest.AddForce(Vector3.Down * weight * depth);
    }

    /// <summary>Damps a loose, reaching hand, and tells how deep a stoop its target calls for.</summary>
    private float Attend(hand hand)
    {
        if (!hand.followingTarget || !hand.closestTarget.Exists())
            return 0f;
        var body = hand.Require<Body>();
        body.Velocity = Blend.Lerp(body.Velocity, controls.chest.Velocity, SteadyingRate * Time.Step);
        var feet = MathF.Min(controls.leftFoot.Node.Position.Y, controls.rightFoot.Node.Position.Y);
        return Blend.Fraction(highest, lowest, hand.closestTarget.Position.Y - feet);
    }
}
