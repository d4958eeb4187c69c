/*
 * Adds torque about the body's backward axis on each step until secondsToApplyForce have passed,
 * then switches itself off.
 */
namespace Quollvane.Game.Vehicles;

/// <summary>Rolls a body for the first seconds of its life.</summary>
public sealed class AddTorque : Component
{
    public float secondsToApplyForce = 3f;
    public int torqueAmt = 3;
    public bool addingForce = true;

    /// <summary>
    /// Returns to zero at the end, so setting addingForce again gives a full new run.
    /// </summary>
    private float timeCount;

    protected override void OnStep()
    {
        if (!addingForce)
            return;
        timeCount += Time.Step;
        if (timeCount <= secondsToApplyForce)
            Require<Body>().AddTorque(-Node.Forward * torqueAmt * Time.Step);
        else
            (addingForce, timeCount) = (false, 0f);
    }
}
