namespace Quollvane.Game.World;

/// <summary>
/// A pad that rises out of the ground and then sends whoever steps on it to its partner, or out of the
/// tutorial. Its node's name is the key under which it is remembered as open.
/// </summary>
public sealed class teleporter : Component
{
    private const float UnlockRadius = 5f;
    private const float SpotRadius = 0.5f;
    private const float RiseRate = 4f;
    private const float ArrivedWithin = 0.01f;
    private const float ParticleDelay = 0.5f;
    private const float LockSeconds = 1f;

    /// <summary>An arrival faces this many degrees from the pad's own heading.</summary>
    private const float ExitTurn = -90f;

    /// <summary>The pad opens when a courier comes near, and opens its partner too.</summary>
    public bool proximityUnlock;
    public bool tutorialTeleporter;
    public Vector3 openPos;
    public Vector3 closedPos = new(0f, -1.91f, 0f);

    public required Node teleporterTop;

    /// <summary>The spot to step on, and to arrive at.</summary>
    public required Node triggerPosition;
    public required ParticleEmitter[] particles;
    public required Template chargeParticle;
    public teleporter? targetTeleporter;

    private SoundSource audioSrc = null!;
    private bool canUse = true;
    private bool canCheck = true;
    private bool usedSound;
    private TimedCall? checker;

    public bool open { get; private set; }

    /// <param name="instant">Without movement or sound, as for a pad that was opened in an earlier game.</param>
    public void OpenTeleporter(bool instant)
    {
        HashSet<teleporter> opened = [];
        for (
            var pad = this;
            pad.Exists() && opened.Add(pad);
            pad = pad.proximityUnlock ? pad.targetTeleporter : null
        )
            pad.Open(instant);
    }

    /// <summary>Keeps an arrival from being sent straight back: the spot must be left first.</summary>
    public void LockUse()
    {
        canUse = canCheck = false;
        Stage.Spawn(chargeParticle, triggerPosition.Position, Quaternion.Identity);
        checker?.Cancel();
        checker = CallAfter(LockSeconds, () => canCheck = true);
    }

    protected override void OnCreate() => audioSrc = Require<SoundSource>();

    protected override void OnStart()
    {
        if (!tutorialTeleporter && proximityUnlock && SaveManager.GetInt(Node.Name) > 0)
            OpenTeleporter(instant: true);
    }

    protected override void OnVisibilityChanged(bool visible) => Enabled |= visible;

    protected override void OnFrame()
    {
        var targetPos = open ? openPos : closedPos;
        var resting = Vector3.Distance(teleporterTop.LocalPosition, targetPos) < ArrivedWithin;
        if (!resting)
            teleporterTop.LocalPosition = Blend.Lerp(
                teleporterTop.LocalPosition,
                targetPos,
                RiseRate * Time.Frame
            );
        if (!open)
        {
            if (proximityUnlock && BodyPartNear(Node, UnlockRadius) is not null)
                OpenTeleporter(instant: false);
            return;
        }
        WatchSpot();
        if (usedSound || !resting)
            return;
        usedSound = true;
        sfxManager.sfx?.playSoundAtPosition("metal7", Node);
        audioSrc.Stop();
    }

    private static Collider? BodyPartNear(Node place, float radius) =>
        Space.OverlapSphere(place.Position, radius, LayerMask.Of(Layers.PlayerBody)) is [var first, ..]
            ? first
            : null;

    private void Open(bool instant)
    {
        open = true;
        if (instant)
        {
            usedSound = true;
            teleporterTop.LocalPosition = openPos;
        }
        else
        {
            audioSrc.Play();
            sfxManager.sfx?.playSoundAtPosition("metal7", Node);
            if (!tutorialTeleporter)
                SaveManager.SetInt(Node.Name, 1);
        }
        CallAfter(ParticleDelay, () => Array.ForEach(particles, emitter => emitter.Play()));
    }

    private void WatchSpot()
    {
        if (BodyPartNear(triggerPosition, SpotRadius) is not { } part)
            canUse |= canCheck;
        else if (canUse && part.Get<impactCheck>() is { } visitor)
            Send(visitor.player);
    }

    private void Send(player visitor)
    {
        if (tutorialTeleporter)
        {
            canUse = canCheck = false;
            SaveManager.SetInt("playedTutorial", 1);
            playerManager.manager?.LoadGameScene();
        }
        else if (targetTeleporter.Exists())
        {
            targetTeleporter.Enabled = true;
            targetTeleporter.LockUse();
            Stage.Spawn(chargeParticle, triggerPosition.Position, Quaternion.Identity);
            var yaw = targetTeleporter.Node.Angles.Y + ExitTurn;
            visitor.ragdoll.SetPose(
                targetTeleporter.triggerPosition.Position,
                Quaternion.Euler(visitor.ragdoll.Angles with { Y = yaw })
            );
            visitor.cam.yAngle = yaw;
            sfxManager.sfx?.playSoundAtPosition("teleport", Node);
        }
    }
}
