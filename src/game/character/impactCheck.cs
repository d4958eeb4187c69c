namespace Quollvane.Game.Character;

/// <summary>The receiver on each body part through which hard knocks and hazards reach the courier.</summary>
public sealed class impactCheck : RagdollPart
{
    /// <summary>Seconds in another's grip before the player is told the way out.</summary>
    private const float GasTipDelay = 8f;

    /// <summary>The squared speed from which a contact knocks out; 0 switches this part off.</summary>
    public float impactLimit = 1f;

    /// <summary>If there is a <see cref="specialRigidbody"/>, contacts count only while it is this fast.</summary>
    public float specialVelocityLimit = 40f;

    public required characterStrength cStrength;
    public required player player;
    public Body? specialRigidbody;

    private Routine? gasCR;

    public void forceImpact() => cStrength.gotHit(tripOnly: false);

    public void explosionImpact()
    {
        cStrength.applyDiveStrength(1f);
        player.cam.DoCameraShake(0.5f);
    }

    /// <summary>Another courier's hand has taken hold of this part.</summary>
    public void DelayShowGasTip(Joint joint)
    {
        gasCR?.Stop();
        gasCR = Run(ShowGasTip(joint));
    }

    protected override void OnContactEnter(Collision contact)
    {
        var other = contact.Other.Node;
        if (!cStrength.canHurt || impactLimit <= 0f || other.Layer is Layers.Harmless or Layers.Grabbable)
            return;
        if (other.Get<impactCheck>() is not null)
            return;

        var severity = contact.RelativeVelocity.LengthSquared() / impactLimit;
        if (severity is > 0.5f and < 1f)
            Sound("thud");
        if (severity < 1f || Spares(other, severity))
            return;
        Sound(
            cStrength.strength > 0f ? "impactKnockout"
            : severity < 1.5f ? "impactSmall"
            : severity < 2f ? "impactMedium"
            : "impactHard"
        );
        forceImpact();
    }

    private bool Spares(Node other, float severity)
    {
        var holdsTight = player.controls.usingLeftHand && player.controls.usingRightHand;
        if (Tags.IsCarrier(other.Tag) && Tags.IsCarrier(other.Root.Tag) && (severity < 2f || holdsTight))
            return true;
        return other.Get<ignoreImpact>() is not null
            || other.Get<joystick>() is not null
            || (specialRigidbody.Exists() && specialRigidbody.Velocity.Length() < specialVelocityLimit);
    }

    private void Sound(string id) => sfxManager.sfx?.playSoundAtPosition(id, Node, 1f);

    private IEnumerable<Wait> ShowGasTip(Joint joint)
    {
        yield return Wait.Seconds(GasTipDelay);
        if (joint.Exists() && player.tipManager.activeTip != "gas")
            player.tipManager.ShowTip("gas", 0f, 4f);
    }
}
