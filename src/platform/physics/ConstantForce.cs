namespace Quollvane.Platform.Physics;

/// <summary>Pushes the body on its node in every step.</summary>
public sealed class ConstantForce : Component
{
    private Body? body;

    /// <summary>In newtons, along the world's axes.</summary>
    public Vector3 Force { get; set; }

    protected override void OnEnable() => body = Get<Body>();

    protected override void OnStep()
    {
        if (body.Exists())
            body.AddForce(Force);
    }
}
