using Quollvane.Game.Vehicles;

namespace Quollvane.Game.World;

/// <summary>
/// A twister that roams the canyon on its loop: whatever enters the funnel is lifted, drawn in and tumbled, and
/// a courier caught in it is dressed for the weather. The forces and the catching run where the physics runs.
/// </summary>
public sealed class Tornado : Component
{
    /// <summary>How high a trail climbs, in its own units, before it starts again at the foot.</summary>
    private const float TrailTop = 20f;

    public float upwardStrength = 500f;
    public float spinStrength = 500f;
    public float physicsRadius = 10f;
    public float physicsHeight = 18f;
    public float angularStrength = 20f;
    public LayerMask physicsMask = LayerMask.All;

    /// <summary>On the funnel's axis; the pull aims at it.</summary>
    public required Node physicsPivot;

    public float widthRate = 0.1f;
    public float heightRate = 1f;
    public ParticleEmitter?[] trails = [];
    public WaypointSystem? waypointSystem;

    private Vector3[] origPos = [];
    private bool isOnline;
    private bool isMasterClient;
    private NetworkView? view;
    private List<player> players = [];

    public void AddPlayer(player courier) => players.Add(courier);

    public bool PlayerExists(player courier) => players.Contains(courier);

    public void RemoveAllPlayers() => players = [];

    /// <summary>Finds the twister's secret here, and dresses that courier if this device plays it.</summary>
    public void DoTrigger(int playerId)
    {
        Get<EasterEggTrigger>()?.DoUpdate(Node);
        Get<EasterEggCosmeticTrigger>()?.ApplySetToSpecificCharacter(playerId);
    }

    /// <summary>The master's word that a courier was caught, named by its online id, as local ids differ by device.</summary>
    [Remote]
    public void TriggerEasterEggToSpecificCharacter(int playerId)
    {
        foreach (var slot in playerManager.manager?.players ?? [])
            if (slot.Player is { } courier && courier.onlineId == playerId && courier.IsMine())
                DoTrigger(courier.localPlayerId);
    }

    protected override void OnCreate() =>
        origPos = [.. trails.Select(trail => trail?.Node.LocalPosition ?? Vector3.Zero)];

    protected override void OnStart()
    {
        var role = OnlineRole.Current;
        (isOnline, isMasterClient) = (role.IsOnline, role.IsMaster);
        view = Get<NetworkView>();
    }

    protected override void OnStep()
    {
        if (isOnline && !isMasterClient)
            return;
        var up = Vector3.Up;
        var here = Node.Position;
        var inside = Space.OverlapCapsule(
            here - up * physicsHeight / 2f,
            here + up * physicsHeight,
            physicsRadius,
            physicsMask
        );
        var anyPlayer = false;
        var pivot = physicsPivot.Position.Flat;
        foreach (var collider in inside)
        {
            if (collider.Body is not { } body)
                continue;
            if (collider.Get<impactCheck>() is { cStrength.player: { } courier })
            {
                anyPlayer = true;
                if (!PlayerExists(courier))
                    Catch(courier);
            }
            var toAxis = pivot - body.Position.Flat;
            var n = toAxis.Normalized;
            var k = 2f - toAxis.Length() / (0.5f * physicsRadius);
            var step = Time.Step;
            body.AddForce(up * upwardStrength * body.Mass * k * step);
            body.AddForce(n * spinStrength * body.Mass * step * k);
            body.AngularVelocity += n * angularStrength * k * step;
        }
        if (!anyPlayer)
            RemoveAllPlayers();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < trails.Length; i++)
        {
            if (trails[i] is not { } trail)
                continue;
            var node = trail.Node;
            node.LocalPosition += new Vector3(0f, widthRate, heightRate) * Time.Frame;
            if (node.LocalPosition.Z < TrailTop)
                continue;
            trail.Stop();
            node.LocalPosition = origPos[i] with { Z = 0f };
            trail.Clear();
            trail.Play();
        }
    }

    private void Catch(player courier)
    {
        AddPlayer(courier);
        if (!isOnline)
        {
            DoTrigger(courier.localPlayerId);
            return;
        }
        view?.Call(nameof(TriggerEasterEggToSpecificCharacter), To.Others, courier.onlineId);
        // The master finds the secret only for a courier of its own, not for a guest's that it happens to move.
        if (courier.IsMine())
            DoTrigger(courier.localPlayerId);
    }
}
