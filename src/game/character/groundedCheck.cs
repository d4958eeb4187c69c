namespace Quollvane.Game.Character;

/// <summary>Tells whether the body as a whole has been lying on something for a moment.</summary>
public sealed class groundedCheck : RagdollPart
{
    private const float Radius = 0.5f;
    private const float RestingSpeed = 0.2f;
    private const float SettleSeconds = 0.15f;

    public LayerMask layerMask;

    public required characterStrength cStrength;

    private SphereCollider? col;
    private float counter;

    public bool isGrounded { get; private set; }

    protected override void OnCreate() => col = Get<SphereCollider>();

    protected override void OnStep()
    {
        if (!col.Exists())
            return;
        var touching = Space.CheckSphere(Node.ToWorld(col.Center), Radius, layerMask, triggers: false);
        // A limp body can come to rest propped up, clear of the ground, and must still get up.
        var resting =
            cStrength.strength <= 0f
            && col.Body is { IsKinematic: false } body
            && body.Velocity.Length() < RestingSpeed;
        counter = touching || resting ? counter + Time.Step : 0f;
        isGrounded = counter > SettleSeconds;
    }
}
