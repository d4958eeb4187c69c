using System.Text.Json;

namespace Quollvane.Game.Character;

/// <summary>What the touch canvas needs to know of a control stick that a hand took hold of or let go.</summary>
public sealed record UIStateConfig
{
    public hand.handTypes handType { get; init; }

    /// <summary>The hand that the stick is meant for; <c>none</c> for either.</summary>
    public hand.handTypes preferredHand { get; init; }
    public bool usingJoystick { get; init; }
    public bool canUseHonk { get; init; }
    public bool canUseBooster { get; init; }
    public bool canUseMagnet { get; init; }
    public bool canUseShop { get; init; }
    public bool isInSaveVehicleZone { get; init; }

    /// <summary>The text that travels to the player's own device; empty for no record.</summary>
    public static string ToJson(UIStateConfig? config) =>
        config is null ? "" : JsonSerializer.Serialize(config);

    /// <summary>Null for the empty text, and for one that is no record.</summary>
    public static UIStateConfig? FromJson(string json)
    {
        try
        {
            return json == "" ? null : JsonSerializer.Deserialize<UIStateConfig>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
