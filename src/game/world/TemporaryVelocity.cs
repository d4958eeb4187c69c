namespace Quollvane.Game.World;

/// <summary>Holds a body to one speed, away from a point, for a moment, and then takes itself away.</summary>
public sealed class TemporaryVelocity : Component
{
    public void ApplyVelocity(Body? rig, float power, Vector3 pos, float lifeTime)
    {
        if (!rig.Exists())
            return;
        var direction = (Node.Position - pos).Normalized;
        Run(Hold(rig, direction * power, Math.Max(lifeTime, 0f)));
    }

    private IEnumerable<Wait> Hold(Body rig, Vector3 velocity, float lifeTime)
    {
        for (var elapsed = 0f; elapsed < lifeTime && rig.Exists(); elapsed += Time.Frame)
        {
            rig.Velocity = velocity;
            yield return Wait.EndOfFrame;
        }
        Destroy();
    }
}
