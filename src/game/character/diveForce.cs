namespace Quollvane.Game.Character;

/// <summary>Pushes its body part forward through the first moments of a dive.</summary>
public sealed class diveForce : RagdollPart
{
    public float strength = 5000f;
    public float diveTime = 0.5f;

    /// <summary>Its facing as the dive begins is the direction of the push.</summary>
    public required Node forwardTarget;

    public void doDive() => Run(applyDive());

    private IEnumerable<Wait> applyDive()
    {
        var (body, direction) = (Require<Body>(), forwardTarget.Forward);
        for (var elapsed = 0f; elapsed < diveTime; elapsed += Time.Frame)
        {
            body.AddForce(direction * strength * Time.Frame);
            yield return Wait.EndOfFrame;
        }
    }
}
