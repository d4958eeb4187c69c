namespace Quollvane.Game.World;

/// <summary>Floats a body at a water line: the deeper it is, the harder it is lifted and slowed.</summary>
public sealed class buoyantObject : Component
{
    private const float DeepestPull = 10f;
    private const float SurfaceDrag = 0.25f;

    public float waterLine = -7.25f;
    public float buoyancyStrength = 1000f;
    public float dragStrength = 1f;
    public float tiltStrength = 20000f;

    /// <summary>An upper body that is pulled over this one, to keep the whole upright.</summary>
    public Body? tiltFix;

    private Body body = null!;

    protected override void OnStart()
    {
        body = Require<Body>();
        dragStrength = MathF.Max(dragStrength, 1f);
        Enabled = OnlineRole.Current.Simulates;
    }

    protected override void OnStep()
    {
        if (Node.Position.Y > waterLine)
            return;
        var depth = MathF.Min(waterLine - Node.Position.Y, DeepestPull);
        body.AddForce(Vector3.Up * buoyancyStrength * body.Mass * Time.Step * depth);
        body.Drag = MathF.Max(depth - 0.5f, 0f) * 4f * dragStrength + SurfaceDrag;
        if (tiltFix.Exists())
            tiltFix.AddForce((Node.Position - tiltFix.Node.Position).Flat * tiltStrength * depth * Time.Step);
    }
}
