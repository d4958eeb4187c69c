/*
 * Waits for something to touch the grate or come within a small sphere, then frees it once and
 * lifts what is above it for a short time. Both ways of detection end in TriggerGrate, whose used
 * flag lets only the first through. Detection and lifting are skipped on guests, where the
 * boolEvent handlers switch the steam.
 */
namespace Quollvane.Game.World;

/// <summary>A grate in the pavement that bursts open when something is thrown onto it, with a puff of steam.</summary>
public sealed class GrateSidewalk : Component
{
    private const float ProximityRadius = 0.5f;

    public float strength = 3500f;
    public float particleTime = 0.5f;
    public required Collider grateCollider;
    public required Body grateRig;
    public required Node particle;
    public required RpcBoolEvent boolEvent;

    /// <summary>Whatever is thrown or steps onto the grate sets it off.</summary>
    private static readonly LayerMask Throwables = LayerMask.Of(
        Layers.PlayerBody,
        Layers.Knockable,
        Layers.Grabbable
    );

    private readonly Collider[] found = new Collider[64];
    private OnlineRole role;
    private float counter;
    private bool usingParticle;

    public bool used { get; private set; }

    public void TriggerGrate(bool state)
    {
        if (used)
            return;
        // Set before anything else and not cleared here, so the first call spends the grate even
        // when state is false.
        used = true;
        grateCollider.Enabled = true;
        grateRig.IsKinematic = false;
        boolEvent.state = state;
        particle.Active = state;
        usingParticle = state;
        sfxManager.sfx?.playSoundAtPosition("metal-clank", grateRig.Node, 1f);
        sfxManager.sfx?.playSoundAtPosition("short-steam", grateRig.Node, 1f);
    }

    protected override void OnCreate()
    {
        role = OnlineRole.Current;
        boolEvent.onSetTrue += () => particle.Active = true;
        boolEvent.onSetFalse += () => particle.Active = false;
    }

    protected override void OnStep()
    {
        if (role.IsGuest)
            return;
        if (!used && Space.CheckSphere(Node.Position, ProximityRadius, Throwables, triggers: false))
            TriggerGrate(true);
        if (!usingParticle)
            return;
        // Counts only from the burst on, so the lift lasts about particleTime, half a second by
        // default.
        counter += Time.Step;
        if (counter > particleTime)
            usingParticle = false;
        else
            SprayColumn.Lift(Node.Position, strength, Time.Step, atSource: true, found);
    }

    protected override void OnContactEnter(Collision collision)
    {
        // The pattern binds tighter than &&, so the role test covers both layers; Grabbable things
        // are noticed by the sphere in OnStep instead.
        if (role.Simulates && collision.Other.Node.Layer is Layers.PlayerBody or Layers.Knockable)
            TriggerGrate(true);
    }
}
