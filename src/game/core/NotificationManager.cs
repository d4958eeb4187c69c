namespace Quollvane.Game.Core;

/// <summary>Shows short messages on one panel, one at a time, in the order in which they were raised.</summary>
public sealed class NotificationManager : Component
{
    public required Node panelRect;
    public required Label panelText;
    public required Label panelWithIconText;
    public required Image iconImage;

    /// <summary>The icon together with its backing.</summary>
    public required Node iconHolder;

    private readonly List<storedNotification> queue = [];
    private bool isWaitingToShow;
    private float screenCounter;
    private storedNotification? current;

    public enum notificationTypes
    {
        none,
        challengeLocation,
        cosmeticUnlock,
        vehicleUnlock,
        achievement,
        easterEgg,
    }

    public static NotificationManager? manager => Singleton<NotificationManager>.Instance;

    /// <summary>The message on the screen, without its colours; empty when there is none.</summary>
    public string currentMessage => current?.message ?? "";

    /// <summary>A message that is on the screen or in the queue already is dropped.</summary>
    /// <param name="delay">Seconds before it shows. A message that has to queue does not wait again.</param>
    public void ShowNotification(
        string message,
        float delay,
        float timeOnScreen,
        Texture? icon,
        coloredText[]? coloredTexts,
        notificationTypes notificationType
    )
    {
        var toast = new storedNotification(message, timeOnScreen, icon, coloredTexts ?? [], notificationType);
        if (current is null && !isWaitingToShow)
            Run(Display(toast, delay));
        else
            AddNotification(toast);
    }

    /// <summary>Withdraws the queued messages of a kind, and ends the one on the screen if it is of that kind.</summary>
    public void RemoveNotificationWithType(notificationTypes notificationType)
    {
        queue.RemoveAll(queued => queued.notificationType == notificationType);
        if (current?.notificationType == notificationType)
            screenCounter = current.timeOnScreen;
    }

    protected override void OnCreate() => this.BecomeSingleton();

    protected override void OnFrame()
    {
        if (current is null || (screenCounter += Time.Frame) < current.timeOnScreen)
            return;
        current = null;
        panelRect.Active = false;
        CheckQueue();
    }

    private void AddNotification(storedNotification toast)
    {
        if (toast.message != currentMessage && !queue.Exists(queued => queued.message == toast.message))
            queue.Add(toast);
    }

    private void CheckQueue()
    {
        if (queue.Count == 0)
            return;
        Run(Display(queue[0], 0f));
        queue.RemoveAt(0);
    }

    private static string ColorizeMessage(string message, coloredText[] spans) =>
        spans
            .Where(span => span.targetText.Length > 0)
            .Aggregate(
                message,
                (text, span) =>
                    text.Replace(
                        span.targetText,
                        $"<color={ToRGBHex(span.targetColor)}>{span.targetText}</color>"
                    )
            );

    public static string ToRGBHex(Color color) =>
        $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    private static byte ToByte(float channel) => (byte)(Blend.Clamp01(channel) * 255f);

    private IEnumerable<Wait> Display(storedNotification toast, float delay)
    {
        isWaitingToShow = true;
        yield return Wait.Seconds(delay);

        var text = ColorizeMessage(toast.message, toast.coloredTexts);
        var hasIcon = toast.icon is not null;
        (panelWithIconText.Text, panelText.Text) = hasIcon ? (text, "") : ("", text);
        // A message without coloured spans may hold a player's name, which must not be read as markup.
        panelWithIconText.Spans = panelText.Spans = toast.coloredTexts.Length > 0;
        (iconImage.Texture, iconHolder.Active) = (toast.icon, hasIcon);
        panelRect.Active = true;
        (current, screenCounter, isWaitingToShow) = (toast, 0f, false);
    }

    /// <summary>A part of a message that is shown in a colour of its own.</summary>
    public sealed record coloredText(string targetText, Color targetColor);

    private sealed record storedNotification(
        string message,
        float timeOnScreen,
        Texture? icon,
        coloredText[] coloredTexts,
        notificationTypes notificationType
    );
}
