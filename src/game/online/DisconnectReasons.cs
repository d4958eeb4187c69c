/*
 * Turns the shared disconnectType into a localization key when the node is created, then resets it
 * so that a later screen does not repeat it. If the label or its binding is missing, the reason
 * stays stored.
 */
using static Quollvane.Game.Online.TesselEventSystem;

namespace Quollvane.Game.Online;

/// <summary>Has the text on its node say, once, why the last online game ended.</summary>
public sealed class DisconnectReasons : Component
{
    protected override void OnCreate()
    {
        if (Get<Label>() is not { } text || Get<LocalizeTextSimple>() is not { } binding)
            return;
        // Any other value keeps the binding's own key.
        binding.localizationKey = disconnectType switch
        {
            disconnectTypes.kicked => "disconnect_kicked",
            disconnectTypes.hostLeft => "disconnect_host_left",
            disconnectTypes.idle => "disconnect_idle",
            _ => binding.localizationKey,
        };
        binding.UpdateTextValue(binding.localizationKey);
        text.Color = Color.White;
        disconnectType = disconnectTypes.none;
    }
}
