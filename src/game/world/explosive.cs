namespace Quollvane.Game.World;

/// <summary>
/// Goes off on a hard knock, at a speed or far up in the sky, pushes away what is near, and is then taken back to
/// its spawner. Only the device that runs the physics finds a detonation; it shows the blast to the others.
/// </summary>
public sealed class explosive : Component
{
    public enum triggerTypes
    {
        /// <summary>Goes off on a contact whose squared relative speed is above the limit.</summary>
        impact = 0,

        /// <summary>Goes off when its own speed is above the limit.</summary>
        magnitude = 1,
    }

    /// <summary>Seconds after it is made before a knock sets it off rather than takes it away.</summary>
    private const float ArmingTime = 0.1f;

    /// <summary>Whatever flies this high goes off, so that nothing flies on for ever.</summary>
    private const float CeilingHeight = 750f;

    /// <summary>Seconds for which a removed explosive lies hidden before it is handed back.</summary>
    private const float RemovalDelay = 3f;

    /// <summary>How long a fixed-speed blast holds a body to its speed.</summary>
    private const float StaticVelocityTime = 0.25f;

    public triggerTypes triggerType = triggerTypes.impact;
    public float limit = 100f;
    public float power = 100f;
    public float radius = 5f;
    public float upwardForce = 20f;
    public bool knocksOutPlayer;
    public required Template explosionParticle;
    public Node? explosionPos;
    public bool ignorePlayer;
    public bool multiplyByMass;
    public Node[] unparentOnDestroy = [];
    public bool staticVelocity;
    public bool ignoreOtherExplosives;
    public bool failChallengeOnDestroy;
    public bool onlyExplodeOnExternalMethodCall;
    public bool dontDestroyOnExplode;
    public bool dontTriggerExplosion;

    /// <summary>Knocks are ignored while the object is this close to where it was made; 0 for none.</summary>
    public float distBeforeExplodable;

    /// <summary>Raised when the object is taken away.</summary>
    public Action? OnExplode;

    /// <summary>Raised each time one of its own tests fires, before it goes off.</summary>
    public Action? BeforeTriggerExplosion;

    /// <summary>The effect's place in the table that devices name to each other.</summary>
    public int onlineParticleIndex;

    /// <summary>Room for every body part of four couriers and the things around them.</summary>
    private readonly Collider[] hits = new Collider[192];
    private readonly List<Body> pushed = [];
    private Body? body;
    private OnlineRole role;
    private bool canExplode;
    private bool removing;
    private Vector3 startPos;

    public bool used { get; private set; }

    /// <summary>Goes off now, once.</summary>
    public void triggerExplosion()
    {
        if (used)
            return;
        used = true;
        var centre = explosionPos ?? Node;
        TesselEventSystem.manager?.CallEvent(
            TesselEventSystem.SpawnParticle,
            [centre.Position, centre.Angles, onlineParticleIndex],
            false
        );
        Stage.Spawn(explosionParticle, centre.Position, Quaternion.Euler(pitch: -90f));
        Blast(centre.Position);
        if (!dontDestroyOnExplode)
            DestroyObject();
    }

    /// <summary>Takes the object away: at once from sight, and after a while for good.</summary>
    public void DestroyObject()
    {
        if (removing)
            return;
        removing = true;
        OnExplode?.Invoke();
        foreach (var part in unparentOnDestroy)
            if (part.Exists())
                part.SetParent(null);
        if (role.IsMaster && Node.Tag == Tags.Vehicle)
            Get<NetworkView>()?.Call(nameof(UnparentPlayerAndDisable), To.Others);
        if (role.IsGuest)
            return;
        Run(Removal());
        if (failChallengeOnDestroy)
            challengeManager.manager?.FailChallenge();
    }

    [Remote]
    public void UnparentPlayerAndDisable()
    {
        if (!role.IsMaster)
            spawnReceiver.DropRidersAndHide(Node);
    }

    protected override void OnCreate()
    {
        startPos = Node.Position;
        body = Get<Body>();
        role = OnlineRole.Current;
        CallAfter(ArmingTime, () => canExplode = true);
    }

    protected override void OnStep()
    {
        if (onlyExplodeOnExternalMethodCall || used || role.IsGuest)
            return;
        if (triggerType == triggerTypes.magnitude && body?.Velocity.LengthSquared() > limit * limit)
            Fire();
        else if (Node.Position.Y >= CeilingHeight)
            Fire();
    }

    protected override void OnContactEnter(Collision collision)
    {
        if (triggerType != triggerTypes.impact || onlyExplodeOnExternalMethodCall || used || role.IsGuest)
            return;
        if (distBeforeExplodable > 0f && Vector3.Distance(startPos, Node.Position) < distBeforeExplodable)
            return;
        if (collision.RelativeVelocity.LengthSquared() <= limit)
            return;
        if (!canExplode)
        {
            DestroyObject();
            return;
        }
        var other = collision.Other.Node;
        if (
            other.Layer == Layers.PlayerBody && ignorePlayer
            || other.Layer == Layers.Knockable
            || other.Get<joystick>() is not null
        )
            return;
        Fire();
    }

    private void Fire()
    {
        BeforeTriggerExplosion?.Invoke();
        if (!dontTriggerExplosion)
            triggerExplosion();
    }

    private void Blast(Vector3 centre)
    {
        pushed.Clear();
        var count = Space.OverlapSphere(centre, radius, LayerMask.All, hits, triggers: false);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Node.Get<Body>() is not { IsKinematic: false } target || target == body)
                continue;
            if (
                hit.Node.Layer == Layers.PlayerBody
                && !(ignoreOtherExplosives && hit.Node.Get<explosive>() is not null)
                && hit.Node.Get<impactCheck>() is { } part
            )
            {
                if (knocksOutPlayer)
                    part.forceImpact();
                part.explosionImpact();
            }
            // A body with several colliders is pushed once.
            if (pushed.Contains(target))
                continue;
            pushed.Add(target);
            if (!staticVelocity)
                target.AddExplosionForce(
                    multiplyByMass ? power * target.Mass : power,
                    centre,
                    radius,
                    upwardForce
                );
            else if (!target.Node.Get<TemporaryVelocity>().Exists())
                target
                    .Node.Add(new TemporaryVelocity())
                    .ApplyVelocity(
                        target,
                        power,
                        Node.Position - Vector3.Up * upwardForce,
                        StaticVelocityTime
                    );
        }
    }

    private IEnumerable<Wait> Removal()
    {
        Get<Collider>()?.Enabled = false;
        if (Node.Tag != Tags.Vehicle)
        {
            Node.LocalScale = Vector3.Zero;
            // Hidden, it must not fall out of the world before it is handed back.
            body?.IsKinematic = true;
        }
        foreach (var child in Node.Children.ToArray())
            child.Active = false;
        yield return Wait.Seconds(RemovalDelay);
        if (Get<spawnReceiver>() is { } receiver)
            receiver.doRespawn(true);
        else
            SharedObjects.Remove(Node);
    }
}
