using Quollvane.Game.Customization;

namespace Quollvane.Game.World;

/// <summary>
/// Stands where a townsperson stands and makes them there: offline when the spot comes into view, online when a
/// courier is near. Every device makes its own; they are never shared. Only so many are about at once.
/// </summary>
public sealed class AISpawner : Component
{
    /// <summary>The most townspeople alive on one device; a spot beyond them waits for its next chance.</summary>
    public const int MostAlive = 12;

    private const float DespawnDelay = 3f;
    private const float FirstOnlineCheck = 1f;
    private const float OnlineCheckPeriod = 2f;
    private const float Nobody = 10000f;

    /// <summary>Offline, how often a spot looks whether it has come into sight, or gone out of it.</summary>
    private const float SightPeriod = 1f;

    private static readonly PerDevice<int> Alive = new();

    public Template? spawn;
    public bool useSpecificSet;
    public customizeCharacter.accessorySet? specificSet;
    public AiChatBubble.saying[] m_dialogues = [];
    public string specialAnimatorBool = "";

    /// <summary>A delivery whose medal ends this townsperson's days, or -1.</summary>
    public int spawnIfChallengeIncomplete = -1;

    /// <summary>A delivery that this townsperson turns up for only while it runs, or -1.</summary>
    public int spawnIfChallengeActive = -1;

    public float onlineSpawnDistance = 50f;

    public Node? activeSpawn;
    public TimedCall? delayDespawn;
    public bool isOnline;

    private Renderer? marker;
    private bool wasSeen;

    /// <summary>How many townspeople this device has about now.</summary>
    public static int AliveCount => Alive.Value;

    public void CheckSpawn()
    {
        ForgetIfGone();
        delayDespawn?.Cancel();
        delayDespawn = null;
        if (activeSpawn.Exists() || !Wanted())
            return;
        SpawnAI();
    }

    public void CheckDespawn()
    {
        ForgetIfGone();
        if (!activeSpawn.Exists())
            return;
        if (isOnline)
        {
            DespawnAI();
            return;
        }
        delayDespawn?.Cancel();
        delayDespawn = CallAfter(DespawnDelay, DelayDespawn);
    }

    public void CheckSpawnStatus()
    {
        var nearest = Math.Min(Nobody, playerManager.DistanceToNearestPlayer(Node.Position));
        if (nearest < onlineSpawnDistance)
            CheckSpawn();
        else
            CheckDespawn();
    }

    public void SpawnAI()
    {
        if (spawn is null || Alive.Value >= MostAlive)
            return;
        var made = Stage.Spawn(spawn, Node.Position, Node.Rotation);
        if (made.GetBelow<customizeCharacter>() is { } looks)
        {
            if (useSpecificSet && specificSet is not null)
                looks.UpdateWithSet(specificSet);
            else
                looks.RandomizeCharacter();
        }
        if (made.GetBelow<AiChatBubble>() is { } bubble)
            bubble.m_sayings = m_dialogues;
        if (specialAnimatorBool.Length > 0 && made.GetBelow<AICharacterAnimator>() is { } animator)
            animator.ForceCallBoolAnimation(specialAnimatorBool, true);
        activeSpawn = made;
        Alive.Value++;
    }

    public void DespawnAI()
    {
        if (activeSpawn is null)
            return;
        if (activeSpawn.Exists())
            activeSpawn.Destroy();
        activeSpawn = null;
        Alive.Value--;
    }

    /// <summary>Takes the townsperson away if the spot is still out of sight.</summary>
    public void DelayDespawn()
    {
        delayDespawn = null;
        if (!InSight)
            DespawnAI();
    }

    protected override void OnStart()
    {
        isOnline = OnlineRole.Current.IsOnline;
        marker = Get<Renderer>();
        if (isOnline)
            CallEvery(OnlineCheckPeriod, CheckSpawnStatus, FirstOnlineCheck);
        else
            CallEvery(SightPeriod, LookForSight, SightPeriod);
        LookForSight();
    }

    protected override void OnVisibilityChanged(bool visible) => LookForSight();

    /// <summary>Offline, makes the townsperson as the spot comes into sight, and sees them off once it leaves.</summary>
    private void LookForSight()
    {
        if (isOnline || !Node.IsRunning)
            return;
        var seen = InSight;
        if (seen == wasSeen)
            return;
        wasSeen = seen;
        if (seen)
            CheckSpawn();
        else
            CheckDespawn();
    }

    /// <summary>In view of a camera, and near enough to a courier that the spot's speck would be drawn.</summary>
    private bool InSight =>
        marker is { IsVisible: true } speck
        && playerManager.DistanceToNearestPlayer(Node.Position) <= speck.DrawDistance;

    protected override void OnDestroy() => DespawnAI();

    /// <summary>A townsperson taken away by something else, with the town, say, no longer counts.</summary>
    private void ForgetIfGone()
    {
        if (activeSpawn is not null && !activeSpawn.Exists())
            DespawnAI();
    }

    private bool Wanted()
    {
        var deliveries = challengeManager.manager;
        if (spawnIfChallengeIncomplete >= 0 && deliveries?.progress[spawnIfChallengeIncomplete].award > 0)
            return false;
        return spawnIfChallengeActive < 0 || deliveries?.activeId == spawnIfChallengeActive;
    }
}
