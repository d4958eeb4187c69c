/*
 * Shows one player's pings and emotes on the gesture layer of every courier, and applies on
 * clients what the master reports. PlayerPingedLocation and PlayerCalledGesture try the acting
 * player's own layer first, and its answer decides whether the others follow. Layers whose node is
 * not running are freed later by Replenish. RelayGesture sends the gesture out from the master,
 * and ClientCalledGesture feeds it into the same two methods on a client.
 */
using static Quollvane.Game.Character.GestureManager;

namespace Quollvane.Game.Character;

// What happens to one player and must show on every player's screen, and online on every device.
public sealed partial class playerManager
{
    /// <summary>
    /// Seconds until Replenish frees a layer that is not running; EmoteRest is the same for emotes.
    /// </summary>
    private const float PingRest = 1f;
    private const float EmoteRest = 3f;

    /// <summary>The couriers in the scene, in slot order.</summary>
    public IEnumerable<player> Couriers => players.Select(slot => slot.Player).OfType<player>();

    /// <summary>
    /// The pinger's own layer comes first because it may return a different point, and that one
    /// goes to the other layers. If the slot has no courier, the point stays as given and every
    /// layer shows it in white.
    /// </summary>
    public void PlayerPingedLocation(int playerId, Vector3 targetPos)
    {
        var color = Color.White;
        var pinger = GetPlayerByPlayerId(playerId);
        if (pinger.Exists())
        {
            color = pinger.ShirtColor;
            targetPos = Ping(pinger.m_gestureManager, playerId, targetPos, color);
        }
        // Zero stands for no ping, so the other layers are left alone.
        if (targetPos == Vector3.Zero)
            return;
        foreach (var other in Couriers.Where(courier => courier != pinger))
            Ping(other.m_gestureManager, playerId, targetPos, color);
    }

    public void PlayerCalledGesture(int playerId, gestureTypes gestureType)
    {
        // Anything but happy or mad becomes help, even ping, which has its own path through
        // PlayerPingedLocation.
        if (gestureType is not (gestureTypes.happy or gestureTypes.mad))
            gestureType = gestureTypes.help;
        var caller = GetPlayerByPlayerId(playerId);
        // The others show the emote only if the caller exists, is not already emoting and its own
        // layer accepts the new one.
        if (
            caller is { m_gestureManager.IsEmoting: false }
            && Emote(caller.m_gestureManager, playerId, gestureType)
        )
            foreach (var other in Couriers.Where(courier => courier != caller))
                Emote(other.m_gestureManager, playerId, gestureType);
        // Sent even when nothing was shown here. Emotes have no place, so the point is zero.
        RelayGesture(playerId, gestureType, Vector3.Zero);
    }

    /// <summary>Takes a client's ping on the world map to the master.</summary>
    public void CallClientMapPing(int playerId, Vector3 point) =>
        GetPlayerByPlayerId(playerId)
            ?.Require<NetworkView>()
            .Call(nameof(player.ClientCalledMapPing), To.Master, playerId, point);

    public void RefreshAllWorldMaps()
    {
        // Closed maps are skipped.
        foreach (var courier in Couriers)
            if (courier.worldMap is { isActive: true } map)
                map.RefreshIcons();
    }

    public void HideChallengeIcons()
    {
        foreach (var courier in Couriers)
            courier.m_gestureManager.HideChallengeIcons();
        NotificationManager.manager?.RemoveNotificationWithType(
            NotificationManager.notificationTypes.challengeLocation
        );
    }

    public void ShowGarageLocations(Vector3 pos)
    {
        foreach (var courier in Couriers)
            courier.m_gestureManager.AddGarageLocation(pos, true);
    }

    public void UpdatePlayerCosmetic(int onlineId, customizeCharacter.accessorySet set)
    {
        // Each courier is handed the set along with the online id, so the choice of whom it fits
        // is left to the customizer. Portraits come afterwards, once the sets have been handed
        // out.
        foreach (var courier in Couriers)
            courier.customizer.UpdateOnlineSet(onlineId, set);
        UpdateAllPortraits();
    }

    public void ClientCalledGesture(int playerId, byte gestureType, Vector3 targetPos)
    {
        // The master has already shown the gesture before sending it, so replaying it there would
        // double it.
        if (onlineManager.isMasterClient())
            return;
        var type = (gestureTypes)gestureType;
        // The byte comes from the network and the cast accepts any value, so only the four known
        // types are acted on and others are dropped.
        if (type == gestureTypes.ping)
            PlayerPingedLocation(playerId, targetPos);
        else if (type is gestureTypes.help or gestureTypes.happy or gestureTypes.mad)
            PlayerCalledGesture(playerId, type);
    }

    public void ClientSetThermalState(int playerId, bool thermalState) =>
        Mirrored(playerId)?.cam.SetThermalState(thermalState);

    public void ClientSetGrappleState(int playerId, bool grappling)
    {
        // Clients hold a copy of each courier, but only the device that plays this one should
        // vibrate.
        if (Mirrored(playerId) is { } courier && courier.IsMine())
            VibrationManager.Vibrate(courier, 1, 1f, 0.08f);
    }

    public void ClientSetStuntItemState(int playerId, int itemIndex, bool state) =>
        Mirrored(playerId)?.rampworkItems.SetItemState(itemIndex, state);

    /// <summary>
    /// Does not go through Mirrored, so it would run on the master too; there it only sets the
    /// water line and flag again.
    /// </summary>
    public void ClientWaterState(int playerId, bool state, float waterLine) =>
        GetPlayerByPlayerId(playerId)?.ClientFellInWater(state, waterLine);

    /// <summary>A courier as a client sees it. Null on the master, where the original has already acted.</summary>
    private player? Mirrored(int playerId) =>
        onlineManager.isMasterClient() ? null : GetPlayerByPlayerId(playerId);

    private Vector3 Ping(GestureManager layer, int playerId, Vector3 point, Color color)
    {
        // The layer's answer replaces the point, so Replenish and the caller both use what the
        // layer settled on.
        point = layer.AddPingGesture(playerId, point, color, false);
        if (!layer.Node.IsRunning)
            Run(Replenish(layer, gestureTypes.ping, playerId, point));
        return point;
    }

    private bool Emote(GestureManager layer, int playerId, gestureTypes type)
    {
        // The result is kept until the end because a layer that is not running needs its timer
        // whether or not it accepted the emote.
        var shown = layer.AddPersonalGesture(playerId, type);
        if (!layer.Node.IsRunning)
            Run(Replenish(layer, type, playerId, Vector3.Zero));
        return shown;
    }

    /// <summary>
    /// The layer of another device's player is switched off and runs no timers, so the roster frees it for the
    /// next gesture. This is also when a ping goes out to that device.
    /// </summary>
    private IEnumerable<Wait> Replenish(GestureManager layer, gestureTypes type, int playerId, Vector3 point)
    {
        yield return Wait.Seconds(type == gestureTypes.ping ? PingRest : EmoteRest);
        layer.SetBusy(type, false);
        // Emotes pass zero and were relayed at once by PlayerCalledGesture, so only pings go out
        // here. A ping that the layer answered with zero is not sent either.
        if (point != Vector3.Zero)
            RelayGesture(playerId, gestureTypes.ping, point);
    }

    private static void RelayGesture(int playerId, gestureTypes type, Vector3 point)
    {
        // A client that replays a gesture also ends up here, and this test keeps it from sending
        // the gesture round again.
        if (OnlineRole.Current.IsMaster)
            TesselEventSystem.manager?.CallEvent(
                TesselEventSystem.Gesture,
                [playerId, (byte)type, point],
                false
            );
    }
}
