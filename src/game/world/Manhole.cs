namespace Quollvane.Game.World;

/// <summary>A street cover that pops when something steps or drives onto it, and blasts a column of spray up.</summary>
public sealed class Manhole : Component
{
    /// <summary>How close to the cover something must come to set it off.</summary>
    private const float ProximityRadius = 0.5f;

    /// <summary>The test is made this far above the cover, so that a car's floor reaches it as well as a foot.</summary>
    private const float ProximityHeight = 0.3f;

    public float strength = 2500f;
    public float sprayTime = 0.5f;
    public required Collider coverCollider;
    public required Body coverRig;
    public required Node sprayParticle;

    /// <summary>What sets the cover off by coming near it.</summary>
    public LayerMask layerMask = LayerMask.Of(
        Layers.Default,
        Layers.PlayerBody,
        Layers.Knockable,
        Layers.Grabbable,
        Layers.Traffic
    );

    public required RpcBoolEvent boolEvent;

    private readonly Collider[] found = new Collider[64];
    private OnlineRole role;
    private float counter;
    private bool spraying;

    public bool used { get; private set; }

    public void TriggerManhole(bool state)
    {
        if (used)
            return;
        used = true;
        coverCollider.Enabled = true;
        coverRig.IsKinematic = false;
        boolEvent.state = state;
        sprayParticle.Active = state;
        spraying = state;
        sfxManager.sfx?.playSoundAtPosition("metal-clank", coverRig.Node, 1f);
        sfxManager.sfx?.playSoundAtPosition("water-spray-short", coverRig.Node, 1f);
    }

    protected override void OnCreate()
    {
        role = OnlineRole.Current;
        boolEvent.onSetTrue += () => sprayParticle.Active = true;
        boolEvent.onSetFalse += () => sprayParticle.Active = false;
    }

    protected override void OnStep()
    {
        if (role.IsGuest)
            return;
        if (
            !used
            && Space.CheckSphere(
                Node.Position + Vector3.Up * ProximityHeight,
                ProximityRadius,
                layerMask,
                triggers: false
            )
        )
            TriggerManhole(true);
        if (!spraying)
            return;
        counter += Time.Step;
        if (counter > sprayTime)
        {
            spraying = false;
            return;
        }
        // The column rises from the hole, not from the cover that it has thrown off.
        SprayColumn.Lift(Node.Position, strength, Time.Step, atSource: true, found);
    }

    protected override void OnContactEnter(Collision collision)
    {
        if (
            role.Simulates
            && collision.Other.Node.Layer is Layers.PlayerBody or Layers.Knockable or Layers.Grabbable
        )
            TriggerManhole(true);
    }
}
