/*
 * Each physics step pushes the body up at liftPoint and draws tiltFix sideways towards it, but
 * only where the physics is simulated, as OnStart disables the component elsewhere.
 */
namespace Quollvane.Game.World;

/// <summary>Lifts a body steadily at one point, and pulls a second body over that point.</summary>
public sealed class FloatingObject : Component
{
    public float liftStrength = 100f;
    public float tiltStrength = 1000f;

    public required Node liftPoint;
    public required Body tiltFix;

    private Body body = null!;
    private float lerpedLiftStrength;

    protected override void OnStart()
    {
        body = Require<Body>();
        lerpedLiftStrength = liftStrength / 2f;
        Enabled = OnlineRole.Current.Simulates;
    }

    protected override void OnStep()
    {
        // Closes a Time.Step / 2 share of the remaining gap, so the lift eases from half strength,
        // 50 by default, towards 100 without a jolt.
        lerpedLiftStrength = Blend.Lerp(lerpedLiftStrength, liftStrength, Time.Step / 2f);
        body.AddForceAt(Vector3.Up * lerpedLiftStrength * Time.Step, liftPoint.Position);
        tiltFix.AddForce((liftPoint.Position - tiltFix.Node.Position).Flat * tiltStrength * Time.Step);
    }
}
