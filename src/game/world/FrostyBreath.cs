namespace Quollvane.Game.World;

/// <summary>Puffs of breath from a courier's mouth once it is high enough up in the cold.</summary>
public sealed class FrostyBreath : Component
{
    public ParticleEmitter? breathParticle;
    public float heightLimit = 150f;

    public bool isActive;

    protected override void OnFrame()
    {
        var height = Node.Position.Y;
        if (isActive && height < heightLimit)
            SetParticleState(false);
        else if (!isActive && height > heightLimit)
            SetParticleState(true);
    }

    private void SetParticleState(bool on)
    {
        isActive = on;
        if (breathParticle is null)
            return;
        if (on)
            breathParticle.Play();
        else
            breathParticle.Stop();
    }
}
