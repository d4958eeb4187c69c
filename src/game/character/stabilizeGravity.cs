namespace Quollvane.Game.Character;

/// <summary>Bobs a body part back up whenever it sags while the courier stands.</summary>
public sealed class stabilizeGravity : RagdollPart
{
    public required footGrounded leftFoot;
    public required footGrounded rightFoot;
    public required characterStrength cStrength;

    private Body rig = null!;

    protected override void OnCreate() => rig = Require<Body>();

    protected override void OnStart() => Enabled = OnlineRole.Current.Simulates;

    protected override void OnFrame()
    {
        if (cStrength.strength > 0f && (leftFoot.grounded || rightFoot.grounded) && rig.Velocity.Y < 0f)
            rig.Velocity = rig.Velocity with { Y = 1f };
    }
}
