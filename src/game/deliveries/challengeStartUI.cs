/*
 * Fills and shows the banner for a delivery that has just begun, or for a single message.
 * ShowNewChallenge picks one of three looks by delivery type, paints the shared parts with it,
 * then opens the panel through the inherited Show. ShowMessage reuses the same panel for a fixed
 * time.
 */
namespace Quollvane.Game.Deliveries;

/// <summary>The banner that announces a delivery.</summary>
public sealed class challengeStartUI : TimedPanel
{
    private const float MessageTime = 4f;

    public required Look standard;
    public required Look fragile;
    public required Look redHotRush;

    public required Label titleText;
    public required Label descriptionText;
    public required Label deliveryTypeText;
    public required Image sidePanel;
    public required Image deliveryIconBg;
    public required Image deliveryTypeIcon;
    public required Image deliveryIcon;

    public void ShowNewChallenge(
        challengeManager.DeliveryType type,
        string name,
        string description,
        Texture? icon
    )
    {
        var look = type switch
        {
            challengeManager.DeliveryType.fragileDelivery => fragile,
            challengeManager.DeliveryType.redHotRush => redHotRush,
            _ => standard,
        };
        (titleText.Text, descriptionText.Text) = (name, description);
        // Without an icon the texture already there stays, which may be the previous delivery's.
        deliveryIcon.Texture = icon ?? deliveryIcon.Texture;
        sidePanel.Color = deliveryIconBg.Color = deliveryTypeText.Color = look.Color;
        deliveryTypeIcon.Texture = look.Sprite;
        deliveryTypeText.Text = LocalizationManager.GetLocalizedValue(look.Label).ToUpperInvariant();
        Show(showTime);
    }

    /// <summary>
    /// Replaces only the description, so title, type, colours and icons remain as the last
    /// announcement left them.
    /// </summary>
    public void ShowMessage(string message)
    {
        descriptionText.Text = message;
        Show(MessageTime);
    }

    /// <summary>How one kind of delivery is announced. The label is a text key.</summary>
    public sealed record Look(Color Color, Texture Sprite, string Label);
}
