namespace Quollvane.Game.Character;

/// <summary>Knocks out any courier who enters its trigger.</summary>
public sealed class deathTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == Layers.PlayerBody)
            tryDeath(other.Node);
    }

    public void tryDeath(Node other) => other.Get<impactCheck>()?.forceImpact();
}
