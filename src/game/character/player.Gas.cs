/*
 * Spreads a courier's gas to the devices in the room, while only the side that simulates knocks
 * anybody out. CallOnlineGas sends the slot number to DoOnlineGas, which runs DoGas on the courier
 * that matches. DoGas plays the sound and particles wherever it runs, but leaves GasBystanders to
 * the simulating side.
 */
namespace Quollvane.Game.Character;

public sealed partial class player
{
    private const float GasRadius = 2f;

    public void CallOnlineGas()
    {
        if (OnlineRole.Current.Simulates)
            tesselView.Call(nameof(DoOnlineGas), To.All, localPlayerId);
    }

    [Remote]
    public void DoOnlineGas(int playerId)
    {
        if (playerId == localPlayerId || !OnlineRole.Current.IsOnline)
            DoGas();
    }

    /// <summary>Knocks out every other courier nearby.</summary>
    public void DoGas()
    {
        if (IsMine())
            VibrationManager.Vibrate(this, 0, 0.15f, 0.5f);
        if (OnlineRole.Current.Simulates)
            GasBystanders();
        sfxManager.sfx?.playSoundAtPosition("gas", ragdoll, 1f);
        gasParticle?.Play();
    }

    private void GasBystanders()
    {
        var found = new Collider[128];
        var count = Space.OverlapSphere(
            ragdoll.Position,
            GasRadius,
            LayerMask.Of(Layers.PlayerBody, Layers.Harmless),
            found
        );
        // Only the first count entries are filled; the rest of the array is still null.
        foreach (var collider in found.AsSpan(0, count))
        {
            // The courier's own body parts lie within the radius too, hence the comparison with
            // this.
            if (collider.Get<impactCheck>() is { } part && part.player != this)
                part.forceImpact();
            if (collider.Node.Root.Name.Contains("biplane", StringComparison.Ordinal))
                Achieve(AchievementIds.GassedBiplane);
        }
    }
}
