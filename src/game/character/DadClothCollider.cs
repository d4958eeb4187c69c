namespace Quollvane.Game.Character;

/// <summary>Lets a cloth feel every courier's head and belly.</summary>
public sealed class DadClothCollider : Component
{
    private const float RefreshSeconds = 5f;

    private player[] players = [];

    protected override void OnEnable() => CallEvery(RefreshSeconds, UpdatePlayers, delay: RefreshSeconds);

    protected override void OnDisable() => CancelCalls();

    /// <summary>Compares the couriers themselves, since a respawn replaces one without changing their number.</summary>
    private void UpdatePlayers()
    {
        if (playerManager.manager?.Couriers is not { } couriers || couriers.SequenceEqual(players))
            return;
        players = [.. couriers];
        Require<Cloth>().Spheres =
        [
            .. players.Select(courier => new SpherePair(courier.headCollider, courier.bellyCollider)),
        ];
    }
}
